/*
 * Closes off a stage and routes the player onwards. Show reads the game state to tell a clear from
 * a failure, and ShowClear or ShowFailure books it through ResultBook before the matching scene is
 * turned on. Since showing also books, Show must run once for each finished stage. Clicks and the
 * back key meet in Choose, which picks the next step and ignores input once the popup is on its
 * way out.
 */
namespace Ambrune.Game.Stage;

/// <summary>Ends every stage: books the clear or the failure, shows it, and asks where to go next.</summary>
public sealed class ResultPopupUI : UIContainer
{
    private const int LastStageBeforeLetter = 9;
    private const float LeaveSeconds = 0.75f;

    private Action mRetryCallBack = null!, mNextCallBack = null!, mCloseCallBack = null!;
    private bool isLeaving;

    private SceneObject StarBoxBtn => Object["Bottom/BtnStarCount"];

    public void Show(Action retry, Action next, Action close)
    {
        (mRetryCallBack, mNextCallBack, mCloseCallBack) = (retry, next, close);
        var cleared = Game.Turn.mgamestate == GameState.ResultClear;
        Game.Sound.StopLoopEffectSound();
        ShowInit();
        SetChildBtn(Object);
        Object.Get<Label>("Top/Level/Label").Text = Game.StageCaption();
        Object.Get<Label>("Bottom/YourScoreAmountText").Text = LM.Number(Game.Counters.miStageScore);
        if (cleared)
            ShowClear();
        else
            ShowFailure();
        // This comes after the booking, which may have added stars to the box.
        SetStarBoxCountLabel();
    }

    public void SetStarBoxCountLabel()
    {
        StarBoxButton.Refresh(StarBoxBtn, Game.Player);
        StarBoxBtn.Get<TouchArea>().Enabled = Game.Player.IsStarBoxCountPossible();
    }

    protected override void OnBackKey() => Choose("BtnClose");

    protected override void OnClick(SceneObject clicked) => Choose(clicked.Name);

    private void Choose(string button)
    {
        // ClickCloseButton waits before it calls Close, so isLeaving blocks further taps during
        // that wait, and mbClose does so afterwards.
        if (isLeaving || mbClose)
            return;

        switch (button)
        {
            case "ADBtn":
                OnClickADS();
                break;
            case "BtnStarCount" when Game.Player.IsStarBoxCountPossible():
                Game.Popups.ShowStarBoxPopup();
                break;
            case "BtnRetry":
                ClickRetryButton();
                break;
            case "BtnNext" when Game.Counters.miStageNo < Game.Tables.miMaxStageNo:
                ClickNextButton();
                break;
            // On the last stage the guarded case above fails, and the next button falls through to
            // here and leaves.
            case "BtnNext" or "BtnClose":
                ClickCloseButton();
                break;
        }
    }

    private void ShowClear()
    {
        ResultBook.BookClear(Game);
        var stars = Game.Counters.GetStarCount();
        var rabbit = stars switch { 3 => "Deco/Rabbit_Win_Perfect", 2 => "Deco/Rabbit_Win_Good", _ => "Deco/Rabbit_Win_Normal" };
        Object["Deco_Win"].Active = Object["Center/BtnNext"].Active = Object[rabbit].Active = true;
        StartRoutine(PopStar(stars));
        // A clear with no stars borrows the music for one. The random part picks one of two tunes,
        // so 3 stars play clear_star3_01 or clear_star3_02.
        Game.Sound.PlayBGM($"clear_star{Math.Max(stars, 1)}_0{1 + World.Random.Next(2)}", loop: false);
    }

    private void ShowFailure()
    {
        ResultBook.BookFailure(Game);
        Game.Sound.PlayBGM("Fail", loop: false);
        Game.Sound.PlayerEffectOneShot(eSoundType.voice_fail_01);
        Object["Deco_Lose"].Active = Object["Deco/Rabbit_Fail"].Active = true;
        // The next button stays hidden after a failure, so retry moves from its place on the left
        // to the middle.
        Object["Center/BtnRetry"].X = 0;
    }

    /// <summary>
    /// All three stars appear, at about 0.2, 0.5 and 0.8 seconds, but only the earned ones turn
    /// yellow, spark and chime. With 2 earned, the third lands grey and silent.
    /// </summary>
    private IEnumerable<Wait> PopStar(int earned)
    {
        eSoundType[] chimes = [eSoundType.StageClear_GetStar1, eSoundType.StageClear_GetStar2, eSoundType.StageClear_GetStar3];
        for (var i = 0; i < chimes.Length; i++)
        {
            yield return Wait.Seconds(i == 0 ? 0.2f : 0.3f);
            var star = Object[$"Deco_Win/Stars/Star{i + 1}"];
            star.Active = true;
            if (i >= earned)
                continue;

            star.Get<Sprite>().Name = "Clear_StarYellow";
            star["Sparks"].Active = true;
            Game.Sound.PlayerEffectOneShot(chimes[i]);
        }
    }

    private void ClickRetryButton()
    {
        mRetryCallBack();
        Close(CB_Close);
    }

    private void ClickNextButton()
    {
        // From stage 10 on, the letter takes the place of the next stage until it has been shown.
        // This path neither raises the stage number nor calls the next callback.
        if (Game.Counters.miStageNo > LastStageBeforeLetter && !StoreSuggestionPopup.WasShown(Game))
        {
            Close(() =>
            {
                CB_Close();
                Game.Popups.ShowStoreSuggetionPopup();
            });
            return;
        }

        Game.Sound.PlayerEffectOneShot(eSoundType.NextStageBtn);
        // The number goes up before the callback, so the callback already finds the new stage.
        Game.Counters.miStageNo++;
        mNextCallBack();
        Close(CB_Close);
    }

    private void ClickCloseButton()
    {
        // The callback runs at once, and the popup stays up for another 0.75 seconds.
        isLeaving = true;
        mCloseCallBack();
        CallAfter(LeaveSeconds, () => Close(CB_Close));
    }

    private void OnClickADS()
    {
        Game.Adverts.IsShowRewardInStage = Game.Adverts.IsLoadedRewardAD(AdType.Ambrune_RN_100Gold);
        Game.WatchAdvert(AdType.Ambrune_RN_100Gold, () => Game.Popups.ShowADRewardPopup(false));
    }

    private void CB_Close()
    {
        Game.Sound.StopBGM();
        Game.Popups.HidePopup(true);
    }
}
