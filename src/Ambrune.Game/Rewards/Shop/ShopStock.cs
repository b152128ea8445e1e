namespace Ambrune.Game.Rewards;

/// <summary>What is left of the week's packages and the day's specials.</summary>
public sealed class ShopStock(GameManager game)
{
    public const int SpecialCount = 6;

    private const int NoPick = -1;

    private ShopMDDataTable Table => game.Tables.mShopMDDataTable;

    public int Bought(ShopMDData row) => game.Prefs.GetInt(CountKey(row));

    public void CountPurchase(ShopMDData row) => game.Prefs.SetInt(CountKey(row), Bought(row) + 1);

    /// <summary>A package without a limit never sells out.</summary>
    public bool IsSoldOut(ShopMDData row) =>
        (row.BuyLimit > 0 || row.ProductType == Catalogue.DailySpecial) && Bought(row) >= row.BuyLimit;

    /// <summary>The packages, restocked if a Monday has come.</summary>
    public List<ShopMDData> GetWeeklyPackageData()
    {
        var packages = Table.Shelf(Catalogue.Package);
        if (!game.Days.bFinishCheckMonday)
        {
            packages.ForEach(Restock);
            game.Days.bFinishCheckMonday = true;
        }

        return packages;
    }

    /// <summary>The specials, drawn anew if the day has changed or one of them has left the catalogue.</summary>
    public List<ShopMDData> GetCoinProductData()
    {
        var candidates = Table.Shelf(Catalogue.DailySpecial).FindAll(row => row.Goods() is not null);
        var ids = Enumerable.Range(0, SpecialCount).Select(place => game.Prefs.GetInt(PickKey(place), NoPick))
            .Where(id => id != NoPick).ToList();
        List<ShopMDData> kept = [.. ids.SelectMany(id => candidates.Where(row => row.ID == id).Take(1))];
        return game.Days.bFinishCoinProductUpdate && kept.Count > 0 && kept.Count == ids.Count ? kept : Draw(candidates);
    }

    private static string PickKey(int place) => Constant.COIN_PRODUCT_LOCAL_KEY_HEAD + place;

    private static string CountKey(ShopMDData row) =>
        row.ProductType == Catalogue.DailySpecial
            ? Constant.COIN_PRODUCT_BUY_COUNT_HEAD + row.ID
            : Constant.PACKAGE_BUY_COUNT_HEAD + row.PackageName;

    private void Restock(ShopMDData row) => game.Prefs.SetInt(CountKey(row), 0);

    private List<ShopMDData> Draw(List<ShopMDData> candidates)
    {
        List<ShopMDData> picks = [];
        while (picks.Count < SpecialCount && candidates.Count > 0)
        {
            var pick = candidates[game.World.Random.Next(candidates.Count)];
            candidates.RemoveAll(row => row.MDType == pick.MDType || row.ID == pick.ID);
            picks.Add(pick);
            Restock(pick);
        }

        for (var place = 0; place < SpecialCount; place++)
            game.Prefs.SetInt(PickKey(place), place < picks.Count ? picks[place].ID : NoPick);
        game.Days.bFinishCoinProductUpdate = true;
        return picks;
    }
}
