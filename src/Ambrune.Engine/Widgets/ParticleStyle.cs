namespace Ambrune.Engine;

/// <summary>How particles look and fly, in interface units, seconds and degrees. Immutable, so emitters share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these.</summary>
    public required string[] Sprites { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles of the burst, or those alive at once in a stream.</summary>
    public int Count { get; init; } = 8;

    /// <summary>A steady stream for as long as the object is active, in place of one burst.</summary>
    public bool Stream { get; init; }

    /// <summary>A stream that is in full flow from its first frame.</summary>
    public bool Prewarmed { get; init; }

    public bool RealTime { get; init; }

    public Spread Delay { get; init; }

    public Spread Life { get; init; } = 0.5f;

    /// <summary>The box in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; init; }

    /// <summary>0 is right, 90 up. The particles share the range out evenly.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>How fast the speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 20;

    /// <summary>The size at death as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Ease ScaleEase { get; init; }

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the drawing's right side to the direction of flight.</summary>
    public bool Aligned { get; init; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle disappears.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool Additive { get; init; }
}
