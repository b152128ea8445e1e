using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The item gauge: time on each of the four auto-boosters in turn.</summary>
public sealed class Premium_Item_PopupUI() : AdvertGaugePopup(Steps.Length, AdType.Ambrune_RP_PremiumItem_1)
{
    internal const string Path = "Prefabs/UI/Premium_Item_Popup";

    private static readonly Reward[] Steps = Reward.EachTimer(SpecialAutoBlockAddTimeType.PremiumAd);

    protected override int Progress { get => Game.Player.Premium_Item_Progress; set => Game.Player.Premium_Item_Progress = value; }

    protected override Reward[] RewardsOf(int step) => [Steps[step - 1]];

    protected override void SetCheckObj()
    {
        base.SetCheckObj();
        Object.Get<TimerBoard>("Center/Back_ItemInfo").UpdateText();
    }

    [Template(Path)]
    private static SceneObject Build() => Card("Premium_Item_Popup", ("item_gift_header", "item_gift_desc", "item_gift_button"),
        TimerBoard.Build(),
    [
        .. Steps.Select(step => Group("Prize",
            Image("Icon", step.Icon, 96).At(0, 26), Kit.Outlined("Amount", 30, 112, 40).At(0, -44).Saying($"+{LM.Number(step.Shown)}m"))),
    ]).With(new Premium_Item_PopupUI());
}
