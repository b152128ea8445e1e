namespace Ambrune.Engine;

/// <summary>Text that wraps and shrinks to fit its box.</summary>
public class Label : Widget
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(28);

    /// <summary>Shows when the style has an outline.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text a copy in the outline's colour lies, in interface units.</summary>
    public float Shadow { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var text = painter.Set(this);
        if (Shadow != 0)
            painter.Draw(text, Middle(Size) - new Vector2(0, Shadow), OutlineColor.Faded(Alpha), OutlineColor);
        painter.Draw(text, Middle(Size), Color, OutlineColor);
    }
}
