/*
 * Turns a few numbers, such as a size, a reach or a count, into complete particle styles. Swell is
 * the base for single pictures and Scatter for pieces thrown outwards; the other recipes copy one
 * of these and override some fields, except Debris and Glints, which set up their own. A change to
 * a base therefore reaches each recipe that does not override the field. Nothing is drawn here:
 * the burst tables collect the styles and may override fields once more.
 */
namespace Ambrune.Game.Board;

/// <summary>The ingredients that bursts are mixed from. Sizes and reaches are in interface units.</summary>
internal static class Layers
{
    /// <summary>One picture that swells from the middle and fades.</summary>
    public static ParticleStyle Swell(string sprite, Color color, float from, float to, float life) => new()
    {
        Sprites = [sprite],
        Colors = [color],
        Count = 1,
        Life = life,
        Size = from,
        EndScale = to / from,
        ScaleEase = Ease.OutCubic,
        FadeOut = 0.6f,
    };

    /// <summary>
    /// The size is the one reached at the end; the glow starts at 70 % of it.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size, float life = 0.25f) =>
        Swell("fx_glow", color, size * 0.7f, size, life) with { Additive = true, FadeOut = 0.8f };

    /// <summary>
    /// Grows fourfold: a size of 110 starts at 27.5.
    /// </summary>
    public static ParticleStyle Ring(Color color, float size, float life = 0.35f) =>
        Swell("fx_ring", color, size * 0.25f, size, life);

    /// <summary>A ring that closes on the middle, for something being made.</summary>
    public static ParticleStyle Gather(Color color, float size) =>
        Swell("fx_ring", color, size, size * 0.3f, 0.3f) with { FadeIn = 0.3f, FadeOut = 0.3f };

    /// <summary>
    /// Starts at 40 % of its size, so 200 grows from 80, while the start angle and the spin keep
    /// the rays turning.
    /// </summary>
    public static ParticleStyle Rays(Color color, float size, float life = 0.5f) =>
        Swell("fx_rays", color, size * 0.4f, size, life) with { Rotation = (0, 60), Spin = 70, Additive = true };

    /// <summary>Things thrown out on all sides that slow down where they reach.</summary>
    public static ParticleStyle Scatter(string sprite, int count, float reach, float size, params Color[] colors) => new()
    {
        Sprites = [sprite],
        Colors = OrWhite(colors),
        Count = count,
        Life = (0.4f, 0.6f),
        Radius = reach * 0.15f,
        Speed = (reach * 3, reach * 6),
        Drag = 6,
        Size = (size * 0.6f, size),
        EndScale = 0.3f,
        ScaleEase = Ease.InQuad,
        Rotation = (0, 360),
        Spin = (-220, 220),
        FadeOut = 0.25f,
    };

    /// <summary>
    /// The reach sets both start and speed: 130 gives a radius of 19.5 and speeds from 390 to 780.
    /// </summary>
    public static ParticleStyle Sparks(int count, float reach, params Color[] colors) =>
        Scatter("fx_spark", count, reach, 34, colors);

    /// <summary>
    /// Scatter's random angle and spin are replaced, as they would turn a drop away from its line
    /// of flight.
    /// </summary>
    public static ParticleStyle Drops(int count, float reach, params Color[] colors) =>
        Scatter("fx_drop", count, reach, 32, colors) with { Aligned = true, Rotation = 90, Spin = 0, Gravity = 260 };

    /// <summary>Speed lines.</summary>
    public static ParticleStyle Streaks(int count, float reach, params Color[] colors) =>
        Scatter("fx_streak", count, reach, 14 + (reach / 24), colors) with
        {
            Aligned = true,
            Rotation = 90,
            Spin = 0,
            Life = (0.25f, 0.4f),
        };

    /// <summary>Heavy pieces that jump up, tumble and fall.</summary>
    public static ParticleStyle Debris(string sprite, int count, float size, params Color[] colors) => new()
    {
        Sprites = [sprite],
        Colors = OrWhite(colors),
        Count = count,
        Life = (0.55f, 0.75f),
        Area = new Vector2(48),
        Radius = (4, 20),
        Direction = (10, 170),
        Speed = (200, 430),
        Drag = 1.5f,
        Gravity = 1150,
        Size = (size * 0.7f, size * 1.2f),
        Rotation = (0, 360),
        Spin = (-520, 520),
        FadeOut = 0.25f,
    };

    /// <summary>Light pieces that flutter down.</summary>
    public static ParticleStyle Flutter(string sprite, int count, float reach, float size, params Color[] colors) =>
        Scatter(sprite, count, reach, size, colors) with { Life = (0.6f, 0.85f), Gravity = 170, Sway = 9, EndScale = 0.8f };

    /// <summary>
    /// Puffs grow with the reach: 40 gives sizes from 20.4 to 34, swelling by half as they fade.
    /// The negative gravity makes them drift up, where Debris falls.
    /// </summary>
    public static ParticleStyle Dust(int count, float reach, Color color) =>
        Scatter("fx_puff", count, reach, 18 + (reach * 0.4f), color.Faded(0.85f)) with
        {
            EndScale = 1.5f,
            ScaleEase = Ease.OutQuad,
            Spin = (-70, 70),
            Gravity = -90,
            FadeOut = 0.7f,
        };

    /// <summary>Glints that come and go here and there over a square.</summary>
    public static ParticleStyle Glints(int count, float area, params Color[] colors) => new()
    {
        Sprites = ["fx_spark"],
        Colors = OrWhite(colors),
        Count = count,
        Delay = (0, 0.3f),
        Life = 0.35f,
        Area = new Vector2(area),
        Size = (26, 44),
        EndScale = 0.3f,
        ScaleEase = Ease.InQuad,
        Spin = (-120, 120),
        FadeIn = 0.3f,
    };

    /// <summary>
    /// Moves both ends of the delay, so a spread stays as wide as it was: (0, 0.3) after 0.1
    /// becomes (0.1, 0.4). A later override of Delay would discard the shift.
    /// </summary>
    public static ParticleStyle After(this ParticleStyle layer, float seconds) =>
        layer with { Delay = (layer.Delay.Min + seconds, layer.Delay.Max + seconds) };

    /// <summary>
    /// A caller that names no colour passes an empty array, which would leave the particles without
    /// one to take.
    /// </summary>
    private static Color[] OrWhite(Color[] colors) => colors.Length > 0 ? colors : [Color.White];
}
