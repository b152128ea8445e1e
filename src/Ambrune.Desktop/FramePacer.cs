using System.Diagnostics;

namespace Ambrune.Desktop;

/// <summary>Turns the passing of real time into whole steps of the game.</summary>
internal sealed class FramePacer
{
    // After a longer stall the game carries on from where it was instead of racing ahead.
    private const int MostStepsAtOnce = 6;

    // In steps. A display of the game's own rate then gets one step for each picture, in spite of jitter.
    private const double Slack = 0.2;

    private long last = Stopwatch.GetTimestamp();
    private double owed;

    /// <summary>Sleeps until a step is due, and tells how many are.</summary>
    public int WaitForSteps()
    {
        Accrue();
        if (owed < 1 - Slack)
        {
            SDL_DelayNS((ulong)((1 - owed) * 1e9 / World.FramesPerSecond));
            Accrue();
        }
        var steps = (int)(owed + Slack);
        owed -= steps;
        return Math.Min(steps, MostStepsAtOnce);
    }

    private void Accrue()
    {
        var now = Stopwatch.GetTimestamp();
        owed += Stopwatch.GetElapsedTime(last, now).TotalSeconds * World.FramesPerSecond;
        last = now;
    }
}
