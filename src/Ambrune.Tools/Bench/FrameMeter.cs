using System.Diagnostics;
using SkiaSharp;

namespace Ambrune.Tools.Bench;

/// <summary>Steps and draws a game's frames on the CPU surface as the window does, and times them by the wall clock.</summary>
internal sealed class FrameMeter : IDisposable
{
    private const int Blits = 200;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(World.FrameSeconds);

    private readonly Renderer renderer = new(Shipped.Art);
    private readonly GameDriver driver;
    private readonly Viewport viewport;
    private readonly SKSurface surface;
    private readonly bool paced;

    /// <param name="paced">Whether to sleep for the rest of each frame, as the window does.</param>
    public FrameMeter(GameDriver driver, Viewport viewport, bool paced)
    {
        (this.driver, this.viewport, this.paced) = (driver, viewport, paced);
        surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        renderer.WorkAhead();
        Precompiler.Start(typeof(GameManager).Assembly);
    }

    /// <summary>Times every frame that passes during some play, and prints the outcome.</summary>
    public Lap Time(string name, Action play)
    {
        var lap = new Lap(name);
        With(play, world =>
        {
            var start = Stopwatch.GetTimestamp();
            world.Step();
            var logic = Stopwatch.GetElapsedTime(start);
            Draw(world);
            var whole = Stopwatch.GetElapsedTime(start);
            lap.Logic.Add(logic);
            lap.Drawing.Add(whole - logic);
            if (paced && whole < FrameLength)
                Thread.Sleep(FrameLength - whole);
        });
        Console.WriteLine(lap);
        return lap;
    }

    /// <summary>Plays at full speed and draws only some of the frames.</summary>
    public void Skim(int framesPerPicture, Action play) => With(play, world =>
    {
        world.Step();
        if (world.Frame % framesPerPicture == 0)
            Draw(world);
    });

    /// <summary>What logic and drawing allocate on the game's thread, on average, while the player does nothing.</summary>
    public double BytesPerFrame(int frames)
    {
        long bytes = 0;
        With(() => driver.Step(frames), world =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step();
            Draw(world);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        });
        return Math.Round((double)bytes / frames, 3);
    }

    /// <summary>The median time of copying one full-screen picture to the surface: a measure of the machine.</summary>
    public double BlitMilliseconds()
    {
        using var bitmap = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Teal);
        using var picture = SKImage.FromBitmap(bitmap);
        var timings = new Timings();
        for (var blit = 0; blit < Blits; blit++)
        {
            var start = Stopwatch.GetTimestamp();
            surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            timings.Add(Stopwatch.GetElapsedTime(start));
        }

        return timings.Percentile(50);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    private void Draw(World world) => renderer.Draw(world, surface, viewport);

    private void With(Action play, Action<World> frame)
    {
        var usual = driver.RunFrame;
        driver.RunFrame = frame;
        play();
        driver.RunFrame = usual;
    }
}
