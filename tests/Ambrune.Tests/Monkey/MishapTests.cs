using Ambrune.Tests.Lobby;
using Ambrune.Tests.Stage;

namespace Ambrune.Tests.Monkey;

/// <summary>Two things at the same moment, as the monkey has found them.</summary>
public sealed class MishapTests
{
    [Fact]
    public void APopupOpenedWhileAStageLoadsGoesWithTheLobby()
    {
        var driver = Visit.Lobby(cleared: 8);
        driver.Game.Scenes.mbLoadLobbyComplete = true;

        driver.Click(driver.Nodes()[8]).Back();
        Assert.True(driver.Shows<ExitPopupUI>());
        driver.UntilPlayable();

        Assert.Empty(driver.Game.Roots.mPopupRoot.Children);
    }

    [Fact]
    public void AVerdictThatIsDueWaitsUntilThePauseIsOver()
    {
        var driver = OnStage.Load(new SampleStage { Rows = ["RG", "BY"] });
        driver.RunUntil(() => driver.Game.mFieldUI!.AcceptsInput);

        driver.World.Pause(true);

        Assert.True(driver.Run(1).Shows<PausePopupUI>());
        Assert.True(driver.Back().Run(1).Shows<DeadEndPopupUI>());
        Assert.Equal(2, driver.Game.Popups.Count);
    }
}
