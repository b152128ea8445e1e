using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>Lists all milestones, those that can be taken first.</summary>
public sealed class ClearCelebrationPopupUI : CounterPopup
{
    internal const string Path = "Prefabs/UI/ClearCelebration_Popup";

    public static IReadOnlyList<Reward> Rewards { get; } = Reward.EachTimer(SpecialAutoBlockAddTimeType.ClearCelebration);

    public UIReuseGrid mReuseGrid => Object.Get<UIReuseGrid>("Center/Scroll/ScrollView/Grid");

    public void Show()
    {
        ShowInit();
        SetChildBtn(Object["Bottom"]);
        Game.Milestones.LoadClearData();
        RefreshUI();
    }

    public void Take(int stage)
    {
        if (!IsOpenForBusiness || !Game.Milestones.Take(stage))
            return;

        Game.Give(Rewards);
        RefreshUI();
    }

    protected override void Choose(string button) => Close(CB_Close);

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("ClearCelebration_Popup", height: 1080,
        Group("Top", y: 530, Image("Title", "kit_ribbon", 480, 128).Holding(
            Kit.Outlined("TitleLabel", 46, 346, 66, message: "1st_clearpack_header", outline: Palette.DeepRed).At(0, 13))),
        TimerBoard.Build().At(0, 346),
        Group("Center",
            Group("Msg", y: 172, Kit.Text("Label", 27, 520, 86, message: "1st_clearpack_desc")),
            Group("Scroll", y: -172,
                Kit.Well("Well", 536, 580),
                ScrollView.Build("ScrollView", new Vector2(530, 556), 0,
                    Group("Grid", y: -ClearCelebrationItem.Height / 2).With(new UIReuseGrid
                    {
                        m_cellWidth = ClearCelebrationItem.Width,
                        m_cellHeight = ClearCelebrationItem.Height,
                        m_ScrollViewPrefab = ClearCelebrationItem.Build,
                    })))),
        Group("Bottom", Kit.CloseButton().At(286, 516))).With(new ClearCelebrationPopupUI());

    private void RefreshUI()
    {
        UpdateScroll();
        Object.Get<TimerBoard>("Back_ItemInfo").UpdateText();
    }

    private void UpdateScroll()
    {
        var rows = Game.Milestones.ListClearCheck.Select((state, slot) =>
            new ClearCelebrationItemData(this, Milestones.Interval * (slot + 1), state));
        mReuseGrid.ClearItem(update: false);
        foreach (var row in rows.OrderBy(row => row.State != MilestoneState.Takeable))
            mReuseGrid.AddItem(row, update: false);
        mReuseGrid.UpdateAllCellData();
    }

    private void CB_Close()
    {
        Game.mLobbyUI?.CheckClearCelebration();
        Game.Popups.HidePopup(true);
    }
}
