/*
 * Lists the rabbit's poses for CharAnimBase and adds two rules of its own: which changes it
 * refuses and which sleeping child it shows.
 */
using static Ambrune.Game.Match.eCharacterState;

namespace Ambrune.Game.Stage;

/// <summary>The rabbit, who has a pose for everything and three ways to sleep.</summary>
public sealed class RabbitAnim() : CharAnimBase(
    (Idle, "idle"), (Combo01, "combo01"), (Combo02, "combo02"), (Combo03, "combo03"), (Fever, "fanfare"),
    (Boost, "boost"), (Sad, "failed"), (Sleep, "sleep"), (FewMove, "FewMove"))
{
    /// <summary>
    /// During Boost or Fever a combo or a further boost is dropped, while Idle, Sad and FewMove are
    /// not refused here.
    /// </summary>
    protected override bool Refuses(eCharacterState state) =>
        mState is Boost or Fever && state is Combo01 or Combo02 or Combo03 or Boost;

    protected override void Prepare(SceneObject pose)
    {
        if (mState != Sleep)
            return;

        var picked = World.Random.Next(pose.Children.Count);
        for (var way = 0; way < pose.Children.Count; way++)
            pose.Children[way].Active = way == picked;
    }
}
