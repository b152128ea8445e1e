using Microsoft.Extensions.Time.Testing;
using static Ambrune.Game.Frame.SpecialAutoBlockType;

namespace Ambrune.Tests.Frame;

/// <summary>An auto-booster runs for the time it was given, whatever the clock on the wall says meanwhile.</summary>
public sealed class TimerClockTests
{
    [Theory]
    // Berlin moves from 02:00 to 03:00 on 30 March 2025, and from 03:00 back to 02:00 on 26 October.
    [InlineData("2025-03-30 00:30", 60, 45, "15")]
    [InlineData("2025-03-30 00:55", 10, 7, "03")]
    [InlineData("2025-10-26 00:30", 60, 45, "15")]
    [InlineData("2025-10-26 00:10", 120, 100, "20")]
    [InlineData("2025-10-26 00:30", 30, 40, "0")]
    public void ATimerLastsWhatWasGivenAcrossSummerTime(string universal, int minutesGiven, int minutesLater, string label)
    {
        var driver = InZone("Europe/Berlin", universal);
        driver.Game.AutoBoosters.AddSpecialAutoBlockMissionClearTime(Timer_Block_B, minutesGiven * 60);

        // Half a minute short, so that the frames of the next start do not take the last whole minute.
        driver.Options.Clock.Advance(TimeSpan.FromMinutes(minutesLater - 0.5));
        Assert.Equal(label, driver.Game.AutoBoosters.GetSpecialAutoBlockTimeString(Timer_Block_B));
        Assert.Equal(label, driver.Restart().Game.AutoBoosters.GetSpecialAutoBlockTimeString(Timer_Block_B));
    }

    [Theory]
    [InlineData("Europe/Berlin")]
    [InlineData("America/New_York")]
    [InlineData("Asia/Tokyo")]
    [InlineData("UTC")]
    public void ATimerSavedOnTheLocalClockShowsWhatItShowedBefore(string zone)
    {
        var driver = InZone(zone, "2025-06-04 09:00");
        var localEnd = driver.World.Now.AddMinutes(25.5);
        driver.Game.Prefs.SetString("Timer_Block_H_Ticks_Data", DecimalText.Of(localEnd.Ticks));
        driver.Game.Prefs.DeleteKey("Timer_Ticks_Utc");

        driver = driver.Restart();
        Assert.Equal("25", driver.Game.AutoBoosters.GetSpecialAutoBlockTimeString(Timer_Block_H));

        // Read once: the next start finds universal time.
        driver.Options.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal("15", driver.Restart().Game.AutoBoosters.GetSpecialAutoBlockTimeString(Timer_Block_H));
    }

    private static GameDriver InZone(string zone, string universal)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.Parse(universal + "Z", System.Globalization.CultureInfo.InvariantCulture));
        clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        return new GameDriver(new DriverOptions { Clock = clock });
    }
}
