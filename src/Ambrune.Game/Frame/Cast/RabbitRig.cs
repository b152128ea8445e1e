/*
 * Assembles the rabbit's scene tree for a RabbitPose. Build looks up the pose's Act, which drives
 * the motions and the face, and passes the parts to Rig.Figure. The pose itself is consulted only
 * for what the act does not settle here: the jump's feet and missing shadow, the nightcap, and
 * what the paws hold.
 */
using static Ambrune.Engine.Curves;
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>The rabbit, put together for one pose.</summary>
internal static class RabbitRig
{
    public static SceneObject Build(RabbitPose pose)
    {
        var act = Acts.Of(pose);
        var airborne = pose == RabbitPose.Jump;
        return Rig.Figure(act, airborne ? 0 : 140, new(0, 140), 1,
            Rig.Part("rabbit_tail", 46, 34).Turning(t => 3 * act.Trail(t)),
            Foot(act, -1, airborne),
            Foot(act, 1, airborne),
            Rig.Part("rabbit_body", 0, 56),
            Rig.Part("rabbit_kerchief", 0, 84),
            Head(act, pose),
            Arms(act, pose));
    }

    /// <summary>
    /// In a jump the feet paddle around 32 degrees, with phases of -0.25 and 0.25 that put them
    /// half a cycle apart. Otherwise they turn only as Air rises from 0.
    /// </summary>
    private static SceneObject Foot(Act act, int side, bool airborne) => Rig.Part("rabbit_foot")
        .Turning(t => airborne ? 32 + (14 * Wave(t, 0.4f, side / 4f)) : -28 * act.Air(t))
        .OnSide(side, airborne ? 36 : 26, airborne ? 18 : 12);

    /// <summary>
    /// The ears turn in opposite directions, and the folded one follows the trail 0.06 seconds
    /// late. An EarDroop of 20 alone brings them to 33 and -28 degrees.
    /// </summary>
    private static SceneObject Head(Act act, RabbitPose pose) => Group("Head", 0, 146,
        Rig.Part("rabbit_ear", -28, 46).Turning(t => 10 + (1.15f * act.EarDroop) + act.Trail(t) + Twitch(t)),
        Rig.Part("rabbit_ear_folded", 28, 46).Turning(t => -12 - (0.8f * act.EarDroop) - act.Trail(t - 0.06f)),
        Rig.Part("rabbit_head_bare"),
        pose == RabbitPose.Snore ? Rig.Part("nightcap", 2, 46).Scaled(1.05f) : Rig.Part("blossom", 44, 48),
        Rig.Eyes(act, 0, -2, blinkAt: 1.5f),
        Rig.Mouth(act, 0, -26)).Playing(act.Head);

    /// <summary>
    /// The remainder restarts the time every 5.3 seconds, so the twitch set for 2.6 to 3 comes
    /// again at 7.9 to 8.3.
    /// </summary>
    private static float Twitch(float time) => 9 * Arch(time % 5.3f, 2.6f, 3) * Wave(time, 0.2f);

    /// <summary>
    /// A letter or gift replaces both arms, so the act's limb angles go unused there. The wand is
    /// held by the right arm's group and swings with it.
    /// </summary>
    private static SceneObject Arms(Act act, RabbitPose pose) => pose switch
    {
        RabbitPose.Letter => InBothPaws(act, Rig.Part("letter", 0, 4).Scaled(0.9f)),
        RabbitPose.Gift => InBothPaws(act, Rig.Part("gift", 0, 2).Scaled(0.92f)),
        _ => Group("Arms",
            Rig.Arm("rabbit_arm", act, -1, 43, 78),
            Rig.Arm("rabbit_arm", act, 1, 43, 78, pose == RabbitPose.Boost ? [Rig.Part("wand", 0, -36).Rotated(-140)] : [])),
    };

    /// <summary>
    /// The thing and the paws share one group, so they rock together, once in two beats, and the
    /// grip never slips.
    /// </summary>
    private static SceneObject InBothPaws(Act act, SceneObject thing) =>
        Group("Held", 0, 52, thing, Rig.Part("rabbit_paw").OnSide(-1, 50, 2), Rig.Part("rabbit_paw").OnSide(1, 50, 2))
            .Turning(t => 4 * Wave(t, 2 * act.Beat, 0.2f));
}
