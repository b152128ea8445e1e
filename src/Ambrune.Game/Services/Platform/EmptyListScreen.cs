/*
 * Shows one of two screens that differ in name, emblem, title and text but share a layout. Show
 * picks the template by its path, and the method marked with that path passes its own values to
 * the common Build. The OK button and the back key both end in OnBackKey, which destroys the
 * screen.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Services;

/// <summary>The local profile's leaderboard and achievements, which say plainly that they hold nothing.</summary>
public sealed class EmptyListScreen : ServiceScreen
{
    /// <summary>
    /// Each path is both the key on a template method and the argument for Show, so using the
    /// constants keeps the two in step.
    /// </summary>
    public const string Leaderboard = "Services/Leaderboard", Achievements = "Services/Achievements";

    public static void Show(GameManager game, string template) => Open<EmptyListScreen>(game, template);

    /// <summary>
    /// The path follows the names of the group and button in Build; renaming either there means
    /// changing it here.
    /// </summary>
    protected override void OnCreate() => Bind("Bottom/BtnOK", OnBackKey);

    protected override void OnBackKey() => Object.Destroy();

    [Template(Leaderboard)]
    private static SceneObject BuildLeaderboard() => Build("Leaderboard", "services_trophy", "leaderboard_title", "leaderboard_offline");

    [Template(Achievements)]
    private static SceneObject BuildAchievements() => Build("Achievements", "services_medal", "achievements_title", "achievements_offline");

    private static SceneObject Build(string name, string emblem, string title, string emptyText) => Dialog(name, 780, title,
        Group("Center",
            Kit.Tile("Profile", 520, 96).At(0, 250).Holding(
                Image("Face", "cast_rabbit_head", 0, 76).At(-205, 2),
                Kit.Text("Label", 25, 400, 76, message: "services_local_profile", TextAlign.Left).At(45, 2)),
            Kit.Well("List", 520, 390).At(0, -10).Holding(
                Image("Emblem", emblem).At(0, 55),
                Kit.Sparkle("Sparkle", 44).At(95, 135),
                Kit.Heading("Empty", 30, 460, 100, emptyText).At(0, -125))),
        Group("Bottom", y: -280, Kit.GreenButton("BtnOK", message: "OK"))).With(new EmptyListScreen());
}
