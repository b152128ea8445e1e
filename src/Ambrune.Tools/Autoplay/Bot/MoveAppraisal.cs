/*
 * Scores one swap without touching the board, by following its visible effects and adding up what
 * BoardValues gives for them. Appraise takes either the runs that MoveFinder previews or the
 * combination of two specials. Both lead to AddPop, which adds splash and, for a special, a blast
 * through AddGoingOff and AddBlast that can come back to AddPop. The blocks have not really moved,
 * so BlockOn shows them as if swapped. Spent cells are not cleared, so an instance serves for one
 * call of Appraise.
 */
namespace Ambrune.Tools.Autoplay;

/// <summary>
/// Adds up what a player can see a move do: its runs, their splash and the special blocks they set off.
/// Like a player it does not foresee cascades or refills.
/// </summary>
public sealed class MoveAppraisal(GameManager game, BoardValues values, Move move)
{
    /// <summary>
    /// Indexed by miIdx: cells whose hit is settled. AddPop marks a cell before it follows the
    /// blast, so two bombs within reach of each other cannot recurse for ever.
    /// </summary>
    private readonly bool[] isSpent = new bool[BoardGrid.CellCount];
    /// <summary>
    /// The count still includes the move being judged, so at 1 nothing kept for later could be
    /// used.
    /// </summary>
    private readonly bool hasLaterMoves = game.Counters.miMoveCount > 1;
    private float total;

    public float Appraise(MoveFinder finder)
    {
        var (from, to) = (move.Block.Cell!, move.Partner.Cell!);
        total = values.Carry(move.Block, to) + values.Carry(move.Partner, from);
        // Preview reads the kinds stored by the last FindAll and returns a shared scanner, so the
        // finder must be the one that listed this move, and its runs must be used before the next
        // Preview.
        var combination = Swapper.CombinationOf(move.Block, move.Partner);
        if (combination == SPangType.None)
            AddRuns(finder.Preview(move));
        else
            AddCombination(combination, from, to);
        return total;
    }

    /// <summary>
    /// Making a special with moves left earns these points. A line that goes off costs half, 14 / 2
    /// = 7, and a colour bomb's combination a third, 35 / 3 or about 11.7.
    /// </summary>
    private static float WorthKeeping(SBlockType special) => special switch
    {
        SBlockType.VLine or SBlockType.HLine => 14,
        SBlockType.Bomb => 18,
        SBlockType.ColorBomb => 35,
        _ => 0,
    };

    /// <summary>The block on a cell once the two have changed places.</summary>
    private BlockData? BlockOn(CellData cell) => game.Board.GetBlockData(cell.miIdx) switch
    {
        var block when block == move.Block => move.Partner,
        var block when block == move.Partner => move.Block,
        var block => block,
    };

    private void AddRuns(RunScanner runs)
    {
        foreach (var run in runs.Runs)
        {
            var cells = Enumerable.Range(0, run.iCount).Select(i => game.Board.Cells[run[i]]).ToList();
            // Has to come before the pops, because it counts unspent cells.
            AddJewels(cells);
            foreach (var cell in cells)
            {
                if (isSpent[cell.miIdx] || BlockOn(cell) is not { mType: not BlockType.Compass } block)
                    continue;

                // A vertical line made beside another special earns 14 + 12, plus whatever the
                // goals want, as a later move could combine the two.
                var made = runs[cell.miIdx].Special;
                if (made != SBlockType.None && hasLaterMoves)
                    total += WorthKeeping(made) + values.Wanted(BlockType.None, made) + (HasSpecialBeside(cell) ? 12 : 0);
                AddPop(cell, block, splashes: true);
            }
        }
    }

    private bool HasSpecialBeside(CellData cell)
    {
        foreach (var side in BoardGrid.Sides)
        {
            if (game.Board.Neighbour(cell, side) is { } next && BlockOn(next) is { mSType: not SBlockType.None })
                return true;
        }

        return false;
    }

    private void AddCombination(SPangType combination, CellData from, CellData to)
    {
        // Marked first, so that no blast pops the pair again; their own worth is added here, each
        // on the cell where it lands.
        isSpent[from.miIdx] = isSpent[to.miIdx] = true;
        total += values.Pop(to, move.Block) + values.Pop(from, move.Partner);
        var colour = move.Block.mSType == SBlockType.ColorBomb ? move.Partner.mType : move.Block.mType;
        switch (combination)
        {
            case SPangType.LineX2 or SPangType.LineBomb:
                // A reach of 0 gives one row and one column, a reach of 1 three of each.
                var reach = combination == SPangType.LineX2 ? 0 : 1;
                AddBlast((dx, dy) => dx <= reach || dy <= reach, to, isLine: true);
                break;
            case SPangType.BombX2:
                AddBlast((dx, dy) => dx + dy <= 3, to, isLine: false);
                break;
            case SPangType.ColorBombX2:
                AddBlast((_, _) => true, to, isLine: false);
                break;
            default:
                AddColorBomb(combination, colour);
                break;
        }
    }

    private void AddColorBomb(SPangType combination, BlockType colour)
    {
        var targets = game.Board.Cells.Where(cell => BlockOn(cell)?.mType == colour).ToList();
        if (hasLaterMoves)
            total -= WorthKeeping(SBlockType.ColorBomb) / 3;
        AddJewels(targets);
        foreach (var cell in targets)
        {
            // A spent target adds no pop, yet in a combination with a line or bomb it still sends
            // out its blast.
            AddPop(cell, BlockOn(cell)!, splashes: true);
            if (combination != SPangType.ColorBomb)
                AddGoingOff(cell, combination == SPangType.BombColorBomb ? SBlockType.Bomb : SBlockType.VLine + cell.miIdx % 2);
        }
    }

    private void AddPop(CellData cell, BlockData block, bool splashes)
    {
        if (isSpent[cell.miIdx])
            return;

        isSpent[cell.miIdx] = true;
        // A front tile takes the hit for the block beneath it, so that block neither scores nor,
        // further down, goes off.
        total += cell.mFType.IsExistFrontTile() ? values.Front(cell) : values.Pop(cell, block);
        if (splashes)
        {
            foreach (var side in BoardGrid.Sides)
                AddSplash(game.Board.Neighbour(cell, side), side, block.mType);
        }

        if (block.IsLineBombBlock() && !cell.mFType.IsExistFrontTile())
        {
            total -= hasLaterMoves ? WorthKeeping(block.mSType) / 2 : 0;
            AddGoingOff(cell, block.mSType);
        }
    }

    /// <summary>
    /// Away from the edges a bomb reaches 13 cells, those with dx + dy up to 2.
    /// </summary>
    private void AddGoingOff(CellData cell, SBlockType special) => AddBlast(special switch
    {
        SBlockType.VLine => (dx, _) => dx == 0,
        SBlockType.HLine => (_, dy) => dy == 0,
        _ => (dx, dy) => dx + dy <= 2,
    }, cell, special.IsLine());

    /// <param name="reaches">Whether the blast reaches a cell so many columns and rows from its centre.</param>
    private void AddBlast(Func<int, int, bool> reaches, CellData centre, bool isLine)
    {
        var cells = game.Board.Cells
            .Where(cell => reaches(Math.Abs(cell.miX - centre.miX), Math.Abs(cell.miY - centre.miY))).ToList();
        AddJewels(cells);
        foreach (var cell in cells)
        {
            if (cell.mFType.IsExistFrontTile())
            {
                // Web, Cave_Close and extension cells score nothing here, but are spent all the
                // same, so later hits pass them by.
                if (!isSpent[cell.miIdx] && cell.mFType is not (TileType.Web or TileType.Cave_Close) && !cell.IsExtendCell())
                    total += values.Front(cell);
                isSpent[cell.miIdx] = true;
            }
            else if (BlockOn(cell) is not { } block)
            {
                total += isLine ? values.Back(cell) : 0;
            }
            else if (!block.mType.IsArtifact() && block.mSType != SBlockType.ColorBomb && !(isLine && block.mType == BlockType.Compass))
            {
                AddPop(cell, block, splashes: false);
            }
        }
    }

    /// <summary>
    /// Apart from a combo light, a splashed cell stays unspent: a tile that answers to two popped
    /// neighbours is counted twice.
    /// </summary>
    private void AddSplash(CellData? cell, Direction side, BlockType colour)
    {
        if (cell is null || isSpent[cell.miIdx])
            return;

        if (cell.mFType != TileType.None)
        {
            if (AnswersToSplash(cell, side, colour))
                total += values.Front(cell);

            // A combo light takes one hit a turn.
            isSpent[cell.miIdx] = cell.mFType.IsComboLight();
        }
        else if (BlockOn(cell) is { } block && (block.IsDisBlock() || Splash.IsMatchColorDisBlock(colour, block)))
        {
            total += values.Pop(cell, block);
        }
    }

    /// <summary>
    /// The order of the arms matters: iron boxes refuse first, and an extension cell is judged by
    /// the splash's direction alone, whatever the later arms would say.
    /// </summary>
    private static bool AnswersToSplash(CellData cell, Direction side, BlockType colour) => cell.mFType switch
    {
        TileType.IronBox_Lv1 or TileType.IronBox_Lv2 => false,
        _ when cell.IsExtendCell() => cell.mFType == TileRules.ExtensionOn(side),
        _ when cell.IsCrayonTile() => cell.Group!.FindPiece(colour) >= 0,
        _ => Splash.IsPossibleSplashPangInFTile(cell.mFType) || Splash.IsMatchColorFSlate(colour, cell.mFType),
    };

    /// <summary>
    /// A run of one jewel cell and two unspent Normal cells adds 2 * GoalStep; without a jewel in
    /// the group nothing is added.
    /// </summary>
    private void AddJewels(List<CellData> cells)
    {
        if (values.Goal(MissionType.JewelTile) > 0 && cells.Exists(cell => cell.mBType == TileType.JewelTile))
            total += BoardValues.GoalStep * cells.Count(cell => cell.mBType == TileType.Normal && !isSpent[cell.miIdx]);
    }
}
