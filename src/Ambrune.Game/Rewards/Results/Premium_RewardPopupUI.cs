namespace Ambrune.Game.Rewards;

/// <summary>Shows rewards as icons with a text each, and hands back to its caller when the player confirms.</summary>
public sealed class Premium_RewardPopupUI : UIContainer
{
    internal const string Path = "Prefabs/UI/Premium_RewardPopup";

    private Action? mCallback;

    /// <param name="rewardlist">One line each, of at most as many as the result popup shows.</param>
    /// <param name="callback">Runs once, when OK closes the popup.</param>
    public void Show(IReadOnlyList<(string Icon, string Text)> rewardlist, Action callback)
    {
        mCallback = callback;
        ShowInit();
        SetChildBtn(Object["Bottom"]);
        if (Object.Find($"Center/ItemGroup/Group_{rewardlist.Count}") is not { } group)
            return;

        group.Active = true;
        foreach (var (line, (icon, text)) in group.Children.Zip(rewardlist))
        {
            line.Get<Sprite>("Icon").Name = icon;
            line.Get<Label>("Value").Text = text;
        }
    }

    protected override void OnClick(SceneObject clicked) => Close(CB_Close);

    // Like every other reward popup, the back key does what its only button does.
    protected override void OnBackKey() => Close(CB_Close);

    [Template(Path)]
    private static SceneObject Build() => RewardCard.Build("Premium_RewardPopup", "RewardTitle", "DailyBonus_Confirm",
        RewardCard.LineGroups()).With(new Premium_RewardPopupUI());

    private void CB_Close()
    {
        mCallback?.Invoke();
        Game.Popups.HidePopup(false);
    }
}
