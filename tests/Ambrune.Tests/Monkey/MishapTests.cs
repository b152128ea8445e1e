/*
 * Checks which popup comes first when two events compete, and that the other is neither lost nor
 * left behind. Each test brings the events about close together, partly by calling the game
 * directly, then closes what is in front and looks at what follows.
 */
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

        // The ninth node starts loading a stage, and Back opens the exit question before the lobby
        // is gone.
        driver.Click(driver.Nodes()[8]).Back();
        Assert.True(driver.Shows<ExitPopupUI>());
        driver.UntilPlayable();

        Assert.Empty(driver.Game.Roots.mPopupRoot.Children);
    }

    [Fact]
    public void AVerdictThatIsDueWaitsUntilThePauseIsOver()
    {
        var driver = OnStage.Load(new SampleStage { Rows = ["RG", "BY"] });
        // This small board has no move, so its dead end is due once input is accepted, and the
        // pause comes in just then.
        driver.RunUntil(() => driver.Game.mFieldUI!.AcceptsInput);

        driver.World.Pause(true);

        Assert.True(driver.Run(1).Shows<PausePopupUI>());
        Assert.True(driver.Back().Run(1).Shows<DeadEndPopupUI>());
        Assert.Equal(2, driver.Game.Popups.Count);
    }

    [Fact]
    public void TheLobbysGreetingsWaitForTheExitQuestion()
    {
        var driver = new GameDriver();
        // Kept before the lobby starts, so that two greetings are due: the attendance bonus, then
        // this reward.
        driver.Game.Days.KeepPushReward("300");
        driver.World.LoadScene(SceneFlow.Lobby);

        driver.Step(5).Game.Popups.OfferToQuit();
        Assert.True(driver.Run(1).Shows<ExitPopupUI>());
        Assert.True(driver.Dismiss().Shows<AttendPopupUI>());

        driver.Back().RunUntil(() => driver.Game.Popups.mbEnableBackKey).Game.Popups.OfferToQuit();
        Assert.True(driver.Run(1).Shows<ExitPopupUI>());
        Assert.True(driver.Dismiss().Shows<PushRewardPopup>());
    }

    [Fact]
    public void ANoticeThatComesAndGoesLeavesTheGreetingsInTheirOrder()
    {
        var driver = new GameDriver();
        driver.Game.Days.KeepPushReward("300");
        driver.World.LoadScene(SceneFlow.Lobby);

        driver.Step(5).Game.Popups.ShowMsgPopup(MsgPopupType.OK, "Saved");
        Assert.True(driver.Click("Bottom/BtnOK").Run(1).Shows<AttendPopupUI>());
        Assert.True(driver.Dismiss().Shows<PushRewardPopup>());
    }

    [Fact]
    public void NothingComesBetweenAnAdvertAndItsReward()
    {
        var driver = Visit.Lobby().Tap(Shopping.CoinGaugeButton).Tap("Bottom/BtnOK").Run(HouseAdvertScreen.Seconds);
        driver.Click(Shopping.AdvertClose);

        driver.RunUntil(() => driver.Game.Front() is not HouseAdvertScreen);

        // Checked as soon as the advert is no longer in front, with no further run that could hide
        // a gap.
        Assert.True(driver.Shows<PurchaseResultPopupUI>());
    }

    [Fact]
    public void TheShopKeepsItsDimmerWhenTheGiftBoxCloses()
    {
        var driver = Visit.Lobby().Tap(Shopping.ShopButton).Watch("CoinShop/Gift/Gift_Btn_On").Tap("Button/BtnClose");

        // The dimmer is shared by the popups, so closing the upper one must leave it on for the
        // shop beneath.
        Assert.True(driver.Shows<ShopPopupUI>() && driver.Game.Roots.mImgPopupFade.Active);
    }
}
