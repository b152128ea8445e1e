namespace Ambrune.Engine;

/// <summary>
/// A change over time, or a delayed call. It takes its start value when its delay has passed, goes on while its object is
/// inactive and ends silently when the object is destroyed.
/// </summary>
public sealed class Tween
{
    readonly float _duration;
    readonly Ease _ease;
    readonly Func<SceneObject, Action<float>>? _prepare;
    Action<float>? _apply;
    Action? _onComplete;
    double _elapsed;
    float _delay;
    int _legs = 1;
    bool _pingPong;
    bool _realTime;

    /// <param name="duration">Seconds of one pass.</param>
    /// <param name="ease">The curve of a pass.</param>
    /// <param name="prepare">Called at the start; gives what to do with each eased fraction.</param>
    internal Tween(float duration, Ease ease, Func<SceneObject, Action<float>>? prepare) =>
        (_duration, _ease, _prepare) = (duration, ease, prepare);

    public bool IsRunning { get; internal set; }

    internal SceneObject? Target { get; set; }

    internal Tween? OlderOnTarget { get; set; }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Plays from the start a number of times; for ever when none is given.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        _legs = times;
        return this;
    }

    /// <summary>Plays there and back a number of times; for ever when none is given.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        _pingPong = true;
        return Loop(times * 2);
    }

    public Tween OnComplete(Action call)
    {
        _onComplete += call;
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
        Apply(_pingPong ? 0 : 1);
        _onComplete?.Invoke();
    }

    internal void Advance(float gameSeconds)
    {
        if (Target is { IsDestroyed: true })
        {
            Cancel();
            return;
        }

        _elapsed += _realTime ? World.FrameSeconds : gameSeconds;
        var time = _elapsed - _delay;
        if (time >= ((double)_duration * _legs) - Routine.Tolerance)
            Complete();
        else if (time > 0)
        {
            var leg = (int)(time / _duration);
            var fraction = (float)((time / _duration) - leg);
            Apply(_pingPong && leg % 2 == 1 ? 1 - fraction : fraction);
        }
    }

    void Apply(float fraction) => (_apply ??= _prepare?.Invoke(Target!))?.Invoke(_ease.At(fraction));

    sealed class Sequel(Tween previous, float delay) : ITweenSource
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
