namespace Ambrune.Engine;

/// <summary>Shows nothing, but has large drawings that may be needed next made ready at their natural size.</summary>
public sealed class Foresight : Widget
{
    public string[] Sprites { get; set; } = [];

    protected internal override void Draw(Painter painter)
    {
        foreach (var sprite in Sprites)
        {
            if (painter.Find(sprite) is { } drawing)
                painter.Prepare(drawing, drawing.Size);
        }
    }
}
