namespace Ambrune.Engine;

/// <summary>The read-only files shipped with the game, by relative path with forward slashes. Safe on any thread.</summary>
public interface IResources
{
    /// <summary>Opens a file as a seekable stream, or gives null when there is none.</summary>
    /// <exception cref="IOException">Something other than a file stands there, such as a folder or a named pipe.</exception>
    Stream? Open(string path);

    /// <summary>The paths of all files in and below a folder.</summary>
    IEnumerable<string> List(string folder);
}
