namespace Ambrune.Engine;

/// <summary>A sprite repeated along the straight way between two world positions.</summary>
public sealed class Line : Widget
{
    public string Sprite { get; set; } = "";

    public Vector2 Start { get; set; }

    public Vector2 End { get; set; }

    /// <summary>In interface units; 0 keeps the drawing's own height. One repeat is as long as the drawing's shape asks.</summary>
    public float Width { get; set; }

    /// <summary>Repeats a second by which the drawing crawls towards the end.</summary>
    public float Crawl { get; set; }

    public bool Additive { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var way = (End - Start) * SceneObject.UnitsPerWorld;
        var length = way.Length();
        if (length < 1 || painter.Find(Sprite) is not { } drawing)
            return;
        var size = drawing.Fit(new Vector2(0, Width));
        painter.PlaceOnScreen(Start * SceneObject.UnitsPerWorld, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        painter.Clip(new Vector2(length / 2, 0), new Vector2(length, size.Y));
        var stamp = new Stamp(drawing, size) { Color = Color, Additive = Additive };
        for (var x = ((float)(World.Time * Crawl % 1) - 1) * size.X; x < length; x += size.X)
            painter.Draw(stamp with { Position = new Vector2(x + (size.X / 2), 0) });
    }
}
