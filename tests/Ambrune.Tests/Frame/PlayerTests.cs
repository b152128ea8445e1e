/*
 * Checks what the game remembers about a player and how that depends on the date: coins and items,
 * daily and weekly renewals, and the timers of the automatic boosters. The tests change the state,
 * move the clock by hand and often restart the game, which reads the same save again. The clock
 * begins at 9:00 on Wednesday, 4 June 2025, and many expected values count from there.
 */
using static Ambrune.Game.Frame.SpecialAutoBlockType;

namespace Ambrune.Tests.Frame;

public sealed class PlayerTests
{
    private readonly GameDriver driver = new();

    /// <summary>
    /// Looks the player up anew at each use, but in this driver's game; after a restart the tests
    /// take the state from the driver that Restart returns.
    /// </summary>
    private PlayerState Player => driver.Game.Player;

    private DayRules Days => driver.Game.Days;

    private AutoBoosterTimers Timers => driver.Game.AutoBoosters;

    [Fact]
    public void ANewPlayersStateSurvivesARestart()
    {
        Assert.Equal((true, 500, 1), (Player.bFirstActivateException, Player.iCoin, Player.GetItemNum(3)));
        Player.iCoin -= 150;
        Player.iCoin += 10;
        Player.SetItemNum(2, 4);
        Player.StarBoxCount = 320;
        Player.iClearLevel = 1200;
        Player.SetStarNum(7, 2);
        Wait(TimeSpan.FromDays(3));

        var game = driver.Restart().Game;
        var again = game.Player;
        // 500 − 150 + 10 leaves 360 coins, and the 320 stars are held at 300. Below, the level is
        // held at 1000, and UseCoin counts only the 150 spent, not the 10 gained.
        Assert.Equal((false, 360, 4, 300), (again.bFirstActivateException, again.iCoin, again.GetItemNum(2), again.StarBoxCount));
        Assert.Equal((1000, 1000, 2, 150), (again.iClearLevel, again.iFocusStateIndex, again.GetStarNum(7), again.UserActionCount["UseCoin"]));
        Assert.Equal((4, 2), (game.World.Preferences.GetInt("iItemNum_2"), game.World.Preferences.GetInt("miStarNum_7")));
        Assert.Equal("20250604", game.Analytics.firstinstall);
    }

    [Fact]
    public void ValuesThatWereTamperedWithOrMakeNoSenseReadAsAbsent()
    {
        Timers.AddSpecialAutoBlockMissionClearTime(Timer_Block_V, 600);
        // Writing straight to the world's preferences bypasses Game.Prefs, and such values are not
        // believed. The values written through Game.Prefs below are accepted as genuine but cannot
        // be used: long.MaxValue is beyond the last tick a DateTime can hold, and it is no yes or
        // no for BgmMute.
        driver.World.Preferences.SetInt("iCoin", 99999);
        driver.World.Preferences.SetString("Timer_Block_V_Ticks_Data", $"{DateTime.MaxValue.Ticks}");
        foreach (var key in new[] { "Timer_Block_H_Ticks_Data", "Timer_Block_H_Ticks_Buffer_Data", "AttendTime", "BgmMute" })
            driver.Game.Prefs.SetString(key, $"{long.MaxValue}");

        var game = driver.Restart().Game;
        game.Days.CheckAttend();
        // The coins read as 0: neither the 99999 written nor the 500 of a new player.
        Assert.Equal((0, false), (game.Player.iCoin, game.AutoBoosters.IsEnableSpecialAutoBlock()));
        Assert.Equal((true, false), (game.Days.bAttendPopUpShow, game.Sound.bgmMute));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30, "FirstStarBoxCount")]
    [InlineData(50, "FirstStarBoxCount", "SecondBoxStarCount")]
    public void TheStarBoxAsksForMoreAfterEachOfTheFirstTwo(int goal, params string[] opened)
    {
        // Each opened box leaves a key in the save, and the keys present decide whether 10, 30 or
        // 50 stars are needed.
        Array.ForEach(opened, key => driver.Game.Prefs.SetInt(key, 1));

        Player.StarBoxCount = goal - 1;
        Assert.False(Player.IsStarBoxCountPossible());
        Player.StarBoxCount = goal;
        Assert.True(Player.IsStarBoxCountPossible());
    }

    [Fact]
    public void ANewDayBeginsAtMidnight()
    {
        Days.CheckAttend();
        Days.Coinshop_GiftBox_Check = Days.Coinshop_TodayGift_Check = true;
        Player.Premium_Gold_Progress = Player.Premium_Item_Progress = 2;

        // This leads to 23:59 on the same day, so nothing renews; the two minutes below pass
        // midnight.
        Wait(new TimeSpan(14, 59, 0));
        Days.CheckAttend();
        Assert.Equal((false, true, true), (Days.bAttendPopUpShow, Days.bFinishCheckAttend, Days.Coinshop_GiftBox_Check));

        Wait(TimeSpan.FromMinutes(2));
        Days.CheckAttend();
        Assert.Equal((true, false), (Days.bAttendPopUpShow, Days.bFinishCheckAttend));
        Assert.False(Days.Coinshop_GiftBox_Check || Days.Coinshop_TodayGift_Check);
        // TotalLogin is 2 after three checks, because a second check on the same day does not
        // count.
        Assert.Equal((0, 0, 2), (Player.Premium_Gold_Progress, Player.Premium_Item_Progress, Player.UserActionCount["TotalLogin"]));
        Assert.InRange(Days.Coinshop_TodayGift_RewardType, 1, 4);
    }

    [Fact]
    public void TheGiftRenewsOnceAfterNoon()
    {
        Days.CheckAttend();
        bool RenewsAfter(int hours)
        {
            Wait(TimeSpan.FromHours(hours));
            Days.Coinshop_TodayGift_Check = true;
            Days.CheckHalfOfDay();
            return !Days.Coinshop_TodayGift_Check;
        }

        // The elements are evaluated in order and their waits add up, to 11:00, 12:00 and 15:00.
        // Only the first check from noon on renews the gift.
        Assert.Equal([false, true, false], [RenewsAfter(2), RenewsAfter(1), RenewsAfter(3)]);
    }

    /// <summary>
    /// Four days on it is Sunday, with one day to go. On a Monday the count is already 7, for the
    /// next one, and on Tuesday the stock has renewed although nobody looked in on Monday.
    /// </summary>
    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(5, 7, false)]
    [InlineData(6, 6, false)]
    [InlineData(12, 7, false)]
    public void TheWeekTurnsOnMonday(int daysAfterWednesday, int daysToMonday, bool staysStocked)
    {
        Days.bFinishCheckMonday = true;
        Wait(TimeSpan.FromDays(daysAfterWednesday));

        Assert.Equal((daysToMonday, staysStocked), (Days.GetRemainDayofNextMonday(), Days.bFinishCheckMonday));
    }

    /// <summary>
    /// The label shows whole minutes, cut off and not rounded: 599 s give 09, and 30 s give 00
    /// while the timer still runs. A negative grant is a debt, so −100 and 600 leave 500 s, or 08.
    /// The last row stops at int.MinValue / 60; wrapping round would have given 0.
    /// </summary>
    [Theory]
    [InlineData("10", true, 600)]
    [InlineData("09", true, 599)]
    [InlineData("00", true, 30)]
    [InlineData("40", true, 1800, 600)]
    [InlineData("05", true, 600, -300)]
    [InlineData("-1", false, -90)]
    [InlineData("08", true, -100, 600)]
    [InlineData("-35791394", false, int.MinValue, int.MinValue)]
    public void ATimerAddsUpItsGrants(string label, bool runs, params int[] grants)
    {
        Wait(TimeSpan.FromDays(1));
        Array.ForEach(grants, seconds => Timers.AddSpecialAutoBlockMissionClearTime(Timer_Mirrorball, seconds));

        Assert.Equal((label, runs), (Timers.GetSpecialAutoBlockTimeString(Timer_Mirrorball), Timers.IsEnableSpecialAutoBlock()));
    }

    [Fact]
    public void ATimerRunsWhileTheGameIsShut()
    {
        Timers.AddSpecialAutoBlockTime(Timer_Block_B, SpecialAutoBlockAddTimeType.StarBox);
        Timers.AddSpecialAutoBlockTime((SpecialAutoBlockType)4, SpecialAutoBlockAddTimeType.StarBox);

        Wait(TimeSpan.FromMinutes(12.5));
        Assert.Equal("07", driver.Restart().Game.AutoBoosters.GetSpecialAutoBlockTimeString(Timer_Block_B));
        Wait(TimeSpan.FromMinutes(8));
        // A single 0 marks a timer that ended less than a minute ago, unlike the 00 of one still
        // running.
        Assert.Equal("0", driver.Restart().Game.AutoBoosters.GetSpecialAutoBlockTimeString(Timer_Block_B));
    }

    /// <summary>
    /// Moves only the clock and runs no frame, so a test has to call the rule it wants to see
    /// react.
    /// </summary>
    private void Wait(TimeSpan time) => driver.Options.Clock.Advance(time);
}
