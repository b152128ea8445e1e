/*
 * Tests how coins sent as JSON files in a folder reach the player exactly once. A test drops files
 * into a temporary folder, lets the fake clock and the frames run until InboxPushMessaging has
 * looked at them, and reads the result from Days, the log lines and the files left behind. A file
 * that was taken is deleted and a refused one is renamed with ".rejected". The coins themselves
 * are paid in the lobby, when the reward popup is dismissed.
 */
using System.Globalization;
using Ambrune.Tests.Frame;
using Ambrune.Tests.Rewards;
using Ambrune.Tests.Stage;
using Microsoft.Extensions.Time.Testing;

namespace Ambrune.Tests.Lobby;

public sealed class InboxTests : IDisposable
{
    private readonly TempFolder inbox = new();

    public void Dispose() => inbox.Dispose();

    [Fact]
    public void EachFileIsDeliveredOnceAndTheirCoinsAddUpBeforeTheLobby()
    {
        var driver = Title(inbox.Path);
        Drop("a.json", """{ "from": "Ann", "data": { "gold": "300" } }""");
        Assert.Equal("300", driver.Run(1.1f).Game.Days.PushRewardDic["gold"]);

        Drop("b.json", """{ "from": "Bo", "data": { "gold": 50 } }""");
        Drop("c.json", """{ "from": "Cy", "data": { "news": "none" } }""");
        // The 300 from the string and the 50 from the number add up to one entry. The file c.json
        // is logged like the others, but its key "news" does not enter the dictionary.
        Assert.Equal(new("gold", "350"), Assert.Single(driver.Run(3).Game.Days.PushRewardDic));
        Assert.Equal(["Ann", "Bo", "Cy"], driver.Host.Lines.Select(line => line.Replace("Received a new message from: ", "")));
        Assert.Empty(Directory.GetFiles(inbox.Path));

        driver.EnterLobby().Dismiss();
        Assert.Equal("350", driver.TextOf("Center/Reward/Label"));
        Assert.Equal("coins 350", driver.Gain(() => driver.Dismiss()));
        // After the restart the lobby comes up with no reward popup over it, so the 350 coins are
        // not offered a second time.
        Assert.True(driver.Restart().Run(1.1f).EnterLobby().Shows<LobbyUI>());
    }

    [Theory]
    [InlineData(1, false)] // the frame that hears of it dies before its save
    [InlineData(1, true)] // it is saved, and the file is still there
    [InlineData(2, false)] // the file is gone, and the save that says so is lost
    [InlineData(2, true)]
    public void AKillAfterTheInboxIsReadNeitherLosesNorRepeatsTheCoins(int frames, bool lastFrameSaved)
    {
        var save = new DyingSave(inbox.Below("save.db"));
        var options = new DriverOptions { Preferences = save, DataFolder = inbox.Path, Scene = SceneFlow.Title };
        var killed = new GameDriver(options).Run(1).EnterLobby().Dismiss();
        // The drop has to wait until the first game has started, since WriteAllText creates no
        // folders and the subfolder "inbox" is made by that start.
        Drop("inbox/gift.json", """{ "data": { "gold": "300" } }""");

        // The first look finds the file, the second takes it; the game hears of it in the next frame.
        options.Clock.Advance(InboxPushMessaging.Interval * 2);
        killed.Step(frames - 1);
        // Set just before the last step, so that the frames before it are saved normally and only
        // this last save can be lost.
        save.DiesBeforeNextCommit = !lastFrameSaved;
        killed.Step();
        save.Kill();

        var clock = new FakeTimeProvider(options.Clock.GetUtcNow());
        using var again = new SqlitePreferences(inbox.Below("save.db"));
        var driver = new GameDriver(options with { Preferences = again, Clock = clock }).Run(1.1f).EnterLobby();
        // The second game opens the same save file and the same inbox. Whichever of the two still
        // holds the gift, 300 coins must come out once, and the restart below must bring nothing
        // more.
        Assert.Equal("coins 300", driver.Gain(() => driver.Dismiss()));
        Assert.Empty(Directory.GetFiles(inbox.Below("inbox")));
        Assert.True(driver.Restart().Run(1.1f).EnterLobby().Shows<LobbyUI>());
    }

    /// <summary>
    /// The last case is valid JSON that pays 300, and spaces after it are allowed, so its size
    /// alone gets it refused. Two "gold" keys in one object are refused instead of letting one of
    /// them win.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("\uFEFF", 0)]
    [InlineData("""{ "data": """, 0)]
    [InlineData("""[300]""", 0)]
    [InlineData("""{ "gold": "300" }""", 0)]
    [InlineData("""{ "data": { "gold": "1", "gold": "2" } }""", 0)]
    [InlineData("""{ "data": { "gold": "300" } }""", InboxPushMessaging.LargestBytes)]
    public void AMalformedOrOversizedFileIsSetAside(string text, int padding)
    {
        Drop("bad.json", text + new string(' ', padding));
        var driver = Title(inbox.Path).Run(3);

        Assert.Empty(driver.Game.Days.PushRewardDic);
        Assert.Contains("bad.json", Assert.Single(driver.Host.Lines));
        Assert.Equal([inbox.Below("bad.json.rejected")], Directory.GetFiles(inbox.Path));
    }

    /// <summary>
    /// The second value is the gold as the log must quote it, or null where the file is accepted.
    /// Only plain digits up to 2147483647 pass, so 300.0 and 3e2 are refused although they equal
    /// 300, and a JSON null is quoted as empty.
    /// </summary>
    [Theory]
    [InlineData("\"300\"", null)]
    [InlineData("300", null)]
    [InlineData("\"0\"", null)]
    [InlineData("\"99999999999\"", "99999999999")]
    [InlineData("\"2147483648\"", "2147483648")]
    [InlineData("\"-300\"", "-300")]
    [InlineData("\"300.0\"", "300.0")]
    [InlineData("300.0", "300.0")]
    [InlineData("3e2", "3e2")]
    [InlineData("\" 300\"", " 300")]
    [InlineData("\"+300\"", "+300")]
    [InlineData("\"abc\"", "abc")]
    [InlineData("\"\"", "")]
    [InlineData("null", "")]
    [InlineData("\"300\"", null, "\uFEFF")] // the byte-order mark that some editors write first
    [InlineData("\"abc\"", "abc", "\uFEFF")]
    public void AFileWhoseGoldIsNoWholeNumberIsSetAsideAndPaysNothing(string gold, string? named, string lead = "")
    {
        Drop("gift.json", lead + $$"""{ "from": "Ann", "data": { "gold": {{gold}} } }""");
        var driver = Title(inbox.Path).Run(3);

        var coins = named is null ? int.Parse(gold.Trim('"'), CultureInfo.InvariantCulture) : 0;
        Assert.Equal(coins, driver.Game.Days.PushRewardCoins);
        Assert.Equal(named is null ? "Received a new message from: Ann"
            : $"The push message gift.json carries gold \"{named}\", which is no whole number from 0 to 2147483647, and was set aside.",
            Assert.Single(driver.Host.Lines));
        Assert.Equal(named is null ? [] : [inbox.Below("gift.json.rejected")], Directory.GetFiles(inbox.Path));

        driver.EnterLobby().Dismiss();
        // A gold of 0 is accepted and its file deleted, yet it pays nothing, so the gain is empty
        // as it is for a refused file.
        Assert.Equal(coins > 0 ? $"coins {coins}" : "", driver.Gain(() => driver.Dismiss()));
    }

    [Fact]
    public void AFileThatIsStillGrowingIsLeftAlone()
    {
        var driver = Title(inbox.Path);
        // After each of the first two pieces the file is broken JSON. A look falls due each time,
        // and because the file has changed since the look before, it must be neither read nor
        // rejected yet.
        foreach (var piece in (string[])["""{ "data": """, """{ "gold": """, "7 } }"])
        {
            File.AppendAllText(inbox.Below("slow.json"), piece);
            driver.Options.Clock.Advance(InboxPushMessaging.Interval);
        }

        Assert.Equal("7", driver.Run(1).Game.Days.PushRewardDic["gold"]);
    }

    [Fact]
    public void WithoutAnInboxTheGameGoesOn()
    {
        // The inbox path names an existing file, so no folder can be opened or created there. The
        // title must still come up, with one line in the log.
        Drop("file", "");
        var driver = Title(inbox.Below("file")).Run(1);

        Assert.Equal("TitleUI", driver.Top.Name);
        Assert.StartsWith("Push messages are not available", Assert.Single(driver.Host.Lines));
    }

    private static GameDriver Title(string inbox)
    {
        var options = new DriverOptions { Scene = SceneFlow.Title };
        // The inbox gets the same clock as the driver, so advancing driver.Options.Clock also
        // brings on its next look.
        return new GameDriver(options with { Providers = local => local with { Push = new InboxPushMessaging(inbox, options.Clock) } }).Step();
    }

    private void Drop(string name, string text) => File.WriteAllText(inbox.Below(name), text);
}
