namespace Ambrune.Engine;

/// <summary>A pose for every moment since the object became active or the motion was restarted.</summary>
public sealed class Motion(Func<float, Pose> poseAt) : Decoration
{
    private double startedAt;

    public override Pose Pose => poseAt((float)(Now - startedAt));

    public void Restart() => startedAt = Now;

    protected internal override void OnEnable() => Restart();
}
