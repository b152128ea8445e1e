namespace Ambrune.Game.Lobby;

/// <summary>Drifts a band of clouds to the right; a whole width on, it jumps back behind its twin.</summary>
public sealed class CloudAnimation(float width) : Component
{
    /// <summary>World units a second.</summary>
    private const float Speed = 0.02f;

    protected override void OnFrame()
    {
        Object.X += Speed * SceneObject.UnitsPerWorld * World.DeltaTime;
        if (Object.X >= width)
            Object.X = -width;
    }
}
