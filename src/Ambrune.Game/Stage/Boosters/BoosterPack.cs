using System.Collections.Immutable;

namespace Ambrune.Game.Stage;

/// <summary>A booster as it is sold, and the names that go with it.</summary>
public sealed record BoosterPack(BtnSkill Skill, int Price, int Count = 3)
{
    public static ImmutableArray<BoosterPack> All { get; } =
    [
        new(BtnSkill.Item1, Constant.PRICE_BUY_ITEM_1), new(BtnSkill.Item2, Constant.PRICE_BUY_ITEM_2),
        new(BtnSkill.Item3, Constant.PRICE_BUY_ITEM_3), new(BtnSkill.Item4, Constant.PRICE_BUY_ITEM_4),
    ];

    public int Index => (int)Skill;

    public int Number => Index + 1;

    public string Button => $"BtnItem{Number}";

    /// <summary>Both the icon's sprite and the message id of the booster's name.</summary>
    public string Name => $"bottom_btn_0{Number}";

    /// <summary>The message id of the heading over its explanation.</summary>
    public string Title => $"Explanation_{Number}";

    /// <summary>The message id of what it does.</summary>
    public string Explanation => $"I{Number}Explanation";
}
