using System.Runtime.InteropServices;

namespace Ambrune.Tools.Sound;

/// <summary>Sound being made: interleaved samples at the mixer's rate.</summary>
internal sealed record Track(float[] Samples, int Channels)
{
    public const int Rate = AudioMixer.SampleRate;

    /// <summary>Leaves room for the encoder's overshoot.</summary>
    private const float HighestPeak = 0.84f;

    private const float Inaudible = 0.002f;
    private const float LoudnessWindowSeconds = 0.1f;

    public float Seconds => (float)Samples.Length / Channels / Rate;

    public float Peak => Samples.Max(MathF.Abs);

    /// <summary>In decibels below full scale: the mean power of the louder half of the sound, so that rests and tails do not count.</summary>
    public float Loudness
    {
        get
        {
            var size = (int)(LoudnessWindowSeconds * Rate) * Channels;
            var powers = Samples.Chunk(size).Select(window => window.Sum(sample => sample * sample) / size).OrderDescending().ToList();
            return 10 * MathF.Log10(powers.Take((powers.Count + 1) / 2).Average());
        }
    }

    public static Track FromBytes(byte[] floats, int channels) => new(MemoryMarshal.Cast<byte, float>(floats).ToArray(), channels);

    /// <summary>Brings the sound to a loudness and rounds off the few peaks that would pass the ceiling.</summary>
    public Track At(float loudness)
    {
        var gain = MathF.Pow(10, (loudness - Loudness) / 20);
        return this with { Samples = [.. Samples.Select(sample => Soften(sample * gain))] };
    }

    /// <summary>Cuts the silence from both ends and fades the last moment out.</summary>
    public Track Trimmed()
    {
        var floor = Peak * Inaudible;
        var first = Array.FindIndex(Samples, sample => MathF.Abs(sample) > floor) / Channels * Channels;
        var end = (Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > floor) / Channels + 1) * Channels;
        var fade = Rate / 100f * Channels;
        return this with { Samples = [.. Samples[first..end].Select((sample, i) => sample * MathF.Min(1, (end - first - 1 - i) / fade))] };
    }

    /// <summary>Folds all that rings on after the loop's end back onto its start, so that the seam cannot be heard.</summary>
    public Track Looped(double seconds)
    {
        var loop = new float[(int)Math.Round(seconds * Rate) * Channels];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return this with { Samples = loop };
    }

    public void SaveOgg(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var raw = new ScratchFile();
        short[] words = [.. Samples.Select(sample => (short)(sample * short.MaxValue))];
        File.WriteAllBytes(raw.Path, MemoryMarshal.AsBytes(words.AsSpan()));

        // With a fixed serial number an unchanged sound gives an unchanged file.
        Outside.Run("oggenc", "--quiet", "--raw", $"--raw-chan={Channels}", $"--raw-rate={Rate}", "--quality=3", "--serial=1", "-o", path, raw.Path);
    }

    private static float Soften(float sample)
    {
        const float Knee = 0.55f, Room = HighestPeak - Knee;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Room * MathF.Tanh(over / Room)), sample);
    }
}
