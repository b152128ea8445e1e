namespace Ambrune.Engine;

/// <summary>One drawing to be painted at a size, and where and how, in a widget's own space.</summary>
public readonly record struct Stamp(Drawing Drawing, Vector2 Size)
{
    public Vector2 Position { get; init; }

    /// <summary>Negative flips.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    public float Rotation { get; init; }

    public Color Color { get; init; } = Color.White;

    public bool Additive { get; init; }
}
