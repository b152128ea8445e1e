using System.Formats.Tar;
using System.IO.Compression;

namespace Ambrune.Tools.Release;

/// <summary>Packs a folder, with its name as the first part of every path: zip for Windows, gzipped tar elsewhere.</summary>
public static class Archive
{
    public static void Pack(string folder, string archive)
    {
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
            return;
        }

        // A tar keeps the mode of each file, so that the programs can be started as they are unpacked.
        using var file = File.Create(archive);
        using var gzip = new GZipStream(file, CompressionLevel.Optimal);
        using var tar = new TarWriter(gzip);
        var name = Path.GetFileName(folder);
        tar.WriteEntry(folder, name);
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            tar.WriteEntry(path, $"{name}/{Path.GetRelativePath(folder, path)}");
    }
}
