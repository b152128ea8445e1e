/*
 * Drives the game through its screens for BenchCommand, one method for each leg. All legs share
 * one GameDriver and leave it where the next begins, so they cannot be reordered freely. The timed
 * stage is a fixed board put in place of the shipped one, while PlayStage plays shipped stages and
 * can be called again and again.
 */
namespace Ambrune.Tools.Bench;

/// <summary>The bench's way through the game, leg by leg, as a player who has been here before takes it.</summary>
internal sealed class BenchTour
{
    private const int StageNo = 9;

    /// <summary>Two colour bombs side by side, among specials and obstacles, and moves to spare for a long finale.</summary>
    private static readonly MapData BusyStage = BoardPicture.Stage("""
        ?           ?           ?           ?  ?  ?  ?           ?           ?
        ?           R|          ?           ?  B* ?  ?           G-          ?
        ?           ?           ?           ?  ?  ?  ?           ?           ?
        ?+BlindLv2  ?           Y*          ?  ?  ?  P|          ?           ?+BlindLv2
        ?           ?           ?           ?  @  @  ?           ?           ?
        ?           B-          ?           ?  ?  ?  ?           R*          ?
        ?+BSlateLv1 ?           ?           G| ?  Y- ?           ?           ?+BSlateLv1
        ?+BSlateLv2 ?+BSlateLv2 ?           ?  ?  ?  ?           ?+BSlateLv2 ?+BSlateLv2
        FSlateLv4   ?+BSlateLv3 ?+PrisonLv2 ?  ?  ?  ?+PrisonLv2 ?+BSlateLv3 FSlateLv4
        """).WithColors("RYGBP").WithGoals(
            (MissionType.Block, 35, BlockType.RedBlock),
            (MissionType.Block, 35, BlockType.GreenBlock),
            (MissionType.Block, 35, BlockType.BlueBlock)) with
    { miMoveCount = 40 };

    public BenchTour()
    {
        var options = new DriverOptions { Scene = SceneFlow.Logo };
        // Set before the driver is built from these options. Level 8 is stored as cleared, which
        // makes stage 9 the next one.
        options.Preferences.SetInt(nameof(PlayerState.iClearLevel), StageNo - 1);
        Driver = new GameDriver(options);
        Game.Player.HasAcceptedTerms = true;
        Game.Days.AttendTime = Driver.World.Now;
    }

    public GameDriver Driver { get; }

    private GameManager Game => Driver.Game;

    public void WatchLogo() => Driver.RunUntil(() => Game.Scenes.mbLoadTitleComplete).Step(2);

    public void WatchTitle() => Driver.Run(3);

    public void EnterLobby() => Driver.Click("Bottom/Btn_Start").RunUntil(() => Game.Scenes.mbLoadLobbyComplete).Step(2);

    public void TurnPages()
    {
        // Ten themes take nine clicks; the run after the loop gives the last page the same time as
        // the others.
        for (var theme = 1; theme < Constant.ThemeCount; theme++)
            Driver.Run(1).Click("Center/WorldMapArrow/rightArrow");
        Driver.Run(1);
    }

    public void OpenPopups()
    {
        foreach (var button in (string[])["BtnOption", "BtnPlus", "Btn_Premium_Gold", "Btn_Premium_Item"])
            Driver.Click($"Top/AnchorObj/{button}").Run(1.5f).Back().Run(1);
    }

    public void EnterStage()
    {
        // The shipped stage is loaded first, for its screen; then BusyStage replaces its data and
        // the restart builds the board from it.
        ScreenHands.OpenStage(Driver, StageNo);
        Game.Flow.ResetStage(BusyStage);
        Game.Flow.RestartStage();
        Driver.Step(2);
    }

    public void WatchGoals() => Driver.UntilPlayable();

    public void PlayBusyStage()
    {
        // Columns 4 and 5 of row 4, counted from 0, are the two @ in the picture. Swapping them
        // sets off both colour bombs at once.
        new ScreenHands(Driver).Swipe(new Move(Game.Board.GetBlockData(4, 4)!, Game.Board.GetBlockData(5, 4)!, Direction.Right));
        Driver.Run(1).PlayOut().RunUntil(() => Driver.Top.TryGet<ResultPopupUI>() is not null, seconds: 300);
    }

    public void WatchResult() => Driver.Run(3);

    /// <summary>
    /// The first Back opens the pause popup and the second closes it, so the stage goes on
    /// afterwards.
    /// </summary>
    public void PauseAndResume() => Driver.Back().UntilPopup<PausePopupUI>().Back().Run(0.5f);

    /// <summary>Plays a shipped stage to its end, leaving whichever popup ends it.</summary>
    public void PlayStage(int stageNo)
    {
        // The popup that ended the previous stage may still be on top, so popups are hidden until
        // the stage screen is reached.
        while (Driver.Top.TryGet<FieldUI>() is null)
            Game.Popups.HidePopup(bFadeOff: true);

        var hands = ScreenHands.OpenStage(Driver, stageNo);
        while (!IsOver())
        {
            // The wait ends either with the stage or with a turn, so the end is checked again
            // before a move is made.
            Driver.RunUntil(() => IsOver() || IsBotsTurn(), seconds: 300);
            if (!IsOver())
                Driver.MakeMove();
        }

        Driver.Run(4);

        bool IsOver() => Game.Turn.mgamestate is GameState.ResultClear or GameState.ResultFail;

        bool IsBotsTurn()
        {
            // Not a pure question: as RunUntil keeps asking, this call taps away a lesson that
            // stands before the board. Without it such a stage would never become playable.
            hands.Idle();
            return StagePlay.IsPlayable(Game) && Game.Turn.AcceptsMove && !Game.Hints.IsSearchDue;
        }
    }
}
