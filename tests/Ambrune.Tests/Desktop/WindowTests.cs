namespace Ambrune.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        desktop.Environment["DISPLAY"] = null;
        using var game = new RunningGame(desktop);

        var (code, console) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Matches("^The game needs a display.*$", console);
    }
}
