namespace Ambrune.Engine;

/// <summary>A component that is drawn, in a box round its object.</summary>
public abstract class Widget : Component
{
    /// <summary>The box in interface units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where in the box the object stands: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Draws in the object's own space. It must change nothing: drawing can be skipped.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>The middle of a box of the given size in the object's own space.</summary>
    protected Vector2 Middle(Vector2 size) => (new Vector2(0.5f) - Pivot) * size;
}
