namespace Ambrune.Tools.Stages;

/// <summary>A hand-drawn pattern with a character for each cell of the board.</summary>
internal sealed record Picture(string Name, string Cells)
{
    private const int ColumnWidth = 12;

    /// <summary>The cells that a digit marks.</summary>
    public IEnumerable<int> Marks => Enumerable.Range(0, Cells.Length).Where(cell => char.IsDigit(Cells[cell]));

    /// <summary>Reads pictures that stand side by side under their names.</summary>
    public static IReadOnlyList<Picture> ReadAll(string path) =>
    [
        .. File.ReadLines(path).Where(line => line.Length > 0 && !line.StartsWith("//")).Chunk(BoardGrid.Size + 1).SelectMany(band =>
            band[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((name, column) =>
                new Picture(name, string.Concat(band.Skip(1).Select(row => row.Substring(column * ColumnWidth, BoardGrid.Size)))))),
    ];
}
