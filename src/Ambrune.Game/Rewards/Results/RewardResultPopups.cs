namespace Ambrune.Game.Rewards;

/// <summary>Opens the popups that present a reward. They grant nothing: the caller has done that.</summary>
public static class RewardResultPopups
{
    public static void ShowPurchaseResultPopup(this PopupStack popups, PurchaseResultItem item, bool fadeOff, Action? cb = null) =>
        popups.Open<PurchaseResultPopupUI>(PurchaseResultPopupUI.Path, popup => popup.Show(item, fadeOff, cb));

    public static void ShowPurchaseResultPopup(
        this PopupStack popups, IReadOnlyList<PurchaseResultItem> items, bool fadeOff, Action? cb = null) =>
        popups.Open<PurchaseResultPopupUI>(PurchaseResultPopupUI.Path, popup => popup.Show(items, fadeOff, cb));

    public static void ShowADRewardPopup(this PopupStack popups, bool bCloseFade) =>
        popups.Open<ADRewardPopup>(ADRewardPopup.Path, popup => popup.Show(bCloseFade));

    public static void ShowPremiumRewardPopup(
        this PopupStack popups, IReadOnlyList<(string Icon, string Text)> rewardlist, Action callback) =>
        popups.Open<Premium_RewardPopupUI>(Premium_RewardPopupUI.Path, popup => popup.Show(rewardlist, callback));
}
