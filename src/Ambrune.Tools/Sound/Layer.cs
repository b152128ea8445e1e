namespace Ambrune.Tools.Sound;

/// <summary>One stroke of an effect sound. Times are in seconds.</summary>
/// <param name="Voice">One of <see cref="Voices"/>.</param>
/// <param name="Pitches">Hertz; it glides through them over its length.</param>
internal sealed record Layer(string Voice, float[] Pitches)
{
    public float At { get; init; }

    public float For { get; init; } = 0.2f;

    public float Gain { get; init; } = 1;

    /// <summary>The time in which it swells; after that it dies away.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>Wobbles of loudness a second.</summary>
    public float Flutter { get; init; }

    public float PitchAt(float fraction)
    {
        var place = fraction * (Pitches.Length - 1);
        var from = Pitches[(int)place];
        return from * MathF.Pow(Pitches[Math.Min((int)place + 1, Pitches.Length - 1)] / from, place % 1);
    }

    public float LevelAt(float time)
    {
        var left = 1 - ((time - Attack) / (For - Attack));
        var envelope = time < Attack ? Ease.InOutSine.At(time / Attack) : left * left;
        return Gain * envelope * (1 - (0.35f * (1 - MathF.Cos(MathF.Tau * Flutter * time))));
    }
}
