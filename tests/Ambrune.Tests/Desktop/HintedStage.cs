namespace Ambrune.Tests.Desktop;

/// <summary>Stage 1 in the real window, played by the hints that the program writes in its log.</summary>
internal sealed class HintedStage(RunningGame game)
{
    public const string Stage = "FieldUI", Result = "ResultPopup";

    private static readonly Lazy<Vector2[]> Cells = new(() =>
    {
        var driver = new GameDriver();
        driver.Game.Player.HasAcceptedTerms = true;
        driver.Game.Counters.miStageNo = 1;
        driver.Game.Scenes.LoadGame();
        return [.. driver.RunUntil(() => driver.Game.HasStage).Run(5).Game.Board.Cells.Select(cell => cell.Object.ScreenPosition)];
    });

    /// <summary>The swaps made so far.</summary>
    public int Moves { get; private set; }

    /// <summary>Follows the latest hint while the stage has the focus, and closes any popup but the result over it.</summary>
    public void Play() => On(Stage, () =>
    {
        if (game.Latest("Hint: ").Split(' ') is [var from, var to])
        {
            var start = Cells.Value[int.Parse(from)];
            game.Drag(start, Cells.Value[int.Parse(to)] - start);
            Moves++;
        }
    })();

    /// <summary>Acts when a screen has the focus, and first closes whatever popup the game has put over it.</summary>
    public Action On(string screen, Action act, string awaiting = Result) => () =>
    {
        var focus = game.Latest("Focus: ");
        if (focus == screen)
            act();
        else if (focus.Contains("Popup") && focus != awaiting && focus != "TOSPopup")
            game.PressEscape();
    };
}
