/*
 * Holds the running routines of one world and steps them by index. Start takes the first step at
 * once, Run takes those that are due, and RunEndOfFrame takes those waiting for the frame's end
 * and then drops the finished ones.
 */
namespace Ambrune.Engine;

/// <summary>Steps a world's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, bool isTimedCall)
    {
        var routine = new Routine(owner, steps, isTimedCall);
        if (routine.IsRunning)
        {
            // Added before its first step, so that a StopAll called within that step finds it.
            routines.Add(routine);
            routine.Step(world);
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && !routine.IsTimedCall)
                routine.Stop();
        }
    }

    public void Run()
    {
        // The count is fixed beforehand: routines started during the loop have already had their
        // first step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true } routine && routine.IsDue(world))
                routine.Step(world);
        }
    }

    public void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { WaitsForEndOfFrame: true, IsRunning: true } routine)
                routine.Step(world);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
