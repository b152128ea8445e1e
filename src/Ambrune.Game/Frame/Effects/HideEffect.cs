namespace Ambrune.Game.Frame;

/// <summary>Hides a pooled effect again when its time is up.</summary>
public sealed class HideEffect : Component
{
    private float mfHideTime;

    /// <summary>Seconds for which the effect shows.</summary>
    public float mf_HideTime { get; set; } = 0.5f;

    public void Show() => ShowFor(mf_HideTime);

    /// <summary>Plays the effect from its start, even when it is still showing. With 0 seconds it stays until it is hidden.</summary>
    public void ShowFor(float seconds)
    {
        Object.Active = false;
        mfHideTime = seconds;
        WantsFrames = seconds > 0;
        Object.Active = true;
    }

    public void OffHideAni()
    {
        mfHideTime = 0;
        Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (mfHideTime > 0 && (mfHideTime -= World.DeltaTime) <= 0)
            OffHideAni();
    }
}
