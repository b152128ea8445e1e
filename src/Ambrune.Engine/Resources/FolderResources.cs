/*
 * Serves the files below a root folder: List gives paths relative to that root, which Open turns
 * into streams that the caller must dispose.
 */
namespace Ambrune.Engine;

/// <summary>Resources that are files below one folder.</summary>
public sealed class FolderResources(string root) : IResources
{
    // The system's own files give no size, and some of them never end; no resource of ours comes near this.
    private const int LargestUnsizedBytes = 16 << 20;

    public static FolderResources BesideProgram { get; } = new(AppContext.BaseDirectory);

    public Stream? Open(string path)
    {
        var file = Path.Combine(root, path);
        // Comes before File.Exists, which is false for a folder too and would make it pass for a
        // missing file.
        if (FileKinds.OtherThanFile(file) is { } other)
            throw new IOException($"it is {other}, not a file.");
        if (!File.Exists(file))
            return null;
        var stream = File.OpenRead(file);
        // Zero may mean no size or no content, so the file is read to its end; an empty one gives
        // an empty stream.
        return stream.Length > 0 ? stream : ReadUnsized(stream);
    }

    public IEnumerable<string> List(string folder)
    {
        // Paths are relative to the root, not to this folder, so they can be passed to Open.
        var directory = Path.Combine(root, folder);
        return Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
    }

    private static MemoryStream ReadUnsized(FileStream stream)
    {
        using (stream)
        {
            var (content, block) = (new MemoryStream(), new byte[81920]);
            for (int count; (count = stream.Read(block)) > 0; content.Write(block, 0, count))
            {
                // Runs before the loop writes the block, so the content never exceeds the limit;
                // exactly 16,777,216 bytes still pass.
                if (content.Length + count > LargestUnsizedBytes)
                    throw new IOException($"it gives no size, and goes on past {LargestUnsizedBytes >> 20} MiB.");
            }
            content.Position = 0;
            return content;
        }
    }
}
