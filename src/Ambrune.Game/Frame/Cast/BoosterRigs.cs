/*
 * Builds the scene trees of the hammer, the diving octopus with its bubbles and splash, and the
 * two carpet flights. Each call makes a new tree, and its motion is a function of time handed to
 * Moving, so no state is kept between calls. Hammer and Flight hold the layout that their two
 * public variants share, and the constants tie together parts that have to agree in time or angle.
 */
using static Ambrune.Engine.Curves;
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>The figures that carry out the boosters; the origin of each is the cell that it acts on.</summary>
internal static class BoosterRigs
{
    /// <summary>
    /// Also the longest life of a Spray particle, so changing it changes both the spray and the
    /// time that Cast passes on.
    /// </summary>
    public const float SplashSeconds = 0.7f;

    /// <summary>
    /// The blow lands at this time, which the summary of Cast.Hammer also states. The rebound
    /// starts 0.05 s later and is over at 0.6 s.
    /// </summary>
    private const float StrikeSeconds = 0.3f;
    /// <summary>
    /// Shared by both hammers, so that the strike starts from the angle about which the raised one
    /// rocks.
    /// </summary>
    private const float RaisedDegrees = 5;
    /// <summary>
    /// The rebound takes up to 22 degrees off this, back to 68.
    /// </summary>
    private const float StruckDegrees = 90;

    private static readonly string[] CarpetFrames = [.. Enumerable.Range(0, 6).Select(frame => $"cast_carpet_{frame}")];

    private static readonly ParticleStyle Wake = new()
    {
        Sprites = ["cast_bubble"],
        Stream = true,
        Count = 16,
        Life = 0.6f,
        Area = new(70, 70),
        Direction = (35, 55),
        Radius = 40,
        Speed = (250, 480),
        Size = (16, 44),
        EndScale = 0.5f,
    };

    private static readonly ParticleStyle Spray = new()
    {
        Sprites = ["cast_bubble", "cast_drop"],
        Count = 22,
        Life = (0.45f, SplashSeconds),
        Radius = 50,
        Speed = (450, 850),
        Drag = 4,
        Gravity = 300,
        Size = (20, 42),
    };

    public static SceneObject RaisedHammer() =>
        Hammer(new Act("open", "open"), t => RaisedDegrees + (5 * Wave(t, 0.45f)));

    /// <summary>Winds up, comes down on the cell and rebounds.</summary>
    public static SceneObject StrikingHammer() => Hammer(new Act("squeezed", "laugh"), t =>
        float.Lerp(RaisedDegrees, StruckDegrees, Ramp(t, 0, StrikeSeconds, Ease.InBack)) - (22 * Arch(t, StrikeSeconds + 0.05f, 0.6f)));

    /// <summary>
    /// The path "Body/Head" has to exist in the octopus tree; the goggles hang on the head and so
    /// move with it. The diver is shifted inside the group and the group is turned, so the 28
    /// degrees turn it about the origin of the group.
    /// </summary>
    public static SceneObject Diver()
    {
        var diver = FriendRigs.Octopus(new Act("keen", "open") { Beat = 0.3f, Breath = 0.06f }, "pink", swimming: true);
        diver["Body/Head"].Add(Rig.Part("goggles", 0, 32).Scaled(0.78f));
        return Group("Dive", diver.At(0, -64)).Rotated(28);
    }

    public static SceneObject Trail() => Emitter("Bubbles", Wake);

    /// <summary>
    /// The picture grows from 0.2 to 1.2 of its size in 0.35 s and is done by 0.5 s, while drops of
    /// the spray can last until 0.7 s.
    /// </summary>
    public static SceneObject Splash() => Group("Splash",
        Rig.Part("splash").Moving(t => Pose.Scaled(0.2f + Ramp(t, 0, 0.35f, Ease.OutCubic), 1 - Ramp(t, 0.28f, 0.5f))),
        Emitter("Spray", Spray));

    /// <summary>
    /// Flight spreads the wake 9 degrees to either side of the angle given, here from 171 to 189.
    /// </summary>
    public static SceneObject CarpetAcross() =>
        Flight(Group("Carpet").With(new FrameAnimation { Frames = CarpetFrames }), RabbitPose.Wave, wakeDegrees: 180, lean: 4);

    public static SceneObject CarpetDown() => Flight(
        Rig.Part("carpet_diving").Moving(t => new Pose(ScaleY: 1 + (0.05f * Wave(t, 0.25f)))), RabbitPose.Cheer, wakeDegrees: 90, lean: 0);

    // The rabbit on the carpet, with sparkles streaming away at so many degrees.
    private static SceneObject Flight(SceneObject carpet, RabbitPose pose, float wakeDegrees, float lean) => Group("Flight",
        Emitter("Wake",
            Wake with { Sprites = ["cast_sparkle", "cast_star"], Direction = (wakeDegrees - 9, wakeDegrees + 9), Size = (14, 30) }),
        Group("Ride", carpet, RabbitRig.Build(pose).At(0, -8).Scaled(0.46f))
            .Moving(t => new Pose(Y: 5 * Wave(t, 0.7f), Rotation: lean + (3 * Wave(t, 0.7f, 0.25f)))));

    // It turns about its grip, which is placed so that the striking face lands on the origin.
    private static SceneObject Hammer(Act act, Func<float, float> degrees) => Group("Grip", 88, 52,
        Group("Hammer", 0, 110,
            Rig.Part("hammer_bare"),
            Rig.Eyes(act, 0, 5, blinkAt: 0.4f).Scaled(0.7f),
            Rig.Mouth(act, 0, -10).Scaled(0.7f))).Scaled(0.8f).Moving(t => new Pose(Rotation: degrees(t)));
}
