/*
 * Checks when the shop's gift, gift box, specials and packages and the lobby's attendance bonus
 * renew, and that purchases the store holds back are booked correctly. The tests move a fake clock
 * to a chosen moment, restart the game on the same save or leave it open, and compare what the
 * screen then shows. The gift renews at noon and midnight, the box and the specials at midnight,
 * the packages on Monday. At turns a day name and time into a moment, while Take and Shown let one
 * test body serve four kinds of reward.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using static Ambrune.Tools.Shopping;

namespace Ambrune.Tests.Rewards;

/// <summary>What renews with the calendar, over several runs of the game. Day 0 is a Wednesday.</summary>
public sealed partial class CalendarTests
{
    private const string Gift = TodayGift + "/Btn_TodayGift", Box = "CoinShop/Gift/Gift_Btn_On", PackageTab = "Button/Btn_Package";
    private const string BuySpecial = Specials + "/Special_1/Btn_Purchase", SmallPack = CoinPacks + "/Coin_1/Btn_Purchase";

    /// <summary>
    /// Midnight at the start of 4 June 2025; day offsets in the test data count from here.
    /// </summary>
    private static readonly DateTimeOffset Wednesday = new(2025, 6, 4, 0, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Starts on Tuesday so that a name's position less one is its distance from Wednesday: Tue
    /// gives -1 and Mon gives 5.
    /// </summary>
    private static readonly string[] ShopWeek = ["Tue", "Wed", "Thu", "Fri", "Sat", "Sun", "Mon"];

    /// <summary>
    /// One of six specials is bought first. Three hours later it is still the same date and five
    /// are left; one or two days later all six are back. A run on the new date that only sees the
    /// lobby must not change that.
    /// </summary>
    [Theory]
    [InlineData(3, false, 5)]
    [InlineData(24, false, 6)]
    [InlineData(24, true, 6)]
    [InlineData(49, true, 6)]
    public void The_specials_are_those_of_the_date_whichever_run_first_opens_the_shop(int hoursLater, bool lobbyOnlyRun, int forSale)
    {
        var driver = Customer.InShop();
        // Enough coins that the price never decides which specials can be bought.
        driver.Game.Player.iCoin = 5000;
        driver.Tap(PackageTab).Tap(BuySpecial).Dismiss();

        driver.Options.Clock.Advance(TimeSpan.FromHours(hoursLater));
        if (lobbyOnlyRun)
            driver = driver.Restart().Greeted();
        driver = driver.Restart().Greeted().Tap(ShopButton).Tap(PackageTab);
        Assert.Equal(forSale, driver.Find(Specials).Children.Count(card => card["Btn_Purchase"].Active));
    }

    /// <summary>
    /// A visit is a number of days after Wednesday, with "buy" if one more is bought after the
    /// count is read. In the last row Sunday still shows 1/3 and takes a second; Monday starts at
    /// 0/3 and takes one, which is still there later that day and on the Sunday after; day 20 lies
    /// in a later week and shows 0/3 again.
    /// </summary>
    [Theory]
    [InlineData("1", "1/3")]
    [InlineData("5", "0/3")]
    [InlineData("6", "0/3")]
    [InlineData("12", "0/3")]
    [InlineData("5 buy, 5", "0/3, 1/3")]
    [InlineData("4 buy, 5 buy, 5, 11 buy, 20", "1/3, 0/3, 1/3, 1/3, 0/3")]
    public void The_packages_are_restocked_once_in_each_later_week_in_which_the_shop_opens(string visits, string counts)
    {
        var driver = Customer.InShop().Tap(PackageTab);
        // The purchase on Wednesday that gives the first row its 1/3.
        driver.Tap(driver.Find(Packages).Children[0]["Purchase_Button"]).Confirm().Dismiss();

        List<string> seen = [];
        foreach (var (hour, visit) in visits.Split(", ").Index())
        {
            // Each visit comes an hour later in the day than the one before, so that two visits on
            // the same day stay in order.
            driver.Options.Clock.SetUtcNow(Wednesday.AddDays(int.Parse(visit.Split(' ')[0])).AddHours(10 + hour));
            driver = driver.Restart().Greeted().Tap(ShopButton).Tap(PackageTab);
            var banner = driver.Find(Packages).Children[0];
            // Read before the purchase below, so a visit's own purchase shows only at the next
            // one.
            seen.Add(banner.Get<Label>("Count/Count_Label").Text);
            if (visit.EndsWith(" buy", StringComparison.Ordinal))
                driver.Tap(banner["Purchase_Button"]).Confirm().Dismiss();
        }

        Assert.Equal(counts, string.Join(", ", seen));
    }

    /// <summary>Each visit is a new run unless it stays in the lobby; the shop offers the gift, or says how long it is away.</summary>
    [Theory]
    [InlineData("09:00 offered", "13:00 offered", "15:00 08:59", "23:58 00:01", "next 00:01 offered")]
    [InlineData("11:00 offered", "12:30 stay offered", "12:40 stay 11:19")]
    [InlineData("14:00 offered", "16:00 07:59", "next 09:00 offered", "next 15:00 offered")]
    public void The_gift_comes_back_once_at_noon_and_once_at_midnight(params string[] visits)
    {
        // Starts at 08:00, before the earliest visit, since the clock can't be set back.
        var driver = new GameDriver(new DriverOptions { Clock = new FakeTimeProvider(Wednesday.AddHours(8)) });
        var day = 0;
        foreach (var visit in visits)
        {
            var parts = Visit().Match(visit).Groups;
            // Days add up: each visit marked "next" moves one day on from the one before.
            day += parts["next"].Success ? 1 : 0;
            // A visit that stays closes the shop and opens it again in the same run, without a
            // restart.
            if (parts["stay"].Success)
                driver.Tap("Button/Btn_Close");
            driver.Options.Clock.SetUtcNow(Wednesday.AddDays(day) + TimeSpan.Parse(parts["time"].Value));
            driver = (parts["stay"].Success ? driver.Run(1) : driver.Restart().Greeted()).Tap(ShopButton);

            var offered = parts["shown"].Value == "offered";
            Assert.Equal(offered, driver.Find(Gift).Active);
            // The offered gift is also taken, which is what makes the following visit wait. A gift
            // taken at 12:30 leaves 11:20 until midnight at 12:40, shown as 11:19 because a few
            // seconds of play have passed.
            if (offered)
                Assert.Matches(@"^[a-z]+-min [23]0$", driver.Gain(() => driver.Watch(Gift).Dismiss()));
            else
                Assert.Equal(parts["shown"].Value, driver.TextOf(TodayGift + "/Btn_TodayGift_DIsable/Text"));
        }
    }

    /// <summary>Each visit is a new run at that hour of a day; a clock set back pays no date a second time.</summary>
    [Theory]
    [InlineData("0 10:00 paid", "-1 10:00 none", "0 11:00 none", "1 09:00 paid")]
    [InlineData("0 10:00 paid", "-2 23:00 none", "-1 08:00 none", "0 08:00 none", "2 07:00 paid")]
    public void A_clock_set_back_gives_no_attendance_bonus_gift_or_gift_box_again(params string[] visits)
    {
        // Carried from visit to visit with only the clock exchanged. A FakeTimeProvider refuses to
        // go back, so an earlier time needs a new one.
        var options = new DriverOptions();
        foreach (var visit in visits)
        {
            var (day, time, paid) = (int.Parse(visit.Split(' ')[0]), TimeSpan.Parse(visit.Split(' ')[1]), visit.EndsWith("paid"));
            var driver = new GameDriver(options = options with { Clock = new FakeTimeProvider(Wednesday.AddDays(day) + time) });
            // The bonus must appear exactly on the visits marked paid. In the second row day 0
            // pays, the two days before it and an earlier hour of day 0 don't, and day 2 pays
            // again.
            Assert.Equal(paid, driver.EnterLobby().Top.TryGet<AttendPopupUI>() is not null);
            if (paid)
                Assert.Matches(@"^coins (50|100)$", driver.Gain(() => driver.Dismiss()));
            driver.AssertOn<LobbyUI>();
            driver.Tap(ShopButton);
            // One flag serves both, because no unpaid visit lies in a half day later than the last
            // paid one.
            Assert.Equal((paid, paid), (driver.Find(Gift).Active, driver.Find(Box).Active));
            if (paid)
                OpenGiftBox(driver.Watch(Gift).Dismiss());
            driver.World.Quit();
        }
    }

    /// <summary>
    /// The popup is left open at each restart, so the bonus is never paid until the end. Ten runs
    /// with different seeds must show the same amount and the same state of the advert button,
    /// which proves that the bonus is stored and not drawn anew.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_attendance_bonus_that_a_quit_left_unpaid_comes_back_as_it_was(bool doubled)
    {
        var driver = new GameDriver().EnterLobby();
        if (doubled)
            driver.Watch("Bottom/BtnAD");
        var shown = driver.TextOf("Center/Reward/Label");

        for (var seed = 2; seed < 12; seed++)
        {
            driver = driver.Rerun(seed, out _).EnterLobby();
            Assert.Equal((shown, !doubled), (driver.TextOf("Center/Reward/Label"), driver.Find("Bottom/BtnAD").Active));
        }

        // Dismissing is what pays, and it pays the amount shown, already doubled where the advert
        // was watched.
        Assert.Equal($"coins {int.Parse(shown)}", driver.Gain(() => driver.Dismiss()));
        // Once paid, the next start on that date goes straight to the lobby.
        driver.Rerun(12, out _).EnterLobby().AssertOn<LobbyUI>();
    }

    /// <summary>
    /// The shop is opened from within a stage here instead of from the lobby. What is taken there
    /// must count as taken when the lobby's shop opens in the next run.
    /// </summary>
    [Fact]
    public void A_new_player_who_shops_in_the_first_stage_gets_each_reward_of_the_day_once()
    {
        var driver = Stage.OnStage.Start(Stage.OnStage.Hopeless);
        driver.Game.Player.iCoin = 5000;
        driver.Game.Popups.ShowShopPopup();
        driver.Run(0.5f).Watch(Gift).Dismiss();
        OpenGiftBox(driver).Tap(PackageTab).Tap(BuySpecial).Dismiss();

        driver.World.Quit();
        driver = new GameDriver(driver.Options with { Catalog = GameSetup.Catalog }).Greeted().Tap(ShopButton);
        Assert.Equal((false, false), (driver.Find(Gift).Active, driver.Find(Box).Active));
        Assert.False(driver.Tap(PackageTab).Find(BuySpecial).Active);
    }

    /// <summary>
    /// The purchase is made twice, first held back and then delivered at once. The coin pack pays
    /// 4000 late, its first-purchase bonus included, and then 2000, so the late one has used up the
    /// bonus. The package pays the same both times, and its count of 2/3 shows that both were
    /// booked.
    /// </summary>
    [Theory]
    [InlineData(false, "coins 4000", "coins 2000")]
    [InlineData(true, "hammer 6, carpet 6, octopus 6, rainbow 6", "hammer 6, carpet 6, octopus 6, rainbow 6")]
    public void A_purchase_that_arrives_at_the_next_start_is_booked_as_one_that_arrives_at_once(bool package, string late, string next)
    {
        var driver = Customer.InShop();
        driver.Store().DeliversAtNextStart = true;
        BuyAgain(driver);

        driver = driver.Rerun(1, out var gain).Greeted().Tap(ShopButton);
        Assert.Equal(late, gain);
        Assert.Equal(next, driver.Gain(() => BuyAgain(driver)));
        // The package's receipt is dismissed first to read its count; for the coin pack the
        // receipt itself is the thing checked.
        Assert.Equal(package ? "2/3" : "coin_01 +2,000", package ? Banner(driver.Dismiss()).Get<Label>("Count/Count_Label").Text : driver.Receipt());

        SceneObject Banner(GameDriver driver) => driver.Find(Packages).Children[0];

        // Opens the package tab before each package purchase, as a restart leaves the shop without
        // it opened.
        void BuyAgain(GameDriver driver) =>
            driver.Tap(package ? Banner(driver.Tap(PackageTab))["Purchase_Button"] : driver.Find(SmallPack)).Confirm();
    }

    /// <summary>
    /// A held-back package must count when it is paid for, not when it arrives; otherwise the
    /// button would stay active and a fourth could be bought.
    /// </summary>
    [Fact]
    public void A_package_that_the_store_holds_back_counts_at_once_so_that_the_week_sells_no_more_than_its_limit()
    {
        var driver = Customer.InShop().Tap(PackageTab);
        driver.Store().DeliversAtNextStart = true;
        var banner = driver.Find(Packages).Children[0];
        for (var bought = 0; bought < 3; bought++)
            driver.Tap(banner["Purchase_Button"]).Confirm();
        // Nothing has arrived yet, but the count is full and the button is gone.
        Assert.Equal(("3/3", false), (banner.Get<Label>("Count/Count_Label").Text, banner["Purchase_Button"].Active));

        driver = driver.Rerun(1, out var gain).Greeted().Tap(ShopButton).Tap(PackageTab);
        // Three packages of six each arrive together, and their arrival doesn't raise the count
        // again.
        Assert.Equal(("hammer 18, carpet 18, octopus 18, rainbow 18", "3/3"),
            (gain, driver.Find(Packages).Children[0].Get<Label>("Count/Count_Label").Text));

        // Seven days always lead into the next week, which must start at 0/3 despite the late
        // delivery.
        driver.Options.Clock.Advance(TimeSpan.FromDays(7));
        driver = driver.Restart().Greeted().Tap(ShopButton).Tap(PackageTab);
        Assert.Equal("0/3", driver.Find(Packages).Children[0].Get<Label>("Count/Count_Label").Text);
    }

    /// <summary>
    /// The bonus belongs to the first pack paid for, not to the first that arrives. The held-back
    /// pack gains nothing yet but hides the badge; the second pays a plain 2000 at once; the first
    /// then arrives with its full 4000.
    /// </summary>
    [Fact]
    public void A_coin_pack_that_the_store_holds_back_takes_the_first_purchase_bonus_with_it()
    {
        var driver = Customer.InShop();
        driver.Store().DeliversAtNextStart = true;
        Assert.Equal("", driver.Gain(() => driver.Tap(SmallPack).Confirm()));
        Assert.False(driver.Find(CoinPacks + "/Coin_1/First").Active);

        driver.Store().DeliversAtNextStart = false;
        Assert.Equal("coins 2000", driver.Gain(() => driver.Tap(SmallPack).Confirm()));
        Assert.Equal("coin_01 +2,000", driver.Receipt());

        driver.Rerun(1, out var late);
        Assert.Equal("coins 4000", late);
    }

    /// <summary>
    /// Writes the keys of the older save into the preferences of a running game and restarts it, so
    /// that loading has to take them over. Each later check matches one of the values written here.
    /// </summary>
    [Fact]
    public void A_save_of_an_earlier_version_keeps_its_coins_counts_gifts_and_timers()
    {
        var driver = new GameDriver();
        var (save, now) = (driver.Game.Prefs, driver.World.Now);
        save.SetString("AttendTime", $"{now.AddHours(-1).Ticks}");
        save.SetInt("iCoin", 1234);
        // The extra half minute leaves room for the seconds of play before the check, which
        // expects 25.
        save.SetString("Timer_Block_B_Ticks_Data", $"{now.AddMinutes(25.5).Ticks}");
        // Marks the first purchase of this pack as made, so buying it below pays 2000 without the
        // bonus.
        save.SetInt("CashProductFirstCheck_cr_aos_coin2000_2000", 1);
        (string Key, bool Value)[] flags = [("Coinshop_TodayGift_Check", true), ("Coinshop_GiftBox_Check", true), ("bFinishCheckMonday", true)];
        Array.ForEach(flags, flag => save.SetBool(flag.Key, flag.Value));
        save.SetString("Coinshop_TodayGift_RewardType", "2");
        save.SetInt("PackageBuyCount_cr_aos_skillpack_2600", 2);
        // Fills the six places in order; the first gets id 101, which the next line marks as
        // bought once.
        foreach (var (place, id) in new[] { 101, 103, 105, 107, 109, 117 }.Index())
            save.SetInt($"CoinProduct_{place}", id);
        save.SetInt("CoinProductBuyCount_101", 1);

        driver = driver.Restart().Greeted();
        Assert.Equal(("1,234", "25"), (driver.TextOf("Top/AnchorObj/Field_Gold/Label"),
            driver.Game.AutoBoosters.GetSpecialAutoBlockTimeString(SpecialAutoBlockType.Timer_Block_B)));
        Assert.Equal("coins 2000", driver.Tap(ShopButton).Gain(() => driver.Tap(SmallPack).Confirm().Dismiss()));
        Assert.Equal((false, false), (driver.Find(Gift).Active, driver.Find(Box).Active));
        Assert.Equal("2/3", driver.Tap(PackageTab).Find(Packages).Children[0].Get<Label>("Count/Count_Label").Text);
        var cards = driver.Find(Specials).Children;
        // The first card keeps its offer but can't be bought again, while the last, without a
        // count, still can.
        Assert.Equal(("X3", false, true), (cards[0].Get<Label>("ItemGroup/Reward_Value").Text, cards[0]["Btn_Purchase"].Active,
            cards[5]["Btn_Purchase"].Active));

        // Monday, 9 June, at 09:00: a new half day, date and week at once, so gift, box, packages
        // and all six specials must have renewed.
        driver.Options.Clock.SetUtcNow(Wednesday.AddDays(5).AddHours(9));
        driver = driver.Restart().Greeted().Tap(ShopButton);
        Assert.Equal((true, true), (driver.Find(Gift).Active, driver.Find(Box).Active));
        Assert.Equal("0/3", driver.Tap(PackageTab).Find(Packages).Children[0].Get<Label>("Count/Count_Label").Text);
        Assert.Equal(6, driver.Find(Specials).Children.Count(card => card["Btn_Purchase"].Active));
    }

    /// <summary>
    /// The shop opens ten minutes before the first moment and stays open past the second, a midnight or a noon; at both the
    /// player takes the reward if it is offered, or buys one, and a new run opens the shop at the third. Each is what the shop
    /// shows of it then. The days are those from Tuesday 3 to Monday 9 June.
    /// </summary>
    [Theory]
    [InlineData("gift", "Tue 23:58", "Wed 00:01", "offered", "11:58", "Wed 09:00", "02:59")]
    [InlineData("gift", "Tue 23:59:56", "Wed 00:01", "11:59", "11:59", "Wed 09:00", "02:59")]
    [InlineData("gift", "Wed 11:58", "Wed 12:01", "offered", "11:58", "Wed 15:00", "08:59")]
    [InlineData("box", "Tue 23:58", "Wed 00:01", "offered", "Back in 23:58", "Wed 09:00", "Back in 14:59")]
    [InlineData("box", "Tue 23:59:57", "Wed 00:01", "Back in 23:59", "Back in 23:59", "Wed 09:00", "Back in 14:59")]
    [InlineData("box", "Wed 11:58", "Wed 12:01", "Back in 11:58", "Back in 11:58", "Wed 15:00", "Back in 08:59")]
    [InlineData("special", "Tue 23:58", "Wed 00:01", "6 for sale, 23h 58m left", "5 for sale, 23h 58m left", "Wed 09:00",
        "5 for sale, 14h 59m left")]
    [InlineData("special", "Wed 11:58", "Wed 12:01", "5 for sale, 11h 58m left", "4 for sale, 11h 58m left", "Wed 15:00",
        "4 for sale, 08h 59m left")]
    [InlineData("package", "Tue 23:58", "Wed 00:01", "1/3, 4d 23h left", "2/3, 4d 23h left", "Wed 09:00", "2/3, 4d 14h left")]
    [InlineData("package", "Sun 23:58", "Mon 00:01", "0/3, 6d 23h left", "1/3, 6d 23h left", "Mon 09:00", "1/3, 6d 14h left")]
    public void A_shop_left_open_renews_at_midnight_and_at_noon_and_counts_what_comes_after_for_the_new_time(
        string deed, string first, string second, string atSecond, string afterSecond, string third, string atThird)
    {
        // In the first row the gift is taken before midnight, offered again at 00:01 and taken
        // once more, which leaves 11:58 until noon. Taken at 23:59:56, its advert ends after
        // midnight, so it counts for Wednesday: at 00:01 nothing is offered. The text still says
        // 11:59, written when the gift came.
        var clock = new FakeTimeProvider(At(first).AddMinutes(-10));
        var driver = new GameDriver(new DriverOptions { Clock = clock }).Greeted().Tap(ShopButton);
        driver.Game.Player.iCoin = 5000;
        clock.SetUtcNow(At(first));
        Take(driver, deed);

        clock.SetUtcNow(At(second));
        // A fifth of a second of frames lets the open shop renew before it is read.
        Assert.Equal(atSecond, Shown(driver.Run(0.2f), deed));
        // Where the gift or box isn't offered, Take does nothing and the text stays as it was.
        // Specials and packages are bought each time: at noon five specials become four, as only
        // midnight brings back six.
        Assert.Equal(afterSecond, Shown(Take(driver, deed), deed));

        clock.SetUtcNow(At(third));
        // A restart reads the state from the save, which must agree with what the open shop had
        // counted.
        Assert.Equal(atThird, Shown(driver.Restart().Greeted().Tap(ShopButton), deed));
    }

    /// <summary>
    /// A click let go in the first frame after midnight, which hears it before the shop has renewed: the confirmation of a
    /// package opened on the evening before, or a tap on a special that the new date no longer offers.
    /// </summary>
    [Theory]
    [InlineData("package", "Sun", "hammer 6, carpet 6, octopus 6, rainbow 6", "1/3, 6d 23h left", "1/3, 6d 14h left")]
    [InlineData("special", "Tue", "", "6 for sale, 23h 59m left", "6 for sale, 14h 59m left")]
    public void A_click_as_midnight_passes_buys_for_the_new_date_or_nothing(
        string deed, string evening, string gain, string shown, string nextMorning)
    {
        var clock = new FakeTimeProvider(At($"{evening} 23:50"));
        var driver = new GameDriver(new DriverOptions { Clock = clock }).Greeted().Tap(ShopButton).Tap(PackageTab);
        driver.Game.Player.iCoin = 5000;
        // For the package, one is bought on Sunday and the sheet for a second is opened and left
        // waiting. The special is only looked up, so all six are still for sale.
        var button = deed == "package"
            ? driver.Tap(Take(driver, deed).Find(Packages).Children[0]["Purchase_Button"]).Find("PurchaseSheet/Bottom/BtnConfirm")
            : driver.Find(BuySpecial);

        var midnight = At($"{evening} 00:00").AddDays(1);
        // One and a half frames early: the first frame ends half a frame before midnight and the
        // second half a frame after it, so the click is let go on the new date.
        clock.SetUtcNow(midnight - TimeSpan.FromSeconds(1.5 / World.FramesPerSecond));
        // The package is bought and counts for the new week, hence 1/3 and not 2/3. The special
        // gives nothing, and all six of the new date stay for sale.
        Assert.Equal(gain, driver.Gain(() => driver.Click(button).Run(0.5f)));
        // Without a gain no receipt has opened, so there is nothing to dismiss.
        if (gain != "")
            driver.Dismiss();
        Assert.Equal(shown, Shown(driver, deed));

        clock.SetUtcNow(midnight.AddHours(9));
        Assert.Equal(nextMorning, Shown(driver.Restart().Greeted().Tap(ShopButton), deed));
    }

    /// <summary>
    /// Takes a three-letter day from ShopWeek, a space and a time, with or without seconds. "Mon
    /// 00:01" stands at position 6, so it is five days after Wednesday, on 9 June.
    /// </summary>
    private static DateTimeOffset At(string moment) =>
        Wednesday.AddDays(Array.IndexOf(ShopWeek, moment[..3]) - 1) + TimeSpan.Parse(moment[4..]);

    /// <summary>Takes the reward if the shop offers it, or buys the first of its kind for sale.</summary>
    private static GameDriver Take(GameDriver driver, string deed)
    {
        // A gift or box that isn't offered is passed over silently, which the tests rely on after
        // an advert has run across midnight.
        if (deed == "gift" && driver.Find(Gift).Active)
            driver.Watch(Gift).Dismiss();
        else if (deed == "box" && driver.Find(Box).Active)
            OpenGiftBox(driver);
        else if (deed == "special")
            driver.Tap(driver.Tap(PackageTab).Find(Specials).Children.First(card => card["Btn_Purchase"].Active)["Btn_Purchase"]).Dismiss();
        else if (deed == "package")
            driver.Tap(driver.Tap(PackageTab).Find(Packages).Children[0]["Purchase_Button"]).Confirm().Dismiss();
        return driver;
    }

    /// <summary>
    /// Gives the word "offered" or the waiting time for gift and box, and the number for sale or
    /// sold with the time left for the other two. It taps no tab, so it also works on a shop that
    /// has just been opened.
    /// </summary>
    private static string Shown(GameDriver driver, string deed) => deed switch
    {
        "gift" => driver.Find(Gift).Active ? "offered" : driver.TextOf(TodayGift + "/Btn_TodayGift_DIsable/Text"),
        "box" => driver.Find(Box).Active ? "offered" : driver.TextOf("CoinShop/Gift/Gift_Btn_Off/Gift_Btn_Text"),
        "special" => $"{driver.Find(Specials).Children.Count(card => card["Btn_Purchase"].Active)} for sale, "
            + driver.TextOf("Package/DailySpecial/Title/TextTime"),
        _ => $"{driver.Find(Packages).Children[0].Get<Label>("Count/Count_Label").Text}, "
            + driver.TextOf("Package/WeeklyPackage/Title/TextTime"),
    };

    private static GameDriver OpenGiftBox(GameDriver driver) =>
        driver.Watch(Box).Run(0.5f).Click("Button/Get_Btn").Run(1.5f).Tap("Button/Get_Btn");

    /// <summary>
    /// Reads a visit such as "next 00:01 offered" or "12:40 stay 11:19". The first time is that of
    /// the visit; the second, in place of "offered", is the wait the shop must show.
    /// </summary>
    [GeneratedRegex(@"^(?<next>next )?(?<time>\d\d:\d\d) (?<stay>stay )?(?<shown>offered|\d\d:\d\d)$")]
    private static partial Regex Visit();
}
