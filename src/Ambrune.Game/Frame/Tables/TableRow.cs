namespace Ambrune.Game.Frame;

/// <summary>One line of a table, whose fields are taken from the front, a column at a time.</summary>
public sealed class TableRow(string table, int number, string line)
{
    private readonly string[] fields = line.Replace('|', '\n').Split('\t');
    private int taken;

    /// <summary>The line number, from 1.</summary>
    public int Number => number;

    public IReadOnlyList<string> Fields => fields;

    public string Text() => taken < fields.Length ? fields[taken++] : throw Fault(TableFault.ColumnMissing, taken + 1);

    public int Int()
    {
        var text = Text();
        return DecimalText.AsInt(text) ?? throw Fault(TableFault.NotWholeNumber, taken, text);
    }

    /// <summary>A refusal of this row.</summary>
    public TableException Fault(TableFault fault, params object[] values) => new(table, number, fault, values);
}
