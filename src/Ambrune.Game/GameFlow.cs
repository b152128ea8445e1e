namespace Ambrune.Game;

/// <summary>The moments at which the frame calls on the board and the screens that stand on it, each as a list of steps.</summary>
public sealed class GameFlow(GameManager game)
{
    private bool isFillingPools;

    /// <summary>The store-review letter has sent the player to the store page, so leaving the window is no reason to pause.</summary>
    public bool bShowStoreSuggestionPopup { get; set; }

    public bool PoolsAreFilled => game.Effects.IsFilled;

    public int StageNo => 0;

    public bool IsStageClearShowing => false;

    public void OnFrame()
    {
    }

    public void OnPause(bool paused)
    {
        game.Sound.SetBGMMute(paused || game.Sound.bgmMute);
        if (!paused)
        {
            bShowStoreSuggestionPopup = false;
        }
        else if (game.Scenes.IsStageReady && !bShowStoreSuggestionPopup)
        {
            PauseStageAtRest();
        }
    }

    public void FillPools()
    {
        if (isFillingPools)
        {
            return;
        }

        isFillingPools = true;
        game.Effects.Init();
    }

    public void EnterLobby()
    {
    }

    /// <summary>Clears the board and sets every value of a stage back.</summary>
    public void ResetStage()
    {
        game.Effects.OffAllEffect();
        game.Sound.ResetSoundCount();
    }

    /// <summary>Returns every block to its pool.</summary>
    public void ClearBoard()
    {
    }

    /// <summary>Starts the stage that was just reset on the stage screen that is already there.</summary>
    public void RestartStage()
    {
    }

    public void OnItemNumChanged()
    {
    }

    /// <summary>A popup has gone, so the lobby may open the next in its queue.</summary>
    public void OnPopupHidden()
    {
    }

    public void OnFadedOut()
    {
    }

    public void ShowPushRewardPopup()
    {
    }

    private void PauseStageAtRest()
    {
    }
}
