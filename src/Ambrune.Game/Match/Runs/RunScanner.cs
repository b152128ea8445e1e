namespace Ambrune.Game.Match;

/// <summary>Finds the runs in a grid of block kinds and decides where special blocks appear. It knows no board.</summary>
public sealed class RunScanner
{
    private const int ShortestRun = 3;
    private const int LongestRun = 5;

    private readonly List<MatchList> mXMatchList = [];
    private readonly List<MatchList> mYMatchList = [];
    private readonly MatchCode[] maMatch = new MatchCode[BoardGrid.CellCount];
    private (int First, int Second) swapped;

    /// <summary>The row runs, then the column runs, each in the order found.</summary>
    public IEnumerable<MatchList> Runs => mXMatchList.Concat(mYMatchList);

    public MatchCode this[int cellIndex] => maMatch[cellIndex];

    /// <param name="kinds">The kind on each cell; <see cref="BlockType.None"/> where nothing can join a run.</param>
    /// <returns>Whether there is a run.</returns>
    public bool Scan(ReadOnlySpan<BlockType> kinds, int movedIdx1, int movedIdx2)
    {
        swapped = (movedIdx1, movedIdx2);
        Array.Clear(maMatch);
        mXMatchList.Clear();
        mYMatchList.Clear();
        foreach (var dir in (ReadOnlySpan<SearchDir>)[SearchDir.X, SearchDir.Y])
        {
            for (var count = LongestRun; count >= ShortestRun; count--)
                MatchLinePattern(kinds, dir, count);
        }

        MatchLineInspection(mXMatchList);
        MatchLineInspection(mYMatchList);
        return mXMatchList.Count + mYMatchList.Count > 0;
    }

    /// <summary>The cell into which the block on <paramref name="cellIndex"/> flies, or -1 when it simply dies.</summary>
    public int GetTargetTransform(int cellIndex) =>
        Runs.FirstOrDefault(run => run.iSBIndex >= 0 && run.PositionOf(cellIndex) >= 0) is { } found ? found[found.iSBIndex] : -1;

    private void MatchLinePattern(ReadOnlySpan<BlockType> kinds, SearchDir dir, int count)
    {
        var (along, across) = dir == SearchDir.X ? (1, BoardGrid.Size) : (BoardGrid.Size, 1);
        for (var line = 0; line < BoardGrid.Size; line++)
        {
            for (var place = 0; place + count <= BoardGrid.Size; place++)
            {
                var first = line * across + place * along;
                if (!IsRun(kinds, first, along, count) || IsTaken(dir, maMatch[first].Role))
                    continue;

                var run = new MatchList(dir, first, count);
                if (dir == SearchDir.X)
                    AddRowRun(run);
                else
                    AddColumnRun(run);

                // The cell after a run waits for the next pass. Compasses never leave, so behind them it would wait for ever.
                place += kinds[first] == BlockType.Compass ? count - 1 : count;
            }
        }
    }

    private static bool IsRun(ReadOnlySpan<BlockType> kinds, int first, int step, int count)
    {
        for (var i = 1; i < count; i++)
        {
            if (kinds[first + i * step] != kinds[first])
                return false;
        }

        return kinds[first] != BlockType.None;
    }

    private static bool IsTaken(SearchDir dir, MatchRole role) => dir == SearchDir.X
        ? role != MatchRole.None
        : role is MatchRole.Column or MatchRole.Crossing or MatchRole.SwappedInColumn;

    private bool IsSwapped(int cellIndex) => cellIndex == swapped.First || cellIndex == swapped.Second;

    private void AddRowRun(MatchList run)
    {
        for (var i = 0; i < run.iCount; i++)
        {
            var swapped = IsSwapped(run[i]);
            maMatch[run[i]] = new MatchCode(swapped ? MatchRole.SwappedInRow : MatchRole.Row, run.iCount, 0);
            if (swapped && run.iCount > ShortestRun)
                run.iSBIndex = i;
        }

        mXMatchList.Add(run);
    }

    private void AddColumnRun(MatchList run)
    {
        var hasPlainCrossing = false;
        for (var i = 0; i < run.iCount; i++)
        {
            var code = maMatch[run[i]];
            var swapped = IsSwapped(run[i]);
            var role = MatchRole.Column;
            if (code.RowLength > 0)
            {
                if ((swapped || !hasPlainCrossing) && CheckUseMatchList(run[i]))
                {
                    role = MatchRole.Crossing;
                    run.iSBIndex = i;
                }

                hasPlainCrossing |= !swapped;
                run.bUse = true;
            }
            else if (swapped)
            {
                role = MatchRole.SwappedInColumn;
                if (run.iCount > ShortestRun)
                    run.iSBIndex = i;
            }

            maMatch[run[i]] = code with { Role = role, ColumnLength = run.iCount };
        }

        mYMatchList.Add(run);
    }

    /// <summary>Lets a crossing claim the row run through its cell; a run is claimed once.</summary>
    private bool CheckUseMatchList(int cellIndex)
    {
        if (mXMatchList.Find(run => run.PositionOf(cellIndex) >= 0) is not { bUse: false } row)
            return false;

        row.iSBIndex = row.PositionOf(cellIndex);
        row.bUse = true;
        return true;
    }

    private void MatchLineInspection(List<MatchList> runs)
    {
        foreach (var run in runs)
        {
            if (run.bUse || run.iCount == ShortestRun || HasSpecialCell(run))
                continue;

            maMatch[run[0]] = maMatch[run[0]] with { Role = MatchRole.Head };
            run.iSBIndex = 0;
        }
    }

    private bool HasSpecialCell(MatchList run) => Enumerable.Range(0, run.iCount).Any(i => maMatch[run[i]].Role > MatchRole.Crossing);
}
