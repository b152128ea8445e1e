/*
 * Runs the timed shows through tweens and delayed calls. ShowShuffle slides the banner in, its
 * finish callback shuffles the board if asked, HideShuffle holds and then reverses the slide, and
 * OnFinished_Hide puts the banner away. One tween serves both directions, so its OnFinished is
 * swapped at each stage. BeginBanner and EndBanner bracket the show for the turn, and StageInput
 * refuses moves while IsShuffleMoving holds.
 */
namespace Ambrune.Game.Stage;

/// <summary>The shows that interrupt play: the clear logo, the shuffle and few-moves banner, the flash of the aura.</summary>
internal sealed class StageBanners(GameManager game, FieldUI screen)
{
    /// <summary>
    /// Equals the logo's 1.5 s delay plus its 1 s flight, so the turn hears of the clear as the
    /// logo leaves.
    /// </summary>
    private const float ClearShowSeconds = 2.5f;
    private const float ShuffleHoldSeconds = 1;
    private const float AuraSeconds = 0.35f;

    private readonly SceneObject mLogoObj = screen.Object["Center/Block/List/ClearLogo"];
    private readonly SceneObject Obj_Aura_Active = screen.Object["Center/TopBar/top_hud/character_frame/aura_active"];
    private readonly WidgetTween mTween_Shuffle = screen.Object.Get<WidgetTween>("Shuffle");

    public bool IsShuffleMoving => mTween_Shuffle.Enabled;

    public void Reset()
    {
        mLogoObj.Active = Obj_Aura_Active.Active = false;
        OnFinished_Hide();
    }

    public void ShowStageClear()
    {
        ClearLogoProgress();
        game.Sound.PlayerEffectOneShot(eSoundType.StageClear_ClearLogo);
        game.Sound.PlayerEffectOneShot(eSoundType.voice_fevertime);
        game.Sound.StopBGM();
        game.Sound.PlayLoopEffectSound(eSoundType.Fever);
        screen.ChangeCharacterState(eCharacterState.Fever);
        screen.Object.Delay(ClearShowSeconds, HideStageClear);
    }

    public void ShowShuffle(bool isShufflePopup)
    {
        var banner = mTween_Shuffle.Object;
        game.Turn.BeginBanner();
        banner.Active = true;
        banner["anim"].Active = isShufflePopup;
        banner["fewmove"].Active = !isShufflePopup;
        banner.Get<Label>("Label").Text = LM.GetMsg(isShufflePopup ? "Shuffle_popup" : "Few_move");
        // Replaces OnFinished_Hide, left there by the previous run, which would put the banner
        // away as soon as it had arrived.
        mTween_Shuffle.OnFinished = isShufflePopup ? OnFinished_Shuffle : HideShuffle;
        mTween_Shuffle.PlayForward();
        mTween_Shuffle.ResetToBeginning();
    }

    public void AuraActivateOn()
    {
        // A call during the flash is ignored, so an earlier delay cannot cut a later flash short.
        if (Obj_Aura_Active.Active)
            return;

        Obj_Aura_Active.Active = true;
        Obj_Aura_Active.Delay(AuraSeconds, () => Obj_Aura_Active.Active = false);
    }

    private void ClearLogoProgress()
    {
        var (logo, bunny) = (mLogoObj["ScaleObj"], mLogoObj["bunny jump"]);
        // The previous show left logo and rabbit off their places, so both are put back before
        // they become visible.
        logo.Position = Vector2.Zero;
        bunny.Y = BannerTemplates.BunnyStart;
        mLogoObj.Active = screen.FeverFlower.Active = true;
        // Half a second up, half a second's rest and one second down: the rabbit is gone at 2 s,
        // before the logo.
        bunny.MoveY(220, 0.5f, Ease.OutExpo).Then(delay: 0.5f).MoveY(-1855, 1, Ease.InExpo);
        logo.MoveY(2000, 1, Ease.InBack).Delayed(1.5f).OnComplete(() => mLogoObj.Active = false);
    }

    private void HideStageClear() => game.Turn.mbShowStageClear = true;

    private void OnFinished_Shuffle()
    {
        game.Shuffler.ShuffleBlock();
        HideShuffle();
    }

    private void HideShuffle() => screen.Object.Delay(ShuffleHoldSeconds, () =>
    {
        mTween_Shuffle.OnFinished = OnFinished_Hide;
        mTween_Shuffle.PlayReverse();
        // The turn is released as the banner starts to leave, not once it has gone.
        game.Turn.EndBanner();
    });

    private void OnFinished_Hide() => mTween_Shuffle.Enabled = mTween_Shuffle.Object.Active = false;
}
