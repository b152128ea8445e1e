/*
 * Starts real game processes and checks how they end: with an exit code and a single console line
 * when they cannot run, or with code 0 after the player quits. Both tests share one virtual
 * desktop per test, whose environment must be set before a game is started on it.
 */
namespace Ambrune.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 QuitButton = new(-124, -246);

    private readonly VirtualDesktop desktop = new();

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

    [Theory]
    [InlineData("cpu", "dummy")]
    [InlineData("gpu", "none")]
    public void AResizedWindowTakesKeysAndClicksAndKeepsASecondCopyOut(string drawing, string soundDriver)
    {
        (desktop.Environment["AMBRUNE_DRAWING"], desktop.Environment["SDL_AUDIO_DRIVER"]) = (drawing, soundDriver);
        // The store has to be closed again before the game starts, because a save that is already
        // open is refused.
        using (var save = new SqlitePreferences(desktop.DataFile("save.db")))
        {
            LocalConsent.KeepAnswer(save, agrees: false);
            save.Commit();
        }
        using var game = new RunningGame(desktop);
        game.WaitFor("Title");

        using var second = new RunningGame(desktop);
        var refusal = second.WaitForExit();
        Assert.Equal(1, refusal.Code);
        Assert.Matches("^Another copy.*$", refusal.Console);

        // The resize comes before the key and the click, so both must work in a window of a
        // different shape.
        game.Resize(1100, 600);
        game.WaitFor("ExitPopup", meanwhile: game.PressEscape);
        Assert.Equal(0, game.WaitForExit(meanwhile: () => game.ClickOrReopen("ExitPopup", QuitButton)).Code);
    }
}
