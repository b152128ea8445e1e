/*
 * Streams Vorbis audio as stereo frames. Open makes the decoder and moves it to the start time,
 * then Read turns its interleaved samples into frames through a buffer that grows to fit the
 * request. Errors that IsDamage accepts end in null or 0 and a call to damaged; others reach the
 * caller.
 */
using NVorbis;

namespace Ambrune.Engine;

/// <summary>Decodes an Ogg Vorbis stream as it is read. A damaged file is silent from the damage on, which it reports.</summary>
internal sealed class VorbisSampleReader(VorbisReader vorbis, Action<string> damaged) : ISampleReader
{
    private float[] samples = [];

    public int SampleRate => vorbis.SampleRate;

    public static VorbisSampleReader? Open(Func<Stream?> open, float seconds, Action<string> damaged)
    {
        Stream? stream = null;
        try
        {
            stream = open();
            if (stream == null)
                return null;
            var vorbis = new VorbisReader(stream, closeOnDispose: true) { ClipSamples = false };
            if (seconds > 0)
                vorbis.SeekTo((long)(seconds * vorbis.SampleRate));
            return new VorbisSampleReader(vorbis, damaged);
        }
        catch (Exception error) when (IsDamage(error))
        {
            stream?.Dispose();
            // The sound may still play from its beginning, so a fresh stream is tried there before
            // anything is reported. With 0 seconds this branch is not taken again.
            if (seconds > 0)
                return Open(open, 0, damaged);
            damaged(error.Message);
            return null;
        }
    }

    public int Read(Span<Vector2> frames)
    {
        var channels = vorbis.Channels;
        if (samples.Length < frames.Length * channels)
            samples = new float[frames.Length * channels];
        try
        {
            var count = vorbis.ReadSamples(samples, 0, frames.Length * channels) / channels;
            // Offset of the right sample within a frame: 0 for mono, so both sides get the same
            // sample, and 1 for 6 channels, whose other four are dropped.
            var right = Math.Min(1, channels - 1);
            for (var i = 0; i < count; i++)
                frames[i] = new Vector2(samples[i * channels], samples[i * channels + right]);
            return count;
        }
        catch (Exception error) when (IsDamage(error))
        {
            damaged(error.Message);
            return 0;
        }
    }

    public void Dispose() => vorbis.Dispose();

    private static bool IsDamage(Exception error) =>
        AudioClip.IsUnreadable(error)
        || error is InvalidDataException or ArgumentException or InvalidOperationException or IndexOutOfRangeException;
}
