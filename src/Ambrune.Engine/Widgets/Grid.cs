namespace Ambrune.Engine;

/// <summary>Sets its object's active children out in centred rows, when it is created and when asked.</summary>
public sealed class Grid(float cellWidth, float cellHeight = 0, int columns = int.MaxValue) : Component
{
    /// <summary>Puts the first row, not the middle of all rows, at the object's place.</summary>
    public bool FromTop { get; init; }

    public void Reposition()
    {
        var cells = Object.Children.Where(child => child.Active).ToList();
        var top = FromTop || cells.Count == 0 ? 0 : (cells.Count - 1) / columns * cellHeight / 2;
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, cells.Count - (row * columns));
            cells[i].Position = new Vector2((column - ((inRow - 1) / 2f)) * cellWidth, top - (row * cellHeight));
        }
    }

    protected internal override void OnCreate() => Reposition();
}
