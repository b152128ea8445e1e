namespace Ambrune.Game.Match;

/// <summary>One run of equal blocks, left to right or top to bottom.</summary>
public sealed class MatchList(SearchDir dir, int first, int count)
{
    private readonly int step = dir == SearchDir.X ? 1 : BoardGrid.Size;

    public int iCount => count;

    /// <summary>A row run: claimed by a crossing column run. A column run: it crosses a row run.</summary>
    public bool bUse { get; set; }

    /// <summary>Position of the cell into which the other blocks fly, or -1.</summary>
    public int iSBIndex { get; set; } = -1;

    /// <summary>The cell index at a position of the run.</summary>
    public int this[int position] => first + position * step;

    /// <summary>Where a cell lies in the run, or -1.</summary>
    public int PositionOf(int cellIndex)
    {
        var (position, aside) = Math.DivRem(cellIndex - first, step);
        return aside == 0 && position >= 0 && position < count ? position : -1;
    }
}
