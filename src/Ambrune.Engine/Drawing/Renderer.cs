using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>Draws a world, for the window and for pictures without one. It changes nothing in the world.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Shows beside the screen in a window of another shape.</summary>
    static readonly SKColor Surround = new(0x1b, 0x10, 0x33);

    readonly SceneWalk<Widget> _walk = new(posed: true);
    readonly List<Stroke> _strokes = [];
    readonly ArtLibrary _art;
    readonly Painter _painter;
    readonly PixelEasel _pixelEasel;
    readonly CanvasEasel _canvasEasel;
    readonly CancellationTokenSource _closing = new();
    Task _workAhead = Task.CompletedTask;

    public Renderer(ArtLibrary art) =>
        (_art, _painter, _pixelEasel, _canvasEasel) = (art, new(art, _strokes), new(_strokes), new(_strokes));

    /// <summary>The sprites that were asked for and do not exist.</summary>
    public IReadOnlySet<string> MissingSprites => _painter.MissingSprites;

    /// <summary>Told of every label that is drawn and how its text came out.</summary>
    public Action<Label, TextBlock>? TextSet { get => _painter.TextSet; set => _painter.TextSet = value; }

    /// <summary>
    /// For frames that someone watches as they come. Other threads now load the fonts, parse all the art and rasterise what a
    /// <see cref="Foresight"/> names, and a frame no longer waits for the rasters of what is only fading in.
    /// </summary>
    public void WorkAhead()
    {
        _painter.Hurries = true;
        NativeHeap.GiveBackLargeBlocks();
        _workAhead = Task.WhenAll(
            Task.Run(Typesetter.WarmUp),
            Task.Factory.StartNew(() => _art.ParseAll(_closing.Token), TaskCreationOptions.LongRunning));
    }

    public void Draw(World world, SKSurface surface, Viewport viewport)
    {
        world.Enter();
        _strokes.Clear();
        var whole = new Bounds(Vector2.Zero, new Vector2(viewport.Width, viewport.Height));
        _strokes.Add(new Stroke(null, whole, Matrix3x2.Identity, viewport.Pixels, Surround, Additive: false));
        var widgets = _walk.Collect(world);
        foreach (var index in _walk.BackToFront())
            _painter.Draw(widgets[index], viewport);

        // Other threads have begun with the first of the new rasters.
        for (var i = _strokes.Count - 1; i >= 0; i--)
        {
            if (_strokes[i].Raster is { IsPainted: false } raster)
                raster.Paint();
        }

        if (!_pixelEasel.TryPaint(surface, viewport))
            _canvasEasel.Paint(surface.Canvas);
        _painter.EndFrame();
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
        _closing.Cancel();
        Task.WaitAny(_workAhead);
        _closing.Dispose();
        _painter.Dispose();
        _pixelEasel.Dispose();
        _canvasEasel.Dispose();
    }
}
