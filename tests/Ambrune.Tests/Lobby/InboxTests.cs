using Ambrune.Tests.Frame;

namespace Ambrune.Tests.Lobby;

public sealed class InboxTests : IDisposable
{
    readonly TempFolder _inbox = new();

    public void Dispose() => _inbox.Dispose();

    [Fact]
    public void EachFileIsDeliveredOnceAndTheLatestGoldIsKept()
    {
        var driver = Title(_inbox.Path);
        Drop("a.json", """{ "from": "Ann", "data": { "gold": "300" } }""");
        Assert.Equal("300", driver.Run(1.1f).Game.Days.PushRewardDic["gold"]);

        Drop("b.json", """{ "from": "Bo", "data": { "gold": 50 } }""");
        Drop("c.json", """{ "from": "Cy", "data": { "news": "none" } }""");
        Assert.Equal(new("gold", "50"), Assert.Single(driver.Run(3).Game.Days.PushRewardDic));
        Assert.Equal(["Ann", "Bo", "Cy"], driver.Host.Lines.Select(line => line.Replace("Received a new message from: ", "")));
        Assert.Empty(Directory.GetFiles(_inbox.Path));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("""{ "data": """, 0)]
    [InlineData("""[300]""", 0)]
    [InlineData("""{ "gold": "300" }""", 0)]
    [InlineData("""{ "data": { "gold": "1", "gold": "2" } }""", 0)]
    [InlineData("""{ "data": { "gold": "300" } }""", InboxPushMessaging.LargestBytes)]
    public void AMalformedOrOversizedFileIsSetAside(string text, int padding)
    {
        Drop("bad.json", text + new string(' ', padding));
        var driver = Title(_inbox.Path).Run(3);

        Assert.Empty(driver.Game.Days.PushRewardDic);
        Assert.Contains("bad.json", Assert.Single(driver.Host.Lines));
        Assert.Equal([_inbox.Below("bad.json.rejected")], Directory.GetFiles(_inbox.Path));
    }

    [Fact]
    public void AFileThatIsStillGrowingIsLeftAlone()
    {
        var driver = Title(_inbox.Path);
        foreach (var piece in (string[])["""{ "data": """, """{ "gold": """, "7 } }"])
        {
            File.AppendAllText(_inbox.Below("slow.json"), piece);
            driver.Options.Clock.Advance(InboxPushMessaging.Interval);
        }

        Assert.Equal("7", driver.Run(1).Game.Days.PushRewardDic["gold"]);
    }

    [Fact]
    public void WithoutAnInboxTheGameGoesOn()
    {
        Drop("file", "");
        var driver = Title(_inbox.Below("file")).Run(1);

        Assert.Equal("TitleUI", driver.Top.Name);
        Assert.StartsWith("Push messages are not available", Assert.Single(driver.Host.Lines));
    }

    static GameDriver Title(string inbox)
    {
        var options = new DriverOptions { Scene = SceneFlow.Title };
        return new GameDriver(options with { Providers = local => local with { Push = new InboxPushMessaging(inbox, options.Clock) } }).Step();
    }

    void Drop(string name, string text) => File.WriteAllText(_inbox.Below(name), text);
}
