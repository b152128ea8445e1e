/*
 * Checks the star box at two levels: the draw table, by feeding it the numbers 0 to 100, and the
 * box itself, by opening it from the lobby and the result popup. The payout test reads the prizes
 * off the screen with Shown before it taps to collect them, then compares them with the gain. The
 * button's label gives the stars left and the next price, so it shows the charge as well.
 */
using static Ambrune.Game.Frame.TotalRewardType;
using static Ambrune.Tools.Shopping;

namespace Ambrune.Tests.Rewards;

public sealed class StarBoxTests
{
    [Fact]
    public void The_odds_are_those_of_the_table_and_the_two_kinds_differ()
    {
        var draws = Enumerable.Range(0, 101).ToList();
        // CountBy yields keys in the order they first appear, so the expected list fixes the order
        // of the bands as well as their sizes: 41 + 15 + 20 + 25 = 101 draws.
        Assert.Equal([(coin, 41), (Booster_3, 15), (Booster_2, 20), (Booster_1, 25)],
            draws.CountBy(StarBoxDraw.KindOf).Select(kind => (kind.Key, kind.Value)));
        Assert.Equal(["50:80 100:21", "1:101", "1:80 2:21", "1:50 2:30 3:21"],
            new[] { coin, Booster_3, Booster_2, Booster_1 }.Select(kind => string.Join(' ',
                draws.CountBy(draw => StarBoxDraw.GetItemSetting(kind, draw)).Select(amount => $"{amount.Key}:{amount.Value}"))));

        var dice = new Dice(1);
        Assert.All(draws, _ => Assert.Equal(2, StarBoxDraw.Draw(dice).DistinctBy(reward => reward.Type).Count()));
    }

    [Fact]
    public void Boxes_cost_ten_thirty_then_fifty_and_pay_what_they_show()
    {
        var driver = Customer.InLobby();
        // Four boxes cost 10 + 30 + 50 + 50 = 140, which leaves one star, so the last tap must
        // stay in the lobby.
        driver.Game.Player.StarBoxCount = 141;
        foreach (var (label, doubled) in new[] { ("131/30", false), ("101/50", true), ("51/50", false), ("1/50", true) })
        {
            driver.Tap(StarBoxButton).Tap("Button/Get_Btn").Run(1);
            var shown = Shown(driver, doubled ? 2 : 1);
            var gain = driver.Gain(() => (doubled ? driver.Watch("Button/AD_Btn") : driver).Tap("Button/Reward_Btn"));
            Assert.Equal(shown, gain.Split(", ").Order());
            Assert.Equal(label, driver.TextOf($"{StarBoxButton}/Label"));
        }

        driver.Tap(StarBoxButton).AssertOn<LobbyUI>();
    }

    [Fact]
    public void Leaving_before_the_rewards_appear_costs_and_pays_nothing()
    {
        var driver = Customer.InLobby();
        driver.Game.Player.StarBoxCount = 10;

        // The extra two seconds after leaving would expose a reward or charge that arrives late.
        Assert.Equal("", driver.Gain(() => driver.Tap(StarBoxButton).Click("Button/Get_Btn").Run(0.3f).Dismiss().Run(2)));
        Assert.Equal(10, driver.Game.Player.StarBoxCount);
    }

    [Fact]
    public void A_clear_opens_its_milestone_and_its_stars_open_the_box_on_the_result_popup()
    {
        var driver = Stage.OnStage.Start(Stage.OnStage.Easy with { StageNo = 1000 });
        driver.Game.Player.StarBoxCount = 9;
        driver.PlayOut().UntilPopup<ResultPopupUI>().Tap("Bottom/BtnStarCount").Tap("Button/Get_Btn").Dismiss();

        // The clear adds three stars: 9 + 3 - 10 = 2, with 30 as the next price.
        Assert.Equal("2/30", driver.TextOf("Bottom/BtnStarCount/Label"));
        Assert.Equal(MilestoneState.Takeable, driver.Game.Milestones.ListClearCheck[49]);
    }

    private static List<string> Shown(GameDriver driver, int factor)
    {
        var names = new Dictionary<string, string>
        {
            ["Gold"] = "coins",
            ["bottom_btn_01"] = "hammer",
            ["bottom_btn_02"] = "carpet",
            ["bottom_btn_03"] = "octopus",
        };
        // The first character of the label is a prefix and must go before int.Parse; the sorting
        // makes the result comparable with the sorted gain.
        return [.. driver.Find("Prizes").Children.Select(prize =>
            $"{names[prize.Get<Sprite>("Reward_Icon").Name]} {factor * int.Parse(prize.Get<Label>("Reward_Label").Text[1..])}").Order()];
    }
}
