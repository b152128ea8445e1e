namespace Ambrune.Game.Frame;

/// <summary>Destroys an effect that is not pooled when its time is up.</summary>
public sealed class DestroyEffect : Component
{
    /// <summary>Seconds from the effect's first frame.</summary>
    public float m_DestroyTime { get; init; } = 0.5f;

    protected override void OnFirstFrame() => CallAfter(m_DestroyTime, Object.Destroy);
}
