namespace Ambrune.Engine;

/// <summary>Easing curves, and the small functions of time that ornamental movement is made of.</summary>
public static class Curves
{
    /// <summary>The eased value of a fraction, which is first held between 0 and 1.</summary>
    public static float At(this Ease ease, float fraction)
    {
        var t = Math.Clamp(fraction, 0, 1);
        if (ease == Ease.Linear || t is 0 or 1)
            return t;

        // Each family is listed as In, Out, InOut; the last two are reflections of the first.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, eased in between.</summary>
    public static float Ramp(float time, float from, float to, Ease ease = Ease.Linear) => ease.At((time - from) / (to - from));

    /// <summary>Rises from 0 to 1 and falls back between two times.</summary>
    public static float Arch(float time, float from, float to) => MathF.Max(0, MathF.Sin(MathF.PI * Ramp(time, from, to)));

    /// <summary>Swings between -1 and 1; the phase is in periods.</summary>
    public static float Wave(float time, float period, float phase = 0) => MathF.Sin(MathF.Tau * ((time / period) + phase));

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * ((2.70158f * t) - 1.70158f),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var distance = (t * 2.75f) - middle;
        return (distance * distance) + floor;
    }
}
