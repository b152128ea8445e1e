namespace Ambrune.Game.Stage;

/// <summary>A character whose children are its poses, of which it shows the one for the last state that it accepted.</summary>
public abstract class CharAnimBase(params (eCharacterState State, string Child)[] poses) : GameComponent
{
    private Dictionary<eCharacterState, SceneObject> dictAnimObj = [];

    public eCharacterState mState { get; private set; }

    public void Notify(eCharacterState state)
    {
        var celebrates = mState == eCharacterState.Fever && Game.Turn.mbStageComplete;
        if (state == mState || celebrates || !dictAnimObj.TryGetValue(state, out var pose) || Refuses(state))
            return;

        dictAnimObj[mState].Active = false;
        mState = state;
        Prepare(pose);
        pose.Active = true;
    }

    protected override void OnFirstFrame()
    {
        dictAnimObj = poses.ToDictionary(pose => pose.State, pose => Object[pose.Child]);
        Object.FindInParents<FieldUI>()?.Characters.SubjectCharacterAnim(this);
    }

    protected virtual bool Refuses(eCharacterState state) => false;

    /// <summary>Runs just before the pose of the new <see cref="mState"/> shows.</summary>
    protected virtual void Prepare(SceneObject pose) { }
}
