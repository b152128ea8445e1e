namespace Ambrune.Engine;

/// <summary>Where a tween can be begun: on an object now, or after another tween. See <see cref="Tweening"/>.</summary>
public interface ITweenSource
{
    Tween Begin(Tween tween);
}
