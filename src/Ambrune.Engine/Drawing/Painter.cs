using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>What a widget draws with. Positions and sizes are in the widget's own space, y up.</summary>
public sealed class Painter : IDisposable
{
    const int MostTints = 512;
    const float LongestRaster = 4096;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly ArtLibrary _art;
    readonly RasterCache _rasters = new();
    readonly Typesetter _typesetter = new();
    readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    readonly SKPaint _paint = new();
    SKCanvas _canvas = null!;
    Matrix3x2 _screenToPixels;
    Matrix3x2 _toPixels;
    Bounds _visible;
    float _zoom;
    float _alpha;

    internal Painter(ArtLibrary art) => _art = art;

    internal HashSet<string> MissingSprites { get; } = [];

    internal Action<Label, TextBlock>? TextSet { get; set; }

    float PixelsPerUnit => _screenToPixels.M11;

    /// <summary>The drawing of that name; null for the empty name and for one that does not exist.</summary>
    public Drawing? Find(string name)
    {
        if (name.Length == 0)
            return null;
        var drawing = _art.Find(name);
        if (drawing is null)
            MissingSprites.Add(name);
        return drawing;
    }

    public void Draw(in Stamp stamp)
    {
        var toPixels = Pose.Matrix(stamp.Position, stamp.Scale, stamp.Rotation) * _toPixels;
        var color = stamp.Color.Faded(_alpha).ToSkia();
        if (color.Alpha == 0 || !Bounds.Around(Vector2.Zero, stamp.Size, toPixels).Overlaps(_visible))
            return;

        var density = MathF.Min(PixelsPerUnit * RasterZoom(stamp.Size), LongestRaster / MathF.Max(stamp.Size.X, stamp.Size.Y));
        var pixels = Vector2.Max(Vector2.Round((stamp.Size * density) + new Vector2(0.49f), MidpointRounding.AwayFromZero), Vector2.One);
        var image = _rasters.Get(stamp.Drawing, stamp.Size, (int)pixels.X, (int)pixels.Y);
        var matrix = Matrix3x2.CreateTranslation(-pixels / 2) * Matrix3x2.CreateScale(stamp.Size / pixels) * FlipY * toPixels;

        // Upright and within a pixel of its raster's size, a sprite is copied pixel for pixel: sharper, and much faster.
        var exact = matrix.M12 == 0 && matrix.M21 == 0
            && MathF.Abs(matrix.M11 - 1) * pixels.X <= 1 && MathF.Abs(matrix.M22 - 1) * pixels.Y <= 1;
        if (exact)
            matrix = Matrix3x2.CreateTranslation(MathF.Floor(matrix.M31 + 0.501f), MathF.Floor(matrix.M32 + 0.501f));

        SetPaint(SKColors.White.WithAlpha(color.Alpha), Tint(color.WithAlpha(255)), stamp.Additive);
        SetMatrix(matrix);
        _canvas.DrawImage(image, 0, 0, exact ? Exact : Smooth, _paint);
    }

    public void Rectangle(Vector2 middle, Vector2 size, Color color)
    {
        SetPaint(color.Faded(_alpha).ToSkia(), null, additive: false);
        SetMatrix(_toPixels);
        _canvas.DrawRect(Box(middle, size), _paint);
    }

    public TextBlock Set(Label label)
    {
        var text = _typesetter.Set(label.Text, label.Style, label.Size, label.World.TextLocale);
        TextSet?.Invoke(label, text);
        return text;
    }

    public void Draw(TextBlock text, Vector2 middle, Color fill, Color outline)
    {
        SetMatrix(FlipY * Matrix3x2.CreateTranslation(middle) * _toPixels);
        text.Draw(_canvas, fill.Faded(_alpha).ToSkia(), outline.Faded(_alpha).ToSkia());
    }

    /// <summary>Keeps what is drawn inside a box until the result is disposed.</summary>
    public ClipScope Clip(Vector2 middle, Vector2 size)
    {
        _canvas.Save();
        SetMatrix(_toPixels);
        _canvas.ClipRect(Box(middle, size));
        return new ClipScope(_canvas);
    }

    /// <summary>Leaves the widget's own space for one at a position on the screen.</summary>
    public void PlaceOnScreen(Vector2 position, float degrees) =>
        (_toPixels, _zoom) = (Pose.Matrix(position, Vector2.One, degrees) * _screenToPixels, 1);

    public void Dispose()
    {
        ForgetTints();
        _paint.Dispose();
        _typesetter.Dispose();
        _rasters.Dispose();
    }

    internal void Paint(ReadOnlySpan<Placed<Widget>> widgets, SKCanvas canvas, Matrix3x2 screenToPixels)
    {
        (_canvas, _screenToPixels) = (canvas, screenToPixels);
        var saved = canvas.Save();
        Bounds? clip = null;
        foreach (ref readonly var placed in widgets)
        {
            if (!Vector2.LessThanAll(placed.Clip.Min, placed.Clip.Max))
                continue;
            if (placed.Clip != clip)
            {
                clip = placed.Clip;
                ClipTo(placed.Clip);
            }

            (_toPixels, _zoom, _alpha) = (placed.ToScreen * screenToPixels, placed.Zoom, placed.Alpha);
            placed.Item.Draw(this);
        }

        canvas.RestoreToCount(saved);
        _rasters.EndFrame(PixelsPerUnit);
    }

    void ClipTo(Bounds clip)
    {
        _visible = Bounds.Around((clip.Min + clip.Max) / 2, clip.Max - clip.Min, _screenToPixels);
        _canvas.Restore();
        _canvas.Save();
        _canvas.ResetMatrix();
        _canvas.ClipRect(new SKRect(_visible.Min.X, _visible.Min.Y, _visible.Max.X, _visible.Max.Y));
    }

    /// <summary>Scaled sprites are rasterised in coarse steps, so that a tween of the scale makes few rasters.</summary>
    float RasterZoom(Vector2 size) => (_zoom, MathF.Max(size.X, size.Y)) switch
    {
        ( > 2.6f, <= 160) => 4,
        ( > 1.3f, <= 400) => 2,
        ( < 0.55f, <= 400) => 0.5f,
        _ => 1,
    };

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

    void SetPaint(SKColor color, SKColorFilter? tint, bool additive)
    {
        _paint.Color = color;
        _paint.ColorFilter = tint;
        _paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    void SetMatrix(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    static SKRect Box(Vector2 middle, Vector2 size) => SKRect.Create(middle.X - (size.X / 2), middle.Y - (size.Y / 2), size.X, size.Y);

    /// <summary>Ends a <see cref="Clip"/>.</summary>
    public readonly ref struct ClipScope(SKCanvas canvas)
    {
        public void Dispose() => canvas.Restore();
    }
}
