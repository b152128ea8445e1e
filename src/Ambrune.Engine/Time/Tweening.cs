/*
 * Turns a target value and a duration into a Tween and passes it to the source's Begin. The
 * property methods go through Change, which supplies the function that reads the start value and
 * returns the setter for each eased fraction. Cancelling and completing instead walk the object's
 * chain of tweens, from NewestTween through OlderOnTarget.
 */
namespace Ambrune.Engine;

/// <summary>The tweens of an object: <c>bunny.MoveY(220, 0.5f, Ease.OutExpo).Then(delay: 0.5f).MoveY(-1855, 1)</c>.</summary>
public static class Tweening
{
    public static Tween Move(this ITweenSource source, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        source.Change(static o => o.Position, static (o, value) => o.Position = value, to, seconds, ease);

    public static Tween MoveWorld(this ITweenSource source, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        source.Change(static o => o.WorldPosition, static (o, value) => o.WorldPosition = value, to, seconds, ease);

    public static Tween MoveX(this ITweenSource source, float to, float seconds, Ease ease = Ease.Linear) =>
        source.Change(static o => o.X, static (o, value) => o.X = value, to, seconds, ease);

    public static Tween MoveY(this ITweenSource source, float to, float seconds, Ease ease = Ease.Linear) =>
        source.Change(static o => o.Y, static (o, value) => o.Y = value, to, seconds, ease);

    public static Tween ScaleTo(this ITweenSource source, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        source.Change(static o => o.Scale, static (o, value) => o.Scale = value, to, seconds, ease);

    public static Tween ScaleTo(this ITweenSource source, float to, float seconds, Ease ease = Ease.Linear) =>
        source.ScaleTo(new Vector2(to), seconds, ease);

    public static Tween RotateTo(this ITweenSource source, float degrees, float seconds, Ease ease = Ease.Linear) =>
        source.Change(static o => o.Rotation, static (o, value) => o.Rotation = value, degrees, seconds, ease);

    public static Tween FadeTo(this ITweenSource source, float alpha, float seconds, Ease ease = Ease.Linear) =>
        source.Change(static o => o.Alpha, static (o, value) => o.Alpha = value, alpha, seconds, ease);

    /// <summary>Drives a number from one value to another.</summary>
    public static Tween Value(
        this ITweenSource source, float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        source.Begin(new Tween(seconds, ease, _ => t => apply(float.Lerp(from, to, t))));

    /// <summary>A delayed call that is cancelled with the object's other tweens.</summary>
    public static Tween Delay(this ITweenSource source, float seconds, Action call) =>
        source.Begin(new Tween(seconds, Ease.Linear, null)).OnComplete(call);

    /// <summary>
    /// Cancelled tweens run no completion, so sequels that wait on them never begin.
    /// </summary>
    public static void CancelTweens(this SceneObject target)
    {
        for (var tween = target.NewestTween; tween is not null; tween = tween.OlderOnTarget)
            tween.Cancel();
        // Drops the whole chain from the object; the runner still lists the tweens until its next
        // Run removes them.
        target.NewestTween = null;
    }

    /// <summary>Ends the object's running tweens at once, oldest first, with their completions.</summary>
    public static void CompleteTweens(this SceneObject target)
    {
        // The chain runs from newest to oldest, so the stack turns it round. It is also a
        // snapshot: tweens that completions start, sequels included, aren't in it and keep running
        // after this call.
        var running = new Stack<Tween>();
        for (var tween = target.NewestTween; tween is not null; tween = tween.OlderOnTarget)
            running.Push(tween);
        // Complete returns at once for a tween that has already ended, including one that an
        // earlier completion in this loop cancelled.
        foreach (var tween in running)
            tween.Complete();
    }

    /// <summary>
    /// Interpolates from the value found at the start, not by adding steps: from 10 to 30, an eased
    /// fraction of 0.25 sets 15. Each step overwrites the property, so changes made to it elsewhere
    /// meanwhile are lost.
    /// </summary>
    private static Tween Change(
        this ITweenSource source, Func<SceneObject, float> get, Action<SceneObject, float> set, float to, float seconds, Ease ease) =>
        source.Begin(new Tween(seconds, ease, target =>
        {
            // Read once, when the tween first applies a fraction, and kept for all later passes. A
            // delayed or chained tween thus starts from where the object is by then, not from
            // where it was when the tween was built.
            var from = get(target);
            return t => set(target, float.Lerp(from, to, t));
        }));

    private static Tween Change(
        this ITweenSource source, Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set, Vector2 to, float seconds, Ease ease) =>
        source.Begin(new Tween(seconds, ease, target =>
        {
            // Holds both components, so each step writes the two together, even if only one of
            // them differs from the target.
            var from = get(target);
            return t => set(target, Vector2.Lerp(from, to, t));
        }));
}
