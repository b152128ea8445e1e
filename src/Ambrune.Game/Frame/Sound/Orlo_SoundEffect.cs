/*
 * Gives an object a sound of its own: the source and clip are set up once on creation, and each
 * showing sets the volume and starts playback through a routine. The component enters itself in
 * the sound manager's list, through which the player's switches reach `Switch`, and leaves it when
 * destroyed.
 */
namespace Ambrune.Game.Frame;

/// <summary>A sound that an object plays whenever it is shown, the softer the more objects start the same clip together.</summary>
public sealed class Orlo_SoundEffect(string path) : GameComponent
{
    private Routine? start;

    public Orlo_SoundEffect(eSoundType sound) : this(SoundPaths.Of(sound)) { }

    /// <summary>Sounds for as long as the object is shown.</summary>
    public bool Loop { get; init; }

    public eAudioSourceType soundType { get; init; }

    /// <summary>Seconds from being shown to sounding.</summary>
    public float delay { get; init; }

    public AudioSource audioSource { get; private set; } = null!;

    private bool IsSwitchedOff => soundType == eAudioSourceType.bgm ? Game.Sound.bgmMute : Game.Sound.bEffectWaveMute;

    /// <summary>
    /// Switching back on restarts only a shown object's sound, at once and without `delay`.
    /// </summary>
    internal void Switch(bool off)
    {
        audioSource.Mute = off;
        if (off)
            audioSource.Stop();
        else if (IsRunning)
            audioSource.Play();
    }

    protected override void OnCreate()
    {
        audioSource = World.Audio.CreateSource();
        audioSource.Clip = World.Audio.Load(path);
        audioSource.Loop = Loop;
        Game.Sound.orlo_audiosource.Add(this);
    }

    protected override void OnEnable()
    {
        if (audioSource.Clip is not { } clip)
        {
            Debug.Log($"ObjName : {Object.Name}, AudioClip is empty!!");
            return;
        }

        var recent = Game.Sound.orlo_audiosourceCount.GetValueOrDefault(clip.Name);
        // Each start extends the window by a tenth of the clip's length. With a 2 second clip, a
        // fourth object starting within 0.2 seconds of the third finds 3 others and plays at 0.6.
        var others = World.Time < recent.Until ? recent.Count : 0;
        Game.Sound.orlo_audiosourceCount[clip.Name] = (others + 1, World.Time + clip.Length / 10);
        audioSource.Volume = others switch { < 3 => 1, < 6 => 0.6f, < 9 => 0.3f, _ => 0.1f };
        audioSource.Mute = IsSwitchedOff;
        if (!IsSwitchedOff)
            start = StartRoutine(Co_Play());
    }

    protected override void OnDisable()
    {
        // Cancels a start still waiting out its delay; a sound that does not loop may ring out.
        start?.Stop();
        if (Loop)
            audioSource.Stop();
    }

    protected override void OnDestroy()
    {
        audioSource.Stop();
        Game.Sound.orlo_audiosource.Remove(this);
    }

    private IEnumerable<Wait> Co_Play()
    {
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.EndOfFrame;
        audioSource.Play();
    }
}
