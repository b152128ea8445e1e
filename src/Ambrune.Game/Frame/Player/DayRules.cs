namespace Ambrune.Game.Frame;

/// <summary>
/// What renews with the local calendar: attendance, the shop's gifts and weekly package, and the advert gauges. The shop's
/// gifts and packages keep the moment of their last renewal, and renew at the first look once the local calendar has moved
/// past that moment's half day or week, whichever run looks.
/// </summary>
public sealed class DayRules
{
    /// <summary>The entry of a push message that carries coins.</summary>
    public const string PushGold = "gold";

    public const int NoGiftYet = -1;

    private const int Noon = 12, GiftKinds = 4, GiftDraw = 10000;
    private const string BonusUnpaidKey = "AttendBonusUnpaid", BonusKey = "AttendBonusQuantity", BonusDoubledKey = "AttendBonusDoubled";
    private const string PushGoldKey = "PushRewardGold", GiftTimeKey = "Coinshop_TodayGift_Time", RestockTimeKey = "PackageRestockTime";
    private const string FirstDayKey = "FirstAttendTime";

    private readonly GameManager game;

    // The last run ended between noticing a new day and paying its bonus.
    private bool isBonusOverdue;

    public DayRules(GameManager game)
    {
        this.game = game;
        isBonusOverdue = Prefs.GetBool(BonusUnpaidKey);
        PushRewardDic = Prefs.HasKey(PushGoldKey) ? new() { [PushGold] = Prefs.GetString(PushGoldKey) } : [];

        // A save that kept no such moments renewed its gifts, and restocked its packages if it had, on its day of attendance.
        if (Prefs.HasKey(nameof(AttendTime)) && !Prefs.HasKey(GiftTimeKey))
            GiftTime = AttendTime;
        if (Prefs.HasKey(nameof(AttendTime)) && !Prefs.HasKey(RestockTimeKey) && Prefs.GetBool(nameof(bFinishCheckMonday)))
            RestockTime = AttendTime;
    }

    /// <summary>A new day has begun and the lobby owes the player the attendance popup.</summary>
    public bool bAttendPopUpShow { get; set; }

    /// <summary>The attendance step of this lobby visit is over, so the lobby takes input.</summary>
    public bool bFinishCheckAttend { get; set; }

    /// <summary>The data of the push message whose reward is waiting.</summary>
    public Dictionary<string, string> PushRewardDic { get; }

    /// <summary>The weekly packages have been restocked in this week, which runs from Monday to Sunday.</summary>
    public bool bFinishCheckMonday
    {
        get => MondayOf(RestockTime) >= MondayOf(Now);
        set => RestockTime = value ? Now : DateTime.MinValue;
    }

    /// <summary>Today's gift has been taken.</summary>
    public bool Coinshop_TodayGift_Check
    {
        get => Prefs.GetBool(nameof(Coinshop_TodayGift_Check));
        set => Prefs.SetBool(nameof(Coinshop_TodayGift_Check), value);
    }

    /// <summary>Today's gift box has been opened.</summary>
    public bool Coinshop_GiftBox_Check
    {
        get => Prefs.GetBool(nameof(Coinshop_GiftBox_Check));
        set => Prefs.SetBool(nameof(Coinshop_GiftBox_Check), value);
    }

    /// <summary>The kind of today's gift, 1 to 4, or <see cref="NoGiftYet"/>.</summary>
    public int Coinshop_TodayGift_RewardType
    {
        get => DecimalText.AsInt(Prefs.GetString(nameof(Coinshop_TodayGift_RewardType))) ?? NoGiftYet;
        set => Prefs.SetString(nameof(Coinshop_TodayGift_RewardType), DecimalText.Of(value));
    }

    /// <summary>When the last new day was noticed.</summary>
    public DateTime AttendTime
    {
        get => Prefs.GetMoment(nameof(AttendTime)) ?? DateTime.MinValue;
        set => Prefs.SetMoment(nameof(AttendTime), value);
    }

    /// <summary>Today is the first day on which the player came to the lobby, so there is nobody to welcome back.</summary>
    public bool IsFirstDay => Prefs.GetMoment(FirstDayKey)?.Date == Now.Date;

    /// <summary>The midnight or noon at which the present half day began.</summary>
    public DateTime HalfDay => HalfDayOf(Now);

    /// <summary>The noon or midnight at which the gift is drawn again.</summary>
    public DateTime NextGiftTime => HalfDayOf(GiftTime).AddHours(Noon);

    /// <summary>The attendance bonus drawn and not yet paid, in units of 50 coins; 0 before the draw.</summary>
    public int AttendBonus => Prefs.GetInt(BonusKey);

    /// <summary>An advert has doubled <see cref="AttendBonus"/>.</summary>
    public bool AttendBonusDoubled => Prefs.GetBool(BonusDoubledKey);

    private DateTime GiftTime
    {
        get => Prefs.GetMoment(GiftTimeKey) ?? DateTime.MinValue;
        set => Prefs.SetMoment(GiftTimeKey, value);
    }

    private DateTime RestockTime
    {
        get => Prefs.GetMoment(RestockTimeKey) ?? DateTime.MinValue;
        set => Prefs.SetMoment(RestockTimeKey, value);
    }

    private DateTime Now => game.World.Now;

    private CheckedPreferences Prefs => game.Prefs;

    public void CheckAttend()
    {
        var now = Now;
        // A clock set back to a date already attended would pay that date, and the one it comes back to, once more.
        var isNewDay = now.Date > AttendTime.Date;
        (bAttendPopUpShow, isBonusOverdue) = (isNewDay || isBonusOverdue, false);
        bFinishCheckAttend = !bAttendPopUpShow;
        if (isNewDay)
            BeginDay(now);
        else if (!bAttendPopUpShow)
            game.Flow.ShowPushRewardPopup();
    }

    /// <summary>Kept until it is paid, so that quitting neither draws it again nor loses the advert's doubling.</summary>
    public void KeepAttendBonus(int units, bool doubled)
    {
        Prefs.SetInt(BonusKey, units);
        Prefs.SetBool(BonusDoubledKey, doubled);
    }

    /// <summary>The day's bonus has been paid.</summary>
    public void SettleAttendance()
    {
        bFinishCheckAttend = true;
        foreach (var key in (string[])[BonusUnpaidKey, BonusKey, BonusDoubledKey])
            Prefs.DeleteKey(key);
    }

    /// <summary>The coins waiting. The text comes from outside: anything but a count of coins is worth nothing.</summary>
    public int PushRewardCoins => AsPushGold(PushRewardDic.GetValueOrDefault(PushGold, "")) ?? 0;

    /// <summary>The coins of a push message's gold; null when it is no whole number that a count of coins can hold.</summary>
    public static int? AsPushGold(string gold) => DecimalText.AsCount(gold);

    /// <summary>Adds to what is waiting, and saves it, since its message will not come again.</summary>
    public void KeepPushReward(string gold) => SavePushReward(PushRewardCoins + (long)(AsPushGold(gold) ?? 0));

    /// <summary>Takes at most so many of the coins waiting; gives how many it took.</summary>
    public int TakePushReward(int most)
    {
        var taken = Math.Clamp(most, 0, PushRewardCoins);
        SavePushReward(PushRewardCoins - taken);
        return taken;
    }

    public void ForgetPushReward()
    {
        PushRewardDic.Clear();
        Prefs.DeleteKey(PushGoldKey);
    }

    public void CoinShopTodayGiftCheck()
    {
        Coinshop_TodayGift_Check = false;
        Coinshop_TodayGift_RewardType = 1 + game.World.Random.Next(GiftDraw) / (GiftDraw / GiftKinds);
        GiftTime = Now;
    }

    /// <summary>Draws the gift of a half day that has begun since the last draw, and on a new date opens the gift box again.</summary>
    public void CheckHalfOfDay()
    {
        var (now, last) = (Now, GiftTime);
        if (HalfDayOf(now) <= HalfDayOf(last))
            return;

        if (now.Date > last.Date)
            Coinshop_GiftBox_Check = false;
        CoinShopTodayGiftCheck();
    }

    /// <summary>7 on a Monday, 1 on a Sunday.</summary>
    public int GetRemainDayofNextMonday() => 7 - DaysSinceMonday(Now);

    private static int DaysSinceMonday(DateTime moment) => (moment.DayOfWeek - DayOfWeek.Monday + 7) % 7;

    private static DateTime MondayOf(DateTime moment) => moment.Date.AddDays(-DaysSinceMonday(moment));

    private static DateTime HalfDayOf(DateTime moment) => moment.Date.AddHours(moment.Hour >= Noon ? Noon : 0);

    private void SavePushReward(long coins)
    {
        if (coins > 0)
            Prefs.SetString(PushGoldKey, PushRewardDic[PushGold] = DecimalText.Of(int.CreateSaturating(coins)));
        else
            ForgetPushReward();
    }

    private void BeginDay(DateTime now)
    {
        CheckHalfOfDay();

        // A save from before this key came to the lobby on an earlier day, the last of which it kept.
        if (!Prefs.HasKey(FirstDayKey))
            Prefs.SetMoment(FirstDayKey, Prefs.HasKey(nameof(AttendTime)) ? AttendTime : now);
        AttendTime = now;
        Prefs.SetBool(BonusUnpaidKey, true);
        game.Player.Premium_Gold_Progress = 0;
        game.Player.Premium_Item_Progress = 0;
        game.Player.CountUserAction(UserActionType.TotalLogin);
    }
}
