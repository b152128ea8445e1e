namespace Ambrune.Tools.Sound;

/// <summary>A temporary file that is gone when disposed.</summary>
internal sealed class ScratchFile : IDisposable
{
    public string Path { get; } = System.IO.Path.GetTempFileName();

    public void Dispose() => File.Delete(Path);
}
