using System.Collections.Concurrent;

namespace Ambrune.Game.Frame;

/// <summary>Parses each table once, so that any number of games on any threads can share the result.</summary>
public sealed class TableLibrary : ITableSource
{
    private readonly ConcurrentDictionary<string, Lazy<TextParse>> parsed = [];
    private readonly IReadOnlyDictionary<string, string> replacements;
    private readonly ITableSource source;

    public TableLibrary(ITableSource source)
        : this(source, new Dictionary<string, string>())
    {
    }

    private TableLibrary(ITableSource source, IReadOnlyDictionary<string, string> replacements)
    {
        this.source = source;
        this.replacements = replacements;
    }

    public static TableLibrary Packed(IResources resources, GameSettings settings) =>
        new(new PackedTables(resources, new TableCipher(settings.TableKey)));

    /// <summary>A library in which some tables or layouts have another text. It shares the other tables with this one.</summary>
    public TableLibrary With(params (string Name, string Text)[] tables) =>
        new(this, tables.ToDictionary(table => table.Name, table => table.Text));

    public string ReadText(string name) => replacements.GetValueOrDefault(name) ?? source.ReadText(name);

    /// <exception cref="TableException">The table is missing, damaged or has a malformed row.</exception>
    public T Get<T>(string name) where T : TextParse, new()
    {
        if (source is TableLibrary shared && !replacements.ContainsKey(name) && !HasReplacedLayoutOf<T>(shared, name))
            return shared.Get<T>(name);

        return (T)parsed.GetOrAdd(name, _ => new Lazy<TextParse>(() => TextParse.LoadFile<T>(this, name))).Value;
    }

    private bool HasReplacedLayoutOf<T>(TableLibrary shared, string name) =>
        typeof(T) == typeof(MapTable)
        && shared.Get<MapTable>(name).GetDic().Keys.Any(map => replacements.ContainsKey(MapTable.LayoutNameOf(map)));
}
