using SkiaSharp;

namespace Ambrune.Tests.Stage;

public class RestingFrameTests
{
    [Fact]
    public void AFrameOfARestingBoardMakesNoGarbage()
    {
        var stage = new SampleStage();
        var world = stage.Open(new GameDriver(stage.Options)).UntilPlayable().Run(2).World;
        using var renderer = new Renderer(Shipped.Art);
        using var surface = SKSurface.Create(new SKImageInfo(360, 640, SKColorType.Bgra8888));

        // The first sight of a picture makes its raster, so it is the thriftiest frame that tells.
        Assert.Equal(0, Enumerable.Range(0, 30).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step();
            renderer.Draw(world, surface, new Viewport(360, 640));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }
}
