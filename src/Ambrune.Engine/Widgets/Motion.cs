namespace Ambrune.Engine;

/// <summary>A pose for every moment since the object became active or the motion was restarted.</summary>
public sealed class Motion(Func<float, Pose> poseAt) : Decoration
{
    double _startedAt;

    public override Pose Pose => poseAt((float)(Now - _startedAt));

    public void Restart() => _startedAt = Now;

    protected internal override void OnEnable() => Restart();
}
