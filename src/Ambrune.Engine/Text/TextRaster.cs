/*
 * Paints a text's ink once into an image at a fixed scale, so that later draws only place that
 * image. Scale, Fill and Outline record what it was made with, and IsExactAt tells whether a scale
 * matches closely enough for a plain copy.
 */
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>A picture of a text in given colours at a given number of pixels to the unit.</summary>
sealed class TextRaster : IDisposable
{
    /// <summary>
    /// Null when no surface could be made; Draw then does nothing.
    /// </summary>
    readonly SKImage? image;
    readonly SKRectI pixels;
    readonly SKPaint paint = new();

    public TextRaster(TextInk ink, float scale, SKColor fill, SKColor outline)
    {
        (Scale, Fill, Outline) = (scale, fill, outline);
        // Rounded outwards to keep partly covered edge pixels: a left edge of -20.6 becomes -21.
        pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(ink.Bounds), outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        if (surface == null)
            return;
        // The shift comes before the scale because it is counted in pixels.
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        ink.Paint(surface.Canvas, fill, outline);
        image = surface.Snapshot();
    }

    public float Scale { get; }

    public SKColor Fill { get; }

    public SKColor Outline { get; }

    public bool IsExactAt(float scale) => Math.Abs(scale - Scale) < 1e-4f;

    public void Draw(SKCanvas canvas, SKMatrix matrix, byte alpha)
    {
        if (image == null)
            return;
        paint.Color = SKColors.White.WithAlpha(alpha);
        // The matrix must be the one already on the canvas: the first branch replaces it, while
        // the second builds on it.
        canvas.Save();
        // On whole pixels the picture is copied, which is both sharper and faster than filtering it.
        var upright = IsExactAt(matrix.ScaleX) && IsExactAt(matrix.ScaleY) && matrix is { SkewX: 0, SkewY: 0 };
        if (upright)
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        else
            canvas.Scale(1 / Scale);
        canvas.DrawImage(image, pixels.Left, pixels.Top, new SKSamplingOptions(upright ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        image?.Dispose();
        paint.Dispose();
    }
}
