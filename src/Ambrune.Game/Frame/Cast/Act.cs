using static Ambrune.Engine.Curves;

namespace Ambrune.Game.Frame;

/// <summary>A face and a way of moving, which any figure can play. Angles are in degrees.</summary>
internal sealed record Act(string Eyes, string Mouth)
{
    /// <summary>Seconds of one breath or hop.</summary>
    public float Beat { get; init; } = 2.4f;

    public float Hop { get; init; }

    /// <summary>How much of its height a breath adds to a figure that does not hop.</summary>
    public float Breath { get; init; } = 0.018f;

    /// <summary>The whole body's rocking, there and back in two beats.</summary>
    public float Sway { get; init; }

    public float Shiver { get; init; }

    public float HeadTilt { get; init; }

    /// <summary>How far the head sinks between the shoulders.</summary>
    public float Slump { get; init; }

    public float EarDroop { get; init; }

    public Limb Left { get; init; } = new(18);

    public Limb Right { get; init; } = new(18);

    public ParticleStyle? Aura { get; init; }

    public bool Blinks => Eyes is "open" or "worried" or "sad" or "keen";

    public Act WithArms(Limb both) => this with { Left = both, Right = both };

    /// <summary>0 on the ground, 1 at the top of a hop; the first quarter of the beat is the crouch.</summary>
    public float Air(float time) => Hop == 0 ? 0 : Arch(time / Beat % 1, 0.25f, 1);

    public Pose Body(float time)
    {
        var stretch = Hop == 0 ? Breath * Wave(time, Beat) : (0.05f * Air(time)) - (0.11f * Arch(time / Beat % 1, 0, 0.25f));

        // A wobble on entering hides the cut from the pose before.
        stretch -= 0.07f * MathF.Exp(-8 * time) * Wave(time, 0.3f);
        return new Pose(Shiver * Wave(time, 0.11f), Hop * Air(time), 1 - (0.7f * stretch), 1 + stretch, Sway * Wave(time, 2 * Beat));
    }

    public Pose Head(float time) =>
        new(Y: (1.5f * Wave(time, Beat, -0.15f)) - Slump, Rotation: HeadTilt + ((2 + (Sway / 2)) * Wave(time, 2 * Beat, -0.1f)));

    /// <summary>The swing of loose things, such as ears, which follow the body late.</summary>
    public float Trail(float time) => (3 + (Hop / 3)) * Wave(time, Beat, -0.6f);
}
