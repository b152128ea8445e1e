namespace Ambrune.Engine;

/// <summary>One sounding clip. Made on the game's thread, then used only by the device's.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float startSeconds, float volume, bool isOneShot)
{
    // Changes of volume take 5 ms, which is too short to notice and long enough not to click.
    private const float GainStep = 200f / AudioMixer.SampleRate;

    private readonly int ticket = source.Ticket(isOneShot);
    private readonly Vector2[] block = new Vector2[512];
    private ISampleReader? reader;
    private int blockLength, blockIndex;
    private Vector2 previous, next;
    private double phase = 2;
    private float gain;

    /// <summary>Adds the voice to the output; false once it has ended.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var stopped = source.Ticket(isOneShot) != ticket;
        var target = stopped || source.Mute ? 0 : Math.Clamp(source.Volume * volume, 0, 1);
        if (reader == null)
        {
            if (stopped || (reader = clip.OpenReader(startSeconds)) == null)
                return false;
            gain = startSeconds > 0 ? 0 : target;
        }

        var step = (double)source.Pitch * reader.SampleRate / AudioMixer.SampleRate;
        foreach (ref var frame in output)
        {
            for (; phase >= 1; phase--)
            {
                if (blockIndex == blockLength && !Refill())
                    return End();
                (previous, next) = (next, block[blockIndex++]);
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            frame += Vector2.Lerp(previous, next, (float)phase) * gain;
            phase += step;
        }
        return !stopped || gain > 0 || End();
    }

    private bool Refill()
    {
        blockIndex = 0;
        blockLength = reader!.Read(block);
        if (blockLength == 0 && !isOneShot && source.Loop)
        {
            reader.Dispose();
            reader = clip.OpenReader(0);
            blockLength = reader?.Read(block) ?? 0;
        }
        return blockLength > 0;
    }

    private bool End()
    {
        reader?.Dispose();
        return false;
    }
}
