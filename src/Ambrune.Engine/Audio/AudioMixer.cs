using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Ambrune.Engine;

/// <summary>
/// All the sound of one game. Until a device is attached it only keeps time, and decodes nothing. A file that is missing or
/// cannot be read is silent, and said once through <see cref="TryTakeFault"/>.
/// </summary>
public sealed class AudioMixer(IResources resources)
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 6f / SampleRate;

    private readonly Dictionary<string, AudioClip?> clips = [];
    private readonly List<Voice> voices = [];
    private readonly ConcurrentQueue<string> faults = new();
    private ConcurrentQueue<Voice>? starting;
    private Task preloading = Task.CompletedTask;
    private float limiterGain = 1;

    /// <summary>Raised on the game's thread whenever a clip is started, heard or not.</summary>
    public event Action<AudioSource, AudioClip>? Started;

    internal double Time { get; private set; }

    /// <summary>The clip at a path without extension, such as "Sound/BGM/Lobby"; null when there is none.</summary>
    public AudioClip? Load(string path)
    {
        if (clips.TryGetValue(path, out var clip))
            return clip;
        var file = path + ".ogg";
        clips[path] = clip = Find(file);
        Preload(clip);
        return clip;
    }

    /// <summary>Takes the next line about a sound file that has turned out to be missing or damaged, if there is one.</summary>
    public bool TryTakeFault([NotNullWhen(true)] out string? fault) => faults.TryDequeue(out fault);

    public AudioSource CreateSource() => new(this);

    public void Advance(float seconds) => Time += seconds;

    /// <summary>Promises that <see cref="Mix"/> will be called from now on. Only what starts after this is heard.</summary>
    public void AttachDevice()
    {
        starting = new ConcurrentQueue<Voice>();
        foreach (var clip in clips.Values)
            Preload(clip);
    }

    /// <summary>Fills a buffer with the next interleaved stereo samples. Called by the device, on its own thread.</summary>
    public void Mix(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        while (starting != null && starting.TryDequeue(out var voice))
            voices.Add(voice);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(frames))
                voices.RemoveAt(i);
        }
        Limit(frames);
    }

    internal void Start(AudioSource source, AudioClip clip, float seconds, float volume, bool isOneShot)
    {
        starting?.Enqueue(new Voice(source, clip, seconds, volume, isOneShot));
        Started?.Invoke(source, clip);
    }

    // A file that is there but cannot be opened is a clip all the same: silent, and said once, like a damaged one.
    private AudioClip? Find(string file)
    {
        try
        {
            using var stream = resources.Open(file);
            if (stream != null)
                return Clip();
        }
        catch (Exception error) when (AudioClip.IsUnreadable(error))
        {
            var clip = Clip();
            clip.Damaged(error.Message);
            return clip;
        }
        Report(file, "there is no such file.");
        return null;

        AudioClip Clip() => new(resources, file, reason => Report(file, reason));
    }

    private void Report(string file, string reason) => faults.Enqueue($"A sound could not be read, so it stays silent: {file}: {reason}");

    private void Preload(AudioClip? clip)
    {
        if (starting != null && clip != null)
            preloading = preloading.ContinueWith(_ => clip.Preload(), TaskScheduler.Default);
    }

    // Ducks at once under a peak and recovers slowly, so a loud cascade gets quieter instead of distorting.
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * RecoveryPerFrame;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
