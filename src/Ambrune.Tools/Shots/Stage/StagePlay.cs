namespace Ambrune.Tools;

/// <summary>What a player does on the stage screen, as pointer events.</summary>
public static class StagePlay
{
    /// <summary>Waits until the screen takes input and the board has been judged.</summary>
    public static GameDriver UntilPlayable(this GameDriver driver) => driver.RunUntil(() => IsPlayable(driver.Game));

    /// <summary>Waits until a popup has the focus and has come to rest.</summary>
    public static GameDriver UntilPopup<T>(this GameDriver driver) where T : UIContainer =>
        driver.RunUntil(() => driver.Top.TryGet<T>() is not null, seconds: 120).Run(1.2f);

    /// <summary>Waits until the lesson on the screen begins its next run.</summary>
    public static GameDriver UntilLessonRun(this GameDriver driver)
    {
        var board = driver.Top.Get<TutorialPopupUI>().Board;
        var before = board.Cells;
        return driver.RunUntil(() => board.Cells != before);
    }

    /// <summary>Makes the bot's next move.</summary>
    public static GameDriver MakeMove(this GameDriver driver)
    {
        driver.UntilPlayable();
        var move = new Bot(driver.Game, Policy.Goal, seed: 1).ChooseMove() ?? throw new DriverException("The board has no move.");
        new ScreenHands(driver).Swipe(move);
        return driver;
    }

    /// <summary>Makes moves until every goal is met or no move is left.</summary>
    public static GameDriver PlayOut(this GameDriver driver)
    {
        var game = driver.Game;
        bool IsOver() => game.Turn.mbStageComplete || game.Turn.mgamestate == GameState.ResultFail;
        while (!IsOver())
        {
            driver.RunUntil(() => IsOver() || IsPlayable(game));
            if (!IsOver())
                driver.MakeMove();
        }

        return driver;
    }

    public static GameDriver ClickBooster(this GameDriver driver, BoosterPack pack) =>
        driver.Click($"Bottom/BottomBar/{pack.Button}").Run(0.25f);

    public static GameDriver ClickCell(this GameDriver driver, int x, int y) =>
        driver.ClickAt(driver.Game.Board.Cells[BoardGrid.GetIdx(x, y)].Object.ScreenPosition);

    public static bool IsPlayable(GameManager game) =>
        game is { mFieldUI.AcceptsInput: true, Turn.Judge.mbCheckMission: true, Popups.mbEnableBackKey: true };
}
