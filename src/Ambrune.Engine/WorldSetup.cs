namespace Ambrune.Engine;

/// <summary>Everything from outside that a <see cref="World"/> is handed. The defaults make a game without a window.</summary>
public sealed record WorldSetup
{
    public required TimeProvider Clock { get; init; }

    public int Seed { get; init; }

    public Catalog Catalog { get; init; } = Catalog.Empty;

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    public IResources Resources { get; init; } = FolderResources.BesideProgram;

    /// <summary>The mixer that an audio device reads; without one the world makes its own, which nobody hears.</summary>
    public AudioMixer? Audio { get; init; }

    public IHost Host { get; init; } = new HeadlessHost();
}
