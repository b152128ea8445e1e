namespace Ambrune.Tools.Release;

/// <summary>A system that the game is released for, by its .NET runtime identifier.</summary>
public sealed record Platform(string Rid)
{
    public static IReadOnlyList<Platform> All { get; } = [new("linux-x64"), new("win-x64"), new("osx-x64"), new("osx-arm64")];

    /// <summary>"linux", "win" or "osx".</summary>
    public string System => Rid.Split('-')[0];

    /// <summary>The system as its players call it.</summary>
    public string Title => Rid switch
    {
        "linux-x64" => "Linux on x86-64",
        "win-x64" => "64-bit Windows",
        "osx-x64" => "macOS on Intel",
        "osx-arm64" => "macOS on Apple silicon",
        _ => Rid,
    };

    /// <summary>What the players of that system expect.</summary>
    public string ArchiveExtension => System == "win" ? ".zip" : ".tar.gz";

    public static Platform Named(string rid) =>
        All.FirstOrDefault(platform => platform.Rid == rid) ?? throw new ArgumentException($"There is no release for \"{rid}\".");
}
