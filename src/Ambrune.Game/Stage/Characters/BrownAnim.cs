using static Ambrune.Game.Match.eCharacterState;

namespace Ambrune.Game.Stage;

/// <summary>The bear, who is startled for a moment by the first match of a move.</summary>
public sealed class BrownAnim() : CharAnimBase(
    (Idle, "Idle"), (Fever, "Happy"), (Sad, "Fail"), (FewMove, "FewMove"), (Combo01, "Surprise"))
{
    private const float SurpriseTime = 0.3f;

    private Routine? surprise;

    protected override bool Refuses(eCharacterState state) => state == Combo01 && mState == FewMove;

    protected override void Prepare(SceneObject pose)
    {
        surprise?.Stop();
        if (mState == Combo01)
            surprise = CallAfter(SurpriseTime, () => Notify(Idle));
    }
}
