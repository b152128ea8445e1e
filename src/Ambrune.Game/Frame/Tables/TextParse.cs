namespace Ambrune.Game.Frame;

/// <summary>The base of every table: cuts tab-separated text into rows, which the subclass turns into records.</summary>
public abstract class TextParse
{
    public static List<TableRow> MakeStringList(ITableSource source, string name)
    {
        var rows = new List<TableRow>();
        using var reader = new StringReader(source.ReadText(name));
        while (reader.ReadLine() is { } line)
            rows.Add(new TableRow(name, rows.Count + 1, line));

        return rows;
    }

    /// <exception cref="TableException">The table is missing, damaged or has a malformed row.</exception>
    public static T LoadFile<T>(ITableSource source, string name) where T : TextParse, new()
    {
        var table = new T();
        table.SetData(MakeStringList(source, name), source);
        return table;
    }

    /// <summary>Runs once, before anyone sees the table; afterwards it never changes, so games may share it.</summary>
    protected abstract void SetData(IReadOnlyList<TableRow> rows, ITableSource source);
}
