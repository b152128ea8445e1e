namespace Ambrune.Tools;

/// <summary>A player's ways through the shop and the reward popups, for tests and pictures.</summary>
public static class Shopping
{
    public const string ShopButton = "Top/AnchorObj/BtnPlus", StarBoxButton = "Bottom/AnchorObj/chest/Btn_Box";
    public const string CoinGaugeButton = "Top/AnchorObj/Btn_Premium_Gold", ItemGaugeButton = "Top/AnchorObj/Btn_Premium_Item";
    public const string MilestonesButton = "Bottom/AnchorObj/BtnClearCelebration";
    public const string CoinPacks = "CoinShop/Product/Drag/Coin", TodayGift = "CoinShop/Product/Drag/TodayGift";
    public const string Packages = "Package/WeeklyPackage/Banner/Grid", Specials = "Package/DailySpecial/Product/Drag/Coin";
    public const string AdvertClose = "HouseAdvert/Top/BtnClose";

    private const float SettleSeconds = 0.5f;

    /// <summary>Loads the lobby and waits for whatever greets the player.</summary>
    public static GameDriver EnterLobby(this GameDriver driver)
    {
        driver.World.LoadScene(SceneFlow.Lobby);
        return driver.Run(1.3f);
    }

    /// <summary>Clicks, and waits for popups to open or close.</summary>
    public static GameDriver Tap(this GameDriver driver, string path) => driver.Tap(driver.Find(path));

    public static GameDriver Tap(this GameDriver driver, SceneObject button) => driver.Click(button).Run(SettleSeconds);

    public static GameDriver Dismiss(this GameDriver driver) => driver.Back().Run(SettleSeconds);

    public static GameDriver Confirm(this GameDriver driver) => driver.Tap("PurchaseSheet/Bottom/BtnConfirm");

    /// <summary>Opens an advert, watches it to its end and closes it, as a player must.</summary>
    public static GameDriver Watch(this GameDriver driver, string button) => driver.Tap(button).WatchAdvert();

    /// <summary>Sits out the advert on show, then closes it and waits for what it paid for.</summary>
    public static GameDriver WatchAdvert(this GameDriver driver) => driver.Run(HouseAdvertScreen.Seconds).Tap(AdvertClose);

    public static GameDriver ScrollToSpecials(this GameDriver driver) =>
        driver.Drag(new Vector2(0, -200), new Vector2(0, 300)).Run(1.5f);

    public static GameDriver TakeFirstMilestone(this GameDriver driver) =>
        driver.Tap(driver.Top.Get<ClearCelebrationPopupUI>().mReuseGrid.Object.Children[0]["BtnTake"]);
}
