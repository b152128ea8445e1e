namespace Ambrune.Tools.Check;

/// <summary>
/// Looks for a round trip of falls and slides, by the board's own steps, over every tile that the stage may come to have. The
/// board refuses each slide into such a trip, lest blocks go round it for ever, so a hole on it may stay open. Two cells that
/// could only hand a block back and forth, each by a slide, make no trip: chains that run against each other do that, and the
/// board's stop there is plain to see.
/// </summary>
internal sealed class SlideCircles(IReadOnlyList<CellLayout> cells) : IFallMap
{
    private readonly bool spreads = cells.Any(cell => cell.Front is TileType.Multi01 or TileType.Web);
    private readonly bool beltsCarryTiles = cells.Any(cell => cell.Back.IsConveyerCell() && cell.Front != TileType.None);

    /// <summary>A cell on such a trip, or null.</summary>
    public CellLayout? Find()
    {
        Span<int> exits = stackalloc int[Slides.MostExits];
        foreach (var cell in cells.Where(cell => cell.IsFloor))
        {
            foreach (var exit in exits[..Slides.Exits(this, cell.Index, exits)])
            {
                if (LeadsBack(cell.Index, exit))
                    return cell;
            }
        }

        return null;
    }

    bool IFallMap.Holds(int index) => cells[index].IsFloor;

    bool IFallMap.IsCutOff(int index) => MayBeCutOff(cells[index]);

    int IFallMap.Next(int index) => cells[index].Next;

    int IFallMap.Prev(int index) => cells[index].Prev;

    Direction IFallMap.Fall(int index) => cells[index].Fall;

    /// <summary>A block that has stepped from one cell into the other could come back, other than by slides to and fro.</summary>
    private bool LeadsBack(int from, int to)
    {
        var exchange = cells[from].Next != to && cells[to].Next != from;
        var seen = new HashSet<int> { to };
        var waiting = new Stack<int>([to]);
        Span<int> exits = stackalloc int[Slides.MostExits];
        while (waiting.TryPop(out var cell))
        {
            foreach (var exit in exits[..Slides.Exits(this, cell, exits)])
            {
                if (exit == from && !(exchange && cell == to))
                    return true;

                if (exit != from && seen.Add(exit))
                    waiting.Push(exit);
            }
        }

        return false;
    }

    private bool MayBeCutOff(CellLayout cell) => cell.Prev switch
    {
        CellLayout.NoLink => false,
        CellLayout.NoCreate => true,
        _ => MayBeCovered(cells[cell.Prev]) || MayBeCutOff(cells[cell.Prev]),
    };

    /// <summary>Any front tile stops a refill, as the board sees it: a painting as much as a stone.</summary>
    private bool MayBeCovered(CellLayout cell) =>
        spreads || !cell.IsFloor || cell.Front != TileType.None || (beltsCarryTiles && cell.Back.IsConveyerCell());
}
