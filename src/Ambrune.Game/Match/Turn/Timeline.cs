namespace Ambrune.Game.Match;

/// <summary>
/// Runs the timed steps of the rules. They belong to the stage, not to a block: they outlive the block that began them,
/// and they all end when the stage does.
/// </summary>
public sealed class Timeline : Component
{
    private const double Rounding = 1e-4;

    /// <summary>
    /// Runs steps that yield the seconds between them. The times add up exactly: a step that comes a fraction of a frame late
    /// does not delay the next.
    /// </summary>
    public Routine Start(IEnumerable<float> steps) => StartRoutine(OnSchedule(steps));

    public void After(float seconds, Action step) => StartRoutine(Delayed(seconds, step));

    private static IEnumerable<Wait> Delayed(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        step();
    }

    private IEnumerable<Wait> OnSchedule(IEnumerable<float> steps)
    {
        var due = World.Time;
        foreach (var seconds in steps)
        {
            due += seconds;
            if (due > World.Time + Rounding)
                yield return Wait.Seconds((float)(due - World.Time));
        }
    }
}
