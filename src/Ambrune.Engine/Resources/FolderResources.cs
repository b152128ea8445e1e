namespace Ambrune.Engine;

/// <summary>Resources that are files below one folder.</summary>
public sealed class FolderResources(string root) : IResources
{
    public static FolderResources BesideProgram { get; } = new(AppContext.BaseDirectory);

    public Stream? Open(string path)
    {
        var file = Path.Combine(root, path);
        return File.Exists(file) ? File.OpenRead(file) : null;
    }

    public IEnumerable<string> List(string folder)
    {
        var directory = Path.Combine(root, folder);
        return Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
    }
}
