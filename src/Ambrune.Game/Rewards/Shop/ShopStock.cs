namespace Ambrune.Game.Rewards;

/// <summary>What is left of the week's packages and the day's specials.</summary>
public sealed class ShopStock
{
    public const int SpecialCount = 6;

    private const int NoPick = -1;
    private const string DrawTimeKey = Constant.COIN_PRODUCT_LOCAL_KEY_HEAD + "Time", HeldBackHead = "PackageHeldBack_";

    private readonly GameManager game;

    public ShopStock(GameManager game)
    {
        this.game = game;

        // A save that kept no moment of its draw drew again only on its day of attendance.
        if (!game.Prefs.HasKey(DrawTimeKey) && game.Prefs.GetMoment(nameof(DayRules.AttendTime)) is { } attended)
            DrawTime = attended;
    }

    /// <summary>When the specials on offer were drawn; they are drawn again on a later date.</summary>
    private DateTime DrawTime
    {
        get => game.Prefs.GetMoment(DrawTimeKey) ?? DateTime.MinValue;
        set => game.Prefs.SetMoment(DrawTimeKey, value);
    }

    private ShopMDDataTable Table => game.Tables.mShopMDDataTable;

    public int Bought(ShopMDData row) => game.Prefs.GetInt(CountKey(row));

    public void CountPurchase(ShopMDData row) => Count(CountKey(row));

    /// <summary>Counts a pack sold for money towards the weekly limit of the package that sells it; a coin pack has none.</summary>
    public void CountPurchase(Product product, bool wasHeldBack)
    {
        if (wasHeldBack)
            game.Prefs.SetInt(HeldBackHead + product.Id, game.Prefs.GetInt(HeldBackHead + product.Id) - 1);
        else if (!product.IsCoinPack)
            CountPackage(product);
    }

    /// <summary>
    /// Counts a pack that the store has taken payment for and delivers later in the week in which it was bought, and notes it,
    /// as the first-purchase bonus is on its way with it.
    /// </summary>
    public void HoldBack(Product product)
    {
        Count(HeldBackHead + product.Id);
        if (!product.IsCoinPack)
            CountPackage(product);
    }

    public bool IsHeldBack(string productId) => game.Prefs.GetInt(HeldBackHead + productId) > 0;

    /// <summary>A package without a limit never sells out.</summary>
    public bool IsSoldOut(ShopMDData row) =>
        (row.BuyLimit > 0 || row.ProductType == Catalogue.DailySpecial) && Bought(row) >= row.BuyLimit;

    /// <summary>The packages, restocked at the first look in a week after that of the last restock.</summary>
    public List<ShopMDData> GetWeeklyPackageData()
    {
        RestockInNewWeek();
        return Table.Shelf(Catalogue.Package);
    }

    /// <summary>Restocks the packages at the first look or purchase in a week after that of the last restock.</summary>
    public void RestockInNewWeek()
    {
        if (game.Days.bFinishCheckMonday)
            return;

        Table.Shelf(Catalogue.Package).ForEach(Restock);
        game.Days.bFinishCheckMonday = true;
    }

    /// <summary>The specials, drawn anew on a later date than the last draw's, or when one of them has left the catalogue.</summary>
    public List<ShopMDData> GetCoinProductData()
    {
        var candidates = Table.Shelf(Catalogue.DailySpecial).FindAll(row => row.Goods() is not null);
        var ids = Enumerable.Range(0, SpecialCount).Select(place => game.Prefs.GetInt(PickKey(place), NoPick))
            .Where(id => id != NoPick).ToList();
        List<ShopMDData> kept = [.. ids.SelectMany(id => candidates.Where(row => row.ID == id).Take(1))];
        var isDrawn = game.World.Now.Date <= DrawTime.Date;
        return isDrawn && kept.Count > 0 && kept.Count == ids.Count ? kept : Draw(candidates);
    }

    private static string PickKey(int place) => Constant.COIN_PRODUCT_LOCAL_KEY_HEAD + place;

    private static string CountKey(ShopMDData row) =>
        row.ProductType == Catalogue.DailySpecial
            ? Constant.COIN_PRODUCT_BUY_COUNT_HEAD + row.ID
            : Constant.PACKAGE_BUY_COUNT_HEAD + row.PackageName;

    private void Count(string key) => game.Prefs.SetInt(key, game.Prefs.GetInt(key) + 1);

    private void Restock(ShopMDData row) => game.Prefs.SetInt(CountKey(row), 0);

    // A purchase paid in a new week belongs to that week, even when no shop has looked at the packages since it began.
    private void CountPackage(Product product)
    {
        RestockInNewWeek();
        Count(Constant.PACKAGE_BUY_COUNT_HEAD + product.Id);
    }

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
        DrawTime = game.World.Now;
        return picks;
    }
}
