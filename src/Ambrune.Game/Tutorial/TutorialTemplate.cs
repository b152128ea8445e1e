using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Tutorial;

/// <summary>The card of a lesson, and the two displays that some lessons add to their board.</summary>
internal static class TutorialTemplate
{
    public const string Path = "Prefabs/UI/TutorialPopup";

    private const float Height = 1020, BoardY = 142, BoardScale = 1.2f;

    /// <summary>The side mission's sign as the stage screen shows it: pears for a bomb.</summary>
    public static SceneObject SideMissionSign() => Group("RandomMission", y: 216,
        Image("Sign", "hud_sign").At(0, 11),
        Image("ProgressBar", "hud_sign_bar").At(0, -1).Set<Sprite>(static bar => bar.FillAmount = 0),
        Image("GoalSprite", "Green", 48, 48).At(-127, 0),
        Image("RewardSprite", "RedFrame", 48, 48).At(127, 0));

    public static SceneObject BonusTimers() => Group("BonusTimerGroup",
    [
        Shade("Dusk", Palette.Dusk.Faded(0.55f), DemoBoard.Side, DemoBoard.Side),
        Kit.Tile("Shelf", 410, 160),
        .. AutoBoosterIcon.All.Select(Timer),
    ]);

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("TutorialPopup", Height,
        Kit.Well("Well", 532, 532).At(0, BoardY),
        Shade("CellBlockPanel", Palette.Dusk, DemoBoard.Side, DemoBoard.Side).At(0, BoardY).Scaled(BoardScale).OnPanel(1),
        Kit.Ribbon("Title", message: "Tutorial_header").At(0, (Height / 2) - 10).OnPanel(DemoBoard.TopLayer + 2),
        Group("Disc",
            Kit.Heading("DiscLabel", 30, 520, 164).At(0, -214),
            Kit.Text("Caution", 21, 510, 34, message: "Tutorial_warning").Tinted(Palette.SoftInk).At(0, -318)),
        Kit.GreenButton("BtnCheck", message: "Confirm_Tutorial_Popup", width: 320).CaptionNamed("CheckLabel").At(0, -400))
        .With(new TutorialPopupUI()).Hidden();

    // The icons swell in turn, once in each run of the lesson.
    private static SceneObject Timer(AutoBoosterIcon icon, int place) => Group(icon.Timer.ToString(), (place - 1.5f) * 94, 0,
        Image("Icon", icon.Bright, 76, 76).At(0, 22)
            .Moving(time => Pose.Scaled(1 + (0.25f * Curves.Arch(time - (0.5f * place), 0.5f, 1)))),
        Kit.Outlined("Time", 26, 88, 36).At(0, -40).Set<Label>(static label => label.Text = "10m"));
}
