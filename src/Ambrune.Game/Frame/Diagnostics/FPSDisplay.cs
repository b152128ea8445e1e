using System.Globalization;

namespace Ambrune.Game.Frame;

/// <summary>Shows the smoothed frame time and rate on the label of its child "FPS_Label".</summary>
public sealed class FPSDisplay : Component
{
    private const double Smoothing = 0.1;

    private Label label = null!;
    private long lastFrameAt;
    private double deltaTime;

    protected override void OnCreate() => label = Object.Get<Label>("FPS_Label");

    protected override void OnEnable() => lastFrameAt = World.Clock.GetTimestamp();

    // Logic steps are all of one length, so the real length of a frame has to come from the clock.
    protected override void OnFrame()
    {
        var now = World.Clock.GetTimestamp();
        deltaTime += (World.Clock.GetElapsedTime(lastFrameAt, now).TotalSeconds - deltaTime) * Smoothing;
        lastFrameAt = now;
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
