/*
 * Builds the objects that GoalBanner, GoalIcons and SmallGoal later look up by name, so a name
 * changed here must change there too. The banner holds two variants with the same contents, except
 * that Premium adds a row of booster timers. Both slot templates carry a GoalIcon and a Label,
 * which lets GoalIcons.Fill treat them alike.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>The goal banner, and a goal's slot on it and in the goal panel.</summary>
internal static class GoalTemplates
{
    public const string SmallGoal = "Prefabs/UI/SmallGoal", Goal = "Prefabs/UI/Goal";
    public const float BannerAway = 1300;

    public static SceneObject Banner() => Group("GoalPush",
        Variant("NonPremium"),
        Variant("Premium").Holding(Group("SpecialAutoGrid", y: -270,
            [Kit.Well("Shelf", 500, 130).At(0, -8), .. AutoBoosterIcon.All.Select(Timer)])))
        .Touchable(World.Width, 2 * World.Height).Hidden();

    /// <summary>
    /// The icon's motion is a single pulse in the first 0.2 seconds. SmallGoal.Adjust restarts it
    /// whenever the number changes.
    /// </summary>
    [Template(SmallGoal)]
    private static SceneObject BuildSmallGoal() => Group("SmallGoal",
        Image("GoalIcon", "", 62, 62).At(0, 11).Moving(static t => Pose.Scaled(1 + (0.25f * Curves.Arch(t, 0, 0.2f)))),
        Kit.Outlined("Label", 30, 96, 38).At(0, -29),
        Image("CheckIcon", "icon_check", 48).At(10, -24).PoppingIn().Hidden());

    [Template(Goal)]
    private static SceneObject BuildGoal() => Group("Goal",
        Image("Dish", "stage_dish"),
        Image("GoalIcon", "", 90, 90).At(0, 8).Bobbing(3),
        Kit.Outlined("Label", 46, 160, 58).At(0, -62));

    private static SceneObject Variant(string name) => Group(name,
        Cast.Rabbit("Rabbit", RabbitPose.Wave).At(-210, 140).Scaled(0.95f),
        Cast.Chick("Chick", Mood.Happy).At(236, 192).Scaled(0.7f),
        Image("Board", "stage_goal_board"),
        Image("Plaque", "hud_plaque", 330, 84).At(0, 160),
        Kit.Outlined("TitleLabel", 42, 300, 54).At(0, 162),
        Kit.Heading("Caption", 34, 500, 46, message: "StageGoal").At(0, 74),
        Group("Grid", y: -36).With(new Grid(172)));

    /// <summary>
    /// Subtracting 1.5 centres the four places: they stand at -174, -58, 58 and 174.
    /// </summary>
    private static SceneObject Timer(AutoBoosterIcon icon, int place) =>
        Image(icon.Timer.ToString(), icon.Dark, 80, 80).At((place - 1.5f) * 116, 0)
            .Holding(Kit.Outlined("Time", 28, 108, 36).At(0, -44));
}
