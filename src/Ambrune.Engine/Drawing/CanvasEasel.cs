using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>Paints strokes through Skia, which serves the graphics card and every kind of processor.</summary>
internal sealed class CanvasEasel(List<Stroke> strokes) : IDisposable
{
    const int MostTints = 512;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    readonly SKPaint _paint = new();

    public void Paint(SKCanvas canvas)
    {
        foreach (var stroke in strokes)
        {
            var (m, part) = (stroke.ToPixels, stroke.Part.ToSkia());
            canvas.Save();
            canvas.ClipRect(stroke.Clip);
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            _paint.Color = stroke.Color;
            _paint.ColorFilter = stroke.Raster is null ? null : Tint(stroke.Color.WithAlpha(255));
            _paint.BlendMode = stroke.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            if (stroke.Raster is null)
                canvas.DrawRect(part, _paint);
            else
                canvas.DrawImage(stroke.Raster.Image, part, part, stroke.IsExact ? Exact : Smooth, _paint);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        ForgetTints();
        _paint.Dispose();
    }

    SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (_tints.TryGetValue(color, out var filter))
            return filter;
        if (_tints.Count >= MostTints)
            ForgetTints();
        return _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
