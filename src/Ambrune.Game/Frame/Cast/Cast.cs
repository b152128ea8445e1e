/*
 * Offers the characters by name, built from RabbitRig, FriendRigs and BoosterRigs, with moods
 * turned into acts by Acts.Of. Three kinds come out: a single figure, a OneOf group that holds a
 * child for each state with the first one showing, and a walker made of one animated sprite.
 * Nothing here switches between the children afterwards; that is left to the caller. Each call
 * builds a new tree.
 */
using static Ambrune.Engine.Curves;
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>
/// The game's characters as ready trees. A standing figure has its origin between its feet, and starts its movement anew
/// whenever it becomes active.
/// </summary>
public static class Cast
{
    public const float SplashSeconds = BoosterRigs.SplashSeconds;

    private const string NoCostume = "default";

    /// <summary>
    /// Each name is both part of a sprite name and the name of a child of WalkingOctopus. OneOf
    /// leaves the first one showing, so the order matters.
    /// </summary>
    private static readonly string[] Costumes = [NoCostume, "beach", "cloud", "western", "winter"];

    public static SceneObject Rabbit(string name, RabbitPose pose) => RabbitRig.Build(pose).Named(name);

    public static SceneObject Bear(string name, Mood mood) => FriendRigs.Bear(Acts.Of(mood)).Named(name);

    public static SceneObject Chick(string name, Mood mood) => FriendRigs.Bird(Acts.Of(mood), "chick").Named(name);

    public static SceneObject Truck(string name, Mood mood) => FriendRigs.Truck(Acts.Of(mood)).Named(name);

    /// <summary>
    /// The scale of 1.3 sits on an inner group, so a caller can set the scale of the named outer
    /// one without losing it.
    /// </summary>
    public static SceneObject Octopus(string name, OctopusColor color, string costume = NoCostume) =>
        Group(name, Group("Figure", OctopusWalk(color, costume)).Scaled(1.3f));

    /// <summary>
    /// State names differ between the stage figures, such as "idle" and "failed" here but "Idle"
    /// and "Fail" for the bear, so a name can't be carried over from one to another. The sleep
    /// group is hidden as a whole, and once it is shown, doze is its visible child.
    /// </summary>
    public static SceneObject StageRabbit(string name) => OneOf(name,
        Rabbit("idle", RabbitPose.Idle),
        Rabbit("combo01", RabbitPose.Pleased),
        Rabbit("combo02", RabbitPose.Clap),
        Rabbit("combo03", RabbitPose.Cheer),
        Rabbit("fanfare", RabbitPose.Fanfare),
        Rabbit("boost", RabbitPose.Boost),
        Rabbit("failed", RabbitPose.Sad),
        OneOf("sleep", Rabbit("doze", RabbitPose.Doze), Rabbit("snore", RabbitPose.Snore), Rabbit("yawn", RabbitPose.Yawn)),
        Rabbit("FewMove", RabbitPose.Worried));

    public static SceneObject StageBear(string name) => OneOf(name,
        Bear("Idle", Mood.Idle),
        Bear("Happy", Mood.Happy),
        Bear("Fail", Mood.Sad),
        Bear("FewMove", Mood.Worried),
        Bear("Surprise", Mood.Surprised));

    /// <summary>
    /// Onlooker calls the method passed in once for each of its four moods, with the child's name.
    /// </summary>
    public static SceneObject StageChick(string name) => Onlooker(name, Chick);

    public static SceneObject StageTruck(string name) => Onlooker(name, Truck);

    /// <summary>"close" strikes the origin 0.3 s after it is shown.</summary>
    public static SceneObject Hammer(string name) =>
        OneOf(name, Group("open", BoosterRigs.RaisedHammer()), Group("close", BoosterRigs.StrikingHammer()));

    public static SceneObject OctopusBomb(string name) => Group(name, BoosterRigs.Diver());

    public static SceneObject OctopusTrail(string name) => BoosterRigs.Trail().Named(name);

    public static SceneObject OctopusSplash(string name) => BoosterRigs.Splash().Named(name);

    public static SceneObject CarpetAcross(string name) => BoosterRigs.CarpetAcross().Named(name);

    public static SceneObject CarpetDown(string name) => BoosterRigs.CarpetDown().Named(name);

    /// <summary>
    /// The frames run up to _4 and back without doubling either end, so the loop closes evenly.
    /// Eight frames in 0.7 s make about 11.4 a second.
    /// </summary>
    public static SceneObject WalkingRabbit(string name) => Group(name,
        Walk("Sprite", "cast_walker_rabbit", ["", "_1", "_2", "_3", "_4", "_3", "_2", "_1"], new(116, 186), seconds: 0.7f, bob: 6));

    public static SceneObject WalkingTruck(string name) => Group(name,
        Walk("Sprite", "cast_walker_truck", ["", "_1", "_2", "_3"], new(162, 133), seconds: 0.4f, bob: 1.5f));

    /// <summary>Has a child for each costume.</summary>
    public static SceneObject WalkingOctopus(string name, OctopusColor color) =>
        OneOf(name, [.. Costumes.Select(costume => OctopusWalk(color, costume))]);

    /// <summary>"ch01" to "ch09", each with its origin at its centre.</summary>
    public static SceneObject TitleCharacter(int number)
    {
        // Shared by figures 4 and 9. It keeps the right arm of Greeting, until 9 replaces both
        // arms through WithArms.
        var happy = Acts.Greeting with { Eyes = "happy", Mouth = "laugh", Beat = 0.9f, Sway = 5 };
        // The height is that of the figure before scaling. A number outside 1 to 9 throws.
        var (figure, height, scale) = number switch
        {
            1 => (RabbitRig.Build(RabbitPose.Wave), 300, 1.3f),
            2 => (FriendRigs.Bear(Acts.Greeting with { Beat = 1.5f }), 230, 1.05f),
            3 => (FriendRigs.Truck(Acts.Greeting), 170, 1.15f),
            4 => (FriendRigs.Octopus(happy, "pink", swimming: true), 130, 0.85f),
            5 => (FriendRigs.Octopus(Acts.Greeting with { Eyes = "wink" }, "yellow", swimming: true), 130, 0.9f),
            6 => (FriendRigs.Octopus(Acts.Greeting with { Beat = 1, HeadTilt = -5 }, "orange", swimming: true), 130, 0.9f),
            7 => (FriendRigs.Bee(Acts.Greeting with { Sway = 7 }), 110, 0.8f),
            8 => (FriendRigs.Bird(Acts.Greeting.WithArms(new(95, 35, 4)), "bluebird", flying: true), 120, 0.85f),
            9 => (FriendRigs.Bird(happy.WithArms(new(80, 30, 2)) with { Hop = 14 }, "chick"), 120, 0.95f),
            _ => throw new ArgumentOutOfRangeException(nameof(number)),
        };
        // Moves the figure down by half its scaled height, which brings the origin from the feet
        // to the centre: number 1 goes down by 300 * 1.3 / 2 = 195.
        return Group($"ch{number:00}", figure.Scaled(scale).At(0, -height * scale / 2));
    }

    private static SceneObject Onlooker(string name, Func<string, Mood, SceneObject> figure) => OneOf(name,
        figure("idle", Mood.Idle), figure("win", Mood.Happy), figure("lose", Mood.Sad), figure("fewmove", Mood.Worried));

    /// <summary>A group that shows its first child only.</summary>
    private static SceneObject OneOf(string name, params ReadOnlySpan<SceneObject> children)
    {
        // Needs at least one child, because the slice throws on an empty list. The first child is
        // left as it came.
        foreach (var child in children[1..])
            child.Hidden();
        return Group(name, children);
    }

    /// <summary>
    /// The sprite name is built from the name of the enum member, so renaming a colour changes
    /// which picture is asked for. The costume also becomes the name of the walker, by which the
    /// children of WalkingOctopus are told apart.
    /// </summary>
    private static SceneObject OctopusWalk(OctopusColor color, string costume) =>
        Walk(costume, $"cast_walker_{color.ToString().ToLowerInvariant()}_{costume}", ["_0", "_1"], new(126, 138), seconds: 0.8f, bob: 8);

    /// <summary>A walker is a single sprite, facing left, so that it can be flipped and sorted as a whole.</summary>
    private static SceneObject Walk(string name, string sprite, string[] frames, Vector2 size, float seconds, float bob)
    {
        // The lowest 8 units of the picture lie under the origin: the rabbit, 186 high, is raised
        // by 93 - 8 = 85.
        const float BelowFeet = 8;
        // The rate makes the whole list of frames pass once in the given seconds: the octopus
        // shows 2 frames in 0.8 s, or 2.5 a second.
        var animation = new FrameAnimation
        {
            Frames = [.. frames.Select(frame => sprite + frame)],
            FramesPerSecond = frames.Length / seconds,
            Size = size,
        };
        // MathF.Abs turns the lower half of the wave upwards, so the walker only rises from its
        // base line, twice in each run of the frames.
        return Group(name, (size.Y / 2) - BelowFeet).With(animation).Moving(t => new Pose(Y: bob * MathF.Abs(Wave(t, seconds))));
    }
}
