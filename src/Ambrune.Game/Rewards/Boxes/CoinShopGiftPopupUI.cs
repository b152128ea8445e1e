/*
 * Stages the unwrapping of a reward that Show receives; no step here grants it, so closing early
 * skips only the animation. Show fills in the prize and brings up the button after 0.2 seconds.
 * The first press on it runs Unwrap, whose rising tween ends in OnUnwrapped, and from then on the
 * same button closes the popup.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>Lets the player unwrap the prize of the shop's gift box, which has already been granted.</summary>
public sealed class CoinShopGiftPopupUI : UIContainer
{
    internal const string Path = "Prefabs/UI/CoinshopGift_Reward_Popup";

    /// <summary>
    /// Tells the two uses of Get_Btn apart: while this is false a press unwraps, and once the prize
    /// has risen a press falls through to closing.
    /// </summary>
    private bool isRewarded;

    private SceneObject Get_Btn => Object["Button/Get_Btn"];

    private SceneObject Reward_Obj => Object["RewardImg/Reward"];

    public void Show(Reward prize)
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["Button"]);
        Reward_Obj.Get<Sprite>("Reward_Icon").Name = prize.Icon;
        Reward_Obj.Write("Reward_Label", prize.Caption(""));
        Object.Delay(0.2f, () => Get_Btn.Active = true);
    }

    protected override void OnClick(SceneObject clicked)
    {
        if (clicked == Get_Btn && !isRewarded)
        {
            Unwrap();
            return;
        }

        Object.CancelTweens();
        Game.Sound.PlayerEffectOneShot(eSoundType.BtnCancel);

        // The shop beneath still needs the dimmer.
        Close(() => Game.Popups.HidePopup(bFadeOff: false));
    }

    [Template(Path)]
    private static SceneObject Build() => RewardLook.Unboxing("CoinshopGift_Reward_Popup", message: "Shop_giftbox01_desc_01",
        PresentBox.Gift("present_box"),
        Group("RewardImg", RewardLook.Prize("Reward")),
        Kit.GreenButton("Get_Btn", message: "Open_Present_Box", width: 340).At(0, -400).Hidden()).With(new CoinShopGiftPopupUI());

    private void Unwrap()
    {
        // Button and back key stay off while the prize rises; OnUnwrapped turns both on again.
        Game.Popups.mbEnableBackKey = Get_Btn.Active = false;
        Reward_Obj.Scale = Vector2.Zero;
        PresentBox.Open(Object["present_box"]);
        Game.Sound.PlayerEffectOneShot(eSoundType.Box_Open);
        Object.Value(0, 170, 0.64f, height => Reward_Obj.Y = height).OnComplete(OnUnwrapped);
        // Falls between the lid giving way at 0.32 seconds and the end of the rise at 0.64, so the
        // prize appears in mid-flight.
        Object.Delay(0.4f, () => RewardLook.Reveal(Reward_Obj));
    }

    private void OnUnwrapped()
    {
        isRewarded = Game.Popups.mbEnableBackKey = Get_Btn.Active = true;
        Get_Btn.Write("Label", LM.GetMsg("Get_Present"));
        Game.Sound.PlayerEffectOneShot(eSoundType.Box_Show);
    }
}
