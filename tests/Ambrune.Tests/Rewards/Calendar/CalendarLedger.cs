using System.Globalization;

namespace Ambrune.Tests.Rewards;

/// <summary>
/// What the player was offered, shown and given over the weeks, written down apart from the game, and what that lets the game
/// hold. Dates and half days are those of the local clock at the moment the lobby opened, the shop showed a reward, or the
/// player took or paid for it; a shop left open shows those of the moment.
/// </summary>
internal sealed class CalendarLedger
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private static readonly Dictionary<string, SpecialAutoBlockType> TimerOfIcon = new()
    {
        ["premium_icon_h"] = SpecialAutoBlockType.Timer_Block_H,
        ["premium_icon_v"] = SpecialAutoBlockType.Timer_Block_V,
        ["bottom_btn_03"] = SpecialAutoBlockType.Timer_Block_B,
        ["bottom_btn_04"] = SpecialAutoBlockType.Timer_Mirrorball,
    };

    private readonly int[] boosters = new int[PlayerState.BoosterCount];

    // The earliest and the latest moment at which each timer can end, as a grant is known to have come within a few frames.
    private readonly (DateTimeOffset Earliest, DateTimeOffset Latest)[] ends =
        [.. Enumerable.Repeat((DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch), 4)];

    private readonly HashSet<DateTime> giftHalves = [], boxDates = [], attendedDates = [];
    private readonly HashSet<(DateTime Date, string Card)> specialsBought = [];
    private readonly Dictionary<(int Package, DateTime Monday), int> packagesBought = [];
    private readonly HashSet<int> coinBonusesUsed = [];
    private readonly List<(int Package, IReadOnlyList<string> Goods)> packagesOwed = [];
    private readonly List<(int Pack, int Coins)> coinPacksOwed = [];

    private int coins, pushSent, pushPaid;
    private int[] packageCounts = [];
    private DateTime attendDate, specialsDate, packageWeek;
    private (int Coins, bool Doubled)? attendanceUnpaid;
    private List<string> specialsShown = [];

    public CalendarLedger(GameManager game)
    {
        coins = game.Player.iCoin;
        for (var booster = 0; booster < boosters.Length; booster++)
            boosters[booster] = game.Player.GetItemNum(booster);
    }

    public bool HasPendingPurchases => packagesOwed.Count + coinPacksOwed.Count > 0;

    public int Coins => coins;

    public static DateTime HalfDayOf(DateTime local) => local.Date.AddHours(local.Hour < 12 ? 0 : 12);

    public void CheckHoldings(GameManager game, DateTimeOffset now)
    {
        Assert.Equal((coins, string.Join(' ', boosters)),
            (game.Player.iCoin, string.Join(' ', Enumerable.Range(0, boosters.Length).Select(game.Player.GetItemNum))));
        foreach (var timer in Enum.GetValues<SpecialAutoBlockType>())
        {
            var ((earliest, latest), left) = (ends[(int)timer], game.AutoBoosters.TimeLeft(timer));
            if (left > TimeSpan.Zero)
                Assert.InRange(now + left, earliest - Second, latest + Second);
            else
                Assert.True(earliest - Second <= now, $"{timer} stopped {earliest - now} early");
        }
    }

    /// <summary>A reward as the result popup or the gift box shows it, such as "premium_icon_h 30m" or "coin_01 2000 + 2000".</summary>
    public void Grant(string line, DateTimeOffset from, DateTimeOffset to)
    {
        var (icon, shown) = (line[..line.IndexOf(' ')], line[(line.IndexOf(' ') + 1)..]);
        if (shown.EndsWith('m'))
        {
            var timer = (int)TimerOfIcon[icon];
            var minutes = TimeSpan.FromMinutes(int.Parse(shown[..^1]));
            ends[timer] = (Later(ends[timer].Earliest, from) + minutes, Later(ends[timer].Latest, to) + minutes);
        }
        else if (icon == "Gold" || icon.StartsWith("coin_", StringComparison.Ordinal))
        {
            coins += shown.Split(" + ").Sum(Amount);
        }
        else if (icon != "morechance")
        {
            boosters[int.Parse(icon[^1..]) - 1] += Amount(shown.TrimStart('+', 'X', '×'));
        }
    }

    public bool IsGiftDue(DateTime looked) => !giftHalves.Contains(HalfDayOf(looked));

    public void TakeGift(DateTime taken) => Assert.True(giftHalves.Add(HalfDayOf(taken)), $"a second gift in the half day of {taken}");

    public bool IsBoxDue(DateTime looked) => !boxDates.Contains(looked.Date);

    public void TakeBox(DateTime taken) => Assert.True(boxDates.Add(taken.Date), $"a second gift box on {taken:d}");

    /// <summary>Whether the lobby that has just started owes the attendance bonus.</summary>
    public bool IsAttendanceDue(DateTime lobby)
    {
        var isNewDay = lobby.Date != attendDate;
        attendDate = lobby.Date;
        return isNewDay || attendanceUnpaid is not null;
    }

    public void SeeAttendance(int shown, bool canDouble)
    {
        if (attendanceUnpaid is var (kept, doubled))
            Assert.Equal((kept, !doubled), (shown, canDouble));
        else
            Assert.True(shown is 50 or 100 && canDouble, $"a first showing of {shown} coins");
    }

    public void LeaveAttendanceUnpaid(int shown, bool doubled) => attendanceUnpaid = (shown, doubled);

    public void PayAttendance(DateTime lobby, int shown)
    {
        Assert.True(attendedDates.Add(lobby.Date), $"a second attendance bonus on {lobby:d}");
        (coins, attendanceUnpaid) = (coins + shown, null);
    }

    public void SendPush(int gold) => pushSent += gold;

    public void PayPush(int shown)
    {
        (coins, pushPaid) = (coins + shown, pushPaid + shown);
        Assert.True(pushPaid <= pushSent, $"{pushPaid} push coins paid of {pushSent} sent");
    }

    public void CheckAllPushPaid() => Assert.Equal(pushSent, pushPaid);

    /// <summary>The six cards, each told by its goods and price, and whether it is for sale.</summary>
    public void SeeSpecials(DateTime looked, IReadOnlyList<(string Card, bool ForSale)> cards)
    {
        if (looked.Date > specialsDate)
        {
            Assert.All(cards, card => Assert.True(card.ForSale, $"{card.Card} is sold out at the first look on {looked:d}"));
            (specialsDate, specialsShown) = (looked.Date, [.. cards.Select(card => card.Card)]);
            return;
        }

        Assert.Equal(specialsShown, cards.Select(card => card.Card));
        Assert.Equal(cards.Select(card => !specialsBought.Contains((looked.Date, card.Card))), cards.Select(card => card.ForSale));
    }

    /// <summary>Bought straight after a look, so one of the cards shown that date.</summary>
    public void BuySpecial(DateTime bought, string card, int price)
    {
        Assert.True(bought.Date == specialsDate && specialsShown.Contains(card), $"{card} is not a special of {bought:d}");
        Assert.True(specialsBought.Add((bought.Date, card)), $"{card} bought twice on {bought:d}");
        coins -= price;
    }

    /// <summary>The packages' counts such as "1/3": all 0 at the first look in a later week, else those bought since.</summary>
    public void SeePackages(DateTime looked, IReadOnlyList<string> counts)
    {
        if (packageCounts.Length == 0)
            packageCounts = new int[counts.Count];
        BeginWeek(looked);
        Assert.Equal(packageCounts.Select((count, package) => $"{count}/{Limit(counts[package])}"), counts);
    }

    public void BuyPackage(int package, string count, DateTime paid, IReadOnlyList<string> goods, DateTimeOffset from, DateTimeOffset? to)
    {
        var week = (package, MondayOf(paid));
        packagesBought[week] = packagesBought.GetValueOrDefault(week) + 1;
        Assert.True(packagesBought[week] <= Limit(count), $"package {package} bought {packagesBought[week]} times in the week of {paid:d}");

        // Counted in the week of its payment, even while the store holds it back, and even if that week began after the look.
        BeginWeek(paid);
        packageCounts[package]++;
        if (to is { } delivered)
            Deliver(package, goods, from, delivered);
        else
            packagesOwed.Add((package, goods));
    }

    /// <summary>The first purchase of each pack pays double, be it delivered at once or at the next start.</summary>
    public void BuyCoinPack(int pack, int amount, bool showsBonus, bool isDelivered)
    {
        Assert.Equal(!coinBonusesUsed.Contains(pack) && !coinPacksOwed.Exists(owed => owed.Pack == pack), showsBonus);
        if (isDelivered)
            coins += showsBonus && coinBonusesUsed.Add(pack) ? 2 * amount : amount;
        else
            coinPacksOwed.Add((pack, amount));
    }

    /// <summary>What the store held back arrives while the game starts, between these two moments.</summary>
    public void DeliverOwed(DateTimeOffset from, DateTimeOffset to)
    {
        packagesOwed.ForEach(owed => Deliver(owed.Package, owed.Goods, from, to));
        coinPacksOwed.ForEach(owed => Deliver(owed.Pack, owed.Coins));
        packagesOwed.Clear();
        coinPacksOwed.Clear();
    }

    private void BeginWeek(DateTime local)
    {
        if (MondayOf(local) > packageWeek)
            (packageWeek, packageCounts) = (MondayOf(local), new int[packageCounts.Length]);
    }

    private static DateTime MondayOf(DateTime local) => local.Date.AddDays(-(((int)local.DayOfWeek + 6) % 7));

    /// <summary>An amount as the player reads it, in English: "+2,000".</summary>
    public static int Amount(string shown) =>
        int.Parse(shown, NumberStyles.AllowLeadingSign | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    private static int Limit(string count) => int.Parse(count[(count.IndexOf('/') + 1)..]);

    private static DateTimeOffset Later(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    private void Deliver(int package, IReadOnlyList<string> goods, DateTimeOffset from, DateTimeOffset to)
    {
        foreach (var line in goods)
            Grant(line, from, to);
    }

    private void Deliver(int pack, int amount) => coins += coinBonusesUsed.Add(pack) ? 2 * amount : amount;
}
