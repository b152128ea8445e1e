/*
 * Advances an enumerator of waits, one step at a time, for as long as its owner is active and in
 * the same life as at the start. The runner asks IsDue and then calls Step, which runs the code up
 * to the next wait and notes when that wait ends.
 */
namespace Ambrune.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    /// <summary>Seconds; keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    internal const float Tolerance = 1e-4f;

    private readonly IEnumerator<Wait> steps;
    private readonly int ownerLife;
    private Wait wait;
    private double wakeAt;
    private long steppedInFrame;
    private bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool isTimedCall) =>
        (Owner, this.steps, IsTimedCall, ownerLife) = (owner, steps.GetEnumerator(), isTimedCall, owner.Object.Life);

    public bool IsRunning => !stopped && Owner.Object.IsActiveInWorld && Owner.Object.Life == ownerLife;

    internal Component Owner { get; }

    internal bool IsTimedCall { get; }

    internal bool WaitsForEndOfFrame => wait.ForEndOfFrame;

    public void Stop() => stopped = true;

    /// <summary>
    /// The frame check allows one step a frame even for a wait of zero. The condition comes last,
    /// so it is not called before the time is up.
    /// </summary>
    internal bool IsDue(World world) =>
        !wait.ForEndOfFrame && world.Frame > steppedInFrame && Now(world) >= wakeAt && (wait.Condition?.Invoke() ?? true);

    internal void Step(World world)
    {
        if (!steps.MoveNext())
        {
            stopped = true;
            return;
        }

        // Must be set before wakeAt, since Now picks its clock from the current wait.
        wait = steps.Current;
        wakeAt = Now(world) + wait.Duration - Tolerance;
        steppedInFrame = world.Frame;
    }

    private double Now(World world) => wait.InRealTime ? world.RealTime : world.Time;
}
