namespace Ambrune.Tools.Autoplay;

/// <summary>Plays on the stage screen as a player does: by pressing, dragging and releasing the pointer.</summary>
internal sealed class ScreenHands(GameDriver driver) : IHands
{
    private const float SwipeLength = 60;

    public bool IsReady => driver.Game.mFieldUI is { AcceptsInput: true };

    /// <summary>Asks for a stage as the world map does.</summary>
    public static ScreenHands OpenStage(GameDriver driver, int stageNo)
    {
        var game = driver.Game;
        game.Player.HasAcceptedTerms = game.Scenes.mbLoadLobbyComplete = true;
        game.Counters.miStageNo = stageNo;
        game.Counters.miThemeIndex = StageCounters.GetThemeIndexByStageIndex(stageNo);
        game.Scenes.LoadGame();
        driver.RunUntil(() => game.Scenes.IsStageReady);
        return new ScreenHands(driver);
    }

    public void Idle()
    {
    }

    public void Swipe(Move move)
    {
        var (x, y) = move.Direction.Offset();
        driver.Drag(move.Block.Object, new Vector2(x, -y) * SwipeLength);
    }

    public void UseBooster(int booster, CellData cell) =>
        driver.Click($"Bottom/BottomBar/BtnItem{booster + 1}").Run(0.25f).ClickAt(cell.Object.ScreenPosition);
}
