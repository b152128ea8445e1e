/*
 * Builds the friends' scene trees from an Act, which supplies the timing, the face and the limb
 * angles. Each public builder hands its parts to Rig.Figure, which moves them as one body and adds
 * a shadow only for a width above 0, so a flying bird, a swimming octopus and the bee get none.
 * Motions are functions of time that read the act whenever they run, so nothing here needs
 * updating by the frame. Paired parts are described once for the right side and mirrored by
 * OnSide.
 */
using static Ambrune.Engine.Curves;
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>The rabbit's friends, each put together to play an act.</summary>
internal static class FriendRigs
{
    /// <summary>
    /// The hat sits inside the head group, so its own lift of 16 times Air comes on top of the
    /// head's motion; with no trail it rests at -8 degrees.
    /// </summary>
    public static SceneObject Bear(Act act) => Rig.Figure(act, 170, new(0, 146), 1,
        Rig.Part("bear_foot").Turning(t => -22 * act.Air(t)).OnSide(-1, 30, 13),
        Rig.Part("bear_foot").Turning(t => -22 * act.Air(t)).OnSide(1, 30, 13),
        Rig.Part("bear_body", 0, 62),
        Group("Head", 0, 150,
            BearEar(act, -1),
            BearEar(act, 1),
            Rig.Part("bear_head"),
            Rig.Eyes(act, 0, 3, blinkAt: 2.9f).Scaled(0.95f),
            Rig.Mouth(act, 0, -28).Scaled(0.85f),
            Rig.Part("bear_hat", 6, 62).Scaled(0.85f).Playing(t => new Pose(Y: 16 * act.Air(t), Rotation: act.Trail(t) - 8)))
            .Playing(act.Head),
        Rig.Arm("bear_arm", act, -1, 50, 88),
        Rig.Arm("bear_arm", act, 1, 50, 88));

    /// <summary>The chick or the bluebird, which flutters above the ground.</summary>
    public static SceneObject Bird(Act act, string kind, bool flying = false) => Rig.Figure(act, flying ? 0 : 100, new(0, 70), 0.65f,
        Rig.Part("chick_foot").OnSide(-1, 16, 10),
        Rig.Part("chick_foot").OnSide(1, 16, 10),
        Rig.Part(kind + "_body", 0, 62),
        Rig.Arm(kind + "_wing", act, -1, 45, 58),
        Rig.Arm(kind + "_wing", act, 1, 45, 58),
        Group("Face", 0, 66,
            Rig.Eyes(act, 0, 6, blinkAt: 0.8f).Scaled(0.68f),
            Rig.Part(act.Mouth is "smile" or "frown" ? "beak_shut" : "beak_open", 0, -5)).Playing(act.Head));

    /// <summary>
    /// Only Figure receives the copy with half the sway; the parts still read the full act. The
    /// wheels stay outside the chassis group, so its shaking and slump do not move them.
    /// </summary>
    public static SceneObject Truck(Act act) => Rig.Figure(act with { Sway = act.Sway / 2 }, 240, new(-44, 115), 0.75f,
        Emitter("Exhaust", Auras.Exhaust).At(108, 38),
        Wheel(act, -72, 22).Scaled(0.9f),
        Group("Chassis", 0, 88,
            Rig.Part("truck_load", 58, 32).Playing(t => new Pose(Y: 16 * act.Air(t), Rotation: act.Trail(t) / 2)),
            Rig.Part("truck_body"),
            Rig.Eyes(act, -44, 30, blinkAt: 2.2f).Scaled(0.6f, 0.82f),
            Rig.Mouth(act, -47, -16).Scaled(0.85f)).Playing(t => new Pose(Y: (0.9f * Wave(t, 0.22f)) - act.Slump)),
        Wheel(act, -14, 24),
        Wheel(act, 73, 24));

    /// <summary>
    /// The colour becomes part of the image names, so it has to match them exactly: "pink" asks for
    /// "cast_octopus_arm_pink".
    /// </summary>
    public static SceneObject Octopus(Act act, string color, bool swimming = false)
    {
        // The phase depends on the joint and the side, so the arms do not swing in step: at x = 36
        // it is about 0.64 on the right and 0.39 on the left.
        SceneObject Arm(int side, float x, float y, float scale, float angle) => Rig.Part("octopus_arm_" + color).Scaled(scale)
            .Turning(t => angle + (11 * Wave(t, act.Beat, (x / 70) + (side / 8f)))).OnSide(side, x, y);

        // The length of the colour's name sets the blink: "pink" blinks at 2 seconds, "yellow" and
        // "orange" at 3. Eight letters would give 4, which the 3.7-second blink cycle never
        // reaches.
        return Rig.Figure(act, swimming ? 0 : 140, new(0, 70), 0.7f,
            Arm(-1, 36, 46, 0.85f, 34), Arm(1, 36, 46, 0.85f, 34),
            Arm(-1, 20, 42, 0.9f, 2), Arm(1, 20, 42, 0.9f, 2),
            Arm(-1, 4, 39, 0.8f, -18), Arm(1, 4, 39, 0.8f, -18),
            Group("Head", 0, 72,
                Rig.Part("octopus_head_" + color),
                Rig.Eyes(act, 0, -4, blinkAt: 0.5f * color.Length).Scaled(0.8f),
                Rig.Mouth(act, 0, -19).Scaled(0.75f)).Playing(act.Head));
    }

    /// <summary>
    /// Both wings use the same wave, so they beat together and stay 38 degrees apart.
    /// </summary>
    public static SceneObject Bee(Act act) => Rig.Figure(act, 0, new(-20, 50), 0.6f,
        Rig.Part("bee_wing", 8, 84).Turning(t => 16 * Wave(t, 0.13f)),
        Rig.Part("bee_wing", 20, 82).Turning(t => (16 * Wave(t, 0.13f)) - 38),
        Rig.Part("bee_body", 0, 50),
        Rig.Eyes(act, -20, 54, blinkAt: 1.1f).Scaled(0.5f, 0.62f),
        Rig.Mouth(act, -20, 40).Scaled(0.6f));

    /// <summary>
    /// The pose is applied inside the mirrored group, so one formula moves both ears symmetrically.
    /// </summary>
    private static SceneObject BearEar(Act act, int side) => Rig.Part("bear_ear")
        .Playing(t => new Pose(act.EarDroop / 7, (act.Trail(t) / 4) - (act.EarDroop / 5))).OnSide(side, 54, 46);

    /// <summary>
    /// The angle grows with time in proportion to Hop: 9 turns the wheel 180 degrees a second, and
    /// 0 keeps it still.
    /// </summary>
    private static SceneObject Wheel(Act act, float x, float y) => Rig.Part("truck_wheel", x, y).Turning(t => 20 * act.Hop * t);
}
