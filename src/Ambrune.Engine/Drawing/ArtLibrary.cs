using System.Collections.Concurrent;

namespace Ambrune.Engine;

/// <summary>
/// The drawings below "Art", by file name. A row of a "variants.tsv" makes one more from another's source: its name, the
/// source's name, then any number of replacements written <c>old=new</c>. Safe on any thread.
/// </summary>
public sealed class ArtLibrary
{
    private readonly IResources resources;
    private readonly Dictionary<string, Func<string>> sources = [];
    private readonly ConcurrentDictionary<string, Drawing> drawings = new();

    public ArtLibrary(IResources resources)
    {
        this.resources = resources;
        foreach (var path in resources.List("Art"))
        {
            if (path.EndsWith(".svg", StringComparison.Ordinal))
                Register(Path.GetFileNameWithoutExtension(path), () => Read(path));
            else if (Path.GetFileName(path) == "variants.tsv")
                RegisterVariants(Read(path));
        }
    }

    public IReadOnlyCollection<string> Names => sources.Keys;

    /// <summary>The names given to more than one drawing; the first of each counts.</summary>
    public List<string> Clashes { get; } = [];

    public bool Contains(string name) => sources.ContainsKey(name);

    public Drawing? Find(string name) =>
        drawings.TryGetValue(name, out var drawing) ? drawing
        : sources.TryGetValue(name, out var source) ? drawings.GetOrAdd(name, new Drawing(name, source))
        : null;

    internal void ParseAll(CancellationToken stop)
    {
        foreach (var name in Names.TakeWhile(_ => !stop.IsCancellationRequested))
            Find(name)!.ParseAhead();
    }

    private void Register(string name, Func<string> source)
    {
        if (!sources.TryAdd(name, source))
            Clashes.Add(name);
    }

    private void RegisterVariants(string table)
    {
        foreach (var line in table.Split('\r', '\n'))
        {
            if (!line.StartsWith('#') && line.Split('\t') is [var name, var original, .. var changes])
                Register(name, () => changes.Aggregate(SourceOf(original), Replace));
        }
    }

    private string SourceOf(string name) => sources.TryGetValue(name, out var source)
        ? source()
        : throw new InvalidDataException($"A variant names the drawing \"{name}\", which does not exist.");

    private static string Replace(string source, string change) => change.Split('=', 2) is [{ Length: > 0 } old, var replacement]
        ? source.Replace(old, replacement, StringComparison.Ordinal)
        : throw new InvalidDataException($"The replacement \"{change}\" is not written old=new.");

    private string Read(string path)
    {
        using var reader = new StreamReader(resources.Open(path) ?? throw new FileNotFoundException(path));
        return reader.ReadToEnd();
    }
}
