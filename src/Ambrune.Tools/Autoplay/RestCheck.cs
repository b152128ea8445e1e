/*
 * Finds the first sign that a board which should be at rest is not. The counters are checked
 * first, then each block against its cell, then the cells for holes. Playthrough asks before each
 * of the bot's moves and ends the play as stuck if it gets a text back.
 */
namespace Ambrune.Tools.Autoplay;

/// <summary>What must be true of every board that waits for input.</summary>
public static class RestCheck
{
    // A hint's wiggle takes a block a few units from its place.
    private const float Slack = 8;

    /// <returns>What is wrong, or null.</returns>
    public static string? FindProblem(GameManager game)
    {
        var (lines, colorBombs, flyers) = (game.Specials.iSpecialPang, game.Specials.iColorBombPang, game.Merges.mTombBlockCnt);
        if (lines != 0 || colorBombs != 0 || flyers != 0)
            return $"counters at rest: {lines} line or bomb holds, {colorBombs} colour-bomb holds, {flyers} merge flights";

        foreach (var block in game.Board.mBlockDataList)
        {
            if (block.Cell is { } cell && FindProblem(block, cell) is { } problem)
                return $"the {block.mType} on {BoardGrid.Describe(cell.miIdx)} {problem}";
        }

        // A hole is a fault only where CheckPrevStoneBlock finds nothing in the way of a refill.
        return game.Board.Cells
            .Where(cell => cell.IsOpen && cell.Block is null && !game.Gravity.CheckPrevStoneBlock(cell.miIdx))
            .Select(hole => $"{BoardGrid.Describe(hole.miIdx)} is empty although a refill can reach it")
            .FirstOrDefault();
    }

    /// <summary>
    /// The first arm that fits wins. A cell points at one block, so if two blocks claim it, at
    /// least one of them is reported here.
    /// </summary>
    private static string? FindProblem(BlockData block, CellData cell) => block switch
    {
        _ when cell.Block != block => "shares its cell",
        _ when Vector2.Distance(block.Object.Position, cell.LocalPosition) > Slack => "is off its cell",
        _ when !cell.IsPossibleBlockInCell() => $"is under a {cell.mFType}",
        { IsResting: false } => $"is in state {block.mState}",
        { mbWaitChange: true } or { isTombBlock: true } => "is still merging",
        { bColorBombTarget: true } => "is still a colour bomb's target",
        { mType: BlockType.Bomb01, mSType: not SBlockType.ColorBomb } => "has neither colour nor kind",
        _ => null,
    };
}
