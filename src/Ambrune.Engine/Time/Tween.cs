namespace Ambrune.Engine;

/// <summary>
/// A change over time, or a delayed call. It takes its start value when its delay has passed, goes on while its object is
/// inactive and ends silently when the object is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Ease ease;
    private readonly Func<SceneObject, Action<float>>? prepare;
    private Action<float>? apply;
    private Action? onComplete;
    private double elapsed;
    private float delay;
    private int legs = 1;
    private bool pingPong;
    private bool realTime;

    /// <param name="duration">Seconds of one pass.</param>
    /// <param name="ease">The curve of a pass.</param>
    /// <param name="prepare">Called at the start; gives what to do with each eased fraction.</param>
    internal Tween(float duration, Ease ease, Func<SceneObject, Action<float>>? prepare) =>
        (this.duration, this.ease, this.prepare) = (duration, ease, prepare);

    public bool IsRunning { get; internal set; }

    internal SceneObject? Target { get; set; }

    internal Tween? OlderOnTarget { get; set; }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Plays from the start a number of times; for ever when none is given.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        legs = times;
        return this;
    }

    /// <summary>Plays there and back a number of times; for ever when none is given.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        pingPong = true;
        return Loop(times * 2);
    }

    public Tween OnComplete(Action call)
    {
        onComplete += call;
        return this;
    }

    /// <summary>The next tween of the same object, begun when this one completes.</summary>
    public ITweenSource Then(float delay = 0) => new Sequel(this, delay);

    public void Cancel() => IsRunning = false;

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Apply(pingPong ? 0 : 1);
        onComplete?.Invoke();
    }

    internal void Advance(float gameSeconds)
    {
        if (Target is { IsDestroyed: true })
        {
            Cancel();
            return;
        }

        elapsed += realTime ? World.FrameSeconds : gameSeconds;
        var time = elapsed - delay;
        if (time >= ((double)duration * legs) - Routine.Tolerance)
            Complete();
        else if (time > 0)
        {
            var leg = (int)(time / duration);
            var fraction = (float)((time / duration) - leg);
            Apply(pingPong && leg % 2 == 1 ? 1 - fraction : fraction);
        }
    }

    private void Apply(float fraction) => (apply ??= prepare?.Invoke(Target!))?.Invoke(ease.At(fraction));

    private sealed class Sequel(Tween previous, float delay) : ITweenSource
    {
        public Tween Begin(Tween tween)
        {
            var target = previous.Target ?? throw new InvalidOperationException("Only a tween of an object has a sequel.");
            tween.Target = target;
            previous.OnComplete(() => target.World.Tweens.Start(tween, target));
            return tween.Delayed(delay);
        }
    }
}
