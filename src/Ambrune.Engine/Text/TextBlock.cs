using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>A text set in a box, ready to draw. It belongs to its typesetter: ask for it again each frame.</summary>
public sealed class TextBlock
{
    const int MostRasters = 4;

    readonly TextLayout layout;
    readonly TextInk ink;
    readonly List<TextRaster> rasters = [];
    float lastScale;

    internal TextBlock(TextLayout layout, MarkedText text, TextAlign align, Vector2 box)
    {
        this.layout = layout;
        ink = new TextInk(layout, text, align, box.X);
        Fits = layout.FitsIn(box) && !layout.SplitsWords;
    }

    /// <summary>The font size after shrinking.</summary>
    public float Size => layout.Size;

    /// <summary>False when even at the smallest size the text overflows its box, or a word had to be cut in two.</summary>
    public bool Fits { get; }

    public Vector2 Extent => layout.Extent;

    /// <summary>The text of each line, without colour marks.</summary>
    public IEnumerable<string> Lines => layout.Lines.Select(line => line.Text);

    /// <summary>Draws with the box centred on the origin, y down. The alpha of the fill fades the outline too.</summary>
    public void Draw(SKCanvas canvas, SKColor fill, SKColor outline)
    {
        var matrix = canvas.TotalMatrix;
        var scale = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (fill.Alpha == 0 || scale < 0.01f)
            return;
        RasterFor(scale, fill.WithAlpha(255), outline).Draw(canvas, matrix, fill.Alpha);
        lastScale = scale;
    }

    internal void Release()
    {
        rasters.ForEach(raster => raster.Dispose());
        rasters.Clear();
    }

    // Stroking glyphs is slow, so a text that is changing size makes do with a near raster, and gets an exact one at rest.
    TextRaster RasterFor(float scale, SKColor fill, SKColor outline)
    {
        TextRaster? near = null;
        foreach (var raster in rasters)
        {
            if (raster.Fill != fill || raster.Outline != outline)
                continue;
            if (raster.IsExactAt(scale))
                return raster;
            if (raster.Scale / scale is > 0.85f and < 2)
                near = raster;
        }
        if (near != null && Math.Abs(scale - lastScale) > 1e-5f)
            return near;

        if (rasters.Count == MostRasters)
        {
            rasters[0].Dispose();
            rasters.RemoveAt(0);
        }
        rasters.Add(new TextRaster(ink, scale, fill, outline));
        return rasters[^1];
    }
}
