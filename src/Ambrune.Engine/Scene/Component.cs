namespace Ambrune.Engine;

/// <summary>
/// Behaviour or looks attached to a <see cref="SceneObject"/>. The hooks run in this order: <see cref="OnCreate"/> when the
/// object enters a world (active or not), <see cref="OnEnable"/> whenever it becomes active, <see cref="OnFirstFrame"/> once,
/// then <see cref="OnFrame"/> and <see cref="AfterFrame"/> every frame, <see cref="OnDisable"/> and <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    protected Component() => Hooks = FrameHooks.Of(GetType());

    public SceneObject Object { get; internal set; } = null!;

    public World World => Object.World;

    /// <summary>A disabled component gets no frame hooks, is not drawn and takes no touches.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in its world.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Clear this to skip <see cref="OnFrame"/> while there is nothing to do; the component keeps its place in the order.
    /// </summary>
    protected internal bool WantsFrames { get; set; } = true;

    internal FrameHooks Hooks { get; }

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Its place in the world's <see cref="FrameList"/>, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Runs the first step at once. The routine stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps, isTimedCall: false);

    /// <summary>Stops this component's routines, but not its timed calls.</summary>
    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>A call after some game time. It is not a tween, so cancelling tweens leaves it alone.</summary>
    public Routine CallAfter(float seconds, Action call) => World.Routines.Start(this, Once(seconds, call), isTimedCall: true);

    /// <summary>A call at once and then at every interval.</summary>
    public Routine CallEvery(float seconds, Action call, bool realTime = false) =>
        World.Routines.Start(this, Repeat(realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), call), isTimedCall: true);

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void AfterFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The application lost (true) or regained (false) the player's attention.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (IsCreated)
            return;
        IsCreated = true;
        OnCreate();
    }

    internal void RefreshRunning()
    {
        var running = enabled && IsCreated && Object.IsActiveInWorld;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            World.Frames.Add(this);
            OnEnable();
        }
        else
        {
            World.Frames.Remove(this);
            OnDisable();
        }
    }

    private static IEnumerable<Wait> Once(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static IEnumerable<Wait> Repeat(Wait interval, Action call)
    {
        while (true)
        {
            call();
            yield return interval;
        }
    }
}
