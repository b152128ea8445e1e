/*
 * Starts a game whose first stage has a layout that cannot be built, then checks the message, the
 * single log line and the way back to the lobby. Both tests get their driver from
 * StartBrokenStage, which waits until the stage reports ready, so the message is there when they
 * look. The player's text follows the locale, while the log line stays English.
 */
namespace Ambrune.Tests.Board;

public class BrokenStageTests
{
    [Theory]
    [InlineData("back")]
    [InlineData("Bottom/BtnOK")]
    [InlineData("Bottom/BtnClose")]
    public void ThePlayerIsToldAndLedBackToTheLobbyHoweverTheMessageIsClosed(string close)
    {
        var driver = StartBrokenStage("en");

        Assert.EndsWith("\nStage\u00A01 cannot be built.", driver.Top.Get<Label>("Center/Msg/Label").Text);
        Assert.Contains("the fall links loop through (0, 0)", Assert.Single(driver.Host.Lines));
        _ = close == "back" ? driver.Back() : driver.Click(close);
        driver.RunUntil(() => driver.World.SceneName == SceneFlow.Lobby, seconds: 5);
    }

    [Fact]
    public void TheMessageIsInThePlayersLanguageAndWhatIsWrongGoesToTheLogInEnglish()
    {
        var driver = StartBrokenStage("de");

        Assert.Equal("Die Spieldaten konnten nicht geladen werden. Bitte installiere das Spiel neu.\nLevel\u00A01 lässt sich nicht aufbauen.",
            driver.Top.Get<Label>("Center/Msg/Label").Text);
        Assert.Contains("the fall links loop through (0, 0)", Assert.Single(driver.Host.Lines));
    }

    private static GameDriver StartBrokenStage(string locale)
    {
        var firstStage = Shipped.Tables.Get<WorldMapTable>(WorldMapTable.Name).Get(1)!.MapName;
        // With 0 in all five values of a cell, its fall link names cell 0. Cell 0 thus links to
        // itself, which is the loop through (0, 0) that the log must name.
        var allZeros = string.Join('\t', Enumerable.Repeat("0", 5 * BoardGrid.CellCount));
        var tables = Shipped.Tables.With((MapTable.LayoutNameOf(firstStage), allZeros));
        var driver = new GameDriver(new DriverOptions { Locale = locale, Tables = tables });
        var game = driver.Game;
        game.Player.HasAcceptedTerms = game.Scenes.mbLoadLobbyComplete = true;
        game.Counters.miStageNo = 1;
        game.Scenes.LoadGame();
        return driver.RunUntil(() => game.Scenes.IsStageReady).Run(2);
    }
}
