/*
 * Plays through the lobby as a player would, with clicks, drags and the back key, and checks which
 * popup is on top, what the purse shows and what was opened outside the game. Visit.Lobby gives a
 * lobby that is ready for touches, and a new GameDriver is used where the first visit or the title
 * matters. The runs between clicks give popups time to open or close, and some tests shorten them
 * on purpose to hit a popup halfway.
 */
namespace Ambrune.Tests.Lobby;

public class LobbyTests
{
    private const string Options = "Top/AnchorObj/BtnOption", Purse = "Top/AnchorObj/Field_Gold/Label";

    [Fact]
    public void OnANewDayNothingAnswersBeforeTheAttendanceIsSettled()
    {
        var driver = new GameDriver();
        driver.World.LoadScene(SceneFlow.Lobby);
        // The touches come one frame after the scene loads. They would open the options, start a
        // stage and turn the page, and none of that may happen while the attendance is pending.
        driver.Step().Click(Options).Click(driver.Nodes()[0]).Drag(new Vector2(0, 300), new Vector2(-100, 0));

        Assert.Equal(("LobbyUI", false, 1), (driver.Top.Name, driver.Game.Scenes.bStartLoadGame, driver.Game.Scenes.miPageIndex));
    }

    [Fact]
    public void NoTouchReachesTheMapThroughAPopupAndTheBackKeyQuits()
    {
        var driver = Visit.Lobby().Back().Run(0.5f);
        // The click goes to a place on the screen and not to the node itself, so whatever lies on
        // top receives it, here the popup that the back key opened.
        driver.ClickAt(driver.Nodes()[0].ScreenPosition).Drag(new Vector2(0, 500), new Vector2(-100, 0));
        Assert.Equal((false, 1), (driver.Game.Scenes.bStartLoadGame, driver.Game.Scenes.miPageIndex));

        driver.Click(driver.Top.Descendants().Single(item => item.Name == "BtnYes")).Run(0.5f);
        Assert.True(driver.Host.HasQuit);
    }

    [Fact]
    public void TheAdvertButtonPaysAHundredCoinsAndGoesAway()
    {
        var driver = Visit.Lobby().Click("Bottom/AnchorObj/BtnAd").WatchAdvert();

        Assert.Equal("600", driver.TextOf(Purse));
        Assert.False(driver.Find("Bottom/AnchorObj/BtnAd").Active);
    }

    /// <summary>
    /// The reward falls due between 4.9 and 5.05 seconds. Closing before that leaves the purse at
    /// 500, and staying for 90 seconds still pays just once.
    /// </summary>
    [Theory]
    [InlineData(4.9f, "500")]
    [InlineData(5.05f, "600")]
    [InlineData(5.3f, "600")]
    [InlineData(6, "600")]
    [InlineData(90, "600")]
    public void TheClickThatClosesTheAdvertEndsTheAdvertOnly(float seconds, string coins)
    {
        var driver = Visit.Lobby().Click("Bottom/AnchorObj/BtnAd");
        // The position is taken while the advert is open, because the second click must land there
        // after the button has gone.
        var close = driver.Find(Shopping.AdvertClose).ScreenPosition;

        // A player in a hurry clicks twice, and the second click lands where the first did.
        driver.Run(seconds).ClickAt(close).ClickAt(close).Run(1);
        Assert.Equal(("LobbyUI", false, coins), (driver.Top.Name, driver.Game.Flow.IsOptionPopupOpen, driver.TextOf(Purse)));
        Assert.Null(driver.World.Find("HouseAdvert"));

        // The close button lay over the options gear.
        Assert.True(driver.ClickAt(close).Run(1.1f).Game.Flow.IsOptionPopupOpen);
    }

    /// <summary>
    /// A second click up to half a second after the first still counts as part of the double click
    /// and is swallowed, while at 0.55 seconds it is a click of its own and reaches the gear. The
    /// coins are 600 in each case, since the advert ran for 6 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.33f, false)]
    [InlineData(0.45f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0.55f, true)]
    public void AClickThatEndsADoubleClickOnTheAdvertsCloseOpensNothing(float gap, bool opensOptions)
    {
        var driver = Visit.Lobby().Click("Bottom/AnchorObj/BtnAd").Run(6);
        var close = driver.Find(Shopping.AdvertClose).ScreenPosition;

        // The close button lies over the options gear.
        driver.DoubleClickAt(close, gap).Run(1.1f);
        Assert.Equal((opensOptions, 600), (driver.Game.Flow.IsOptionPopupOpen, driver.Game.Player.iCoin));
    }

    /// <summary>
    /// A refusal (false) and a choice not yet made (null) need different texts, as only the first
    /// can be changed in the options.
    /// </summary>
    [Theory]
    [InlineData(false, "Adverts are off.\nTo turn them on, open the options on the map and choose “Advert choices”.")]
    [InlineData(null, "No advert is ready yet.\nPlease try again in a moment.")]
    public void WithoutAnAdvertTheButtonSaysWhy(bool? agrees, string expected)
    {
        var driver = Visit.Lobby(options: new() { AgreesToAdverts = agrees }).Click("Bottom/AnchorObj/BtnAd").Run(0.5f);

        Assert.Equal(expected, driver.TextOf("Center/Msg/Label"));
    }

    [Fact]
    public void AdvertsTurnedOnWhereTheRefusalSaysPlayAtOnce()
    {
        var driver = Visit.Lobby(options: new() { AgreesToAdverts = false }).Click("Bottom/AnchorObj/BtnAd").Run(0.5f);
        driver.Click("Bottom/BtnOK").Run(0.5f).Click(Options).Run(1.1f).Click("PrivacyOptions").Run(0.5f);
        // Agreeing in the form must take effect in the running game: the same button that showed
        // the refusal plays an advert next, without a restart.
        driver.Click("ConsentForm/Bottom/BtnYes").Run(0.5f).Click("Button/BtnClose").Run(1);
        driver.Click("Bottom/AnchorObj/BtnAd").WatchAdvert();

        Assert.Equal("600", driver.TextOf(Purse));
    }

    [Fact]
    public void ANoticeLeavesTheDimmerOnlyToAPopupBeneathIt()
    {
        var driver = Visit.Lobby();
        var dimmer = driver.Game.Roots.mImgPopupFade;

        // With no data folder a load brings two notices, one over the other.
        driver.Game.GameServices.Saves.TryPlatformLoad();
        Assert.Equal("LobbyUI", driver.Run(1).Back().Run(1).Back().Run(1).Top.Name);
        // Each Back closes one notice. With both gone nothing is left that needs the dimmer, so it
        // must be off.
        Assert.False(dimmer.Active);

        driver.Click(Options).Run(1.1f).Game.GameServices.Saves.TryPlatformLoad();
        driver.Run(1).Back().Run(1).Back().Run(1);
        // The same two notices now lie over the options. Closing them must leave the dimmer on,
        // because the options still use it, and it takes a third Back to close those.
        Assert.Equal((true, true), (dimmer.Active, driver.Game.Flow.IsOptionPopupOpen));
        Assert.False(driver.Back().Game.Flow.IsOptionPopupOpen);
    }

    [Fact]
    public void TheSoundSwitchesAreKeptAndClosingTwiceClosesOnce()
    {
        // The music is switched once and ends up muted; the effects are switched twice and end up
        // as they were.
        var driver = Visit.Lobby().Click(Options).Run(1.1f).Click("BGMIcon").Click("EffectWaveIcon").Click("EffectWaveIcon");
        Assert.Equal("icon_music_push", driver.Find("BGMIcon").Get<Sprite>().Name);
        Assert.Equal("icon_effect_normal", driver.Find("EffectWaveIcon").Get<Sprite>().Name);

        // Back arrives while the options are still closing and must not bring up the question
        // whether to quit. On the next line it comes three frames after opening and must still
        // close them.
        Assert.Equal("LobbyUI", driver.Click("Button/BtnClose").Back().Run(1).Top.Name);
        Assert.Equal("LobbyUI", driver.Click(Options).Step(3).Back().Run(1).Top.Name);
        var sound = driver.Restart().Game.Sound;
        Assert.Equal((true, false), (sound.bgmMute, sound.bEffectWaveMute));
    }

    /// <summary>
    /// A shipped page is opened in the player's language where there is one, so "ko" turns
    /// policy.en.html into policy.ko.html. The address "../Pages/policy.en.html" is refused
    /// although the page it leads to exists, because only a plain page name or a web address
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("en", "policy.en.html", "/Pages/policy.en.html")]
    [InlineData("ko", "policy.en.html", "/Pages/policy.ko.html")]
    [InlineData("de", "https://example.org/policy", "https://example.org/policy")]
    [InlineData("en", "", null)]
    [InlineData("en", "missing.html", null)]
    [InlineData("en", "../Pages/policy.en.html", null)]
    [InlineData("en", "file:///bin/sh", null)]
    [InlineData("en", "javascript:alert(1)", null)]
    public void OnlyWebAddressesAndShippedPagesHaveAButton(string locale, string address, string? opened)
    {
        var pages = Shipped.Settings.Pages with { Policy = Shipped.Settings.Pages.Policy with { Address = address } };
        var options = new DriverOptions { Locale = locale, Settings = Shipped.Settings with { Pages = pages } };
        var driver = Visit.Lobby(options: options).Click(Options).Run(1.1f);

        Assert.Equal(opened is not null, driver.Find("PrivacyPolicy").Active);
        if (opened is not null)
            Assert.EndsWith(opened, Assert.Single(driver.Click("PrivacyPolicy").Host.Opened).AbsoluteUri);

        // Empty preferences make the title ask for the terms again. Both links there depend on the
        // same policy address as the button in the options.
        var terms = new GameDriver(options with { Scene = SceneFlow.Title, Preferences = new MemoryPreferences() }).Run(3).Click("Bottom/Btn_Start");
        Assert.All(["CheckMobileServiceLink", "CheckPrivacyLink"], link => Assert.Equal(opened is not null, terms.Find("Button/" + link).Active));
    }

    [Fact]
    public void APageThatTheSystemCannotShowSaysSoOverTheTermsAndTheOptions()
    {
        const string NoViewer = "The page could not be opened.\nPlease check that a web browser is installed.";
        var terms = new GameDriver(new() { Scene = SceneFlow.Title, Preferences = new MemoryPreferences() });
        terms.Host.HasViewer = false;
        terms.Run(3).Click("Bottom/Btn_Start").Run(0.5f).Click("Button/CheckPrivacyLink").Run(0.5f);
        Assert.Equal(NoViewer, terms.TextOf("Center/Msg/Label"));
        Assert.NotNull(terms.Click("Bottom/BtnOK").Run(0.5f).Top.TryGet<TOSPopupUI>());

        var lobby = Visit.Lobby().Click(Options).Run(1.1f).Click("PrivacyPolicy").Run(0.5f);
        // While a viewer exists the click opens the page and leaves the options on top, with no
        // notice. Once the viewer is gone the same click must bring the notice.
        Assert.True(lobby.Top.TryGet<OptionPopupUI>() is not null && lobby.Host.Opened.Count == 1);
        lobby.Host.HasViewer = false;
        Assert.Equal(NoViewer, lobby.Click("PrivacyPolicy").Run(0.5f).TextOf("Center/Msg/Label"));
    }

    [Theory]
    [InlineData("BtnRanking", "Leaderboard/Center/List/Empty", "This edition has no online service, so no scores are sent.")]
    [InlineData("BtnAchieve", "Achievements/Center/List/Empty", "This edition has no online service, so no achievements are recorded.")]
    public void TheLeaderboardAndAchievementsSayThatThisEditionReportsToNoService(string button, string text, string expected)
    {
        // Twenty cleared stages would give a leaderboard something to show, and the list must
        // still hold just this explanation.
        var driver = Visit.Lobby(cleared: 20).Click($"Top/AnchorObj/{button}").Run(0.5f);

        Assert.Equal(expected, driver.TextOf(text));
    }
}
