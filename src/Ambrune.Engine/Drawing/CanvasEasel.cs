/*
 * Replays the stroke list onto a canvas in list order, so later strokes land on top. One SKPaint
 * serves the whole list, its colour, filter and blend mode set anew for each stroke, with tint
 * filters cached until Dispose. Rasters must be painted beforehand, since Raster.Image throws
 * otherwise.
 */
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>Paints strokes through Skia, which serves the graphics card and every kind of processor.</summary>
internal sealed class CanvasEasel(List<Stroke> strokes) : IDisposable
{
    private const int MostTints = 512;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint paint = new();

    public void Paint(SKCanvas canvas)
    {
        foreach (var stroke in strokes)
        {
            var (m, part) = (stroke.ToPixels, stroke.Part.ToSkia());
            canvas.Save();
            // Comes before SetMatrix because the clip is in pixels and would otherwise be
            // transformed with the stroke.
            canvas.ClipRect(stroke.Clip);
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            paint.Color = stroke.Color;
            // The tint is made opaque because the paint's own alpha already fades the image.
            paint.ColorFilter = stroke.Raster is null ? null : Tint(stroke.Color.WithAlpha(255));
            paint.BlendMode = stroke.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            if (stroke.Raster is null)
                canvas.DrawRect(part, paint);
            else
                canvas.DrawImage(stroke.Raster.Image, part, part, stroke.IsExact ? Exact : Smooth, paint);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        ForgetTints();
        paint.Dispose();
    }

    private SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue(color, out var filter))
            return filter;
        // A full cache is dropped whole, which bounds it while colours keep changing.
        if (tints.Count >= MostTints)
            ForgetTints();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
