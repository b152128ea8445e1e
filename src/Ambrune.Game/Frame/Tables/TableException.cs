namespace Ambrune.Game.Frame;

/// <summary>A table that cannot be read. Rows count from 1; row 0 is the file as a whole.</summary>
public sealed class TableException(string table, int row, string reason)
    : Exception(row > 0 ? $"{table}, row {row}: {reason}" : $"{table}: {reason}")
{
    public string Table { get; } = table;

    public int Row { get; } = row;

    public string Reason { get; } = reason;
}
