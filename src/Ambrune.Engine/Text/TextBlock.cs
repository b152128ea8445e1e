using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>A text set in a box, ready to draw on any thread.</summary>
public sealed class TextBlock
{
    private readonly TextLayout layout;
    private readonly TextInk ink;

    internal TextBlock(TextLayout layout, MarkedText text, TextAlign align, Vector2 box)
    {
        this.layout = layout;
        ink = new TextInk(layout, text, align, box.X);
        Extent = layout.Extent;
        Fits = layout.FitsIn(box) && !layout.SplitsWords;
    }

    /// <summary>The font size after shrinking.</summary>
    public float Size => layout.Size;

    /// <summary>False when even at the smallest size the text overflows its box, or a word had to be cut in two.</summary>
    public bool Fits { get; }

    public Vector2 Extent { get; }

    /// <summary>The text of each line, without colour marks.</summary>
    public IEnumerable<string> Lines => layout.Lines.Select(line => line.Text);

    /// <summary>Draws with the box centred on the origin, y down.</summary>
    public void Draw(SKCanvas canvas, SKColor fill, SKColor outline) => ink.Paint(canvas, fill, outline);

    /// <summary>The pixels that hold all the ink, at so many to the unit.</summary>
    internal SKRectI PixelsAt(float density) => SKRectI.Ceiling(
        new SKRect(ink.Bounds.Left * density, ink.Bounds.Top * density, ink.Bounds.Right * density, ink.Bounds.Bottom * density),
        outwards: true);

    internal Raster Describe(float density, SKColor fill, SKColor outline)
    {
        var pixels = PixelsAt(density);
        return new Raster(pixels.Width, pixels.Height, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(density);
            Draw(canvas, fill, outline);
        }, inBands: true);
    }
}
