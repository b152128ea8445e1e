/*
 * Checks the shop catalogue, the offer rules and the offer tables against the store's products and
 * the shipped art. Run loads the tables and sends each row to the Problems overload for its type,
 * while ShelfProblems judges the shelves as a whole. Those methods yield plain sentences, which
 * Run and InRows turn into faults with a table and a row. An unreadable table ends the check
 * without faults.
 */
namespace Ambrune.Tools;

/// <summary>The catalogue fills every shelf and shows what the store really grants; every offer rule can be followed.</summary>
public sealed class ShopCheck(TableLibrary tables) : IContentCheck
{
    private static readonly string[] OfferTables =
        [PopupDataTable.NameFor(LanguageType.Korean), PopupDataTable.NameFor(LanguageType.English)];

    public ShopCheck()
        : this(Shipped.Tables)
    {
    }

    public IEnumerable<Fault> Run()
    {
        // The list is filled before the return, so the lazy queries run inside the try and a
        // TableException from any of them is caught. The shop faults found until then are dropped
        // with it.
        try
        {
            var catalogue = tables.Get<ShopMDDataTable>(ShopMDDataTable.Name);
            var rules = tables.Get<PopupConditionDataTable>(PopupConditionDataTable.Name).GetDic().Values;
            return
            [
                .. ShelfProblems(catalogue).Select(problem => Fault.InTable(ShopMDDataTable.Name, 0, problem)),
                .. InRows(ShopMDDataTable.Name, catalogue.listShopMDData, Problems),
                .. InRows(PopupConditionDataTable.Name, rules, rule => Problems(rule, rules.Count())),
                .. OfferTables.SelectMany(name => InRows(name, tables.Get<PopupDataTable>(name).GetDic().Values, Problems)),
            ];
        }
        catch (TableException)
        {
            // The table check says where.
            return [];
        }
    }

    /// <summary>
    /// Rows are numbered by their place in the sequence, starting at 1, so the rows must come in
    /// the order of the table.
    /// </summary>
    private static IEnumerable<Fault> InRows<T>(string table, IEnumerable<T> rows, Func<T, IEnumerable<string>> problems) =>
        rows.SelectMany((row, i) => problems(row).Select(problem => Fault.InTable(table, i + 1, problem)));

    private static IEnumerable<string> ShelfProblems(ShopMDDataTable catalogue)
    {
        // Both a missing row and a second row for the same pack are faults.
        foreach (var pack in Product.CoinPacks.Where(pack => catalogue.Shelf(Catalogue.CoinPack)
            .Count(row => row.PackageName == pack.Id) != 1))
            yield return $"\"{pack.Id}\" needs exactly one row";
        if (catalogue.Shelf(Catalogue.Package).Count == 0)
            yield return "there is no package";
        // Rows of the same MDType count once, so many rows of too few kinds still fail.
        if (catalogue.Shelf(Catalogue.DailySpecial).DistinctBy(row => row.MDType).Count() < ShopStock.SpecialCount)
            yield return $"the daily specials need {ShopStock.SpecialCount} different kinds";
    }

    private static IEnumerable<string> Problems(ShopMDData row)
    {
        var product = Product.Find(row.PackageName);
        if (row.Price_Sale_Percent is < 0 or >= 100)
            yield return "the discount must be from 0 to 99 percent";

        // The first arm that fits decides, so the order matters. A missing product is caught
        // first, which lets the coin pack arm below read product without a null test. The next to
        // last arm accepts the known types that passed, and only an unknown type reaches the last.
        // A special formerly priced 500 with 30 percent off must cost 500 * 70 / 100 = 350.
        var problem = row.ProductType switch
        {
            Catalogue.CoinPack or Catalogue.Package when product is null => $"the store has no product \"{row.PackageName}\"",
            Catalogue.CoinPack when !product!.Goods.SequenceEqual([Reward.Coins(row.Amount)]) =>
                "the amount is not what the product grants",
            Catalogue.CoinPack when row.isFirstBonus != 1 || row.BonusAmount != row.Amount =>
                "the first-purchase bonus must equal the amount",
            Catalogue.Package when !row.IsPack() || $"{row.MDType}" != row.PackageName =>
                "a package must be the timer pack or the booster pack",
            Catalogue.Package when !Shipped.Art.Contains(row.Banner_Kr_Name) || !Shipped.Art.Contains(row.Banner_En_Name) =>
                "a banner is missing",
            Catalogue.DailySpecial when row.Goods() is not { Amount: > 0 } => "the special gives nothing",
            Catalogue.DailySpecial when row.BuyLimit != 1 => "a special must have a limit of 1",
            Catalogue.DailySpecial when row.Price_Sale <= 0
                || row.Price_Sale != row.Price_Original * (100 - row.Price_Sale_Percent) / 100 =>
                "the price is not the former price less the discount",
            Catalogue.CoinPack or Catalogue.Package or Catalogue.DailySpecial => null,
            _ => $"there is no product type {row.ProductType}",
        };
        if (problem is not null)
            yield return problem;
    }

    private static IEnumerable<string> Problems(PopupData offer)
    {
        if (!Shipped.Art.Contains(offer.FileName))
            yield return $"there is no picture \"{offer.FileName}\"";
        if (offer.IsPaid() && offer.Goods().Count == 0)
            yield return $"the store has no product \"{offer.ProductId()}\"";
        // Each type other than "0" must give one reward. With types "0" and "0" the Max still
        // expects one, so a gift that names nothing fails too.
        if (offer.IsGift() && offer.Goods().Count != Math.Max(1, new[] { offer.F_Type1, offer.F_Type2 }.Count(type => type != "0")))
            yield return "the gift names a reward that cannot be given";
    }

    private IEnumerable<string> Problems(PopupConditionData rule, int ruleCount)
    {
        // With distinct indexes the range alone rules out gaps: three rules within 1 to 3 can only
        // be 1, 2 and 3.
        if (rule.Index < 1 || rule.Index > ruleCount)
            yield return "the rules must be numbered from 1 without gaps";
        if (!rule.NamesCounters())
            yield return "the rule names a counter that does not exist";
        // The same offer index is looked up in both language tables, so a rule can give one fault
        // for each.
        foreach (var name in OfferTables.Where(name => tables.Get<PopupDataTable>(name).Get(rule.Popup_Index) is null))
            yield return $"{name} has no offer {rule.Popup_Index}";
    }
}
