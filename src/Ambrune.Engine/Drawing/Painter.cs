using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>What a widget draws with; it notes down the strokes of a frame. Positions and sizes are in the widget's own space, y up.</summary>
public sealed class Painter : IDisposable
{
    const float LongestRaster = 4096;
    const int ScreensOfArt = 14, ScreensOfText = 2;

    /// <summary>What is fainter than this is taken to be fading in, and is not missed for a frame or two.</summary>
    const float Faint = 0.85f;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly ArtLibrary _art;
    readonly List<Stroke> _strokes;
    readonly Typesetter _typesetter = new();
    readonly RasterCache<ArtKey> _artRasters = new(ScreensOfArt, key => key.Drawing.Describe(key.Width, key.Height, key.Density));
    readonly RasterCache<TextKey> _textRasters = new(ScreensOfText, key => key.Text.Describe(key.Density, key.Fill, key.Outline));
    Matrix3x2 _screenToPixels;
    Matrix3x2 _toPixels;
    SKRectI _clip;
    Bounds? _window;
    float _zoom;
    float _alpha;

    internal Painter(ArtLibrary art, List<Stroke> strokes) => (_art, _strokes) = (art, strokes);

    internal HashSet<string> MissingSprites { get; } = [];

    internal Action<Label, TextBlock>? TextSet { get; set; }

    /// <summary>Whether to prepare rasters ahead, and to leave out what is still faint until its raster is there.</summary>
    internal bool Hurries { get; set; }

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
        var toWidget = Pose.Matrix(stamp.Position, stamp.Scale, stamp.Rotation);
        if (!Shows(Bounds.Around(Vector2.Zero, stamp.Size, toWidget * _toPixels), stamp.Color))
        {
            // What waits beside the screen is about to slide in.
            Prepare(stamp.Drawing, stamp.Size);
            return;
        }

        var raster = RasterOf(stamp.Drawing, stamp.Size);
        var pixels = new Vector2(raster.Width, raster.Height);
        var toStamp = Matrix3x2.CreateTranslation(-pixels / 2) * Matrix3x2.CreateScale(stamp.Size / pixels) * FlipY;
        Lay(raster, toStamp * toWidget, stamp.Color, stamp.Additive);
    }

    /// <summary>Has a drawing rasterised, and kept, for a later frame.</summary>
    public void Prepare(Drawing drawing, Vector2 size)
    {
        if (Hurries && Vector2.GreaterThanAll(size, Vector2.Zero))
            RasterOf(drawing, size);
    }

    public void Rectangle(Vector2 middle, Vector2 size, Color color)
    {
        var box = Bounds.Around(middle, size, Matrix3x2.Identity);
        if (Shows(box.Transformed(_toPixels), color))
            _strokes.Add(new Stroke(null, box, _toPixels, _clip, color.Faded(_alpha).ToSkia(), Additive: false));
    }

    public TextBlock Set(Label label)
    {
        var text = _typesetter.Set(label.Text, label.Style, label.Size, label.World.TextLocale);
        TextSet?.Invoke(label, text);
        return text;
    }

    /// <summary>The opacity of the fill fades the outline too.</summary>
    public void Draw(TextBlock text, Vector2 middle, Color fill, Color outline)
    {
        var density = PixelsPerUnit * TextZoom(text.Extent);
        var frame = text.PixelsAt(density);
        var toWidget = Matrix3x2.CreateTranslation(frame.Left, frame.Top) * Matrix3x2.CreateScale(1 / density) * FlipY
            * Matrix3x2.CreateTranslation(middle);
        if (!Shows(new Bounds(Vector2.Zero, new Vector2(frame.Width, frame.Height)).Transformed(toWidget * _toPixels), fill))
            return;
        var raster = _textRasters.Get(new TextKey(text, density, fill.ToSkia().WithAlpha(255), outline.ToSkia()));
        Lay(raster, toWidget, Color.White.Faded(fill.A), additive: false);
    }

    /// <summary>Keeps the widget's stamps, which must not be turned in its own space, inside a box from now on.</summary>
    public void Clip(Vector2 middle, Vector2 size) => _window = Bounds.Around(middle, size, Matrix3x2.Identity);

    /// <summary>Leaves the widget's own space for one at a position on the screen.</summary>
    public void PlaceOnScreen(Vector2 position, float degrees) =>
        (_toPixels, _zoom) = (Pose.Matrix(position, Vector2.One, degrees) * _screenToPixels, 1);

    public void Dispose()
    {
        _artRasters.Dispose();
        _textRasters.Dispose();
        _typesetter.Dispose();
    }

    internal void Draw(in Placed<Widget> placed, Viewport viewport)
    {
        if (placed.Clip.IsEmpty)
            return;
        _screenToPixels = viewport.ToPixels;
        _clip = SKRectI.Intersect(SKRectI.Round(placed.Clip.Transformed(_screenToPixels).ToSkia()), viewport.Pixels);
        (_toPixels, _zoom, _alpha, _window) = (placed.ToScreen * _screenToPixels, placed.Zoom, placed.Alpha, null);
        placed.Item.Draw(this);
    }

    internal void EndFrame()
    {
        _artRasters.EndFrame(PixelsPerUnit);
        _textRasters.EndFrame(PixelsPerUnit);
    }

    bool Shows(Bounds pixels, Color color) => color.A * _alpha * 255 >= 0.5f && !pixels.IsEmpty
        && pixels.Overlaps(new Bounds(new Vector2(_clip.Left, _clip.Top), new Vector2(_clip.Right, _clip.Bottom)));

    Raster RasterOf(Drawing drawing, Vector2 size)
    {
        var density = MathF.Min(PixelsPerUnit * CoarseZoom(size), LongestRaster / MathF.Max(size.X, size.Y));
        var pixels = Vector2.Max(Vector2.Round((size * density) + new Vector2(0.49f), MidpointRounding.AwayFromZero), Vector2.One);
        return _artRasters.Get(new ArtKey(drawing, (int)pixels.X, (int)pixels.Y, density));
    }

    void Lay(Raster raster, Matrix3x2 toWidget, Color color, bool additive)
    {
        if (Hurries && _alpha < Faint && !raster.IsPainted)
            return;
        var pixels = new Vector2(raster.Width, raster.Height);
        var part = new Bounds(Vector2.Zero, pixels);
        if (_window is { } window && Matrix3x2.Invert(toWidget, out var toRaster))
            part = part.Intersect(window.Transformed(toRaster));
        if (part.IsEmpty)
            return;

        // Upright and within a pixel of its own size, a raster is copied pixel for pixel: sharper, and much faster.
        var matrix = toWidget * _toPixels;
        if (matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11 - 1) * pixels.X <= 1 && MathF.Abs(matrix.M22 - 1) * pixels.Y <= 1)
            matrix = Matrix3x2.CreateTranslation(MathF.Floor(matrix.M31 + 0.501f), MathF.Floor(matrix.M32 + 0.501f));
        _strokes.Add(new Stroke(raster, part, matrix, _clip, color.Faded(_alpha).ToSkia(), additive));
    }

    /// <summary>What is scaled is rasterised in coarse steps, so that a tween of the scale makes few rasters.</summary>
    float CoarseZoom(Vector2 size) => (_zoom, MathF.Max(size.X, size.Y)) switch
    {
        ( > 2.6f, <= 160) => 4,
        ( > 1.3f, <= 400) => 2,
        ( < 0.55f, <= 400) => 0.5f,
        _ => 1,
    };

    /// <summary>A round scale is one that a layout chose and that will stay, so text gets a raster of just that size.</summary>
    float TextZoom(Vector2 size) =>
        MathF.Round(_zoom * 20) / 20 is > 0 and <= 2 and var round && MathF.Abs(round - _zoom) < 1e-5f ? round : CoarseZoom(size);

    readonly record struct ArtKey(Drawing Drawing, int Width, int Height, float Density);

    readonly record struct TextKey(TextBlock Text, float Density, SKColor Fill, SKColor Outline);
}
