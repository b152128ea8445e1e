namespace Ambrune.Game.Board;

/// <summary>Finds each resting block's way down, and tells when none has any.</summary>
public sealed class Gravity(GameManager game) : IFallMap
{
    /// <summary>As a move's target: there is none.</summary>
    private const int Nowhere = -999;

    private BoardStore Board => game.Board;

    /// <summary>No refill can reach the cell along its chain.</summary>
    public bool CheckPrevStoneBlock(int index)
    {
        var cells = Board.CellSpan;
        var prev = cells[index].miPrevIdx;
        while (prev >= 0 && cells[prev].IsOpen)
            prev = cells[prev].miPrevIdx;

        return prev != CellLayout.NoLink;
    }

    /// <summary>Nothing has been popped or moved, and no refill is due.</summary>
    public bool CheckBlockStateWait()
    {
        if (game.Specials.IsHolding)
            return false;

        foreach (var cell in Board.CellSpan)
        {
            var unchanged = cell.Block is { } block
                ? block.mState == BlockState.CheckMove && !block.mbWaitChange
                : !cell.IsOpen || CheckPrevStoneBlock(cell.miIdx);
            if (!unchanged)
                return false;
        }

        return true;
    }

    /// <summary>Something is moving or is about to. It asks the search that moves the blocks, so it never waits in vain.</summary>
    public bool CheckBlockSideWait()
    {
        if (game.Specials.IsHolding)
            return true;

        foreach (var block in Board.BlockSpan)
        {
            if (block.mState != BlockState.CheckMove || block.mbWaitChange)
                return true;
        }

        foreach (var cell in Board.CellSpan)
        {
            if (cell.IsOpen && cell.Block is null && (cell.bDeathWait || cell.miPrevIdx == CellLayout.NoLink))
                return true;
        }

        foreach (var block in Board.BlockSpan)
        {
            if (block.IsDelivered || CheckMove(block, claim: false) != Nowhere || CheckSideMove(block, claim: false) != Nowhere)
                return true;
        }

        return false;
    }

    /// <summary>Marks the holes of a settled board, so that each asks for a refill when a block first reaches it.</summary>
    public void SettingEmptyCell()
    {
        foreach (var cell in Board.CellSpan)
            cell.isEmptyCell |= cell.IsOpen && cell.Block is null;
    }

    /// <summary>One frame of a block that is looking for a way down.</summary>
    internal void Pull(BlockData block)
    {
        var cell = block.Cell;
        if (cell is { bDeathWait: true } || game.Swapper.miDragMove > 0)
            return;

        if (block.IsDelivered)
        {
            cell!.View.SetGoalSpotSpriteOn();
            block.Death(bEffect: true, bSplash: true);
            return;
        }

        var target = game.Specials.IsHolding ? Nowhere : FindTarget(block);
        if (target == Nowhere)
            block.Motion.MoveFinishBounce();
        else
            block.Move(target, isDrag: false);
    }

    private int FindTarget(BlockData block)
    {
        var target = CheckMove(block, claim: true);
        return target != Nowhere ? target : CheckSideMove(block, claim: true);
    }

    /// <summary>The furthest place of a straight fall. To claim it is to ask for the refills of the holes on the way.</summary>
    private int CheckMove(BlockData block, bool claim)
    {
        var target = Nowhere;
        var cell = block.Cell;
        if (block.miCellIdx < -1)
            return game.Refill.IsFree(block.miNextIdxInNew, block.miCellIdx + 1) ? block.miCellIdx + 1 : Nowhere;

        if (cell is null)
        {
            cell = Board.CellSpan[block.miNextIdxInNew];
            if (!cell.isActiveCell)
                return Nowhere;

            target = cell.miIdx;
            cell.isEmptyCell &= !claim;
        }
        else if (cell.mFType.HoldsBlock())
        {
            return Nowhere;
        }

        for (var next = Board.GetCellData(cell.miNextIdx); next is { isActiveCell: true }; next = Board.GetCellData(next.miNextIdx))
        {
            target = next.miIdx;
            if (claim && next.isEmptyCell)
                Replace(next);
        }

        return target;
    }

    /// <summary>The end of a diagonal slide into holes that their own chain cannot fill.</summary>
    private int CheckSideMove(BlockData block, bool claim)
    {
        if (block.Cell is not { } cell || cell.mFType.HoldsBlock() || IsVacant(cell.miNextIdx))
            return Nowhere;

        var end = Slide(cell, firstSide: true, claim) ?? Slide(cell, firstSide: false, claim);
        if (end is not null && claim)
            Replace(cell);

        return end?.miIdx ?? Nowhere;
    }

    private CellData? Slide(CellData from, bool firstSide, bool claim)
    {
        CellData? end = null;

        // No slide is longer than the board, even where the chains turn in a circle.
        for (var steps = 0; steps < BoardGrid.Size && GetSideMoveCell(end ?? from, firstSide) is { } hole; steps++)
        {
            end = hole;
            hole.isEmptyCell &= !claim;
            if (Board.GetCellData(hole.miNextIdx) is { mFType: TileType.None, Block: null } next
                && (firstSide || next.mBType != TileType.None))
            {
                break;
            }
        }

        return end;
    }

    /// <summary>
    /// A slide into a hole that its own chain cannot fill and that a block beside it can. It is refused where falls and slides
    /// could bring the block back to the cell it leaves, through cells that are full now but may empty: blocks could then go
    /// round for ever. Every other slide is made, against the hole's chain too.
    /// </summary>
    private CellData? GetSideMoveCell(CellData from, bool firstSide)
    {
        var step = Slides.Step(from.Fall, firstSide);
        return Board.GetCellData(from.miX + step.X, from.miY + step.Y) is { isActiveCell: true } hole
            && CheckPrevStoneBlock(hole.miIdx) && CheckEmptyCell(hole) && !CheckPrevBlock(hole)
            && !Slides.Leads(this, hole.miIdx, from.miIdx)
                ? hole
                : null;
    }

    /// <summary>The cell has a predecessor, and a free block stands diagonally upstream of it.</summary>
    private bool CheckEmptyCell(CellData hole)
    {
        return hole.miPrevIdx >= 0 && (HasFreeBlock(Slides.Step(hole.Fall, true)) || HasFreeBlock(Slides.Step(hole.Fall, false)));

        bool HasFreeBlock((int X, int Y) step) =>
            Board.GetCellData(hole.miX - step.X, hole.miY - step.Y) is { IsOpen: true, Block: not null };
    }

    /// <summary>A block further up the chain can still fall into the cell.</summary>
    private bool CheckPrevBlock(CellData cell)
    {
        for (var prev = Board.GetCellData(cell.miPrevIdx); prev is { IsOpen: true }; prev = Board.GetCellData(prev.miPrevIdx))
        {
            if (prev.Block is not null)
                return true;
        }

        return false;
    }

    private bool IsVacant(int index) => Board.GetCellData(index) is { IsOpen: true, Block: null };

    bool IFallMap.Holds(int index) => Board.CellSpan[index].IsOpen;

    bool IFallMap.IsCutOff(int index) => CheckPrevStoneBlock(index);

    int IFallMap.Next(int index) => Board.CellSpan[index].miNextIdx;

    int IFallMap.Prev(int index) => Board.CellSpan[index].miPrevIdx;

    Direction IFallMap.Fall(int index) => Board.CellSpan[index].Fall;

    /// <summary>Asks for the block that the cell's chain is short of, if one can reach it.</summary>
    private void Replace(CellData cell)
    {
        cell.isEmptyCell = false;
        if (!CheckPrevStoneBlock(cell.miIdx))
            game.Refill.CreateNewBlockData(cell.miIdx);
    }
}
