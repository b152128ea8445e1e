namespace Ambrune.Tests.Board;

public class BrokenStageTests
{
    [Theory]
    [InlineData("back")]
    [InlineData("Bottom/BtnOK")]
    [InlineData("Bottom/BtnClose")]
    public void ThePlayerIsToldAndLedBackToTheLobbyHoweverTheMessageIsClosed(string close)
    {
        var firstStage = Shipped.Tables.Get<WorldMapTable>(WorldMapTable.Name).Get(1)!.MapName;
        var allZeros = string.Join('\t', Enumerable.Repeat("0", 5 * BoardGrid.CellCount));
        var driver = new GameDriver(new DriverOptions { Tables = Shipped.Tables.With((MapTable.LayoutNameOf(firstStage), allZeros)) });
        var game = driver.Game;
        game.Player.HasAcceptedTerms = game.Scenes.mbLoadLobbyComplete = true;
        game.Counters.miStageNo = 1;
        game.Scenes.LoadGame();
        driver.RunUntil(() => game.Scenes.IsStageReady).Run(2);

        Assert.Contains("the fall links loop through (0, 0)", driver.Top.Get<Label>("Center/Msg/Label").Text);
        _ = close == "back" ? driver.Back() : driver.Click(close);
        driver.RunUntil(() => driver.World.SceneName == SceneFlow.Lobby, seconds: 5);
    }
}
