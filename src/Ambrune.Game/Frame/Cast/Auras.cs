/*
 * Defines the particle styles that acts carry as their Aura, and an exhaust puff. The others are
 * copies of Rising, directly or through another style, with some values replaced, so a change to a
 * base passes on wherever it is not overridden. Static fields are set in text order, so a base has
 * to stand above the styles made from it.
 */
namespace Ambrune.Game.Frame;

/// <summary>The little signs of feeling that float round a figure's face.</summary>
internal static class Auras
{
    /// <summary>
    /// Sprites is empty here, so a style made from this one has to name its own.
    /// </summary>
    private static readonly ParticleStyle Rising = new()
    {
        Sprites = [],
        Stream = true,
        Prewarmed = true,
        RealTime = true,
        Count = 3,
        Life = 1.2f,
        Direction = (-10, 190),
        Radius = (98, 112),
        Speed = 40,
        Size = (24, 34),
        Rotation = (-20, 20),
        FadeIn = 0.15f,
    };

    public static readonly ParticleStyle Notes = Rising with { Sprites = ["cast_note"], Count = 2, Sway = 6 };

    public static readonly ParticleStyle Hearts = Rising with { Sprites = ["cast_heart"], Sway = 6 };

    public static readonly ParticleStyle Sparkles =
        Rising with { Sprites = ["cast_sparkle"], Count = 5, Life = 0.7f, EndScale = 0.4f };

    /// <summary>
    /// The count of 5, the life of 0.7 s and the end scale of 0.4 come from Sparkles.
    /// </summary>
    public static readonly ParticleStyle Stars =
        Sparkles with { Sprites = ["cast_star", "cast_sparkle"], Speed = 90, Spin = (-180, 180) };

    /// <summary>
    /// Of what Stars sets itself, only Spin carries over; its sprites and speed are replaced.
    /// </summary>
    public static readonly ParticleStyle Party = Stars with
    {
        Sprites = ["cast_star", "cast_sparkle", "cast_blossom", "cast_heart"],
        Count = 10,
        Life = 1.1f,
        Speed = (120, 190),
        Gravity = 300,
        EndScale = 0.8f,
    };

    public static readonly ParticleStyle Snooze = Rising with
    {
        Sprites = ["cast_snooze"],
        Life = 2,
        Direction = (38, 46),
        Radius = 85,
        Size = 20,
        EndScale = 2,
    };

    public static readonly ParticleStyle Sweat = Rising with
    {
        Sprites = ["cast_drop"],
        Life = 0.7f,
        Direction = (20, 50),
        Radius = 80,
        Speed = 70,
        Gravity = 260,
        Size = 20,
    };

    /// <summary>
    /// The life of 0.7 s, the speed of 70 and the gravity of 260 come from Sweat.
    /// </summary>
    public static readonly ParticleStyle Tears =
        Sweat with { Count = 4, Direction = (195, 345), Radius = 14, Area = new(120, 0), Size = 14 };

    public static readonly ParticleStyle Alarm = Rising with
    {
        Sprites = ["cast_alarm"],
        Count = 1,
        Life = 0.6f,
        Direction = 38,
        Radius = 112,
        Size = 30,
        Rotation = -15,
        FadeIn = 0,
    };

    public static readonly ParticleStyle Exhaust = Rising with
    {
        Sprites = ["cast_puff"],
        Count = 2,
        Direction = (30, 60),
        Radius = 0,
        Size = 14,
        EndScale = 2.4f,
    };
}
