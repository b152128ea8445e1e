namespace Ambrune.Engine;

/// <summary>
/// Shows nothing, but has large drawings that may be needed next made ready: those named at their natural size, and those of
/// objects that are hidden now, or not yet in the world, as they would show.
/// </summary>
public sealed class Foresight : Widget
{
    public string[] Sprites { get; set; } = [];

    /// <summary>Objects, active or not, whose sprites and those of everything below them are made ready.</summary>
    public SceneObject[] Objects { get; set; } = [];

    /// <summary>Makes the named sprites ready.</summary>
    internal void PrepareNamed(Painter painter)
    {
        foreach (var sprite in Sprites)
        {
            if (painter.Find(sprite) is { } drawing)
                painter.Prepare(drawing, drawing.Size);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        PrepareNamed(painter);
        foreach (var item in Objects)
            painter.Prepare(item);
    }
}
