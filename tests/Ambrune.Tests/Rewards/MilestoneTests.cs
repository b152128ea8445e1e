/*
 * Checks the milestones, one for every 20 stages, from the report of a cleared stage through the
 * popup's list and its prizes to the record kept in the preferences.
 */
using static Ambrune.Tools.Shopping;

namespace Ambrune.Tests.Rewards;

public sealed class MilestoneTests
{
    private const string Key = "ClearCelebrationData", Prize = "row-min 30, column-min 30, bomb-min 30, colour-min 30";

    [Fact]
    public void Milestones_wait_at_the_top_of_the_list_and_pay_once()
    {
        var driver = new GameDriver();
        foreach (var stage in (int[])[60, 20, 39])
            driver.Game.Milestones.UpdateClearCheck(stage);
        driver = driver.Restart().EnterLobby().Dismiss();
        Assert.True(driver.Find($"{MilestonesButton}/Indicator").Active);

        var list = driver.Tap(MilestonesButton).Top.Get<ClearCelebrationPopupUI>().mReuseGrid;
        int[] Stages() => [.. Enumerable.Range(0, 4).Select(row => ((ClearCelebrationItemData)list.GetCellData(row)).StageIndex)];
        Assert.Equal([20, 60, 40, 80], Stages());
        Assert.Equal(Prize, driver.Gain(() => driver.TakeFirstMilestone().Dismiss()));
        // A paid milestone drops behind those still to be claimed, and the rest stand in order of
        // stage.
        Assert.Equal([60, 20, 40, 80], Stages());
        Assert.Equal(Prize, driver.Gain(() => driver.TakeFirstMilestone().Dismiss()));
        // Two prizes of 30 minutes add up to an hour, which has just begun to run.
        Assert.Equal("59m", driver.TextOf("Back_ItemInfo/Info/Timer_Block_ColorBomb/Time"));
        Assert.Throws<DriverException>(driver.TakeFirstMilestone);
        Assert.False(driver.Dismiss().Find($"{MilestonesButton}/Indicator").Active);

        driver.Game.Milestones.UpdateClearCheck(20);
        // Stages 20 and 60 stand as paid, and reporting 20 again does not reopen it.
        Assert.Equal("2,0,2" + string.Concat(Enumerable.Repeat(",0", 47)), driver.Game.Prefs.GetString(Key));
    }

    [Fact]
    public void A_damaged_record_keeps_the_fields_that_can_be_read()
    {
        var game = new GameDriver().Game;
        game.Prefs.SetString(Key, "2,x,1,,7,2");
        game.Milestones.UpdateClearCheck(140);

        // Unreadable, empty and out-of-range fields become 0, the rest stay, and stage 140 marks
        // the seventh.
        Assert.StartsWith("2,0,1,0,0,2,1,0,", game.Prefs.GetString(Key));
    }
}
