namespace Ambrune.Game.Rewards;

/// <summary>What the rows of the shop catalogue mean.</summary>
public static class Catalogue
{
    public const int CoinPack = 1, Package = 2, DailySpecial = 4;

    public static List<ShopMDData> Shelf(this ShopMDDataTable table, int productType) =>
        [.. table.listShopMDData.Where(row => row.ProductType == productType).OrderBy(row => row.Priority)];

    /// <summary>What a daily special gives; null for a kind that cannot be one.</summary>
    public static Reward? Goods(this ShopMDData row) => row.MDType switch
    {
        >= eMdType._skill_scissors and <= eMdType._skill_rainbow => Reward.Boosters(row.MDType - eMdType._skill_scissors, row.Amount),
        >= eMdType._timer_horizontal and <= eMdType._timer_rainbow => Reward.Minutes(row.MDType - eMdType._timer_horizontal, row.Amount),
        eMdType._move_plus => new Reward(TotalRewardType.MoveCount, row.Amount),
        _ => null,
    };

    public static bool IsPack(this ShopMDData row) => row.MDType is eMdType.cr_aos_timerpack_4500 or eMdType.cr_aos_skillpack_2600;

    public static bool OffersFirstBonus(this GameManager game, ShopMDData row) =>
        row.isFirstBonus == 1 && game.Purchaser.IsFirstPurchase(row.PackageName);

    /// <summary>Buys a coin pack, and shows what the store delivered with the bonus that was on offer when it was asked for.</summary>
    public static void BuyCoinPack(this GameManager game, ShopMDData row, Action delivered)
    {
        var hasBonus = game.OffersFirstBonus(row);
        game.Purchaser.BuyProductID(row.PackageName, () =>
        {
            var line = new PurchaseResultItem(TotalRewardType.coin, row.Amount, row.CoinIcon(), hasBonus ? row.BonusAmount : 0);
            game.Popups.ShowPurchaseResultPopup(line, fadeOff: false);
            delivered();
        });
    }

    public static string CoinIcon(this ShopMDData row) => Product.Find(row.PackageName)?.CoinIcon ?? "";
}
