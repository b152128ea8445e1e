/*
 * Checks when an advert may load, when it pays and what is left in its state afterwards. Callbacks
 * passed to ShowRewardAD add to the rewards field, while coins depend on the flags set on the
 * advert manager before the call. Some tests play the built-in house advert on screen. Others swap
 * in Network and Refusing, whose callbacks run at once, to force errors that the local services do
 * not show here.
 */
namespace Ambrune.Tests.Services;

public sealed class AdvertTests
{
    /// <summary>
    /// A title scene whose factory returns nothing, so the consent test runs without the usual
    /// title content.
    /// </summary>
    private static readonly Catalog BareTitle = GameSetup.Catalog.WithScene(SceneFlow.Title, () => []);

    /// <summary>
    /// xUnit creates a new instance for each test case, so this count starts at zero every time.
    /// </summary>
    private int rewards;

    [Theory]
    [InlineData(SceneType.Lobby, true, false, 600)]
    [InlineData(SceneType.Lobby, false, true, 600)]
    [InlineData(SceneType.Lobby, false, false, 500)]
    [InlineData(SceneType.Title, true, false, 500)]
    public void AWatchedAdvertCallsBackOnceAndPaysWhereCoinsAreDue(SceneType scene, bool forCoins, bool fromResult, int coins)
    {
        // The balance starts at 500 and gains 100 if either flag is set, but in the lobby only:
        // the last row sets a flag on the title and stays at 500.
        var driver = Start(scene: scene);
        var adverts = driver.Game.Adverts;
        (adverts.isGoldRewardAD, adverts.IsShowRewardInStage) = (forCoins, fromResult);
        adverts.ShowRewardAD(() => rewards++);

        // Its time is up, but the reward waits for the player to close it.
        driver.Run(HouseAdvertScreen.Seconds + 5);
        Assert.Equal((0, true, 500), (rewards, adverts.IsPlayingAD, driver.Game.Player.iCoin));
        // The second Back comes right after the advert has been closed and must not trigger a
        // second reward.
        driver.Back().Back().Run(1);
        Assert.Equal((1, coins, !fromResult), (rewards, driver.Game.Player.iCoin, adverts.IsShowRewardInCashShop));
        Assert.Equal((false, true, 1), (adverts.IsPlayingAD, adverts.IsLoadedRewardAD(), driver.Game.Player.UserActionCount["TakeAds"]));
    }

    [Fact]
    public void AnAdvertClosedEarlyEarnsNothingNowOrLater()
    {
        var driver = Start();
        var adverts = driver.Game.Adverts;
        adverts.isGoldRewardAD = adverts.IsShowRewardInStage = true;
        adverts.ShowRewardAD(() => rewards++);
        driver.Run(2).Click("HouseAdvert/Top/BtnClose").Run(0.1f);
        Assert.Equal((false, true), (adverts.IsPlayingAD, adverts.IsLoadedRewardAD()));

        // This callback adds 10 instead of 1, so the total tells which one ran: 10 means the
        // second alone, 11 would mean that the abandoned advert paid too.
        adverts.ShowRewardAD(() => rewards += 10);
        driver.Run(HouseAdvertScreen.Seconds).Click("HouseAdvert/Top/BtnClose").Run(0.5f);
        // The coins stay at 500 because the flags set for the abandoned advert do not carry over
        // to the next one.
        Assert.Equal((10, 500), (rewards, driver.Game.Player.iCoin));
    }

    [Fact]
    public void ARefusalIsKeptAndLoadsNothingUntilThePlayerChangesIt()
    {
        var driver = new GameDriver(new() { AgreesToAdverts = null, Catalog = BareTitle, Scene = SceneFlow.Title });
        // Back must not dismiss the form, since the click on its No button still has to find it.
        // Restart returns the driver to go on with.
        driver = driver.Run(1).Back().Click("ConsentForm/Bottom/BtnNo").Restart().Run(1);
        var adverts = driver.Game.Adverts;
        Assert.Null(driver.World.Find("ConsentForm"));
        // ADBlockCheck answers true when adverts are blocked, here because of the stored refusal.
        Assert.True(adverts.ADBlockCheck());
        Assert.False(driver.Run(1).Game.Adverts.IsLoadedRewardAD());

        adverts.ShowPrivacyOptions();
        driver.Click("ConsentForm/Bottom/BtnYes").Run(0.1f);
        Assert.False(adverts.ADBlockCheck());

        adverts.ShowPrivacyOptions();
        driver.Click("ConsentForm/Bottom/BtnNo").Run(0.1f);
        adverts.isGoldRewardAD = true;
        adverts.ShowRewardAD(() => rewards++);
        // A blocked request also clears the coin flag, so it cannot pay out on a later advert.
        Assert.Equal((false, false), (adverts.IsPlayingAD, adverts.isGoldRewardAD));
    }

    [Theory]
    [InlineData("no information", null, 1)]
    [InlineData(null, "no form", 1)]
    [InlineData(null, null, 0)]
    public void AConsentErrorIsLoggedAndDoesNotKeepAdvertsAway(string? updateError, string? formError, int loads)
    {
        var network = new Network();
        var driver = Start(local => local with { Adverts = network, Consent = new Refusing(updateError, formError) });

        // Refusing reports that adverts may not be requested, so no error means no load. An error
        // in either step leads to one load all the same.
        Assert.Equal(loads, network.Loads);
        Assert.Equal(new[] { updateError, formError }.OfType<string>(), driver.Host.Lines);
    }

    [Fact]
    public void ANetworksRevenueIsReportedAndItsFailureToOpenLoadsAnother()
    {
        var network = new Network();
        var driver = Start(local => local with { Adverts = network });
        var adverts = driver.Game.Adverts;
        adverts.isGoldRewardAD = true;
        adverts.ShowRewardAD(() => rewards++);
        driver.Run(0.1f);

        // Two loads: one at the start and one to replace the advert that failed to open. The
        // failure pays nothing and clears the coin flag.
        Assert.Equal((0, 2, false, false), (rewards, network.Loads, adverts.IsPlayingAD, adverts.isGoldRewardAD));
        // The network reports revenue in millionths, so 1,500,000 arrives as 1.5.
        Assert.Equal([("advert_sdk", 1.5, "EUR", "net")], ((LocalAttribution)driver.Game.Providers.Attribution).Events);

        network.IsReachable = false;
        Assert.Equal((true, 2), (adverts.ADBlockCheck(), network.Loads));
    }

    private static GameDriver Start(Func<Providers, Providers>? providers = null, SceneType scene = SceneType.Lobby)
    {
        var driver = new GameDriver(new() { Providers = providers ?? (local => local) });
        // For any other scene the driver stays where it starts.
        if (scene == SceneType.Lobby)
            driver.Game.Scenes.InitLobby();

        return driver;
    }

    private sealed class Refusing(string? updateError, string? formError) : IConsentService
    {
        public ConsentStatus Status => ConsentStatus.Obtained;

        public bool CanRequestAds => false;

        public void Update(Action<string?> done) => done(updateError);

        public void ShowFormIfRequired(Action<string?> done) => done(formError);

        public void ShowPrivacyOptions(Action<string?> done) => done(null);
    }

    private sealed class Network : IAdvertService
    {
        public int Loads { get; private set; }

        public bool IsReachable { get; set; } = true;

        public void Initialize() { }

        public void SetVolume(float volume) { }

        public void Load(string unit, Action<IRewardedAdvert> loaded, Action<string> failed)
        {
            Loads++;
            loaded(new PaysButFails());
        }
    }

    private sealed class PaysButFails : IRewardedAdvert
    {
        public event Action<long, string>? Paid;

        /// <summary>
        /// The empty accessors accept a handler and drop it, as this advert never raises the event.
        /// </summary>
        public event Action<string>? Noted { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public event Action<string>? FailedToOpen;

        public bool CanShow => true;

        public string SourceName => "net";

        public void Show(Action earned)
        {
            // Payment is raised before the failure, so the revenue must be recorded even for an
            // advert that never opens. The earned callback is not called.
            Paid?.Invoke(1_500_000, "EUR");
            FailedToOpen?.Invoke("no screen");
        }
    }
}
