using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>A row of the milestone list.</summary>
public sealed class ClearCelebrationItem : UIReuseScrollViewCell
{
    public const int Width = 510, Height = 118;

    private const float ButtonX = 158, ButtonWidth = 168, ButtonHeight = 76;

    public ClearCelebrationItemData ItemData { get; private set; } = null!;

    public static SceneObject Build() => Kit.Tile("Milestone", Width, Height - 6).Holding(
        Image("Medal", "lobby_milestones", 90).At(-200, 2),
        Image("Mark", "", 44).At(-172, -22),
        Kit.Heading("Disc", 24, 224, 38).At(-40, 28),
        Group("Prizes", -38, -16, [.. ClearCelebrationPopupUI.Rewards.Select(reward => Image("Icon", reward.Icon, 48))])
            .With(new Grid(50)),
        Kit.GreenButton("BtnTake", width: ButtonWidth, height: ButtonHeight).At(ButtonX, 2),
        Image("BtnDisableImg", "kit_button_Grey", ButtonWidth, ButtonHeight).At(ButtonX, 2),
        Kit.Outlined("BtnLabel", 26, ButtonWidth - 28, 46).At(ButtonX, 7)).With(new ClearCelebrationItem());

    public override void UpdateData(IReuseCellData data)
    {
        ItemData = (ClearCelebrationItemData)data;
        var (isTakeable, isTaken) = (ItemData.State == MilestoneState.Takeable, ItemData.State == MilestoneState.Taken);
        Object.Write("Disc", RewardLook.Format(message: "1st_clearpack_box", ItemData.StageIndex));
        Object.ShowEither(isTakeable, "BtnTake", "BtnDisableImg");
        Object.Write("BtnLabel", isTaken ? LM.GetMsg("1st_clearpack_button_02") : LM.GetMsg("1st_clearpack_button_01"));
        Object.Get<Label>("BtnLabel").OutlineColor = isTakeable ? Palette.DeepGreen : Palette.DeepGrey;
        Object.Get<Sprite>("Mark").Name = isTakeable ? "" : isTaken ? "icon_check" : "icon_lock";
        Object["Prizes"].Alpha = isTaken ? 0.4f : 1;
    }

    protected override void OnCreate() => Object.Get<TouchArea>("BtnTake").OnClick = _ => ItemData.PopUp.Take(ItemData.StageIndex);
}
