namespace Ambrune.Engine;

/// <summary>
/// A change between two fixed states that is part of a template and plays either way. It runs, in real time, while it is
/// enabled, and disables itself at its end. Cancelling the world's tweens does not touch it.
/// </summary>
public sealed class WidgetTween(float duration, Ease ease, Action<SceneObject, float> apply) : Component
{
    private float fraction;
    private float direction = 1;

    /// <summary>Swings back and forth without end.</summary>
    public bool PingPong { get; set; }

    /// <summary>Called at the end of every play, forwards or backwards.</summary>
    public Action? OnFinished { get; set; }

    public static WidgetTween Position(Vector2 from, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        new(duration, ease, (target, t) => target.Position = Vector2.Lerp(from, to, t));

    public static WidgetTween Scale(float from, float to, float duration, Ease ease = Ease.Linear) =>
        new(duration, ease, (target, t) => target.Scale = new Vector2(float.Lerp(from, to, t)));

    public static WidgetTween Tint(Color from, Color to, float duration, Ease ease = Ease.Linear) =>
        new(duration, ease, (target, t) => target.Get<Widget>().Color = Color.Lerp(from, to, t));

    /// <summary>For templates: the tween waits to be played.</summary>
    public WidgetTween Stopped()
    {
        Enabled = false;
        return this;
    }

    /// <summary>For templates: sets <see cref="PingPong"/>.</summary>
    public WidgetTween Swinging()
    {
        PingPong = true;
        return this;
    }

    public void PlayForward() => Play(1);

    public void PlayReverse() => Play(-1);

    /// <summary>Goes to where the current direction starts.</summary>
    public void ResetToBeginning() => Show(direction > 0 ? 0 : 1);

    protected internal override void OnEnable() => Show(fraction);

    protected internal override void OnFrame()
    {
        var next = fraction + (direction * World.FrameSeconds / duration);
        var arrived = direction > 0 ? next >= 1 - Routine.Tolerance : next <= Routine.Tolerance;
        Show(arrived ? MathF.Max(direction, 0) : next);
        if (!arrived)
            return;
        if (PingPong)
        {
            direction = -direction;
            return;
        }

        Enabled = false;
        OnFinished?.Invoke();
    }

    private void Play(float direction)
    {
        this.direction = direction;
        Enabled = true;
    }

    private void Show(float fraction)
    {
        this.fraction = fraction;
        apply(Object, ease.At(fraction));
    }
}
