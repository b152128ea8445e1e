using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Ambrune.Engine;

/// <summary>
/// The drawings below "Art", by file name. A row of a "variants.tsv" makes one more from another's source: its name, the
/// source's name, then any number of replacements written <c>old=new</c>. A drawing that is missing or cannot be read is
/// left out, and said once through <see cref="TryTakeFault"/>. Safe on any thread.
/// </summary>
public sealed class ArtLibrary
{
    private readonly IResources resources;
    private readonly Dictionary<string, Source> sources = [];
    private readonly ConcurrentDictionary<string, Lazy<Drawing?>> drawings = new();
    private readonly ConcurrentQueue<string> faults = new();

    public ArtLibrary(IResources resources)
    {
        this.resources = resources;
        foreach (var path in resources.List("Art"))
        {
            if (path.EndsWith(".svg", StringComparison.Ordinal))
                Register(Path.GetFileNameWithoutExtension(path), new Source(path, () => Read(path)));
            else if (Path.GetFileName(path) == "variants.tsv")
                RegisterVariants(path);
        }
    }

    public IReadOnlyCollection<string> Names => sources.Keys;

    /// <summary>The names given to more than one drawing; the first of each counts.</summary>
    public List<string> Clashes { get; } = [];

    public bool Contains(string name) => sources.ContainsKey(name);

    /// <summary>The drawing of that name; null when there is none, or when its file cannot be read.</summary>
    public Drawing? Find(string name) =>
        drawings.GetOrAdd(name, static (key, library) => new Lazy<Drawing?>(() => library.Open(key)), this).Value;

    /// <summary>Takes the next line about a drawing that has turned out to be missing or damaged, if there is one.</summary>
    public bool TryTakeFault([NotNullWhen(true)] out string? fault) => faults.TryDequeue(out fault);

    /// <param name="between">Called before each drawing: it returns when the drawing may be parsed.</param>
    internal void ParseAll(Action between, CancellationToken stop)
    {
        // Every size first, which takes little: a frame that meets a drawing for the first time would read its file.
        foreach (var name in Names.TakeWhile(_ => !stop.IsCancellationRequested))
            _ = Find(name);
        foreach (var name in Names.TakeWhile(_ => !stop.IsCancellationRequested))
        {
            between();
            Find(name)?.ParseAhead();
        }
    }

    // Whatever the parser meets in a damaged file, only that sprite goes missing.
    private Drawing? Open(string name)
    {
        if (!sources.TryGetValue(name, out var source))
        {
            faults.Enqueue($"There is no drawing \"{name}\", so it is left out.");
            return null;
        }
        try
        {
            return new Drawing(name, source.Read, reason => Report(source, reason));
        }
        catch (Exception error)
        {
            Report(source, error.Message);
            return null;
        }
    }

    private void Report(Source source, string reason) => faults.Enqueue($"A drawing could not be read, so it is left out: {source.File}: {reason}");

    private void Register(string name, Source source)
    {
        if (!sources.TryAdd(name, source))
            Clashes.Add(name);
    }

    private void RegisterVariants(string path)
    {
        string rows;
        try
        {
            rows = Read(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only the variants of that list go missing, each named when it is asked for.
            faults.Enqueue($"A list of drawings could not be read, so its drawings are left out: {path}: {error.Message}");
            return;
        }
        foreach (var line in rows.Split('\r', '\n'))
        {
            if (!line.StartsWith('#') && line.Split('\t') is [var name, var original, .. var changes])
                Register(name, new Source($"{path} ({name})", () => changes.Aggregate(SourceOf(original), Replace)));
        }
    }

    private string SourceOf(string name) => sources.TryGetValue(name, out var source)
        ? source.Read()
        : throw new InvalidDataException($"A variant names the drawing \"{name}\", which does not exist.");

    private static string Replace(string source, string change) => change.Split('=', 2) is [{ Length: > 0 } old, var replacement]
        ? source.Replace(old, replacement, StringComparison.Ordinal)
        : throw new InvalidDataException($"The replacement \"{change}\" is not written old=new.");

    private string Read(string path)
    {
        using var reader = new StreamReader(resources.Open(path) ?? throw new FileNotFoundException(path));
        return reader.ReadToEnd();
    }

    /// <summary>Where a drawing comes from, as a player would find it among the files.</summary>
    private sealed record Source(string File, Func<string> Read);
}
