using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>Draws a world, for the window and for pictures without one. It changes nothing in the world.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Shows beside the screen in a window of another shape.</summary>
    private static readonly SKColor Surround = new(0x1b, 0x10, 0x33);

    private readonly SceneWalk<Widget> walk = new(posed: true);
    private readonly List<Stroke> strokes = [];
    private readonly ArtLibrary art;
    private readonly Painter painter;
    private readonly PixelEasel pixelEasel;
    private readonly CanvasEasel canvasEasel;
    private readonly MissingRasters missing = new();
    private readonly FrameGate gate = new();
    private readonly CancellationTokenSource closing = new();
    private Task workAhead = Task.CompletedTask;

    public Renderer(ArtLibrary art) =>
        (this.art, painter, pixelEasel, canvasEasel) = (art, new(art, strokes, gate), new(strokes), new(strokes));

    /// <summary>The sprites that were asked for and do not exist.</summary>
    public IReadOnlySet<string> MissingSprites => painter.MissingSprites;

    /// <summary>
    /// The drawings that the last frame showed at a size at which no frame before had asked for them, to show or to make ready:
    /// each kept that frame waiting for its raster, unless it was still faint.
    /// </summary>
    public IReadOnlySet<string> Unforeseen => painter.Unforeseen;

    /// <summary>Told of every label that is drawn and how its text came out.</summary>
    public Action<Label, TextBlock>? TextSet { get => painter.TextSet; set => painter.TextSet = value; }

    /// <summary>
    /// For frames that someone watches as they come. Other threads now load the fonts, parse all the art between frames and
    /// rasterise what a <see cref="Foresight"/> names, and a frame no longer waits for the rasters of what is only fading in.
    /// </summary>
    public void WorkAhead()
    {
        painter.Hurries = true;
        NativeHeap.GiveBackLargeBlocks();
        workAhead = Task.WhenAll(
            Task.Run(Typesetter.WarmUp),
            Task.Factory.StartNew(() => art.ParseAll(gate.PassAfterFrame, closing.Token), TaskCreationOptions.LongRunning));
    }

    public void Draw(World world, SKSurface surface, Viewport viewport)
    {
        world.Enter();
        gate.Shut();
        try
        {
            Paint(world, surface, viewport);
        }
        finally
        {
            gate.Open();
        }

        while (art.TryTakeFault(out var fault))
            world.Host.Log(fault);
    }

    public SKImage Snapshot(World world, Viewport? viewport = null)
    {
        var size = viewport ?? Viewport.Standard;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        Draw(world, surface, size);
        return surface.Snapshot();
    }

    public void SavePng(World world, string path, Viewport? viewport = null)
    {
        using var image = Snapshot(world, viewport);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>Waits for the other threads: one that is still inside Skia when the process ends brings it down.</summary>
    public void Dispose()
    {
        closing.Cancel();
        Task.WaitAny(workAhead);
        closing.Dispose();
        painter.Dispose();
        pixelEasel.Dispose();
        canvasEasel.Dispose();
        gate.Dispose();
    }

    private void Paint(World world, SKSurface surface, Viewport viewport)
    {
        painter.BeginFrame();
        strokes.Clear();
        var whole = new Bounds(Vector2.Zero, new Vector2(viewport.Width, viewport.Height));
        strokes.Add(new Stroke(null, whole, Matrix3x2.Identity, viewport.Pixels, Surround, Additive: false));
        var widgets = walk.Collect(world);
        foreach (var index in walk.BackToFront())
            painter.Draw(widgets[index], viewport);

        missing.Paint(strokes);

        // A backdrop that fills the whole surface hides the surround, which would cost a dense display a screen of pixels.
        if (strokes.Count > 1 && Hides(strokes[1], viewport.Pixels))
            strokes.RemoveAt(0);

        if (!pixelEasel.TryPaint(surface, viewport))
            canvasEasel.Paint(surface.Canvas);
        painter.EndFrame();
    }

    private static bool Hides(in Stroke stroke, SKRectI surface) => stroke is { Raster.IsOpaque: true, IsExact: true, Additive: false }
        && stroke.Color.Alpha == 255 && stroke.Reach.Contains(surface);
}
