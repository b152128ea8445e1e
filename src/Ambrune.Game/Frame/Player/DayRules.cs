namespace Ambrune.Game.Frame;

/// <summary>What renews with the local calendar: attendance, the shop's gifts and weekly package, and the advert gauges.</summary>
public sealed class DayRules(GameManager game)
{
    /// <summary>The entry of a push message that carries coins.</summary>
    public const string PushGold = "gold";

    public const int NoGiftYet = -1;

    private const int Noon = 12, GiftKinds = 4, GiftDraw = 10000;
    private const string BonusUnpaidKey = "AttendBonusUnpaid", PushGoldKey = "PushRewardGold";

    // The last run ended between noticing a new day and paying its bonus.
    private bool isBonusOverdue = game.Prefs.GetBool(BonusUnpaidKey);

    /// <summary>A new day has begun and the lobby owes the player the attendance popup.</summary>
    public bool bAttendPopUpShow { get; set; }

    /// <summary>The attendance step of this lobby visit is over, so the lobby takes input.</summary>
    public bool bFinishCheckAttend { get; set; }

    public bool bFinishCheckHalfOfDay { get; private set; }

    /// <summary>The shop's daily specials are those of today.</summary>
    public bool bFinishCoinProductUpdate { get; set; } = true;

    /// <summary>The data of the push message whose reward is waiting.</summary>
    public Dictionary<string, string> PushRewardDic { get; } =
        game.Prefs.HasKey(PushGoldKey) ? new() { [PushGold] = game.Prefs.GetString(PushGoldKey) } : [];

    /// <summary>The weekly package has been stocked this week.</summary>
    public bool bFinishCheckMonday
    {
        get => game.Prefs.GetBool(nameof(bFinishCheckMonday));
        set => game.Prefs.SetBool(nameof(bFinishCheckMonday), value);
    }

    /// <summary>Today's gift has been taken.</summary>
    public bool Coinshop_TodayGift_Check
    {
        get => game.Prefs.GetBool(nameof(Coinshop_TodayGift_Check));
        set => game.Prefs.SetBool(nameof(Coinshop_TodayGift_Check), value);
    }

    /// <summary>Today's gift box has been opened.</summary>
    public bool Coinshop_GiftBox_Check
    {
        get => game.Prefs.GetBool(nameof(Coinshop_GiftBox_Check));
        set => game.Prefs.SetBool(nameof(Coinshop_GiftBox_Check), value);
    }

    /// <summary>The kind of today's gift, 1 to 4, or <see cref="NoGiftYet"/>.</summary>
    public int Coinshop_TodayGift_RewardType
    {
        get => DecimalText.AsInt(game.Prefs.GetString(nameof(Coinshop_TodayGift_RewardType))) ?? NoGiftYet;
        set => game.Prefs.SetString(nameof(Coinshop_TodayGift_RewardType), DecimalText.Of(value));
    }

    /// <summary>When the last new day was noticed.</summary>
    public DateTime AttendTime
    {
        get => DecimalText.AsMoment(game.Prefs.GetString(nameof(AttendTime))) ?? DateTime.MinValue;
        set => game.Prefs.SetString(nameof(AttendTime), DecimalText.Of(value.Ticks));
    }

    public void CheckAttend()
    {
        var now = game.World.Now;
        var isNewDay = AttendTime.Date != now.Date;
        (bAttendPopUpShow, isBonusOverdue) = (isNewDay || isBonusOverdue, false);
        bFinishCheckAttend = !bAttendPopUpShow;
        if (isNewDay)
            BeginDay(now);
        else if (!bAttendPopUpShow)
            game.Flow.ShowPushRewardPopup();
    }

    /// <summary>The day's bonus has been paid.</summary>
    public void SettleAttendance()
    {
        bFinishCheckAttend = true;
        game.Prefs.DeleteKey(BonusUnpaidKey);
    }

    /// <summary>The coins waiting. The text comes from outside: anything but a positive whole number is worth nothing.</summary>
    public int PushRewardCoins => Math.Max(0, DecimalText.AsInt(PushRewardDic.GetValueOrDefault(PushGold, "")) ?? 0);

    /// <summary>Adds to what is waiting, and saves it, since its message will not come again.</summary>
    public void KeepPushReward(string gold) => SavePushReward(PushRewardCoins + (long)Math.Max(0, DecimalText.AsInt(gold) ?? 0));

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
        game.Prefs.DeleteKey(PushGoldKey);
    }

    public void CoinShopTodayGiftCheck()
    {
        Coinshop_TodayGift_Check = false;
        Coinshop_TodayGift_RewardType = 1 + game.World.Random.Next(GiftDraw) / (GiftDraw / GiftKinds);
    }

    public void CheckHalfOfDay()
    {
        if (!bFinishCheckHalfOfDay && game.World.Now.Hour >= Noon)
        {
            bFinishCheckHalfOfDay = true;
            CoinShopTodayGiftCheck();
        }
    }

    public void CheckMonday()
    {
        if (game.World.Now.DayOfWeek == DayOfWeek.Monday && bFinishCheckMonday)
            bFinishCheckMonday = false;
    }

    /// <summary>7 on a Monday, 1 on a Sunday.</summary>
    public int GetRemainDayofNextMonday() => 7 - (game.World.Now.DayOfWeek - DayOfWeek.Monday + 7) % 7;

    private void SavePushReward(long coins)
    {
        if (coins > 0)
            game.Prefs.SetString(PushGoldKey, PushRewardDic[PushGold] = DecimalText.Of(int.CreateSaturating(coins)));
        else
            ForgetPushReward();
    }

    private void BeginDay(DateTime now)
    {
        Coinshop_GiftBox_Check = false;
        bFinishCheckHalfOfDay = false;
        bFinishCoinProductUpdate = false;
        CoinShopTodayGiftCheck();
        CheckMonday();
        AttendTime = now;
        game.Prefs.SetBool(BonusUnpaidKey, true);
        game.Player.Premium_Gold_Progress = 0;
        game.Player.Premium_Item_Progress = 0;
        game.Player.CountUserAction(UserActionType.TotalLogin);
    }
}
