/*
 * Advances a world's tweens once per Run and drops the ended ones afterwards. Start also links
 * each tween into its object's chain, from NewestTween back through OlderOnTarget. Cancelling only
 * clears IsRunning, so the list shrinks in Run alone.
 */
namespace Ambrune.Engine;

/// <summary>A world's tweens. Those due in one frame run in the order in which they were begun.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    /// <summary>A delayed call that belongs to no object.</summary>
    public Tween Delay(float seconds, Action call) => Start(new Tween(seconds, Ease.Linear, null), null).OnComplete(call);

    public void CancelAll()
    {
        foreach (var tween in tweens)
            tween.Cancel();
    }

    internal Tween Start(Tween tween, SceneObject? target)
    {
        tween.IsRunning = true;
        tween.Target = target;
        if (target is not null)
        {
            tween.OlderOnTarget = WithoutEnded(target.NewestTween);
            target.NewestTween = tween;
        }

        tweens.Add(tween);
        return tween;
    }

    internal void Run(float gameSeconds)
    {
        // The count is taken first, so a tween started by a completion, such as a sequel, first
        // advances in the next Run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsRunning: true } tween)
                tween.Advance(gameSeconds);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>
    /// Unlinks ended tweens so that the chain doesn't grow without end: ended, running A, ended,
    /// running B becomes A, B.
    /// </summary>
    private static Tween? WithoutEnded(Tween? newest)
    {
        while (newest is { IsRunning: false })
            newest = newest.OlderOnTarget;
        for (var kept = newest; kept is not null; kept = kept.OlderOnTarget)
        {
            while (kept.OlderOnTarget is { IsRunning: false } ended)
                kept.OlderOnTarget = ended.OlderOnTarget;
        }

        return newest;
    }
}
