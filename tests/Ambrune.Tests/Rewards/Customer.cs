namespace Ambrune.Tests.Rewards;

/// <summary>A player in the lobby, and a plain account of what is gained.</summary>
internal static class Customer
{
    private static readonly string[] Columns =
        ["coins", "hammer", "carpet", "octopus", "rainbow", "row-min", "column-min", "bomb-min", "colour-min"];

    private static readonly SpecialAutoBlockType[] Timers =
    [
        SpecialAutoBlockType.Timer_Block_H, SpecialAutoBlockType.Timer_Block_V,
        SpecialAutoBlockType.Timer_Block_B, SpecialAutoBlockType.Timer_Mirrorball,
    ];

    public static GameDriver InLobby(DriverOptions? options = null) => new GameDriver(options).EnterLobby().Dismiss();

    public static GameDriver InShop(DriverOptions? options = null) => InLobby(options).Tap(Shopping.ShopButton);

    /// <summary>Enters the lobby and closes whatever greets the player there.</summary>
    public static GameDriver Greeted(this GameDriver driver)
    {
        driver.EnterLobby();
        for (var popups = 0; popups < 3 && driver.Top.TryGet<LobbyUI>() is null; popups++)
            driver.Dismiss();
        return driver;
    }

    /// <summary>A new run of the game on another seed, and what the player owns more once it has started.</summary>
    public static GameDriver Rerun(this GameDriver driver, int seed, out string gain)
    {
        var start = driver.World.Clock.GetUtcNow().UtcTicks;
        var before = Holdings(driver, start);
        driver.World.Quit();
        var next = new GameDriver(driver.Options with { Seed = seed }).Step(2);
        gain = Change(Holdings(next, start), before);
        return next;
    }

    public static LocalStore Store(this GameDriver driver) => (LocalStore)driver.Game.Providers.Store;

    /// <summary>What the player owns more after the deed, such as "coins -200, hammer 3".</summary>
    public static string Gain(this GameDriver driver, Action deed)
    {
        var start = driver.World.Clock.GetUtcNow().UtcTicks;
        var before = Holdings(driver, start);
        deed();
        return Change(Holdings(driver, start), before);
    }

    /// <summary>The icons and amounts on the result popup.</summary>
    public static string Receipt(this GameDriver driver) => string.Join(", ",
        driver.Find("Center/ItemGroup").Children.Single(group => group.Active).Children.Select(line =>
            $"{line.Get<Sprite>("Icon").Name} {line.Get<Label>(line["Value"].Active ? "Value" : "Value_Timer").Text}"));

    /// <summary>The words and amounts with which the purchase sheet pictures what the purchase gives.</summary>
    public static string Sheet(this GameDriver driver) => string.Join(" | ",
        driver.Find("PurchaseSheet/Center/Goods").Descendants().Where(item => item.IsActiveInWorld)
            .Select(item => item.TryGet<Label>()?.Text).OfType<string>());

    public static void AssertOn<T>(this GameDriver driver) where T : UIContainer => Assert.IsType<T>(driver.Top.Get<UIContainer>());

    public static DriverOptions WithCatalogue(Func<string, string> edit) =>
        new() { Tables = Shipped.Tables.With((ShopMDDataTable.Name, edit(Shipped.Tables.ReadText(ShopMDDataTable.Name)))) };

    /// <summary>The shipped coin packs and packages with other specials, each of kind and amount and costing 100.</summary>
    public static DriverOptions WithSpecials(params (int Kind, int Amount)[] specials) => WithCatalogue(text =>
        string.Concat(text.Split('\n').Where(line => line.Split('\t') is [_, "1" or "2", ..]).Select(line => line + "\n"))
        + string.Concat(specials.Select((row, i) =>
            $"{900 + i}\t4\t-\t{row.Kind}\t{row.Amount}\t200\t100\t50\t1\t0\t0\t0\t0\t0\t-\t-\n")));

    private static double[] Holdings(GameDriver driver, long start) =>
    [
        driver.Game.Player.iCoin,
        .. Enumerable.Range(0, 4).Select(driver.Game.Player.GetItemNum),
        .. Timers.Select(timer => Math.Max(0, driver.Game.AutoBoosters.GetTicks(timer) - start) / (double)TimeSpan.TicksPerMinute),
    ];

    private static string Change(double[] after, double[] before) => string.Join(", ",
        after.Zip(before, (now, then) => Math.Round(now - then)).Zip(Columns)
            .Where(change => change.First != 0).Select(change => $"{change.Second} {change.First}"));
}
