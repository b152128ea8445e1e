namespace Ambrune.Game.Frame;

/// <summary>One line of a table, whose fields are taken from the front, a column at a time.</summary>
public sealed class TableRow(string table, int number, string line)
{
    private readonly string[] fields = line.Replace('|', '\n').Split('\t');
    private int taken;

    /// <summary>The line number, from 1.</summary>
    public int Number => number;

    public IReadOnlyList<string> Fields => fields;

    public string Text() => taken < fields.Length ? fields[taken++] : throw Fault($"column {taken + 1} is missing");

    public int Int()
    {
        var text = Text();
        return DecimalText.AsInt(text) ?? throw Fault($"column {taken} holds \"{text}\", which is not a whole number");
    }

    /// <summary>A refusal of this row.</summary>
    public TableException Fault(string reason) => new(table, number, reason);
}
