namespace Ambrune.Tools.Autoplay;

/// <summary>Plays on the stage screen as a player does: by pressing, dragging and releasing the pointer.</summary>
internal sealed class ScreenHands(GameDriver driver) : IHands
{
    private const float SwipeLength = 60;
    private const int FramesBetweenTaps = 30;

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

    /// <summary>A lesson may stand before the stage; its button sends it away.</summary>
    public void Idle()
    {
        var world = driver.World;
        if (world.Frame % FramesBetweenTaps != 0 || driver.Top.TryGet<FieldUI>() is not null)
            return;

        var button = driver.Top.Descendants().Select(item => item.TryGet<TouchArea>()).FirstOrDefault(area =>
            area is { IsRunning: true, OnClick: not null } && world.Input.HitTest(area.Object.ScreenPosition) == area);
        if (button is not null)
            driver.ClickAt(button.Object.ScreenPosition);
    }

    public void Swipe(Move move)
    {
        var (x, y) = move.Direction.Offset();
        driver.Drag(move.Block.Object, new Vector2(x, -y) * SwipeLength);
    }

    public void UseBooster(int booster, CellData cell) =>
        driver.ClickBooster(BoosterPack.All[booster]).ClickCell(cell.miX, cell.miY);
}
