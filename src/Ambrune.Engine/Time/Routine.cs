namespace Ambrune.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    /// <summary>Seconds; keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    internal const float Tolerance = 1e-4f;

    readonly IEnumerator<Wait> _steps;
    readonly int _ownerLife;
    Wait _wait;
    double _wakeAt;
    long _steppedInFrame;
    bool _stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool isTimedCall) =>
        (Owner, _steps, IsTimedCall, _ownerLife) = (owner, steps.GetEnumerator(), isTimedCall, owner.Object.Life);

    public bool IsRunning => !_stopped && Owner.Object.IsActiveInWorld && Owner.Object.Life == _ownerLife;

    internal Component Owner { get; }

    internal bool IsTimedCall { get; }

    internal bool WaitsForEndOfFrame => _wait.ForEndOfFrame;

    public void Stop() => _stopped = true;

    internal bool IsDue(World world) =>
        !_wait.ForEndOfFrame && world.Frame > _steppedInFrame && Now(world) >= _wakeAt && (_wait.Condition?.Invoke() ?? true);

    internal void Step(World world)
    {
        if (!_steps.MoveNext())
        {
            _stopped = true;
            return;
        }

        _wait = _steps.Current;
        _wakeAt = Now(world) + _wait.Duration - Tolerance;
        _steppedInFrame = world.Frame;
    }

    double Now(World world) => _wait.InRealTime ? world.RealTime : world.Time;
}
