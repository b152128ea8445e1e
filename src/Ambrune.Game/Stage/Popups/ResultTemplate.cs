/*
 * Lays out both endings in one popup, with everything that depends on the outcome hidden.
 * ResultPopupUI turns on the view, rabbit and button that fit, and finds them by path, so names
 * and nesting here are tied to that class. View builds the scene shared by both endings, and Stars
 * sets out a row of three that is used twice: as faint sockets and, for a clear, as the stars that
 * land on them.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>The look of <see cref="ResultPopupUI"/>.</summary>
internal static class ResultTemplate
{
    public const string Path = "Prefabs/UI/ResultPopup";

    /// <summary>
    /// The views and the rabbits are separate groups, and both take their height from MeadowY, so
    /// the rabbits move along when the meadow does.
    /// </summary>
    private const float MeadowY = 68, ButtonY = -330;

    /// <summary>
    /// Retry is visible from the start because both endings offer it, while next waits for a clear.
    /// The button names are the ones that ResultPopupUI.Choose switches on.
    /// </summary>
    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("ResultPopup", height: 900,
        View("Deco_Win", "stage_meadow", "complete", Color.Hex(0x3c9e2e)).Holding(
            Stars("Stars", star => star.Hidden().Moving(Landing)
                .Holding(Emitter("Sparks", StageLook.StarBurst).Scaled(1.6f).Hidden())),
            Group("Prize", x: 168, y: -42, Image("Coin", "Gold", 52).At(-26, 0), Kit.Outlined("Label", 30, 76, 40).At(28, -6)
                .Set<Label>(static label => label.Text = $"+{LM.Number(ResultBook.ClearCoins)}")).PoppingIn(1),
            Emitter("Confetti", StageLook.Confetti with { Count = 40 }).At(0, 680).AtDepth(1)),
        View("Deco_Lose", "stage_meadow_grey", "fail", Color.Hex(0xd42a3c)),
        Group("Deco", y: MeadowY - 136,
            Rabbit("Rabbit_Win_Perfect", RabbitPose.Fanfare),
            Rabbit("Rabbit_Win_Good", RabbitPose.Cheer),
            Rabbit("Rabbit_Win_Normal", RabbitPose.Wave),
            Rabbit("Rabbit_Fail", RabbitPose.Sad)),
        Group("Top", y: 440, Kit.Ribbon("Level"), Kit.CloseButton().At(286, -14)),
        Group("Center", y: ButtonY,
            Kit.YellowButton("BtnRetry", message: "Retry", width: 228).At(-136, 0),
            Kit.GreenButton("BtnNext", message: "NextStage", width: 256).At(122, 0).Hidden()
                .Moving(NextBtnScaleTweening)),
        Group("Bottom",
            Kit.Well("Well", 500, 72).At(0, -216),
            Kit.Heading("YourScoreAmountText", 44, 230, 58).At(110, -216)
                .Holding(Kit.Heading("title", 32, 210, 48, message: "YourScore").At(-230, 0)),
            Kit.Card("Tray", 620, 176).At(0, -556),
            Extra("BtnStarCount", "lobby_star_box", "").At(-134, -554)
                .With(WidgetTween.Scale(1, 1.1f, 0.4f, Ease.InOutSine).Swinging()),
            Extra("ADBtn", "lobby_advert", $"+{Constant.RewardCoin}").At(134, -554))).With(new ResultPopupUI());

    private static SceneObject View(string name, string meadow, string message, Color ink) => Group(name,
        Image("Meadow", meadow).At(0, MeadowY),
        Stars("Sockets", star => star.Faded(0.35f)),
        Group("Result", y: -128, Kit.Heading("Label", 50, 500, 66, message).Tinted(ink))).Hidden();

    /// <summary>
    /// The finish function is applied to each star by itself, so the caller decides how it looks
    /// and moves while the places stay the same for both rows.
    /// </summary>
    private static SceneObject Stars(string name, Func<SceneObject, SceneObject> finish) => Group(name, y: 298,
        finish(Image("Star1", "Clear_StarGrey", 128).At(-148, -12).Rotated(14)),
        finish(Image("Star2", "Clear_StarGrey", 160).At(0, 8)),
        finish(Image("Star3", "Clear_StarGrey", 128).At(148, -12).Rotated(-14)));

    // It swells to its size and then goes on breathing.
    private static Pose NextBtnScaleTweening(float time) =>
        Pose.Scaled(0.8f + (0.2f * Curves.Ramp(time, 0, 0.8f, Ease.OutBack)) + (0.03f * Curves.Wave(time, 1.6f)));

    /// <summary>
    /// A star shrinks from 2.2 times its size to 1 in a quarter of a second. OutBack overshoots, so
    /// it dips slightly below full size before it settles.
    /// </summary>
    private static Pose Landing(float time) =>
        Pose.Scaled(2.2f - (1.2f * Curves.Ramp(time, 0, 0.25f, Ease.OutBack)), Curves.Ramp(time, 0, 0.1f));

    private static SceneObject Rabbit(string name, RabbitPose pose) => Cast.Rabbit(name, pose).Scaled(0.84f).Hidden();

    /// <summary>
    /// The text is written when the object is built. The star box passes an empty one, and
    /// ResultPopupUI refreshes that button when it is shown.
    /// </summary>
    private static SceneObject Extra(string name, string icon, string text) => Kit.Pressable(name, 250, 110,
        Image("Plaque", "hud_plaque", 210, 72).At(18, -4),
        Image("Icon", icon, 108).At(-70, 6),
        Kit.Outlined("Label", 30, 116, 42).At(46, -1).Set<Label>(label => label.Text = text));
}
