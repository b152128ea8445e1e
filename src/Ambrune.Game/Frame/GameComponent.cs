namespace Ambrune.Game.Frame;

/// <summary>A component that knows its game.</summary>
public abstract class GameComponent : Component
{
    public GameManager Game => field ??= GameManager.Of(World);
}
