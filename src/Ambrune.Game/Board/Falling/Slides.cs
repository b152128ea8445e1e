namespace Ambrune.Game.Board;

/// <summary>The diagonal steps by which blocks get round an obstacle, and where falls and slides could take a block.</summary>
public static class Slides
{
    /// <summary>A block leaves a cell along its link or to one of two sides.</summary>
    public const int MostExits = 3;

    /// <summary>The step to the side that is tried first, or to the other, for a block that falls this way.</summary>
    public static (int X, int Y) Step(Direction fall, bool firstSide)
    {
        var (x, y) = fall.Offset();
        return firstSide ? (x + y, y - x) : (x - y, y + x);
    }

    /// <summary>
    /// The cells that a block could fall or slide into from a cell. The blocks in the way now do not count, for each of them
    /// may move on before it.
    /// </summary>
    /// <returns>How many of the exits are written.</returns>
    public static int Exits(IFallMap map, int index, Span<int> exits)
    {
        var count = 0;
        if (map.Next(index) is >= 0 and var next && map.Holds(next))
            exits[count++] = next;

        foreach (var firstSide in (ReadOnlySpan<bool>)[true, false])
        {
            var hole = BoardGrid.Step(index, Step(map.Fall(index), firstSide));
            if (hole != BoardGrid.NoCell && TakesSlides(map, hole))
                exits[count++] = hole;
        }

        return count;
    }

    /// <summary>A block could get from one cell to the other by falls and slides.</summary>
    public static bool Leads(IFallMap map, int from, int to)
    {
        Span<bool> seen = stackalloc bool[BoardGrid.CellCount];
        Span<int> waiting = stackalloc int[BoardGrid.CellCount];
        Span<int> exits = stackalloc int[MostExits];
        var count = 0;
        waiting[count++] = from;
        seen[from] = true;
        while (count > 0)
        {
            var cell = waiting[--count];
            if (cell == to)
                return true;

            foreach (var exit in exits[..Exits(map, cell, exits)])
            {
                if (!seen[exit])
                    (seen[exit], waiting[count++]) = (true, exit);
            }
        }

        return false;
    }

    /// <summary>A hole that a block beside it could fill and its own chain cannot.</summary>
    private static bool TakesSlides(IFallMap map, int hole)
    {
        return map.Holds(hole) && map.Prev(hole) >= 0 && map.IsCutOff(hole) && (HoldsUpstream(true) || HoldsUpstream(false));

        bool HoldsUpstream(bool firstSide)
        {
            var step = Step(map.Fall(hole), firstSide);
            return BoardGrid.Step(hole, (-step.X, -step.Y)) is var from && from != BoardGrid.NoCell && map.Holds(from);
        }
    }
}
