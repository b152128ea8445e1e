namespace Ambrune.Game.Frame;

/// <summary>Unencrypted tables in a folder, for trying them out unpacked. A file that is not there is an empty table.</summary>
public sealed class PlainTables(string folder) : ITableSource
{
    public string ReadText(string name) => Path.Combine(folder, name + ".tsv") is var file && File.Exists(file) ? File.ReadAllText(file) : "";
}
