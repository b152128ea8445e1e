namespace Ambrune.Game.Match;

/// <summary>Decides, while the board waits for input, whether the stage is won, lost, out of possible moves or goes on.</summary>
public sealed class StageJudge(GameManager game)
{
    /// <summary>Shuffles in a row that may fail to give a move before the board counts as a dead end.</summary>
    public const int MaxFruitlessShuffles = 10;

    private int fruitlessShuffles;

    /// <summary>The goals have been judged in this wait for input.</summary>
    public bool mbCheckMission { get; set; }

    private bool IsScoreStillComing => game.Counters.IsScoreRolling || game.Flights.IsBusy;

    public void Reset()
    {
        mbCheckMission = false;
        fruitlessShuffles = 0;
    }

    public void CheckMissionState()
    {
        if (game.Stage.IsBusy)
            return;

        // Once the panel has ticked every goal the stage is won, even if a late bubble has since laid another slate.
        if (game.Turn.mbStageComplete)
            FinishStage();
        else if (game.Missions.mbAllBlockCreateCheck)
            CompleteStage();
        else if (mbCheckMission || JudgeGoals())
            LookForMove();
    }

    /// <returns>Whether the stage goes on: its goals are neither met nor failed, and that verdict is final.</returns>
    private bool JudgeGoals()
    {
        var verdict = game.Missions.JudgeAll();
        if (verdict == Ret_Mission.Clear)
        {
            CompleteStage();
            return false;
        }

        // Points that are still on their way may yet meet a score goal, so it is judged again in the next frame. Until then
        // a board without a move is neither shuffled nor a dead end.
        if (IsScoreStillComing && game.Missions.HasGoal(MissionType.Score))
            return false;

        mbCheckMission = true;
        if (verdict != Ret_Mission.Fail)
            return true;

        game.Turn.mgamestate = GameState.ResultFail;
        game.Stage.ShowNoMovesPopup();
        game.Player.CountUserAction(UserActionType.MoveCountZero);
        return false;
    }

    private void CompleteStage()
    {
        game.Missions.CheckMissionCount();
        game.Hints.HintClear(false);
        game.Turn.mbStageComplete = true;
        game.Turn.mbShowStageClear = false;
        game.Stage.ShowStageClear();
    }

    private void LookForMove()
    {
        var hints = game.Hints;
        if (hints.IsSearchDue)
        {
            if (hints.SearchHintBlock())
                fruitlessShuffles = 0;
            else
                ShuffleOrGiveUp();
        }

        hints.ShowWhenDue();
    }

    private void ShuffleOrGiveUp()
    {
        if (fruitlessShuffles++ < MaxFruitlessShuffles && !game.Shuffler.DeadEndColorCheck() && !game.Shuffler.DeadEndCellCheck())
        {
            game.Stage.ShowShuffle(true);
            return;
        }

        game.Stage.ShowDeadEndPopup();
        game.Turn.mgamestate = GameState.ResultFail;
    }

    private void FinishStage()
    {
        if (!game.Turn.mbShowStageClear || game.Finale.mbFinaleProgressing)
            return;

        if (!game.Finale.mbFinaleDone)
        {
            game.Finale.Start();
        }
        else if (game.Specials.IsExistSBlock())
        {
            game.Specials.SBlockDeath();
            game.Turn.LetBoardSettle();
        }
        else if (!IsScoreStillComing)
        {
            // The result reads its stars from the shown score, hence the wait.
            ShowResult();
        }
    }

    private void ShowResult()
    {
        game.Turn.mgamestate = GameState.ResultClear;
        if (game.Player.iClearLevel < game.Counters.miStageNo)
            game.Player.iClearLevel = game.Counters.miStageNo;
        game.Stage.FeverFlower.Active = false;
        game.Stage.ShowResultPopup();
    }
}
