/*
 * Freezes the world by setting its time scale to zero, and undoes that on the way out. Show stores
 * what to do for leaving and for retrying, and OnClick sends each button to its method. The sound
 * switches leave the popup open, while the others end in ClickCloseButton, which is the one place
 * that lets time run again. Any new way out must therefore go through it.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>Stops the game, and lets the player switch the sound, retry, leave or resume.</summary>
public sealed class PausePopupUI : UIContainer
{
    internal const string Path = "Prefabs/UI/PausePopup";

    private const float SlideOutSeconds = 0.2f;

    private Action mListCallBack = null!, mRetryCallBack = null!;

    public void Show(Action list, Action retry)
    {
        (mListCallBack, mRetryCallBack) = (list, retry);
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["Center"]);
        UpdateImg();
        Object.X = 326;
        // The slide runs in real time, since the time scale set to zero below would otherwise hold
        // it at its start.
        Object.MoveX(0, 1, Ease.OutBounce).InRealTime();
        Game.Effects.OffTwinkleAni();
        World.TimeScale = 0;
    }

    protected override void OnBackKey() => ClickCloseButton();

    protected override void OnClick(SceneObject clicked)
    {
        switch (clicked.Name)
        {
            case "BtnX" or "BtnClose":
                ClickCloseButton();
                break;
            case "BtnBGM":
                Game.Sound.SetMusicOff(!Game.Sound.bgmMute);
                break;
            case "BtnWave":
                Game.Sound.SetEffectsOff(!Game.Sound.bEffectWaveMute);
                break;
            case "BtnList":
                ClickListButton();
                break;
            case "BtnRetry":
                ClickRetryButton();
                break;
        }

        // The icons are redrawn after the click has been handled, so they show the switches as
        // they now stand.
        UpdateImg();
    }

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("PausePopup", height: 780,
        Kit.Ribbon("Top", message: "Paused").At(0, 380),
        Kit.Well("Well", 500, 240).At(0, 196),
        Cast.Rabbit("Rabbit", RabbitPose.Doze).At(0, 90).Scaled(0.72f),
        Group("Center",
            Kit.CloseButton("BtnX").At(286, 366),
            Kit.RoundButton("BtnBGM", "icon_music_normal").At(-166, 196),
            Kit.RoundButton("BtnWave", "icon_effect_normal").At(166, 196),
            Kit.GreenButton("BtnClose", message: "ResumeGame", width: 440, icon: "icon_play").At(0, -4),
            Kit.YellowButton("BtnRetry", message: "Retry", width: 440, icon: "icon_retry").At(0, -136),
            Kit.RedButton("BtnList", message: "ExitLobby", width: 440, icon: "icon_home").At(0, -268))).With(new PausePopupUI());

    private void UpdateImg() => Game.Sound.ShowSwitches(music: Object["Center/BtnBGM/Icon"], effects: Object["Center/BtnWave/Icon"]);

    /// <summary>
    /// The twinkle, the effects and the block tweens are stopped before the callback, so that none
    /// of them runs on when ClickCloseButton restarts time.
    /// </summary>
    private void ClickListButton()
    {
        Game.Turn.Twinkle.bActivateTwinkle = false;
        Game.Effects.OffAllEffect();
        Game.Board.StopAllBlockTween();
        mListCallBack();
        ClickCloseButton();
    }

    private void ClickRetryButton()
    {
        if (Game.Stage.IsOpenSkillUI)
            Game.Stage.DisableButton(true);
        // The callback runs while time still stands still, because the time scale is restored only
        // in ClickCloseButton.
        mRetryCallBack();
        ClickCloseButton();
    }

    private void ClickCloseButton()
    {
        Close(CB_Close);
        // Time has to run again for the slide out in CB_Close, which is not set to real time.
        // Without this the popup would never reach the step that hides it.
        World.TimeScale = 1;
    }

    private void CB_Close()
    {
        // An entry slide that is still running would pull against the slide out, so it is
        // cancelled first.
        Object.CancelTweens();
        Object.MoveX(212, SlideOutSeconds).OnComplete(() => Game.Popups.HidePopup(true));
    }
}
