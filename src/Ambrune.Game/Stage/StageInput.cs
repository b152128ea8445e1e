/*
 * Gates and translates the player's input. IsOpen is the common gate for starting a drag,
 * pressing, clicking and the back key. A drag runs from OnDragStart, which silences the hints,
 * through OnDrag, which adds up movement until it makes a swipe, to OnDragEnd; a refused swap or
 * an unfinished drag brings the hints back. While a booster is armed, presses go to it and swipes
 * do not start.
 */
namespace Ambrune.Game.Stage;

/// <summary>Decides when the player may act, and turns swipes, clicks and the back key into moves.</summary>
internal sealed class StageInput(GameManager game, FieldUI screen, BoosterBar boosters, AdvertOffer offer, StageBanners banners)
{
    private const float SwipeLength = 40;

    /// <summary>
    /// Null when no drag is running, or when its swipe has already been spent.
    /// </summary>
    private BlockData? dragged;
    private Vector2 mDragDelta;

    public bool mbDrag => dragged is not null;

    public bool IsOpen => !screen.IsBusy && !CheckInputException();

    public void Reset() => dragged = null;

    public void OnDragStart(SceneObject touched)
    {
        if (!IsOpen || boosters.IsArmed || touched.TryGet<BlockData>() is not { } block)
            return;

        game.Hints.HintClear(true);
        (dragged, mDragDelta) = (block, Vector2.Zero);
        screen.Characters.RestartIdleClock();
    }

    public void OnDrag(Vector2 delta)
    {
        if (dragged is not { } block || screen.IsBusy)
            return;

        mDragDelta += delta;
        // Sideways is tested first, so a drag of (45, 60) counts as right. Exactly 40 is not yet a
        // swipe.
        var direction = mDragDelta switch
        {
            { X: > SwipeLength } => Direction.Right,
            { X: < -SwipeLength } => Direction.Left,
            { Y: > SwipeLength } => Direction.Up,
            { Y: < -SwipeLength } => Direction.Down,
            _ => Direction.None,
        };
        // The block stays held here, so a long enough swipe is tried again at the next movement
        // once the turn waits for input.
        if (direction == Direction.None || game.Turn.mgamestate != GameState.InputWait)
            return;

        // Let go before the swap: one drag gives one swap at most, and OnDragEnd will not resume
        // the hints after it.
        dragged = null;
        if (!game.Turn.TrySwap(block, direction))
            game.Hints.Resume();
    }

    public void OnDragEnd()
    {
        if (mbDrag)
            game.Hints.Resume();
        dragged = null;
    }

    public void OnPress(SceneObject touched)
    {
        if (boosters.IsArmed && IsOpen)
            boosters.ApplyTo(touched);
    }

    public void OnClick(string button)
    {
        if (!IsOpen)
            return;

        // Whatever the button opens, the player is there: the board starts its wait for a move anew.
        game.Turn.Twinkle.StopTwinkleProgress();
        switch (button)
        {
            case "SkillPopupCloseBtn" or "Fade":
                boosters.DisableButton(true);
                break;
            case "BtnAD":
                offer.OnClickADBtn();
                break;
            case "BtnOption_Banner" or "BtnOption_NoBanner":
                Pause();
                break;
            // Booster buttons are matched by the name in their pack, so a new pack needs no case
            // here. An unknown button does nothing more.
            case var _ when BoosterPack.All.FirstOrDefault(pack => pack.Button == button) is { } pack:
                boosters.Toggle(pack);
                break;
        }
    }

    public void OnBackKey()
    {
        if (!IsOpen)
            return;

        // With a booster armed, the back key only disarms it; a second press pauses.
        if (boosters.IsArmed)
            boosters.DisableButton(true);
        else
            Pause();
    }

    public void Pause()
    {
        // Tested here as well because Pause can be called directly, without a click or the back
        // key.
        if (!IsOpen)
            return;

        game.Turn.Twinkle.StopTwinkleProgress();
        game.Popups.ShowPausePopup();
    }

    /// <summary>
    /// True if anything at all holds the board: the turn, block creation, a shuffle or its banner,
    /// a running booster or the finale.
    /// </summary>
    private bool CheckInputException() =>
        !game.Turn.AcceptsMove || game.Missions.mbAllBlockCreateCheck || game.Turn.bShuffleCheck
        || banners.IsShuffleMoving || boosters.isSkillActive || game.Finale.mbFinaleProgressing;
}
