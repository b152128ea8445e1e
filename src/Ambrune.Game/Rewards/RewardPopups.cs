/*
 * Extension methods on PopupStack that pair a popup type with its template path and hand the
 * caller's arguments to that popup's Show inside the callback given to Open. Nothing is kept here:
 * what a popup needs to know travels in those arguments or is read by the popup itself. The push
 * reward is the one that looks at the game's state first and may open nothing.
 */
namespace Ambrune.Game.Rewards;

/// <summary>Opens the shops and the popups that hand out rewards.</summary>
public static class RewardPopups
{
    /// <summary>
    /// The callback runs once the shop has been hidden; with null, closing leads nowhere further.
    /// </summary>
    public static void ShowShopPopup(this PopupStack popups, Action? closed = null) =>
        popups.Open<ShopPopupUI>(ShopTemplate.Path, popup => popup.Show(closed));

    /// <summary>
    /// Both arguments only matter on closing: the flag brings up the popup for no moves, and an
    /// index from 1 to 3 the shop of that booster.
    /// </summary>
    public static void ShowCoinShopPopup(this PopupStack popups, bool isOpenForMovecount, int iBuyItemIndex) =>
        popups.Open<CoinShopPopupUI>(CoinShopPopupUI.Path, popup => popup.Show(isOpenForMovecount, iBuyItemIndex));

    public static void ShowCoinshopGiftRewardPopup(this PopupStack popups, Reward prize) =>
        popups.Open<CoinShopGiftPopupUI>(CoinShopGiftPopupUI.Path, popup => popup.Show(prize));

    public static void ShowAttendPopup(this PopupStack popups) => popups.Open<AttendPopupUI>(AttendPopupUI.Path, popup => popup.Show());

    /// <summary>Only when a push message has brought coins; one that brought anything else is forgotten.</summary>
    public static void ShowPushRewardPopup(this PopupStack popups)
    {
        if (popups.Game.Days.PushRewardCoins > 0)
            popups.Open<PushRewardPopup>(PushRewardPopup.Path, popup => popup.Show());
        else
            popups.Game.Days.ForgetPushReward();
    }

    public static void ShowStarBoxPopup(this PopupStack popups) =>
        popups.Open<StarBoxPopupUI>(StarBoxPopupUI.Path, popup => popup.Show());

    public static void ShowPremiumGoldPopup(this PopupStack popups) =>
        popups.Open<Premium_Gold_PopupUI>(Premium_Gold_PopupUI.Path, popup => popup.Show());

    public static void ShowPremiumItemPopup(this PopupStack popups) =>
        popups.Open<Premium_Item_PopupUI>(Premium_Item_PopupUI.Path, popup => popup.Show());

    public static void ShowClearCelebrationPopup(this PopupStack popups) =>
        popups.Open<ClearCelebrationPopupUI>(ClearCelebrationPopupUI.Path, popup => popup.Show());

    public static void ShowUserActionPopup(this PopupStack popups, PopupData offer) =>
        popups.Open<UserActionPopupUI>(UserActionPopupUI.Path, popup => popup.Show(offer));
}
