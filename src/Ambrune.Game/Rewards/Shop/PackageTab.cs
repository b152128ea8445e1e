/*
 * Lays out the weekly packages as a column of banners and the daily specials as a grid of cards
 * beneath, in one scrolling page. Fill creates the banners from the stock and then calls Renew,
 * which restocks, redraws the cards and writes both countdowns. The shop calls Renew again when a
 * half day has passed, and SettingPackageTabText alone when just the counts and times need
 * refreshing. Banners are created only in Fill, so later calls update those already there.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The shop's second tab: the week's packages above the day's specials.</summary>
public sealed class PackageTab : ShopPart
{
    private const float TitleHeight = 70, BannerPitch = ShopBanner.Height + 8;
    private const string Weekly = "WeeklyPackage", Daily = "DailySpecial";

    private SceneObject Banners => Object[Weekly]["Banner/Grid"];

    public static SceneObject Build(float height) => ScrollView.Build("Package", new Vector2(World.Width, height), 0,
            Group(Weekly,
                Title(message: "Shop_package_header_01"),
                Group("Banner", y: -TitleHeight - BannerPitch / 2,
                    Group("Grid").With(new Grid(0, BannerPitch, columns: 1) { FromTop = true }))))
        .Holding(Group(Daily,
            Title(message: "Shop_package_header_02"),
            Group("Product", y: -TitleHeight - ShopLook.RowHeight / 2,
                Group("Drag", ShopLook.Cards(Enumerable.Range(1, ShopStock.SpecialCount).Select(SpecialCard.Build))))))
        .With(new PackageTab());

    /// <summary>
    /// Meant to run once for each built tab, as it adds banners without removing earlier ones. They
    /// must have their rows before Renew, which updates every banner.
    /// </summary>
    public void Fill()
    {
        SettingWeeklyPackage(Game.Stock.GetWeeklyPackageData());
        Renew();
    }

    /// <summary>Restocks the packages in a new week and draws the specials on a new date, and shows them with their countdowns.</summary>
    public void Renew()
    {
        // Comes first because the cards and the banners' counts below are read from the stock.
        Game.Stock.RestockInNewWeek();
        UpdateCoinProductData();
        SettingPackageTabText();
    }

    public void SettingPackageTabText()
    {
        // Until takes off the time already gone today: with 3 days remaining at 18:00, 72 - 18
        // leaves 54 hours, shown as 2 days and 06 hours. The daily countdown would then read
        // 06:00.
        var (week, day) = (Until(24 * Game.Days.GetRemainDayofNextMonday()), Until(24));
        Object[Weekly].Write("Title/TextTime", RewardLook.Format(message: "Shop_package_time_01", week.Days, $"{week.Hours:00}"));
        Object[Daily].Write("Title/TextTime",
            RewardLook.Format(message: "Shop_package_time_02", $"{day.Hours:00}", $"{day.Minutes:00}"));
        foreach (var banner in Banners.Children)
            banner.Get<ShopBanner>().UpdateData();
    }

    private void SettingWeeklyPackage(List<ShopMDData> listPackageData)
    {
        if (listPackageData.Count == 0)
            Debug.Log("========================= listPackageData.Count == 0");
        foreach (var row in listPackageData)
            World.Instantiate(ShopBanner.Path, Banners).Get<ShopBanner>().SettingBanner(row);
        Banners.Get<Grid>().Reposition();

        // The daily section hangs below however many banners there are: 2 packages take 70 + 2 *
        // 228 = 526, and the page becomes 526 + 70 + 500 + 10 = 1106 long, with room for two rows
        // of cards.
        var weeklyHeight = TitleHeight + listPackageData.Count * BannerPitch;
        Object[Daily].Y = Object[Weekly].Y - weeklyHeight;
        Object.Get<ScrollView>().ContentLength = weeklyHeight + TitleHeight + 2 * ShopLook.RowHeight + 10;
    }

    public void UpdateCoinProductData()
    {
        var listPickCoinProcustData = Game.Stock.GetCoinProductData();
        Debug.Log($"{listPickCoinProcustData.Count} daily specials");
        // A card beyond the end of the list is given null, so each card is redrawn even when fewer
        // specials were drawn.
        foreach (var (place, card) in Object[Daily]["Product/Drag/Coin"].Children.Index())
            card.Get<SpecialCard>().Show(listPickCoinProcustData.ElementAtOrDefault(place));
    }

    private static SceneObject Title(string message) => Group("Title", y: -TitleHeight / 2 - 2,
        Kit.Outlined("TextTitle", 36, 362, 52, message, align: TextAlign.Left).At(-144, 0),
        Kit.Plate("Plate", 274, 46).At(194, 0),
        Image("Clock", "icon_clock", 52).At(64, 2),
        Kit.Outlined("TextTime", 23, 236, 34).At(208, 0));
}
