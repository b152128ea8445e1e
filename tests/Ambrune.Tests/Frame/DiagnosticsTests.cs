/*
 * Checks that FPSDisplay smooths the frame time: after ten frames of 20 ms it reads 13.0 ms, which
 * agrees with 20 × (1 − 0.9^10), and not yet 20.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Tests.Frame;

public sealed class DiagnosticsTests
{
    private readonly GameDriver driver = new(new());

    [Fact]
    public void TheFrameRateDisplayCreepsTowardsTheRealLengthOfAFrame()
    {
        var label = new Label();
        driver.World.Add(Group("FPS", Group("FPS_Label").With(label)).With(new FPSDisplay()));

        for (var frame = 0; frame < 10; frame++)
        {
            driver.Options.Clock.Advance(TimeSpan.FromMilliseconds(20));
            driver.World.Step();
        }

        Assert.Equal("13.0 ms (77 fps)", label.Text);
    }
}
