/*
 * Drives the game through one dated start after another and checks what it shows and pays against
 * a CalendarLedger. The constructor prepares a save that leads to the lobby, then each Play moves
 * the clock forward and builds a fresh GameDriver on the same options; Finish must come last.
 * Within a run, control passes from Greet to VisitShop to Shop, and these return false once the
 * player quits, which skips all further steps up to the final check and World.Quit. The ledger is
 * told of every reward as it happens, so a missing or doubled one shows in CheckHoldings.
 */
using Ambrune.Tests.Frame;
using Microsoft.Extensions.Time.Testing;
using static Ambrune.Tools.Shopping;

namespace Ambrune.Tests.Rewards;

/// <summary>
/// A player who starts the real game from its title, takes whatever the lobby and the shop offer, buys now and then, sometimes
/// quits in the middle of a reward, and writes all of it down. Push messages drop into the inbox while the game is shut. Some
/// leave the shop open across a noon or a midnight.
/// </summary>
internal sealed class CalendarPlayer : IDisposable
{
    private const string Start = "Bottom/Btn_Start", Gift = TodayGift + "/Btn_TodayGift", Box = "CoinShop/Gift/Gift_Btn_On";
    private const string PackageTab = "Button/Btn_Package", Reward = "Center/Reward/Label";

    private readonly int seed;
    /// <summary>
    /// Every decision draws from this one sequence, so a seed replays exactly. An added, removed or
    /// reordered draw changes all later decisions of that seed.
    /// </summary>
    private readonly Random chance;
    /// <summary>
    /// Shared by all drivers of this player. A FakeTimeProvider throws when set to an earlier time,
    /// so each move below first compares with the present moment.
    /// </summary>
    private readonly FakeTimeProvider clock;
    private readonly TempFolder inbox = new();
    private readonly DriverOptions options;
    private readonly CalendarLedger ledger;

    /// <summary>
    /// Replaced at each run; the one made in the constructor serves only to prepare the save.
    /// </summary>
    private GameDriver driver;
    private int runs, messages;
    /// <summary>
    /// Either flag stops Quits from quitting. The first also stops purchases from being held back,
    /// and it stays set once Finish has begun.
    /// </summary>
    private bool isLast, playsToTheEnd;
    /// <summary>
    /// The earliest moment at which the gift's waiting time can have been written; TakeGifts uses
    /// it as a lower bound.
    /// </summary>
    private DateTime shopOpened;

    public CalendarPlayer(int seed, DateTime firstRun)
    {
        (this.seed, chance) = (seed, new Random(seed));
        // A day early, so that the preparing game below is over before the first run, and the
        // clock only has to move forward to reach it.
        clock = new FakeTimeProvider(CalendarSchedule.Universal(firstRun.AddDays(-1)));
        clock.SetLocalTimeZone(CalendarSchedule.Berlin);
        options = new DriverOptions { Clock = clock, Providers = local => local with { Push = new InboxPushMessaging(inbox.Path, clock) } };

        // One who has played before, so that the title leads to the lobby.
        driver = new GameDriver(options);
        (driver.Game.Player.HasAcceptedTerms, driver.Game.Player.iClearLevel) = (true, 0);
        ledger = new CalendarLedger(driver.Game);
        driver.World.Quit();
    }

    public void Dispose() => inbox.Dispose();

    public void Play(CalendarRun run)
    {
        try
        {
            // Sent before the new driver exists, so that the messages already lie in the inbox
            // when the game starts.
            SendPushes();
            var (start, now) = (CalendarSchedule.Universal(run.Local), clock.GetUtcNow());
            // A run can outlast the planned start of the next. If the last one ended at 14:10 and
            // the next was planned for 14:05, it starts at 14:11 instead.
            clock.SetUtcNow(start > now ? start : now.AddMinutes(1));
            PlayFromTitle(run);
        }
        catch (Exception failure)
        {
            // Seed and run number lead back to the failure, since the same seed takes the same
            // decisions.
            throw new Xunit.Sdk.XunitException($"seed {seed}, run {runs} at {driver.World.Now:ddd yyyy-MM-dd HH:mm:ss}: {failure}");
        }
    }

    /// <summary>A last run on the next morning that quits nowhere and buys nothing for later, after which nothing is left unpaid.</summary>
    public void Finish(DateTime lastRun)
    {
        // Set before Play, because the decisions in that run read it.
        isLast = true;
        Play(new CalendarRun(lastRun.Date.AddDays(1).AddHours(10)));
        // Purchases held back earlier arrive as this run starts, and it makes no new ones that
        // wait, so both accounts must now be even.
        ledger.CheckAllPushPaid();
        Assert.False(ledger.HasPendingPurchases);
    }

    private void PlayFromTitle(CalendarRun run)
    {

        // The night of the change needs its timers bought.
        playsToTheEnd = run.BuysTimers;
        // Held-back purchases arrive while the driver is being built, so the moments before and
        // after it bound their delivery.
        var from = clock.GetUtcNow();
        // Gives each run its own game seed: run 17 of seed 2 plays with 2017.
        driver = new GameDriver(options with { Seed = seed * 1000 + ++runs, Scene = SceneFlow.Title });
        ledger.DeliverOwed(from, clock.GetUtcNow());
        driver.Run(3).Click(Start).RunUntil(() => driver.Game.mLobbyUI is not null);
        // The attendance bonus is judged by the moment the lobby appears, and paid for that date
        // even if the popup is closed later.
        var lobby = driver.World.Now;
        // Asked before Greet, which changes the ledger's answer by paying the bonus.
        var isAttendanceDue = ledger.IsAttendanceDue(lobby);
        ledger.CheckHoldings(driver.Game, clock.GetUtcNow());

        // Some runs only look in at the lobby.
        var visitsShop = run.BuysTimers || run.LeavesShopOpen || chance.Next(7) != 0;
        // A false from Greet or VisitShop means the player quit, and nothing more is done. A run
        // that merely skips the shop can still wait for noon.
        if (Greet(lobby, isAttendanceDue) && (!visitsShop || VisitShop(run.BuysTimers, run.LeavesShopOpen)) && run.StaysAcrossNoon)
            WaitAcrossNoon(run.Local.Date);

        // Checked after a quit as well. Quitting itself is only the World.Quit below, reached with
        // the reward's popup still open.
        ledger.CheckHoldings(driver.Game, clock.GetUtcNow());
        driver.World.Quit();
    }

    private void WaitAcrossNoon(DateTime today)
    {
        var afterNoon = CalendarSchedule.Universal(today.AddHours(12).AddMinutes(5));
        // If the run started late and noon is more than five minutes past, the clock stays where
        // it is.
        clock.SetUtcNow(afterNoon > clock.GetUtcNow() ? afterNoon : clock.GetUtcNow());
        driver.Run(1);
        VisitShop(buysTimers: false);
    }

    private bool Greet(DateTime lobby, bool isAttendanceDue)
    {
        driver.Run(1.3f);
        // Checks both ways: a bonus that is due must be shown, and one that isn't due must not.
        Assert.Equal(isAttendanceDue, driver.Top.TryGet<AttendPopupUI>() is not null);
        if (isAttendanceDue && !TakeAttendance(lobby))
            return false;

        // Popups may follow one another, one for each message. A message is booked as paid only
        // once its popup is dismissed, so after a quit the ledger still expects it.
        while (driver.Top.TryGet<PushRewardPopup>() is not null)
        {
            var shown = Shown();
            if (Quits())
                return false;
            driver.Dismiss();
            ledger.PayPush(shown);
        }

        driver.AssertOn<LobbyUI>();
        return true;
    }

    private bool TakeAttendance(DateTime lobby)
    {
        var (shown, canDouble) = (Shown(), driver.Find("Bottom/BtnAD").Active);
        ledger.SeeAttendance(shown, canDouble);
        // Two in five watch the advert when it is offered.
        if (canDouble && chance.Next(5) < 2)
        {
            driver.Watch("Bottom/BtnAD");
            // The popup must show the doubled amount at once, before anything is paid.
            Assert.Equal(2 * shown, Shown());
            (shown, canDouble) = (2 * shown, false);
        }

        if (Quits())
        {
            // The ledger keeps amount and doubling for the next run. The button is also missing
            // when an earlier run had already doubled the bonus, so its absence means doubled in
            // both cases.
            ledger.LeaveAttendanceUnpaid(shown, doubled: !canDouble);
            return false;
        }

        driver.Dismiss();
        ledger.PayAttendance(lobby, shown);
        return true;
    }

    /// <summary>A shop left open is shopped in before the coming noon or midnight, as it passes and after it.</summary>
    private bool VisitShop(bool buysTimers, bool leftOpen = false)
    {
        shopOpened = driver.World.Now;
        driver.Tap(ShopButton);
        // A shop left open skips the gift on this first round, so that it is still there for the
        // advert that spans the turn.
        if (!Shop(buysTimers, takesGift: !leftOpen) || leftOpen && !ShopAcrossTheTurn())
            return false;

        driver.Tap("Button/Btn_Close");
        return true;
    }

    /// <summary>The gift's advert begins two seconds before the turn and ends after it; some minutes later the player comes back.</summary>
    private bool ShopAcrossTheTurn()
    {
        // Twelve hours after the current half day began: at 23:57 that is noon plus twelve, thus
        // midnight. The sum is made on the local clock and converted afterwards.
        var turn = CalendarSchedule.Universal(CalendarLedger.HalfDayOf(driver.World.Now).AddHours(12));
        // Keeps the present time if shopping has already gone past that point.
        clock.SetUtcNow(Later(turn - TimeSpan.FromSeconds(2), clock.GetUtcNow()));
        if (!Shop(buysTimers: false))
            return false;

        clock.SetUtcNow(Later(turn + TimeSpan.FromMinutes(1 + chance.Next(5)), clock.GetUtcNow()));
        // One second of frames in which the open shop can notice the new time.
        driver.Run(1);
        return Shop(buysTimers: false);
    }

    private bool Shop(bool buysTimers, bool takesGift = true)
    {
        // Starts from the coin tab each time, since the round before may have ended on the package
        // tab.
        if (!TakeGifts(driver.Tap("Button/Btn_CoinShop").World.Now, takesGift))
            return false;

        BuyCoinPack();
        var banners = driver.Tap(PackageTab).Find(Packages).Children;
        BuyPackage(driver.World.Now, buysTimers, banners);
        BuySpecial();
        return true;
    }

    private bool TakeGifts(DateTime looked, bool takesGift)
    {
        var (isGiftDue, isBoxDue) = (ledger.IsGiftDue(looked), ledger.IsBoxDue(looked));
        // Compares the buttons with the ledger for the moment the tab was opened, before any
        // advert uses up time.
        Assert.Equal((isGiftDue, isBoxDue), (driver.Find(Gift).Active, driver.Find(Box).Active));
        if (!isGiftDue)
        {
            // Written when the shop opened, at the last noon or midnight, or when the gift was taken; it points to the next.
            var wait = TimeSpan.Parse(driver.TextOf(TodayGift + "/Btn_TodayGift_DIsable/Text"));
            // Counts back from the next turn: a wait of 10:30 read in the afternoon was written at
            // 13:30. The text drops the seconds, which can make the result up to a minute late,
            // hence the extra minute in the range.
            var written = CalendarLedger.HalfDayOf(looked).AddHours(12) - wait;
            Assert.InRange(written, Later(shopOpened, CalendarLedger.HalfDayOf(looked)), looked.AddMinutes(1));
        }

        if (isGiftDue && takesGift && chance.Next(10) != 0)
        {
            var (from, to) = ClickUntil<PurchaseResultPopupUI>(driver.Find(Gift));
            // Booked at the moment the reward came, not at the click, so an advert that ends after
            // noon or midnight uses up the gift of the new half day.
            ledger.TakeGift(Local(to));
            GrantAll(driver.Receipt(), from, to);
            // The reward is already booked here, so a quit with the popup open must not lose it.
            if (Quits())
                return false;
            driver.Dismiss();
        }

        if (isBoxDue && chance.Next(5) != 0)
        {
            var (from, to) = ClickUntil<CoinShopGiftPopupUI>(driver.Find(Box));
            var prize = driver.Find("RewardImg/Reward");
            ledger.TakeBox(Local(to));
            ledger.Grant($"{prize.Get<Sprite>("Reward_Icon").Name} {prize.Get<Label>("Reward_Label").Text}", from, to);
            if (Quits())
                return false;
            driver.Click("Button/Get_Btn").Run(1.5f).Tap("Button/Get_Btn");
        }

        return true;
    }

    private void BuyCoinPack()
    {
        // Drawn before the decision to buy, so each visit uses up this draw even when nothing is
        // bought.
        var pack = chance.Next(Product.CoinPacks.Count);
        if (chance.Next(6) != 0)
            return;

        var cell = driver.Find($"{CoinPacks}/Coin_{pack + 1}");
        // The bonus badge decides which label holds the amount and whether the ledger expects the
        // pack to pay twice.
        var showsBonus = cell["First"].Active;
        var amount = CalendarLedger.Amount(cell.Get<Label>(showsBonus ? "First/Reward/Reward_Origin" : "Sale/Reward/Reward_Value").Text);
        // Set at each purchase, also to false, so that one held-back purchase doesn't hold back
        // the next.
        var isLate = driver.Store().DeliversAtNextStart = !isLast && chance.Next(3) == 0;
        ledger.BuyCoinPack(pack, amount, showsBonus, isDelivered: !isLate);
        driver.Tap(cell["Btn_Purchase"]).Confirm();
        if (!isLate)
        {
            // For the first pack with 2,000 coins this is "coin_01 2,000 + 2,000" with the bonus
            // and "coin_01 +2,000" without. A held-back pack has no receipt to check.
            Assert.Equal(showsBonus ? $"coin_0{pack + 1} {amount:#,0} + {amount:#,0}" : $"coin_0{pack + 1} +{amount:#,0}", driver.Receipt());
            driver.Dismiss();
        }
    }

    private void BuyPackage(DateTime looked, bool buysTimers, IReadOnlyList<SceneObject> banners)
    {
        // Read before buying; the ledger later gets the count as it stood before the purchase.
        var counts = banners.Select(banner => banner.Get<Label>("Count/Count_Label").Text).ToList();
        ledger.SeePackages(looked, counts);
        // The timer pack is the one whose amounts all end in m; -1 if there is none.
        var timers = banners.ToList().FindIndex(banner => Goods(banner).All(line => line.EndsWith('m')));
        // One visit in four picks a package at random; -1 buys nothing.
        var package = buysTimers ? timers : chance.Next(4) == 0 ? chance.Next(banners.Count) : -1;

        // The timer pack waits for the night of the change in its week.
        var isKept = package == timers && !buysTimers && CalendarSchedule.IsWeekOfChange(looked);
        if (package < 0 || isKept || !banners[package]["Purchase_Button"].Active)
            return;

        var goods = Goods(banners[package]);
        // Timers for the night of the change must arrive at once, or they couldn't run through it.
        var isLate = driver.Store().DeliversAtNextStart = !isLast && !buysTimers && chance.Next(4) == 0;
        driver.Tap(banners[package]["Purchase_Button"]);
        if (isLate)
        {
            // The store takes the payment as the confirmation is let go.
            driver.Click("PurchaseSheet/Bottom/BtnConfirm");
            // Counts from this moment, while the missing end of the delivery time leaves the goods
            // owed until a later start.
            ledger.BuyPackage(package, counts[package], driver.World.Now, goods, clock.GetUtcNow(), null);
            driver.Run(0.5f);
            return;
        }

        var (from, to) = ClickUntil<PurchaseResultPopupUI>(driver.Find("PurchaseSheet/Bottom/BtnConfirm"));
        ledger.BuyPackage(package, counts[package], Local(to), goods, from, to);
        driver.Dismiss();
    }

    private void BuySpecial()
    {
        var cards = driver.ScrollToSpecials().Find(Specials).Children.Where(card => card.Active).ToList();
        ledger.SeeSpecials(driver.World.Now, [.. cards.Select(card => (Card(card), card["Btn_Purchase"].Active))]);
        // Affordable by the ledger's coins, not by the game's own figure.
        var forSale = cards.FindAll(card => card["Btn_Purchase"].Active && Price(card) <= ledger.Coins);
        if (forSale.Count == 0 || chance.Next(2) == 0)
            return;

        var bought = forSale[chance.Next(forSale.Count)];
        var (from, to) = ClickUntil<PurchaseResultPopupUI>(bought["Btn_Purchase"]);
        ledger.BuySpecial(Local(to), Card(bought), Price(bought));
        GrantAll(driver.Receipt(), from, to);
        driver.Dismiss();
    }

    /// <summary>Clicks, and waits for the popup that shows the reward; the reward came between the two moments returned.</summary>
    private (DateTimeOffset, DateTimeOffset) ClickUntil<T>(SceneObject button) where T : UIContainer
    {
        // Moves up before each step, so that the two moments returned lie close around the frame
        // in which the popup appeared, however long the advert took.
        var before = clock.GetUtcNow();
        driver.Click(button);
        for (var frames = 0; driver.Top.TryGet<T>() is null; frames++)
        {
            // Ten seconds of frames without the popup fail the run instead of looping forever.
            Assert.True(frames < 10 * World.FramesPerSecond, $"no {typeof(T).Name} after {button}");
            before = clock.GetUtcNow();
            // Closes the advert once it has been watched; while it is closing, frames pass without
            // another click.
            if (driver.Game.Front() is HouseAdvertScreen { IsWatched: true, IsClosing: false })
                driver.Click(AdvertClose);
            else
                driver.Step();
        }

        // Taken before the half second that lets the popup settle, so that this pause doesn't
        // widen the span.
        var after = clock.GetUtcNow();
        driver.Run(0.5f);
        return (before, after);
    }

    private void GrantAll(string receipt, DateTimeOffset from, DateTimeOffset to)
    {
        foreach (var line in receipt.Split(", "))
            ledger.Grant(line, from, to);
    }

    private void SendPushes()
    {
        // One run in seven finds one or two messages.
        for (var count = chance.Next(7) == 0 ? 1 + chance.Next(2) : 0; count > 0; count--)
        {
            var gold = 100 * (1 + chance.Next(9));
            // The number runs on across all runs, so no message overwrites an earlier one and the
            // names sort in the order sent.
            File.WriteAllText(inbox.Below($"{++messages:D5}.json"), $$"""{ "from": "Grandma", "data": { "gold": "{{gold}}" } }""");
            ledger.SendPush(gold);
        }
    }

    private static DateTime Local(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, CalendarSchedule.Berlin).DateTime;

    private static DateTimeOffset Later(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    private static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;

    /// <summary>
    /// One chance in ten. The flags are tested first, so a run that may not quit uses up no draw
    /// here.
    /// </summary>
    private bool Quits() => !isLast && !playsToTheEnd && chance.Next(10) == 0;

    private int Shown() => CalendarLedger.Amount(driver.TextOf(Reward));

    private static string[] Goods(SceneObject banner) =>
        [.. banner["Goods/Row"].Children.Select(token => $"{token.Get<Sprite>("Icon").Name} {token.Get<Label>("Amount").Text}")];

    /// <summary>
    /// Names a special by icon, amount and price, taken from whichever of the two groups is
    /// visible. The ledger gets the same text when it is seen and when it is bought.
    /// </summary>
    private static string Card(SceneObject card)
    {
        var face = card[card["TimerGroup"].Active ? "TimerGroup" : "ItemGroup"];
        return $"{face.Get<Sprite>("Icon_Reward").Name} {face.Get<Label>("Reward_Value").Text} for {Price(card)}";
    }

    private static int Price(SceneObject card) => CalendarLedger.Amount(card.Get<Label>("Btn_Purchase/Sale/PriceSale").Text);
}
