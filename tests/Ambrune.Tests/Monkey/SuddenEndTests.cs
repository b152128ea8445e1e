/*
 * Checks that an exchange cut short neither loses its payment nor repeats it, mostly by restarting
 * the game and looking at what it kept.
 */
using Ambrune.Tests.Lobby;
using Ambrune.Tests.Stage;

namespace Ambrune.Tests.Monkey;

/// <summary>The game ends in the middle of an exchange that takes many frames.</summary>
public sealed class SuddenEndTests
{
    [Fact]
    public void ADoubledStarBoxIsPaidForAtOnceAndOnlyOnce()
    {
        var driver = Visit.Lobby();
        driver.Game.Player.StarBoxCount = 45;

        driver.Tap(Shopping.StarBoxButton).Tap("Button/Get_Btn").Run(1).Watch("Button/AD_Btn");

        // The ten stars are gone before the reward is claimed, and claiming it takes no more.
        Assert.Equal(35, driver.Game.Player.StarBoxCount);
        Assert.Equal(35, driver.Tap("Button/Reward_Btn").Game.Player.StarBoxCount);
    }

    [Fact]
    public void BoughtMovesAddUpAndAreStillThere()
    {
        var driver = new GameDriver();
        new Reward(TotalRewardType.MoveCount, 5).GrantTo(driver.Game);
        // A second grant before the restart must add to the first: 5 + 3, not 3 alone.
        new Reward(TotalRewardType.MoveCount, 3).GrantTo(driver.Game);

        Assert.Equal(8, driver.Restart().Game.Player.BonusMoveCount);
    }

    [Fact]
    public void ABonusAndAPushRewardThatWereNotTakenAreOfferedAgainAndPaidOnce()
    {
        var driver = new GameDriver().EnterLobby();
        driver.World.Post(() => driver.Game.Days.KeepPushReward("3000"));
        Assert.True(driver.Shows<AttendPopupUI>());

        driver = driver.Restart().EnterLobby().Dismiss().Dismiss();
        // The two dismissals take the bonus and the push reward: 3000 and another 50 to 100 coins
        // on top of 500.
        Assert.InRange(driver.Game.Player.iCoin, 3550, 3600);

        Assert.True(driver.Restart().EnterLobby().Shows<LobbyUI>());
    }
}
