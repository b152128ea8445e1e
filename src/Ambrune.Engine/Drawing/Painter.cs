using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>What a widget draws with; it notes down the strokes of a frame. Positions and sizes are in the widget's own space, y up.</summary>
public sealed class Painter : IDisposable
{
    private const float LongestRaster = 4096;
    /// <summary>Drawings and texts share the budget: what one screen leaves of it, the next may use for either.</summary>
    private const int ScreensOfRasters = 16;

    /// <summary>What is fainter than this is taken to be fading in, and is not missed for a frame or two.</summary>
    private const float Faint = 0.85f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly ArtLibrary art;
    private readonly List<Stroke> strokes;
    private readonly Typesetter typesetter = new();
    private readonly AheadPainter ahead;
    private readonly RasterCache<RasterKey> rasters;
    private Matrix3x2 screenToPixels;
    private Matrix3x2 toPixels;
    private SKRectI clip;
    private Bounds? window;
    private float zoom;
    private float alpha;

    internal Painter(ArtLibrary art, List<Stroke> strokes, FrameGate gate)
    {
        (this.art, this.strokes, ahead) = (art, strokes, new AheadPainter(gate));
        rasters = new(ScreensOfRasters, key => key.Describe(), ahead.Add);
    }

    internal HashSet<string> MissingSprites { get; } = [];

    /// <summary>The drawings of the frame under way that no frame before it asked for at their size.</summary>
    internal HashSet<string> Unforeseen { get; } = [];

    internal Action<Label, TextBlock>? TextSet { get; set; }

    /// <summary>Whether to prepare rasters ahead, and to leave out what is still faint until its raster is there.</summary>
    internal bool Hurries { get; set; }

    private float PixelsPerUnit => screenToPixels.M11;

    /// <summary>The drawing of that name; null for the empty name, for one that does not exist and for one that is damaged.</summary>
    public Drawing? Find(string name)
    {
        if (name.Length == 0)
            return null;
        var drawing = art.Find(name);
        if (drawing is null && !art.Contains(name))
            MissingSprites.Add(name);
        return drawing;
    }

    public void Draw(in Stamp stamp)
    {
        var toWidget = Pose.Matrix(stamp.Position, stamp.Scale, stamp.Rotation);
        if (!Shows(Bounds.Around(Vector2.Zero, stamp.Size, toWidget * toPixels), stamp.Color))
        {
            // What waits beside the screen is about to slide in.
            Prepare(stamp.Drawing, stamp.Size, soon: true);
            return;
        }

        var raster = RasterOf(stamp.Drawing, stamp.Size, soon: true);
        if (raster.FirstUsed == rasters.Frame)
            Unforeseen.Add(stamp.Drawing.Name);
        var pixels = new Vector2(raster.Width, raster.Height);
        var toStamp = Matrix3x2.CreateTranslation(-pixels / 2) * Matrix3x2.CreateScale(stamp.Size / pixels) * FlipY;
        Lay(raster, toStamp * toWidget, stamp.Color, stamp.Additive);
    }

    /// <summary>Has a drawing rasterised, and kept, for a later frame.</summary>
    public void Prepare(Drawing drawing, Vector2 size) => Prepare(drawing, size, soon: false);

    /// <summary>
    /// Has the sprites of an object and of all below it rasterised, and kept, for a later frame: all the frames of each animation,
    /// and of each kind of particle, as they would show were every object active, with the scales of the objects but none of their
    /// ornamental movement, and the sprites that their own foresight names.
    /// </summary>
    public void Prepare(SceneObject item)
    {
        var outer = zoom;
        PrepareAll(item, outer);
        zoom = outer;
    }

    public void Rectangle(Vector2 middle, Vector2 size, Color color)
    {
        var box = Bounds.Around(middle, size, Matrix3x2.Identity);
        if (Shows(box.Transformed(toPixels), color))
            strokes.Add(new Stroke(null, box, toPixels, clip, color.Faded(alpha).ToSkia(), Additive: false));
    }

    public TextBlock Set(Label label)
    {
        var text = typesetter.Set(label.Text, label.Style, label.Size, label.World.TextLocale);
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
        if (!Shows(new Bounds(Vector2.Zero, new Vector2(frame.Width, frame.Height)).Transformed(toWidget * toPixels), fill))
            return;
        var raster = rasters.Get(new RasterKey(null, text, 0, 0, density, fill.ToSkia().WithAlpha(255), outline.ToSkia()), soon: true);
        Lay(raster, toWidget, Color.White.Faded(fill.A), additive: false);
    }

    /// <summary>Keeps the widget's stamps, which must not be turned in its own space, inside a box from now on.</summary>
    public void Clip(Vector2 middle, Vector2 size) => window = Bounds.Around(middle, size, Matrix3x2.Identity);

    /// <summary>Leaves the widget's own space for one at a position on the screen.</summary>
    public void PlaceOnScreen(Vector2 position, float degrees, float scale = 1) =>
        (toPixels, zoom) = (Pose.Matrix(position, new Vector2(scale), degrees) * screenToPixels, scale);

    public void Dispose()
    {
        rasters.Dispose();
        ahead.Dispose();
        typesetter.Dispose();
    }

    internal void BeginFrame() => Unforeseen.Clear();

    internal void Draw(in Placed<Widget> placed, Viewport viewport)
    {
        if (placed.Clip.IsEmpty)
            return;
        screenToPixels = viewport.ToPixels;
        clip = SKRectI.Intersect(SKRectI.Round(placed.Clip.Transformed(screenToPixels).ToSkia()), viewport.Pixels);
        (toPixels, zoom, alpha, window) = (placed.ToScreen * screenToPixels, placed.Zoom, placed.Alpha, null);
        placed.Item.Draw(this);
    }

    internal void EndFrame()
    {
        rasters.EndFrame(PixelsPerUnit);
    }

    private bool Shows(Bounds pixels, Color color) => color.A * alpha * 255 >= 0.5f && !pixels.IsEmpty
        && pixels.Overlaps(new Bounds(new Vector2(clip.Left, clip.Top), new Vector2(clip.Right, clip.Bottom)));

    private void PrepareAll(SceneObject item, float outer)
    {
        zoom = outer * MathF.Max(MathF.Abs(item.Scale.X), MathF.Abs(item.Scale.Y));
        foreach (var component in item.Components)
        {
            switch (component)
            {
                // Only one level deep, so that objects that foresee each other cannot go round for ever.
                case Foresight foresight:
                    foresight.PrepareNamed(this);
                    break;
                case FrameAnimation { Frames: { Count: > 0 } frames } animation:
                    foreach (var frame in frames)
                        Prepare(frame, animation.Size);
                    break;
                case Sprite sprite:
                    Prepare(sprite.Shown, sprite.Size);
                    break;
                case Particles { Style: var style }:
                    foreach (var sprite in style.Sprites)
                        Prepare(sprite, new Vector2(Particles.Largest(style), 0));
                    break;
            }
        }

        var inner = zoom;
        foreach (var child in item.Children)
            PrepareAll(child, inner);
    }

    private void Prepare(string sprite, Vector2 size)
    {
        if (Find(sprite) is { } drawing)
            Prepare(drawing, drawing.Fit(size), soon: false);
    }

    private void Prepare(Drawing drawing, Vector2 size, bool soon)
    {
        if (Hurries && Vector2.GreaterThanAll(size, Vector2.Zero))
            RasterOf(drawing, size, soon);
    }

    private Raster RasterOf(Drawing drawing, Vector2 size, bool soon)
    {
        var density = MathF.Min(PixelsPerUnit * CoarseZoom(size), LongestRaster / MathF.Max(size.X, size.Y));
        var pixels = Vector2.Max(Vector2.Round((size * density) + new Vector2(0.49f), MidpointRounding.AwayFromZero), Vector2.One);
        return rasters.Get(new RasterKey(drawing, null, (int)pixels.X, (int)pixels.Y, density, default, default), soon);
    }

    private void Lay(Raster raster, Matrix3x2 toWidget, Color color, bool additive)
    {
        if (Hurries && alpha < Faint && !raster.IsPainted)
            return;
        var pixels = new Vector2(raster.Width, raster.Height);
        var part = new Bounds(Vector2.Zero, pixels);
        if (this.window is { } window && Matrix3x2.Invert(toWidget, out var toRaster))
            part = part.Intersect(window.Transformed(toRaster));
        if (part.IsEmpty)
            return;

        // Upright and within a pixel of its own size, a raster is copied pixel for pixel: sharper, and much faster.
        var matrix = toWidget * toPixels;
        if (matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11 - 1) * pixels.X <= 1 && MathF.Abs(matrix.M22 - 1) * pixels.Y <= 1)
            matrix = Matrix3x2.CreateTranslation(MathF.Floor(matrix.M31 + 0.501f), MathF.Floor(matrix.M32 + 0.501f));
        strokes.Add(new Stroke(raster, part, matrix, clip, color.Faded(alpha).ToSkia(), additive));
    }

    /// <summary>What is scaled is rasterised in coarse steps, so that a tween of the scale makes few rasters.</summary>
    private float CoarseZoom(Vector2 size) => (zoom, MathF.Max(size.X, size.Y)) switch
    {
        ( > 2.6f, <= 160) => 4,
        ( > 1.3f, <= 400) => 2,
        ( < 0.55f, <= 400) => 0.5f,
        _ => 1,
    };

    /// <summary>A round scale is one that a layout chose and that will stay, so text gets a raster of just that size.</summary>
    private float TextZoom(Vector2 size) =>
        MathF.Round(zoom * 20) / 20 is > 0 and <= 2 and var round && MathF.Abs(round - zoom) < 1e-5f ? round : CoarseZoom(size);

    /// <summary>A drawing at a size, or a text in its colours.</summary>
    private readonly record struct RasterKey(
        Drawing? Drawing, TextBlock? Text, int Width, int Height, float Density, SKColor Fill, SKColor Outline)
    {
        public Raster Describe() => Text?.Describe(Density, Fill, Outline) ?? Drawing!.Describe(Width, Height, Density);
    }
}
