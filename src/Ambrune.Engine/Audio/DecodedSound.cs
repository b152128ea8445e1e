/*
 * Drains a sample reader once into an array, which any number of readers can then play, each
 * keeping only its own position.
 */
namespace Ambrune.Engine;

/// <summary>A whole sound in memory.</summary>
internal sealed record DecodedSound(Vector2[] Frames, int SampleRate)
{
    /// <summary>
    /// Reads to the end but does not dispose the reader, which stays the caller's.
    /// </summary>
    public static DecodedSound From(ISampleReader reader)
    {
        var frames = new List<Vector2>();
        Span<Vector2> block = stackalloc Vector2[1024];
        while (reader.Read(block) is > 0 and var count)
            frames.AddRange(block[..count]);
        return new DecodedSound([.. frames], reader.SampleRate);
    }

    /// <summary>
    /// A start past the end is cut to the length, so the first read gives 0: 2 s into 44100 frames
    /// at 44100 Hz starts at 44100, not 88200.
    /// </summary>
    public ISampleReader OpenReader(float seconds) => new Reader(this, Math.Min((int)(seconds * SampleRate), Frames.Length));

    private sealed class Reader(DecodedSound sound, int next) : ISampleReader
    {
        public int SampleRate => sound.SampleRate;

        public int Read(Span<Vector2> frames)
        {
            var count = Math.Min(frames.Length, sound.Frames.Length - next);
            sound.Frames.AsSpan(next, count).CopyTo(frames);
            next += count;
            return count;
        }

        public void Dispose()
        {
        }
    }
}
