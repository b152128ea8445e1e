/*
 * Plays the lobby's daily income through a simulated game: the attendance bonus, the push reward
 * that follows it, the two advert gauges, and a fortnight in which each of them renews. A test
 * brings a driver to the right popup and wraps one deed in Gain, which words the difference in the
 * player's holdings, so an empty string means that nothing was paid. Days pass only when a test
 * moves the clock in the driver's options. Order matters throughout, since popups stack and
 * Dismiss works on the one on top, so a missing or extra Dismiss shifts every later step.
 */
using static Ambrune.Tools.Shopping;

namespace Ambrune.Tests.Rewards;

public sealed class DailyRewardTests
{
    [Theory]
    [InlineData("Bottom/BtnCheck", false)]
    [InlineData("Bottom/BtnClose", true)]
    public void Attendance_pays_what_it_shows_when_it_closes(string button, bool doubled)
    {
        var driver = new GameDriver().EnterLobby();
        // The label is read before any advert is watched, so the expected sum rests on the single
        // bonus. A label of 50 must pay 50 through BtnCheck, and 100 through BtnClose after the
        // advert.
        var coins = int.Parse(driver.TextOf("Center/Reward/Label")) * (doubled ? 2 : 1);
        var logged = new List<string>();
        // Listening starts before the advert, so an event logged too early or twice would lengthen
        // the list and fail the comparison below.
        driver.Game.Analytics.Logged += (name, options) => logged.Add($"{name} {options["option3"]}");
        if (doubled)
        {
            // Watching the advert pays nothing by itself. The doubled sum arrives only when the
            // popup closes, and the advert button is gone by then.
            Assert.Equal("", driver.Gain(() => driver.Watch("Bottom/BtnAD")));
            Assert.False(driver.Find("Bottom/BtnAD").Active);
        }

        Assert.Equal($"coins {coins}", driver.Gain(() => driver.Click(button).Dismiss()));
        Assert.Equal([$"{(doubled ? "c_ad_reward" : "c_item_get")} {coins}"], logged);
        // Entering the lobby again on the same day must lead straight to it, with no second bonus
        // on top.
        driver.EnterLobby().AssertOn<LobbyUI>();
    }

    [Fact]
    public void Attendance_welcomes_a_new_player_and_welcomes_back_only_from_the_next_day()
    {
        const string Welcome = "Welcome! A new bonus ripens every day.", Again = "Welcome back! A new bonus ripens every day.";
        var driver = new GameDriver().EnterLobby();
        Assert.Equal(Welcome, driver.TextOf("Center/Msg"));

        // Quitting before the bonus is paid brings the popup back on the same day.
        driver = driver.Restart().EnterLobby();
        Assert.Equal(Welcome, driver.TextOf("Center/Msg"));

        // Dismiss pays the bonus and so completes the first visit. Only then does the next day's
        // popup greet the player as one who returns.
        driver.Dismiss().Options.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(Again, driver.Restart().EnterLobby().TextOf("Center/Msg"));
    }

    [Fact]
    public void A_player_who_came_before_the_first_day_was_kept_is_welcomed_back()
    {
        var driver = new GameDriver();
        // An attendance three days old is the only sign of an earlier visit that this test leaves,
        // so the greeting has to be drawn from it.
        driver.Game.Days.AttendTime = driver.World.Now.AddDays(-3);

        Assert.Equal("Welcome back! A new bonus ripens every day.", driver.EnterLobby().TextOf("Center/Msg"));
    }

    [Fact]
    public void Without_adverts_the_player_is_told_so_and_loses_nothing()
    {
        var driver = new GameDriver(new DriverOptions { AgreesToAdverts = false }).EnterLobby();
        driver.Tap("Bottom/BtnAD").AssertOn<MsgPopupUI>();
        // The first Dismiss closes the message about adverts and the second the attendance popup,
        // which still pays its single amount.
        Assert.Matches("^coins (50|100)$", driver.Gain(() => driver.Dismiss().Dismiss()));
        driver.Tap(CoinGaugeButton).Tap("Bottom/BtnOK").AssertOn<MsgPopupUI>();
        Assert.Equal(0, driver.Game.Player.Premium_Gold_Progress);
    }

    /// <summary>
    /// The refused amounts are zero, a negative, a fraction, and 99999999999, which lies beyond the
    /// int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("300", "coins 300")]
    [InlineData("0", "")]
    [InlineData("-5", "")]
    [InlineData("12.5", "")]
    [InlineData("99999999999", "")]
    public void A_push_reward_follows_attendance_and_pays_only_whole_coins(string gold, string gain)
    {
        var driver = new GameDriver();
        driver.Game.Days.PushRewardDic["gold"] = gold;
        driver.EnterLobby().Dismiss();

        Assert.Equal(gain, driver.Gain(() => driver.Dismiss()));
        // The record is emptied even when the amount was refused, so a bad push is not tried
        // again. With nothing paid, one more Dismiss is needed below before the shop button can be
        // tapped.
        Assert.Empty(driver.Game.Days.PushRewardDic);
        (gain == "" ? driver.Dismiss() : driver).Tap(ShopButton).AssertOn<ShopPopupUI>();
    }

    [Fact]
    public void A_push_that_comes_while_its_popup_is_open_waits_for_the_next_visit()
    {
        var driver = new GameDriver();
        driver.Game.Days.KeepPushReward("300");
        driver.EnterLobby().Dismiss();
        // The second push arrives while the popup for 300 is open. The popup must still show and
        // pay 300, and the 50 must survive its closing.
        driver.Game.Days.KeepPushReward("50");

        Assert.Equal("300", driver.TextOf("Center/Reward/Label"));
        Assert.Equal("coins 300", driver.Gain(() => driver.Dismiss()));
        driver.EnterLobby();
        Assert.Equal("50", driver.TextOf("Center/Reward/Label"));
        Assert.Equal("coins 50", driver.Gain(() => driver.Dismiss()));
    }

    [Theory]
    [InlineData(CoinGaugeButton, "coins 50", "coins 100", "coins 150", "coins 200", "coins 300, [a-z]+-min 30")]
    [InlineData(ItemGaugeButton, "row-min 30", "column-min 30", "bomb-min 30", "colour-min 30")]
    public void A_gauge_pays_step_by_step_until_it_is_full(string button, params string[] steps)
    {
        var driver = Customer.InLobby().Tap(button);
        // A plain Tap, without Watch to see the advert through, pays nothing and leaves the gauge
        // at its first step.
        Assert.Equal("", driver.Gain(() => driver.Tap("Bottom/BtnOK").Dismiss()));
        // The index equals the number of steps already paid, so before the third advert exactly
        // two steps bear a check mark.
        foreach (var (done, gain) in steps.Index())
        {
            Assert.Equal(done, driver.Find("Center/Steps").Children.Count(step => step["Check"].Active));
            // The gain is matched as a pattern because the last coin step adds 30 minutes of a
            // timer whose kind the test leaves open.
            Assert.Matches($"^{gain}$", driver.Gain(() => driver.Watch("Bottom/BtnOK").Dismiss()));
        }

        Assert.Equal(LM.GetMsg("ads_watch_complete"), driver.Tap("Bottom/BtnOK").TextOf("Center/Msg/Label"));
    }

    /// <summary>
    /// Each day runs from one minute past midnight, when everything is claimed, through three later
    /// visits that check what has come back and what has not.
    /// </summary>
    [Fact]
    public void A_fortnight_renews_each_thing_in_its_time()
    {
        var driver = new GameDriver();
        var (clock, specials) = (driver.Options.Clock, new List<string>());
        var firstMidnight = clock.GetUtcNow().Date.AddDays(1);
        var packsThisWeek = 0;
        for (var day = 0; day < 14; day++)
        {
            var midnight = new DateTimeOffset(firstMidnight.AddDays(day), TimeSpan.Zero);
            clock.SetUtcNow(midnight.AddMinutes(1));
            // Even days begin with a new run and odd days carry the old one over midnight, so
            // renewal is tested both on loading and in a game left open.
            driver = day % 2 == 0 ? Restarted() : driver;
            Assert.Matches("^coins (50|100)$", driver.Gain(() => driver.EnterLobby().Dismiss()));
            Assert.Equal("coins 50", driver.Gain(() => driver.Tap(CoinGaugeButton).Watch("Bottom/BtnOK").Dismiss().Dismiss()));
            Assert.Equal("row-min 30", driver.Gain(() => driver.Tap(ItemGaugeButton).Watch("Bottom/BtnOK").Dismiss().Dismiss()));

            // The coins are set after the gains above were measured, and they keep the special's
            // price from stopping the purchase below.
            driver.Game.Player.iCoin = 5000;
            driver.Tap(ShopButton).Watch($"{TodayGift}/Btn_TodayGift").Dismiss().Watch("CoinShop/Gift/Gift_Btn_On")
                .Tap("Button/BtnClose");
            var pack = driver.Tap("Button/Btn_Package").Find(Packages).Children[0];
            // The count of packs starts again on Monday and stops at three: Monday shows 0/3,
            // Tuesday 1/3, Wednesday 2/3, and Thursday to Sunday 3/3.
            packsThisWeek = midnight.DayOfWeek is DayOfWeek.Monday ? 0 : packsThisWeek;
            Assert.Equal($"{packsThisWeek}/3", pack.Get<Label>("Count/Count_Label").Text);
            // The week ends at midnight before Monday. On a Monday (7 - 1) % 7 gives 6 days, and
            // on a Sunday (7 - 0) % 7 gives 0; the minute already gone leaves 23 hours.
            Assert.Equal($"{(7 - (int)midnight.DayOfWeek) % 7}d 23h left", driver.TextOf("Package/WeeklyPackage/Title/TextTime"));
            if (packsThisWeek < 3)
            {
                driver.Tap(pack["Purchase_Button"]).Confirm().Dismiss();
                packsThisWeek++;
            }

            // The draw is noted after the first special is bought, and the later visits must find
            // the same IDs in the same order.
            specials.Add(SpecialsOf(driver.ScrollToSpecials().Tap($"{Specials}/Special_1/Btn_Purchase").Dismiss().Dismiss()));
            // The gift taken after midnight is still away at 11:54, returns at 12:00, where
            // Revisit takes it, and is therefore away again at 23:54.
            Revisit(midnight.AddHours(11.9), giftIsBack: false);
            Revisit(midnight.AddHours(12), giftIsBack: true);
            Revisit(midnight.AddHours(23.9), giftIsBack: false);
        }

        Assert.Equal(14, specials.Distinct().Count());
        // Four lobby visits a day, some of them in new runs, still count as one login a day.
        Assert.Equal(14, driver.Game.Player.GetUserActionCount(UserActionType.TotalLogin));

        void Revisit(DateTimeOffset moment, bool giftIsBack)
        {
            clock.SetUtcNow(moment);
            // On days of the month divisible by three the noon visit is made in a new run, so the
            // gift's return is also checked after loading.
            driver = giftIsBack && moment.Day % 3 == 0 ? Restarted() : driver;
            driver.EnterLobby().Tap(ShopButton);
            Assert.Equal(giftIsBack, driver.Find($"{TodayGift}/Btn_TodayGift").Active);
            Assert.False(driver.Find("CoinShop/Gift/Gift_Btn_On").Active);
            Assert.False(driver.Find($"{Specials}/Special_1/Btn_Purchase").Active);
            // Noon renews the gift alone: the specials stay as drawn, and the coin gauge keeps the
            // one step watched that morning.
            Assert.Equal((specials[^1], 1), (SpecialsOf(driver), driver.Game.Player.Premium_Gold_Progress));
            (giftIsBack ? driver.Watch($"{TodayGift}/Btn_TodayGift").Dismiss() : driver).Dismiss();
        }

        // The copied options hold the same clock object, so time goes on while the seed changes.
        GameDriver Restarted() => new(driver.Options with { Seed = driver.Options.Seed + 1 });

        static string SpecialsOf(GameDriver driver) => string.Join(' ', driver.Game.Stock.GetCoinProductData().Select(row => row.ID));
    }
}
