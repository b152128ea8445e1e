using SkiaSharp;

namespace Ambrune.Tools.Monkey;

/// <summary>Draws small frames that nobody sees, so that faults of drawing show. One serves many runs on one thread.</summary>
public sealed class Sketchpad : IDisposable
{
    private static readonly Viewport Size = new(72, 128);

    private readonly Renderer _renderer = new(Shipped.Art);
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
    private readonly HashSet<string> _reported = [];

    public Finding? Draw(World world)
    {
        _renderer.Draw(world, _surface, Size);
        return _renderer.MissingSprites.FirstOrDefault(_reported.Add) is { } sprite
            ? new Finding(IsStuck: false, $"there is no sprite \"{sprite}\"")
            : null;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
    }
}
