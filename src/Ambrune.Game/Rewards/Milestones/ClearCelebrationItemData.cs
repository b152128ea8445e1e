namespace Ambrune.Game.Rewards;

/// <summary>One milestone in the list, as it stood when the list was built.</summary>
public sealed record ClearCelebrationItemData(ClearCelebrationPopupUI PopUp, int StageIndex, MilestoneState State) : IReuseCellData
{
    public int Index { get; set; }
}
