/*
 * Runs the game's server client against a real HTTP server on loopback. A test sets the answers by
 * command name, sends a request through Complete and then checks the stored preferences, the
 * player's goods and the requests that the server received. A command without an answer gets a
 * server error, so follow-up requests may fail without affecting the test.
 */
using SkiaSharp;

namespace Ambrune.Tests.Services;

public sealed class RequestServerTests : IDisposable
{
    private const string Package = "\"packageName\":\"com.dravi.ambrune\"";

    /// <summary>
    /// Field initializers run before the constructor body, so the address is known when the
    /// settings are built.
    /// </summary>
    private readonly LoopbackServer server = new();
    private readonly GameDriver driver;

    public RequestServerTests() => driver = new GameDriver(new() { Settings = Shipped.Settings with { RequestServer = server.Address } });

    /// <summary>
    /// Both properties read through the driver on each use instead of keeping a reference.
    /// </summary>
    private GameManagerTool Client => driver.Game.RequestServer;

    private IPreferences Store => driver.World.Preferences;

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheConfigurationIsFetchedOnceADayAndLeadsToANameAndThenToRewards()
    {
        using var picture = new SKBitmap(42, 9);
        var image = Convert.ToBase64String(picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        server.Answers["config"] = $$"""{"result":0,"bannerUID":3,"androidUrl":"https://example.com","bannerImage":"{{image}}"}""";
        server.Answers["csNameCreate"] = """{"result":0,"csName":"Pip"}""";

        Complete(Client.SendRequestConfig);
        // The second call falls on the same day and must add no config request; after a day's
        // advance the third one does. Once the name is stored, config leads to csReward without
        // creating a name again.
        Complete(Client.SendRequestConfig);
        driver.Options.Clock.Advance(TimeSpan.FromDays(1));
        Complete(Client.SendRequestConfig);

        string config = $"POST /request/config {{{Package}}}", reward = $"POST /request/csReward {{{Package},\"csName\":\"Pip\"}}";
        Assert.Equal([config, $"POST /request/csNameCreate {{{Package}}}", reward, config, reward], server.Requests);
        Assert.Equal((42, "https://example.com", 3), (Client.Banner!.Width, Client.IngameBannerURL, Store.GetInt("bannerUID")));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{"result":1401}""")]
    [InlineData("""{"result":0,"bannerUID":3,"bannerImage":"not Base64!"}""")]
    [InlineData("""{"result":0,"bannerUID":3,"bannerImage":"AAAA"}""")]
    [InlineData(LoopbackServer.Broken)]
    [InlineData(LoopbackServer.Endless)]
    public void ABadAnswerChangesNothingAndTheNextRequestFollows(string answer)
    {
        // The answers range from text that is no JSON to valid Base64 that holds no picture. The
        // endless one has to be cut off without the time limit, because Complete does not move the
        // clock.
        server.Answers["config"] = answer;
        Complete(Client.SendRequestConfig);

        // The banner id must stay unset even where the answer held a valid one, so a bad picture
        // discards the whole answer.
        Assert.False(Store.HasKey("ConfigTime") || Store.HasKey("bannerUID") || Store.HasKey("CSName"));
        Assert.Contains("csNameCreate", server.Requests.Last());
    }

    [Fact]
    public void ASilentServerIsGivenUpWhileTheGameGoesOn()
    {
        server.Answers["csNameCreate"] = LoopbackServer.Silent;
        var ended = 0;
        Client.SendRequestCSName(() => ended++);
        // A request sent while another is pending is dropped with its callback, which is why the
        // count ends at 1.
        Client.SendRequestCSName(() => ended++);
        driver.Run(10);
        Assert.True(Client.IsBusy);

        Complete(() => driver.Options.Clock.Advance(ServerTransport.Patience));
        Assert.Equal((1, false), (ended, Store.HasKey("CSName")));
    }

    [Fact]
    public void RewardsApplyInOrderAndNeitherGoBelowZeroNorOverflow()
    {
        server.Answers["csReward"] = """
            {"result":0,"rewards":[
              {"type":"minuscoin","value":900}, {"type":"pony","value":1}, null, {"type":"coin","value":100},
              {"type":"minuscoin","value":30}, {"type":"boost2","value":2147483647}, {"type":"minusboost3","value":5},
              {"type":"minusboost4","value":-2147483648}, {"type":"timerh","value":900}, {"type":"minustimerh","value":270}]}
            """;
        // Coins are limited at every step: 500 - 900 stops at 0, then + 100 - 30 gives 70. The
        // unknown type and the null entry are skipped. Taking away -2147483648 adds to the stock
        // and stops at int.MaxValue, and the timer keeps 900 - 270 = 630, shown as "10".
        Complete(Client.SendRequestCSReward);

        var game = driver.Game;
        Assert.Equal([1, int.MaxValue, 0, int.MaxValue], Enumerable.Range(0, 4).Select(game.Player.GetItemNum));
        Assert.Equal((70, "10"), (game.Player.iCoin, game.AutoBoosters.GetSpecialAutoBlockTimeString(SpecialAutoBlockType.Timer_Block_H)));
        Assert.Equal(0, game.Popups.Count);
    }

    [Theory]
    [InlineData(0, "cs_complete")]
    [InlineData(2402, "no_message")]
    public void ThePlayerIsToldOfRewardsWhileTheOptionsAreOpen(int result, string message)
    {
        server.Answers["csReward"] = $$"""{"result":{{result}}}""";
        // The message depends on this popup being open; with it closed, the rewards above apply
        // without any popup.
        driver.Game.Popups.ShowOptionPopup();
        Complete(Client.SendRequestCSReward);

        Assert.Equal(LM.GetMsg(message), driver.TextOf("Center/Msg/Label"));
    }

    // Steps the world without moving its clock, so that a slow machine cannot run into the client's time limit.
    private void Complete(Action send)
    {
        // The request has to start before the loop, or the client would count as idle at once. One
        // wait also covers follow-up requests, and the one-minute limit turns a hang into a failed
        // assertion.
        send();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                driver.World.Step();
                return !Client.IsBusy;
            },
            TimeSpan.FromMinutes(1)));
    }
}
