/*
 * Drives the running game in a virtual desktop from its first screen to quitting, then launches it
 * again on the same desktop to see that the cleared stage was kept. The steps depend on their
 * order, since each begins on the screen where the one before ended. Every step pairs an input
 * with text the game must report, and goes on once that text appears. Click positions come from
 * building the game's own scenes and popups here and looking objects up by name.
 */
namespace Ambrune.Tests.Desktop;

/// <summary>A new player's first sitting and the next launch, in the real window.</summary>
public sealed class WholeRoadTests : IDisposable
{
    private const string Title = "TitleUI", Lobby = "LobbyUI", Stage = HintedStage.Stage, Result = HintedStage.Result;
    private const int MostAttempts = 5;

    private readonly VirtualDesktop desktop = new();
    private RunningGame game;

    public WholeRoadTests() => game = new RunningGame(desktop);

    public void Dispose()
    {
        // The game runs on the desktop, so it has to end first.
        game.Dispose();
        desktop.Dispose();
    }

    [Fact]
    public void FromTheLogoThroughAStageAndTheLobbyToQuittingAndBack()
    {
        Reach("TOSPopup", On(Title, () =>
        {
            game.Click(InPopup("Services/ConsentForm", "BtnYes"));
            game.Click(InScene(SceneFlow.Title, "Btn_Start"));
        }));
        Reach(Stage, () =>
        {
            game.Click(InPopup(TOSPopupUI.Path, "CheckAll"));
            game.Click(InPopup(TOSPopupUI.Path, "BtnAccept"));
        });
        ClearStageOne();

        // A mouse drags slower than a finger flicks.
        game.WaitFor("Map: page 2", On(Lobby, () => game.Drag(new Vector2(150, 120), new Vector2(-300, 0))));
        game.WaitFor("Map: page 1,", On(Lobby, () => game.Click(InScene(SceneFlow.Lobby, "leftArrow"))));
        EnterStage(2);
        Reach("PausePopup", On(Stage, game.PressEscape, awaiting: "PausePopup"));
        Reach(Lobby, () => ClickOrReopen("PausePopup", "BtnList"));

        Reach("OptionPopup", On(Lobby, () => game.Click(InScene(SceneFlow.Lobby, "BtnOption")), awaiting: "OptionPopup"));
        Reach(Lobby, () => game.Click(InPopup(OptionPopupUI.Path, "BtnClose")));
        Assert.Equal(0, game.WaitForExit(() => ClickOrReopen("ExitPopup", "BtnYes")).Code);

        game.Dispose();
        // Without the first run's log, nothing in it can pass for a report of the second launch.
        // The rest of the desktop's data stays, and "cleared 1" depends on it.
        File.Delete(desktop.DataFile("game.log"));
        game = new RunningGame(desktop);
        game.WaitFor("Map: page 1, cleared 1", On(Title, () => game.Click(InScene(SceneFlow.Title, "Btn_Start"))));
    }

    private static Vector2 InScene(string scene, string name) => Place(GameSetup.Catalog.Scenes[scene](), name);

    private static Vector2 InPopup(string template, string name) => Place([GameSetup.Catalog.Templates[template]()], name);

    /// <summary>
    /// Reads the freshly built tree, not the running game, so the position holds only for objects
    /// that the game leaves where they were built. Single throws when the name is missing or
    /// appears twice.
    /// </summary>
    private static Vector2 Place(SceneObject[] roots, string name) =>
        roots.SelectMany(root => root.Descendants()).Single(item => item.Name == name).ScreenPosition;

    private void Reach(string focus, Action meanwhile) => game.WaitFor("Focus: " + focus, meanwhile);

    private Action On(string screen, Action act, string awaiting = Result) => new HintedStage(game).On(screen, act, awaiting);

    private void ClickOrReopen(string popup, string button) => game.ClickOrReopen(popup, InPopup("Prefabs/UI/" + popup, button));

    /// <summary>
    /// Stages count from 1 but map stops from 0, so stage 2 is stop 1.
    /// </summary>
    private void EnterStage(int stage) => Reach(Stage, On(Lobby, () => game.Click(MapRoads.Stop(theme: 1, stage - 1, mirrored: false))));

    /// <summary>The board is random, so following the hints may lose now and then.</summary>
    private void ClearStageOne()
    {
        var stage = new HintedStage(game);
        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            // Play is the action given for each wait, and the loop ends only when the result popup
            // is reported.
            while (game.WaitForAny(["Hint: ", Result], stage.Play) != Result)
                continue;
            // Escape leaves the result, and the count reported next tells a win from a loss.
            // "cleared 0" means the stage has to be entered again.
            if (game.WaitForAny(["cleared 0", "cleared 1"], game.PressEscape) == "cleared 1")
                return;
            EnterStage(1);
        }

        Assert.Fail("Stage 1 was never cleared.");
    }
}
