namespace Ambrune.Tools;

/// <summary>Something wrong with the content. The file is relative to the repository; line 0 is the file as a whole.</summary>
public sealed record Fault(string File, int Line, string Message)
{
    /// <summary>A fault in a table or a stage layout, such as "MapData_Kor".</summary>
    public static Fault InTable(string table, int row, string message)
    {
        var file = $"content/tables/{table}.tsv";
        return new Fault(System.IO.File.Exists(Path.Combine(Repository.Root, file)) ? file : $"content/stages/{table}.tsv", row, message);
    }

    /// <summary>A fault placed where the game's code first spells one of the texts in quotes.</summary>
    public static Fault AtLiteral(string message, params string[] literals) =>
        literals.SelectMany(literal => Repository.GameSource.Where(line => line.Text.Contains($"\"{literal}\""))).FirstOrDefault() is { } found
            ? new Fault(found.File, found.Number, message)
            : new Fault(Repository.GameFolder, 0, message);

    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}
