namespace Ambrune.Game.Board;

/// <summary>The belts, which once a turn carry their blocks and front tiles one cell on.</summary>
public sealed class Conveyors(GameManager game)
{
    /// <summary>Seconds from the start of a move until the belts have settled.</summary>
    private const float SettleTime = 0.45f;

    private readonly List<(CellData To, TileType Front, BlockData? Block)> loads = [];
    private float elapsed;

    public bool bProgressConveyer { get; private set; }

    /// <summary>Starts the move of all belts.</summary>
    public void ConveyerCheck()
    {
        game.Sound.PlayerEffectOneShot(eSoundType.Rail_Move);
        (bProgressConveyer, elapsed) = (true, 0);
        foreach (var cell in game.Board.CellSpan)
        {
            if (cell.mBType.IsConveyerCell() && game.Board.Neighbour(cell, cell.mBType.BeltExit()) is { } exit)
                ConvayerMoveProgress(cell, exit);
        }
    }

    internal void Step(float seconds)
    {
        if (bProgressConveyer && (elapsed += seconds) >= SettleTime)
            Settle();
    }

    internal void Reset()
    {
        loads.Clear();
        bProgressConveyer = false;
    }

    private void ConvayerMoveProgress(CellData cell, CellData exit)
    {
        loads.Add((exit, cell.mFType, cell.Block));
        cell.View.SlideFront(exit.View);
        cell.Block?.Motion.Ride(exit.LocalPosition);
    }

    /// <summary>Blocks and tiles change cells together, so no rule ever sees one without the other.</summary>
    private void Settle()
    {
        foreach (var (cell, front, block) in loads)
        {
            cell.mFType = front;
            cell.isEmptyCell = false;
            cell.View.SettleFront(cell.mBType, front);
            if (block is { mState: not BlockState.None })
            {
                block.miCellIdx = cell.miIdx;
                block.Object.Name = cell.BlockName;
            }
            else if (front == TileType.None)
            {
                game.Refill.Vacate(cell);
            }
        }

        Reset();
    }
}
