/*
 * Turns three shapes of special effect into hits on tiles and blocks, and each shape has its own
 * list of blocks it spares. A line runs as a timed routine that feeds its hit check cell by cell,
 * a blast hits its whole area within the call, and the ring check handles a single cell. In all
 * three a front tile takes the hit in place of the block in its cell. The caller decides the jewel
 * flag, which is only passed on to the spread.
 */
namespace Ambrune.Game.Match;

/// <summary>What a line, a blast and a ring do to the cells they reach.</summary>
public sealed class SpecialHits(GameManager game)
{
    private const float SweepStepSeconds = 0.065f;

    /// <summary>Hits a column or a row outwards from a cell. Without a cell it does nothing.</summary>
    public Routine LineBombProgress(SBlockType kind, CellData? origin, bool jewel, float delay) =>
        game.Timeline.Start(origin is null ? [] : Co_LineBomb(kind, origin.miX, origin.miY, jewel, delay));

    /// <summary>The line hit. Unlike a blast it also wears down the back tile of a cell without a block.</summary>
    public void CheckLineBombCellBlockDeath(int index, bool jewel, SkillType skill)
    {
        if (game.Board.GetCellData(index) is not { } cell)
            return;

        game.Jewels.Spread(cell, jewel);
        if (cell.mFType != TileType.None)
        {
            cell.FrontDeath(true, skill, BlockType.None);
            return;
        }

        // There is no return here: a back tile does not shield the block, which is hit in the same
        // pass.
        if (cell.mBType is not (TileType.None or TileType.JewelTile))
            cell.BackDeath();

        if (cell.Block is { } block && !IsBlastProof(block) && block.mType != BlockType.Compass
            && !(block.mSType.IsLine() && game.Finale.mbFinaleProgressing))
            block.Death(bEffect: true, bSplash: false);
    }

    public void Blast(CellData centre, IReadOnlyList<(int X, int Y)> area, SkillType skill, BlockType colour, bool jewel)
    {
        foreach (var (dx, dy) in area)
        {
            if (game.Board.GetCellData(centre.miX + dx, centre.miY + dy) is { } cell)
                CheckDeathBlock(cell, skill, colour, jewel);
        }
    }

    /// <summary>The hit of one ring of two colour bombs.</summary>
    public void ColorBombX2DeathCheck(CellData cell, bool jewel)
    {
        if (cell.mFType.IsExistFrontTile())
            cell.FrontDeath(true, SkillType.ColorBomb, BlockType.None);
        else if (cell.Block is { mSType: not SBlockType.ColorBomb } block && !block.mType.IsArtifact())
            block.Death(bEffect: true, bSplash: false);
        else
            return;

        // Reached only after a hit, so unlike a line or a blast, a ring spreads no jewel to a cell
        // it spared.
        game.Jewels.Spread(cell, jewel);
    }

    private static bool IsBlastProof(BlockData block) =>
        block.bColorBombTarget || block.mSType == SBlockType.ColorBomb || block.mType.IsArtifact();

    private void CheckDeathBlock(CellData cell, SkillType skill, BlockType colour, bool jewel)
    {
        if (game.Jewels.Spread(cell, jewel))
            game.Sound.PlayerEffectOneShot(eSoundType.Pang_JewelTile);

        if (cell.mFType != TileType.None)
            cell.FrontDeath(true, skill, colour);
        else if (cell.Block is { isTombBlock: false, mType: not BlockType.Bomb01 } block
            && !IsBlastProof(block))
            block.Death(bEffect: true, bSplash: false);
    }

    /// <summary>
    /// Works from fixed coordinates, so the sweep keeps its line whatever becomes of the block;
    /// each cell is looked up on arrival.
    /// </summary>
    private IEnumerable<float> Co_LineBomb(SBlockType kind, int x, int y, bool jewel, float delay)
    {
        yield return delay;

        var (dx, dy) = kind == SBlockType.VLine ? (0, 1) : (1, 0);
        // A row from x = 2 hits 2, then 1 and 3, then 0 and 4. Size steps reach the far edge even
        // from a border cell; the test on i keeps the origin from being hit twice.
        for (var i = 0; i < BoardGrid.Size; i++)
        {
            CheckLineBombCellBlockDeath(BoardGrid.GetIdx(x - dx * i, y - dy * i), jewel, SkillType.None);
            if (i > 0)
                CheckLineBombCellBlockDeath(BoardGrid.GetIdx(x + dx * i, y + dy * i), jewel, SkillType.None);
            yield return SweepStepSeconds;
        }
    }
}
