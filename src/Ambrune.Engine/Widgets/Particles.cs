namespace Ambrune.Engine;

/// <summary>
/// A burst or stream of particles that starts whenever its object becomes active. Nothing is simulated: each particle's place
/// follows from its age and from noise of its own, so the game's chance is left alone.
/// </summary>
public sealed class Particles(ParticleStyle style) : Widget
{
    private const int TraitsPerParticle = 16;

    private double startedAt;
    private long seed;

    public ParticleStyle Style => style;

    private double Now => style.RealTime ? World.RealTime : World.Time;

    /// <summary>The width of the one raster, that of the largest particle, which serves all particles of a style.</summary>
    internal static float Largest(ParticleStyle style) => style.Size.Max * MathF.Max(1, style.EndScale);

    public void Restart()
    {
        var place = Object.Parent?.Position ?? default;
        startedAt = Now;
        seed = ((World.Frame * 7919) + (long)((place.X * 31) + (place.Y * 977)) + Object.Name.Length) << 28;
    }

    protected internal override void OnEnable() => Restart();

    protected internal override void Draw(Painter painter) => Draw(painter, style, Now - startedAt, seed, Color);

    /// <summary>Draws a style as it is so many seconds after its start, for widgets that mix several.</summary>
    public static void Draw(Painter painter, ParticleStyle style, double time, long seed, Color color)
    {
        for (var i = 0; i < style.Count; i++)
        {
            var key = seed + (i * TraitsPerParticle);
            var age = time - style.Delay.At(Dice.Noise(key));
            if (style.Stream)
            {
                age += style.Life.Max * ((style.Prewarmed ? 1 : 0) - ((double)i / style.Count));
                if (age < 0)
                    continue;
                key += (long)(age / style.Life.Max) * style.Count * TraitsPerParticle;
                age %= style.Life.Max;
            }

            var life = style.Life.At(Dice.Noise(key + 1));
            if (age >= 0 && age < life)
                DrawParticle(painter, style, color, i, key, (float)age, (float)age / life);
        }
    }

    private static void DrawParticle(Painter painter, ParticleStyle style, Color color, int index, long key, float age, float spent)
    {
        float Trait(int trait) => Dice.Noise(key + trait);

        if (painter.Find(style.Sprites[(int)(Trait(2) * style.Sprites.Length)]) is not { } drawing)
            return;

        var degrees = style.Direction.At(style.Stream ? Trait(3) : (index + Trait(3)) / style.Count);
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var flown = style.Drag == 0 ? age : (1 - MathF.Exp(-style.Drag * age)) / style.Drag;
        var position = (style.Area * new Vector2(Trait(4) - 0.5f, Trait(5) - 0.5f))
            + (new Vector2(cos, sin) * (style.Radius.At(Trait(6)) + (style.Speed.At(Trait(7)) * flown)))
            + new Vector2(style.Sway * Curves.Wave(age, 1.5f + Trait(8), Trait(9)), -style.Gravity * age * age / 2);

        var tint = style.Colors[(int)(Trait(10) * style.Colors.Length)];
        var alpha = (style.FadeIn > spent ? spent / style.FadeIn : 1) * (style.FadeOut > 1 - spent ? (1 - spent) / style.FadeOut : 1);
        var width = style.Size.At(Trait(11)) * float.Lerp(1, style.EndScale, style.ScaleEase.At(spent));

        var largest = Largest(style);
        painter.Draw(new Stamp(drawing, drawing.Fit(new Vector2(largest, 0)))
        {
            Position = position,
            Scale = new Vector2(width / largest),
            Rotation = style.Rotation.At(Trait(12)) + (style.Spin.At(Trait(13)) * age) + (style.Aligned ? degrees : 0),
            Color = new Color(tint.R * color.R, tint.G * color.G, tint.B * color.B, tint.A * color.A * alpha),
            Additive = style.Additive,
        });
    }
}
