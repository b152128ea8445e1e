/*
 * Drives the game from the logo and title scenes through the terms popup to stage one, the lobby
 * and the advert options. The tests click objects found by their path and run simulated seconds,
 * then read scene names, preferences and player state. Most begin with Title, which runs three
 * seconds so that Start is clicked on a title that already answers it.
 */
namespace Ambrune.Tests.Lobby;

public class TitleTests
{
    private const string Start = "Bottom/Btn_Start";

    /// <summary>
    /// The scene is overwritten even in options the caller passes, so a test can choose the other
    /// settings but still begins on the title.
    /// </summary>
    private static GameDriver Title(DriverOptions? options = null) =>
        new GameDriver((options ?? new DriverOptions()) with { Scene = SceneFlow.Title }).Run(3);

    [Fact]
    public void TheLogoGivesWayToTheTitleWhoseStartWaitsForTheTables()
    {
        var driver = new GameDriver(new DriverOptions { Scene = SceneFlow.Logo });
        Assert.Equal(SceneFlow.Logo, driver.Run(1.9f).World.SceneName);
        Assert.Equal("TitleUI", driver.Run(0.2f).Top.Name);
        Assert.Equal(new(-286, 155), driver.Run(2).Find("Deco/ch04").Position);
        Assert.Equal(1, driver.Find("Logo").Alpha);

        // Two steps are too few for the tables to load, so this click must be dropped without
        // counting a login. The same click a second later opens the terms.
        var hasty = new GameDriver(new DriverOptions { Scene = SceneFlow.Title }).Step(2).Click(Start);
        Assert.False(hasty.Game.Tables.CompliteLoad);
        Assert.False(hasty.Game.Prefs.HasKey("LoginCount"));
        Assert.Equal("TOSPopup", hasty.Run(1).Click(Start).Top.Name);
    }

    [Fact]
    public void ANewPlayerAcceptsTheTermsAndGoesToStageOneAndLaterToTheLobby()
    {
        // Back must not dismiss the terms: a second later the popup is still on top of the title.
        var driver = Title().Click(Start).Run(5).Back().Run(1);
        Assert.Equal((SceneFlow.Title, "TOSPopup"), (driver.World.SceneName, driver.Top.Name));

        driver.Click("Button/CheckMobileService").Click("Button/CheckPrivacy").Click("Button/BtnAccept");
        driver.RunUntil(() => driver.Game.Scenes.IsStageReady);
        Assert.Equal(1, driver.Game.Counters.miStageNo);
        // The default of -1 tells a stored 0, the unticked advert line, from a key that was never
        // written.
        Assert.Equal(0, driver.Game.Prefs.GetInt("TOS_AD_CHECK", -1));

        // With one stage cleared and the terms accepted, the restarted game goes from Start to the
        // lobby instead of stage one, and the login count reaches 2.
        driver.Game.Player.iClearLevel = 1;
        var again = driver.Restart().Run(3).Click(Start);
        Assert.Equal("TitleUI", again.Top.Name);
        again.RunUntil(() => again.World.SceneName == SceneFlow.Lobby);
        Assert.Equal(2, again.Game.Prefs.GetInt("LoginCount", 0));
    }

    [Theory]
    [InlineData(true, "", "Adverts are on.")]
    [InlineData(false, "AD", "Adverts are off.")]
    public void TheTermsAdvertLineIsKeptButTheOptionsSayWhatTheConsentFormDecided(bool agrees, string advertLine, string answer)
    {
        var driver = Title(new DriverOptions { AgreesToAdverts = agrees }).Click(Start);
        // An empty advert line leaves a trailing space in the string. Dropping empty pieces keeps
        // that from becoming a click on a box without a name.
        foreach (var box in $"MobileService Privacy {advertLine}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
            driver.Click("Button/Check" + box);
        driver.Click("Button/BtnAccept").Run(1);
        Assert.Equal(advertLine == "AD" ? 1 : 0, driver.Game.Prefs.GetInt("TOS_AD_CHECK", -1));

        driver.Game.Days.AttendTime = driver.World.Now;
        driver.World.LoadScene(SceneFlow.Lobby);
        driver.Run(1).Click("Top/AnchorObj/BtnOption").Run(1.1f).Click("PrivacyOptions");
        Assert.Equal((answer, !agrees), (driver.TextOf("ConsentForm/Center/Answer"), driver.Game.Adverts.ADBlockCheck()));
    }

    [Theory]
    [InlineData("AD", "AD", false)]
    [InlineData("Privacy AD", "Privacy AD", false)]
    [InlineData("MobileService Privacy", "MobileService Privacy", true)]
    [InlineData("MobileService Privacy All", "MobileService Privacy AD All", true)]
    [InlineData("MobileService Privacy AD All", "", false)]
    [InlineData("All MobileService", "Privacy AD", false)]
    public void TheTermsNeedBothRequiredBoxes(string clicks, string ticked, bool canAccept)
    {
        // Clicks toggle, so their order matters. All ticks everything while a box is still open,
        // but clears all four once the other three are ticked, and unticking one box also unticks
        // All.
        var driver = Title().Click(Start);
        foreach (var box in clicks.Split(' '))
            driver.Click("Button/Check" + box);

        string[] boxes = ["MobileService", "Privacy", "AD", "All"];
        Assert.Equal(ticked, string.Join(' ', boxes.Where(box => driver.Find($"Button/Check{box}/CheckMark").Active)));
        driver.ClickAt(driver.Find("Button/BtnAccept").ScreenPosition);
        Assert.Equal(canAccept, driver.Game.Player.HasAcceptedTerms);
    }
}
