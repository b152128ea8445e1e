using SkiaSharp;

namespace Ambrune.Tools.Monkey;

/// <summary>Draws small frames that nobody sees, so that faults of drawing show. One serves many runs on one thread.</summary>
public sealed class Sketchpad : IDisposable
{
    private static readonly Viewport Size = new(72, 128);

    private readonly Renderer renderer = new(Shipped.Art);
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
    private readonly HashSet<string> reported = [];

    public Finding? Draw(World world)
    {
        renderer.Draw(world, surface, Size);
        return renderer.MissingSprites.FirstOrDefault(reported.Add) is { } sprite
            ? new Finding(IsStuck: false, $"there is no sprite \"{sprite}\"")
            : null;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
