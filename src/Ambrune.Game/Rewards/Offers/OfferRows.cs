namespace Ambrune.Game.Rewards;

/// <summary>What the rows of the two offer tables mean.</summary>
public static class OfferRows
{
    public static bool IsPaid(this PopupData offer) => offer.Function == PopupDataFunction.Function1;

    public static bool IsGift(this PopupData offer) => offer.Function == PopupDataFunction.Function3;

    public static string ProductId(this PopupData offer) => offer.F_Type1.Replace("{0}", "aos", StringComparison.Ordinal);

    /// <summary>What a pack holds or a gift gives. A reward of a type that a gift cannot give is left out.</summary>
    public static IReadOnlyList<Reward> Goods(this PopupData offer) =>
        offer.IsPaid() ? Product.Find(offer.ProductId())?.Goods ?? []
        : offer.IsGift() ? [.. Gift(offer.F_Type1, offer.F_Amount1), .. Gift(offer.F_Type2, offer.F_Amount2)]
        : [];

    public static bool NamesCounters(this PopupConditionData rule) =>
        Enum.IsDefined(rule.Type1_Index) && Enum.IsDefined(rule.Type2_Index);

    private static Reward[] Gift(string type, int amount)
    {
        var gift = new Reward((TotalRewardType)(DecimalText.AsInt(type) ?? 0), amount);
        return amount > 0 && (gift.IsBooster || gift.IsTime || gift.Type == TotalRewardType.coin) ? [gift] : [];
    }
}
