namespace Ambrune.Game;

/// <summary>The moments at which the frame calls on the board and the screens that stand on it, each as a list of steps.</summary>
public sealed class GameFlow(GameManager game)
{
    private bool isFillingPools;

    /// <summary>The store-review letter has sent the player to the store page, so leaving the window is no reason to pause.</summary>
    public bool bShowStoreSuggestionPopup { get; set; }

    public bool PoolsAreFilled => game.Effects.IsFilled && game.Pools.mbPreLoadBlockComplete;

    public int StageNo => game.Counters.miStageNo;

    public bool IsStageClearShowing => game.Turn.mbShowStageClear;

    public bool IsOptionPopupOpen => game.Popups.Find<OptionPopupUI>() is { IsLeaving: false };

    public void OnFrame()
    {
        game.Adverts.PayOut();
        if (game.HasStage)
        {
            game.Turn.Shake.CheckShake();
            game.Counters.UpdateScore();
            game.Flights.CheckMissionBlockQueue();
            game.Turn.Step();
            game.Board.Step();
        }
    }

    public void OnPause(bool paused)
    {
        game.Sound.SetBGMMute(paused || game.Sound.bgmMute);
        if (!paused)
        {
            bShowStoreSuggestionPopup = false;
        }
        else if (game.Scenes.IsStageReady && !bShowStoreSuggestionPopup && !game.Adverts.IsPlayingAD && !game.Purchaser.bCheckPurchase
            && !game.Tutorials.isTutorialProgress)
        {
            game.mFieldUI?.PauseAtRest();
        }
    }

    public void FillPools()
    {
        if (isFillingPools)
            return;

        isFillingPools = true;
        game.Effects.Init();
        game.StartRoutine(game.Pools.Co_LoadPreBlockObj());
    }

    public void EnterLobby()
    {
        game.Turn.mgamestate = GameState.None;
    }

    /// <summary>Clears the board and sets every value of a stage back.</summary>
    public void ResetStage() =>
        ResetStage(game.Tables.GetStage(StageNo) ?? throw new InvalidOperationException($"The tables have no stage {StageNo}."));

    public void ResetStage(MapData stage)
    {
        ClearBoard();
        game.Sound.ResetSoundCount();
        game.Board.mCurMapData = stage;
        game.Turn.mgamestate = GameState.MapLookAround;
        game.Counters.Reset();
        game.Missions.Reset();
    }

    /// <summary>The player is leaving the stage: nothing more is hit, counted or judged while the screen is being covered.</summary>
    public void HaltStage()
    {
        game.Timeline.StopAllRoutines();
        game.Flights.Reset();
        if (game.Turn.mgamestate == GameState.InputWait)
            game.Turn.mgamestate = GameState.None;
    }

    /// <summary>Ends all that goes on in the stage and returns every block and effect to its pool.</summary>
    public void ClearBoard()
    {
        game.Tutorials.Dismiss();
        game.Timeline.StopAllRoutines();
        game.Turn.Reset();
        game.Hints.HintClear(false);
        game.Specials.Reset();
        game.Flights.Reset();
        game.Finale.Reset();
        game.SideMissions.Reset();
        game.Board.Clear();
        game.Effects.OffAllEffect();
    }

    /// <summary>Starts the stage that was just reset on the stage screen that is already there.</summary>
    public void RestartStage()
    {
        game.Counters.miThemeIndex = StageCounters.GetThemeIndexByStageIndex(StageNo);
        game.Stage.StartStage();
    }

    public void OnItemNumChanged()
    {
        if (game.HasStage)
            game.Stage.UpdateText();
    }

    /// <summary>A popup has gone, so the lobby may open the next in its queue.</summary>
    public void OnPopupHidden() => game.mLobbyUI?.CanStartPopupOpenCheck = true;

    public void OnAdvertCoinsPaid()
    {
        game.mLobbyUI?.UpdateCoinAmount();
        game.mLobbyUI?.RefreshADUI();
    }

    public void OnServerRewardsGranted() => game.mLobbyUI?.UpdateText();

    public void ShowPushRewardPopup() => game.Popups.ShowPushRewardPopup();
}
