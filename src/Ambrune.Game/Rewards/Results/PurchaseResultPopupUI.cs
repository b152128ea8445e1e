namespace Ambrune.Game.Rewards;

/// <summary>Shows what the player has just received, as icons with amounts.</summary>
public sealed class PurchaseResultPopupUI : UIContainer
{
    internal const string Path = "Prefabs/UI/PurchaseResultPopup";

    private Action? mCallback;
    private bool bFadeOff;

    public void Show(PurchaseResultItem item, bool fadeOff, Action? cb)
    {
        Show([item], fadeOff, cb);
        if (item is { Type: TotalRewardType.coin or TotalRewardType.MoveCount, BonusValue: not 0 })
            Object.Get<Label>("Center/ItemGroup/Group_1/Item_1/Value").Text = $"{LM.Number(item.BonusValue)} + {LM.Number(item.Value)}";
    }

    public void Show(IReadOnlyList<PurchaseResultItem> items, bool fadeOff, Action? cb)
    {
        (bFadeOff, mCallback) = (fadeOff, cb);
        ShowInit();
        SetChildBtn(Object["Bottom"]);
        if (Object.Find($"Center/ItemGroup/Group_{items.Count}") is not { } group)
            return;

        group.Active = true;
        foreach (var (line, item) in group.Children.Zip(items))
            Fill(line, item);
    }

    protected override void OnBackKey() => Close(CB_Close);

    protected override void OnClick(SceneObject clicked) => Close(CB_Close);

    private static void Fill(SceneObject line, PurchaseResultItem item)
    {
        var isTime = item.Type is >= TotalRewardType.SpecailAuto_Time_1 and <= TotalRewardType.SpecailAuto_Time_4;
        var isAmount = item.Type is (>= TotalRewardType.Booster_1 and <= TotalRewardType.Booster_4)
            or TotalRewardType.coin or TotalRewardType.MoveCount;
        if (!isTime && !isAmount)
            return;

        line.Get<Sprite>("Icon").Name = item.spriteName;
        line["Value"].Active = isAmount;
        line["Value_Timer"].Active = isTime;
        line.Get<Label>("Value").Text = $"+{LM.Number(item.Value)}";
        line.Get<Label>("Value_Timer").Text = $"{LM.Number(item.Value)}m";
    }

    [Template(Path)]
    private static SceneObject Build() => RewardCard.Build("PurchaseResultPopup", "RewardTitle", "DailyBonus_Confirm",
        RewardCard.LineGroups()).With(new PurchaseResultPopupUI());

    private void CB_Close()
    {
        mCallback?.Invoke();
        Game.Popups.HidePopup(bFadeOff);
    }
}
