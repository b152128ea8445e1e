using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>Draws a world, for the window and for pictures without one. It changes nothing in the world.</summary>
public sealed class Renderer(ArtLibrary art) : IDisposable
{
    /// <summary>Shows beside the screen in a window of another shape.</summary>
    static readonly SKColor Surround = new(0x1b, 0x10, 0x33);

    readonly SceneWalk<Widget> _walk = new(posed: true);
    readonly Painter _painter = new(art);

    /// <summary>The sprites that were asked for and do not exist.</summary>
    public IReadOnlySet<string> MissingSprites => _painter.MissingSprites;

    /// <summary>Told of every label that is drawn and how its text came out.</summary>
    public Action<Label, TextBlock>? TextSet { get => _painter.TextSet; set => _painter.TextSet = value; }

    public void Draw(World world, SKCanvas canvas, Viewport viewport)
    {
        world.Enter();
        var widgets = _walk.Collect(world);
        widgets.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        canvas.Clear(Surround);
        _painter.Paint(widgets, canvas, viewport.ToPixels);
    }

    public SKImage Snapshot(World world, Viewport? viewport = null)
    {
        var size = viewport ?? Viewport.Standard;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Draw(world, surface.Canvas, size);
        return surface.Snapshot();
    }

    public void SavePng(World world, string path, Viewport? viewport = null)
    {
        using var image = Snapshot(world, viewport);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    public void Dispose() => _painter.Dispose();
}
