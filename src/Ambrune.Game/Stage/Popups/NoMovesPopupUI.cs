/*
 * Offers three ways on from a stage without moves: pay, watch an advert, or give up. Paying and
 * watching both end in PlayOn, which adds the moves and closes the popup, while giving up leads to
 * the result. A player who is short of coins is sent by way of a message box to the shop, and
 * leaving the shop brings this offer back. IsAdvertReady decides whether the advert button is
 * shown at all.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>Offers more moves, for coins or for an advert, when they have run out.</summary>
public sealed class NoMovesPopupUI : UIContainer
{
    internal const string Path = "Prefabs/UI/NoMovesPopup";

    private const int Price = Constant.PRICE_BUY_MOVECOUNT, ExtraMoves = 5;

    public void Show()
    {
        ShowInit();
        SetChildBtn(Object["Button"]);
        Object.Get<Label>("CoinBack/Label").Text = LM.Number(Game.Player.iCoin);
        // Without the advert button the other two close the gap: play on moves from -126 to -162,
        // and give up from -340 to -296.
        if (!IsAdvertReady())
        {
            Object["Button/BtnRewardAD"].Active = false;
            Object["Button/BtnPlayOn"].Y -= 36;
            Object["Button/BtnQuit"].Y += 44;
        }
    }

    protected override void OnBackKey() => ClickQuitButton();

    protected override void OnClick(SceneObject clicked)
    {
        switch (clicked.Name)
        {
            case "BtnPlayOn":
                ClickPlayOnButton();
                break;
            case "BtnRewardAD":
                ClickRewardADButton();
                break;
            case "BtnQuit":
                ClickQuitButton();
                break;
        }
    }

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("NoMovesPopup", height: 880,
        Kit.Ribbon("Title", message: "fail").At(0, 430),
        Image("Meadow", "stage_meadow").At(0, 196),
        Kit.Rays("Rays", 270).At(90, 200),
        Cast.Rabbit("Rabbit", RabbitPose.Worried).At(-120, 62).Scaled(0.88f),
        Group("Offer", x: 90, y: 200, Image("Apple", "hud_apple"),
            Kit.Outlined("Amount", 72, 130, 92, outline: Palette.DeepRed).At(0, -8)
                .Set<Label>(static label => label.Text = $"+{LM.Number(ExtraMoves)}")).Bobbing(6),
        Kit.Text("Label", 31, 520, 104, message: "NoMovesEx").At(0, -16),
        StageLook.Purse().At(0, -440),
        Group("Button",
            Kit.GreenButton("BtnPlayOn", width: 500).At(0, -126).Holding(
                Kit.Outlined("PlayOnLabel", 38, 266, 60, message: "PlayOn", outline: Palette.DeepGreen).At(-100, 5),
                Image("Coin", "Gold", 56).At(80, 5),
                Kit.Outlined("Price", 38, 100, 56, outline: Palette.DeepGreen).At(162, 5)
                    .Set<Label>(static label => label.Text = LM.Number(Price))),
            Kit.BlueButton("BtnRewardAD", message: "WatchAndPlayOn", width: 500, icon: "icon_advert").At(0, -234),
            Kit.RedButton("BtnQuit", message: "GiveUp", width: 280).At(0, -340).Scaled(0.85f))).With(new NoMovesPopupUI());

    private void ClickPlayOnButton()
    {
        // A balance equal to the price is enough and leaves zero coins.
        if (Game.Player.iCoin < Price)
        {
            Game.Popups.ShowMsgPopup(MsgPopupType.OKCancel, LM.GetMsg("NotEnoughCoin"), ClickShowCoinShowPopup, bCloseFade: false);
            return;
        }

        Game.Player.iCoin -= Price;
        PlayOn();
    }

    private void ClickRewardADButton()
    {
        // Readiness is asked again here, because it may have changed since Show. If it has, the
        // tap only starts another load.
        if (!IsAdvertReady())
            return;

        Game.Adverts.isGoldRewardAD = false;
        // PlayOn is handed over as the reward callback, so the moves are not added here.
        Game.Adverts.ShowRewardAD(PlayOn, AdType.None);
    }

    /// <summary>
    /// Besides answering, this starts loading an advert when none is ready, so a later call may
    /// succeed.
    /// </summary>
    private bool IsAdvertReady()
    {
        var isReady = Game.Adverts.IsLoadedRewardAD();
        if (!isReady)
            Game.Adverts.LoadRewardAD();
        return isReady;
    }

    private void PlayOn()
    {
        Game.Turn.Continue(ExtraMoves);
        Close(CB_Close);
    }

    // The message box is still on top: this takes it away, and its own close then takes this popup.
    private void ClickShowCoinShowPopup()
    {
        var popups = Game.Popups;
        popups.HidePopup(true);
        // The shop waits 0.2 seconds after the message box is hidden. Its closed callback opens
        // this offer afresh, and Show then writes the new coin balance.
        World.Tweens.Delay(0.2f, () => popups.ShowShopPopup(closed: popups.ShowNoMovesPopup));
    }

    /// <summary>
    /// The result follows 0.3 seconds after this popup is hidden, and the delay runs on the world's
    /// tweens, not on the popup's own object.
    /// </summary>
    private void ClickQuitButton() => Close(() =>
    {
        CB_Close();
        World.Tweens.Delay(0.3f, Game.Popups.ShowResultPopup);
    });

    private void CB_Close() => Game.Popups.HidePopup(true);
}
