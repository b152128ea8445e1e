namespace Ambrune.Engine;

/// <summary>
/// Plays one clip at a time, with any number of one-shots on top. What it reports follows the game's clock and not the
/// device's, so a game runs the same with sound as without.
/// </summary>
public sealed class AudioSource
{
    private readonly AudioMixer mixer;
    private bool started;
    private double anchorTime, anchorPosition, oneShotsEnd;
    private volatile int clipTicket, oneShotTicket;

    internal AudioSource(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public float Pitch
    {
        get;
        set
        {
            Anchor();
            field = Math.Clamp(value, 0.01f, 8);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Anchor();
            field = value;
        }
    }

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Position
    {
        get => (float)(!started ? anchorPosition : ClipIsPlaying ? Elapsed % Clip!.Length : 0);
        set
        {
            var resume = ClipIsPlaying;
            StopClip();
            anchorPosition = Math.Max(0, value);
            if (resume)
                Play();
        }
    }

    public bool IsPlaying => mixer.Time < oneShotsEnd || ClipIsPlaying;

    private double Elapsed => anchorPosition + (mixer.Time - anchorTime) * Pitch;

    private bool ClipIsPlaying => started && Clip!.Length > 0 && (Loop || Elapsed < Clip.Length);

    /// <summary>Starts the clip; one that is already playing starts over.</summary>
    public void Play()
    {
        if (started)
            StopClip();
        if (Clip == null)
            return;
        if (anchorPosition > 0 && anchorPosition >= Clip.Length)
            anchorPosition = 0;
        started = true;
        anchorTime = mixer.Time;
        mixer.Start(this, Clip, (float)anchorPosition, 1, isOneShot: false);
    }

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        StopClip();
        oneShotsEnd = 0;
        oneShotTicket++;
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip == null)
            return;
        oneShotsEnd = Math.Max(oneShotsEnd, mixer.Time + clip.Length / Pitch);
        mixer.Start(this, clip, 0, volume, isOneShot: true);
    }

    /// <summary>A voice sounds for as long as the ticket it began with is the current one.</summary>
    internal int Ticket(bool isOneShot) => isOneShot ? oneShotTicket : clipTicket;

    private void StopClip()
    {
        started = false;
        anchorPosition = 0;
        clipTicket++;
    }

    private void Anchor()
    {
        if (started)
            (started, anchorPosition, anchorTime) = (ClipIsPlaying, Position, mixer.Time);
    }
}
