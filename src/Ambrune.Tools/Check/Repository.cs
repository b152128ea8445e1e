/*
 * Finds the root of the working copy by climbing from the program's folder, and reads the C# lines
 * below it, numbered from 1, for checks that search the code.
 */
namespace Ambrune.Tools;

/// <summary>The working copy in which this program was built.</summary>
public static class Repository
{
    public const string GameFolder = "src/Ambrune.Game";

    /// <summary>
    /// Checks run in parallel and share these lines; Lazy reads the files once, at the first
    /// request. The window's lines in ProgramSource are read anew at each enumeration.
    /// </summary>
    private static readonly Lazy<SourceLine[]> Source = new(() => [.. LinesIn(GameFolder)]);

    public static string Root => RootAbove(new DirectoryInfo(AppContext.BaseDirectory));

    public static IReadOnlyList<SourceLine> GameSource => Source.Value;

    /// <summary>The game together with its window.</summary>
    public static IEnumerable<SourceLine> ProgramSource => GameSource.Concat(LinesIn("src/Ambrune.Desktop"));

    private static IEnumerable<SourceLine> LinesIn(string folder) => new FolderResources(Root).List(folder)
        .Where(file => file.EndsWith(".cs", StringComparison.Ordinal))
        .SelectMany(file => File.ReadLines(Path.Combine(Root, file)).Select((text, i) => new SourceLine(file, i + 1, text)));

    /// <summary>
    /// The folder that holds the solution file is the root; running out of parents means that the
    /// program was started elsewhere.
    /// </summary>
    private static string RootAbove(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This command only works inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Ambrune.slnx")) ? folder.FullName
        : RootAbove(folder.Parent);

    /// <summary>A line of code and where it stands.</summary>
    public sealed record SourceLine(string File, int Number, string Text);
}
