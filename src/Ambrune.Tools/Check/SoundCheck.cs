namespace Ambrune.Tools;

/// <summary>Every sound that the game can ask for exists and can be read.</summary>
public sealed class SoundCheck : IContentCheck
{
    public IEnumerable<Fault> Run()
    {
        var mixer = new AudioMixer(FolderResources.BesideProgram);
        return SoundPaths.All
            .Where(path => mixer.Load(path) is not { Length: > 0 })
            .Select(path => new Fault($"content/sound/{path["Sound/".Length..]}.ogg", 0, "the sound is missing or damaged"));
    }
}
