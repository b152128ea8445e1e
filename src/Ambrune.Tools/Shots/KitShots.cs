/*
 * Opens popups in a game without a scene, photographs them, and ends with a panel that shows parts
 * of the kit side by side. All shots share one driver, so each popup must be closed before the
 * next unless the two are meant to overlap. The runs of a second between the steps give the popups
 * time to open and close.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Tools;

/// <summary>The message and exit popups, and a sampler of the kit's parts.</summary>
public sealed class KitShots : IShotSet
{
    public string Name => "kit";

    public void Take(Camera camera)
    {
        var driver = camera.Start(new DriverOptions { Scene = null });
        var popups = driver.Game.Popups;
        popups.ShowExitPopup(LM.GetMsg("Quit"), LM.GetMsg("ExitGame"));
        camera.Shoot(driver.Run(1), "exit");
        // The exit popup is still open here, so that the picture shows a question on top of
        // another popup.
        popups.ShowMsgPopup(MsgPopupType.OKCancel, LM.GetMsg("ExitGame"), bCloseFade: false);
        camera.Shoot(driver.Run(1), "question-over-popup");
        // Two popups are open, so it takes two steps back, with a second for each to close.
        driver.Back().Run(1).Back().Run(1);
        popups.ShowMsgPopup(MsgPopupType.OK, LM.GetMsg("save_damaged"));
        camera.Shoot(driver.Run(1), "message");
        driver.Back().Run(1).World.Add(Sampler());
        camera.Shoot(driver.Run(1), "parts");
    }

    /// <summary>
    /// Positions count from the middle of the holder, with y upwards: in a popup 1060 high the
    /// title at 520 sits 10 below the top edge. The round buttons lie 130 apart, from -195 to 195.
    /// </summary>
    private static SceneObject Sampler() => Kit.Popup("Sampler", height: 1060,
        Kit.Ribbon("Title", message: "message").At(0, 520),
        Kit.CloseButton().At(286, 506),
        Kit.Well("Well", 520, 260).At(0, 310).Holding(
            Kit.Rays("Rays", 260), Image("Prize", "kit_coins_5"), Kit.Sparkle("Sparkle", 48, phase: 0.7f).At(-90, 50)),
        Kit.Tile("Tile", 520, 120).At(0, 100).Holding(
            Kit.CheckBox("Box").At(-200, 4).Set<TouchArea>(area => area.Object["Check"].Active = true),
            Kit.Heading("Label", 34, 360, 60, message: "PlayOn").At(30, 4),
            Kit.Badge("Badge", "3").At(246, 50)),
        Kit.ProgressBar("Bar", 520).At(0, 0).Set<Sprite>(bar => bar.Object.Get<Sprite>("Fill").FillAmount = 0.6f),
        Kit.BlueButton("Blue", "Yes", 250, icon: "icon_advert").At(-135, -100),
        Kit.YellowButton("Yellow", "OK", 250, icon: "Gold").At(135, -100),
        Group("Round", y: -230,
            Kit.RoundButton("Music", "icon_music_normal").At(-195, 0),
            Kit.RoundButton("Effects", "icon_effect_push", color: ButtonColor.Grey).At(-65, 0),
            Kit.RoundButton("Home", "icon_home", color: ButtonColor.Yellow).At(65, 0),
            Kit.RoundButton("Retry", "icon_retry", color: ButtonColor.Green).At(195, 0)),
        Kit.GreenButton("Green", "Yes", 420, 120).At(0, -390));
}
