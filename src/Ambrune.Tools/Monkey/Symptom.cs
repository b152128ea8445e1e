/*
 * Holds the table of states by which Watch tells that a game hangs. For each entry Watch keeps, by
 * its index in All, the last frame it looked at in which Shows was false, and reports What once
 * more than Seconds times World.FramesPerSecond frames have passed since. The entries are tested
 * in order, so of two that are overdue the earlier one is reported.
 */
namespace Ambrune.Tools.Monkey;

/// <summary>
/// A state that a sound game passes through at most, and the seconds after which it has lasted too long. A fleeting one is
/// looked for in every frame, since it may end and begin again between two looks: a purchase whose sheet is answered at once.
/// </summary>
internal sealed record Symptom(string What, float Seconds, Func<GameManager, bool> Shows, bool IsFleeting = false)
{
    /// <summary>
    /// The screen itself is an item of Popups, so a Count of 1 means that no popup is open. Entries
    /// that exclude a ServiceScreen at the front start their time afresh while one is up, since the
    /// game then waits for the player. With 0 seconds an entry is reported at the first later look
    /// that sees it: 3 plays against 2 clears and 2 fails give 3 &lt; 4, a stage that ended twice.
    /// </summary>
    public static IReadOnlyList<Symptom> All { get; } =
    [
        new("the dimmer lies over nothing", 1.5f, game =>
            game.Roots.mImgPopupFade.Active && game.Popups.Count <= 1 && game.mFieldUI is not { bShowMission: true }),
        new("a popup has no dimmer beneath it", 1.5f, game => game.Popups.Count > 1 && !game.Roots.mImgPopupFade.Active),
        new("the clock is stopped without a pause", 0.5f, game =>
            game.World.TimeScale == 0 && game.Popups.Find<PausePopupUI>() is not { HasFocus: true }),
        new("the game runs on beneath the pause", 0.5f, game =>
            game.World.TimeScale != 0 && game.Popups.Find<PausePopupUI>() is { mbClose: false }),
        new("a popup is on the screen without the focus", 2, game =>
            game.Roots.mPopupRoot.Children.Any(popup => !game.Popups.Items.Contains(popup))),
        new("a popup is open twice", 0.5f, game =>
            game.Popups.Count > 2 && game.Popups.Items.DistinctBy(item => item.Name).Count() < game.Popups.Count),
        new("the focus is on something that is gone", 1, game => game.Popups.Items.Any(item => !item.IsActiveInWorld)),
        new("nothing has the focus", 5, game => game.Popups.Count == 0),
        new("the loading cover stays", 4, game => game.Fade.IsShowing),
        new("the back key stays off", 15, game => !game.Popups.mbEnableBackKey && game.Front() is not ServiceScreen),
        new("the stage takes no input", 150, game => game.mFieldUI is { HasFocus: true, AcceptsInput: false }),
        new("the lobby's buttons take no clicks", 4, game => game.mLobbyUI is { HasFocus: true, ButtonsTakeClicks: false }),
        new("a purchase never ends", 5, game => game.Purchaser.bCheckPurchase && game.Front() is not ServiceScreen, IsFleeting: true),
        new("an advert never ends", 5, game => game.Adverts.IsPlayingAD && game.Front() is not ServiceScreen, IsFleeting: true),
        new("an advert never lets the player take the reward", HouseAdvertScreen.Seconds + 1,
            game => game.Front() is HouseAdvertScreen { IsWatched: false, IsClosing: false }),
        new("the search for a move stays paused", 2, game => WaitsForSwipe(game) && game.Hints.mbHintPause),
        new("the board rests in disorder", 1, game => WaitsForSwipe(game) && RestCheck.FindProblem(game) is not null),
        new("the lobby shows another balance", 2, game => game.mLobbyUI is { HasFocus: true } lobby
            && lobby.Object.Get<Label>("Top/AnchorObj/Field_Gold/Label").Text != game.Language.Number(game.Player.iCoin)),
        new("a stage has ended twice", 0, game => game.Player is var player && player.GetUserActionCount(UserActionType.StagePlay)
            < player.GetUserActionCount(UserActionType.StageClear) + player.GetUserActionCount(UserActionType.StageFail)),
    ];

    /// <summary>
    /// During a drag or with the skill UI open this is false, so the entries built on it judge the
    /// board and the hints only while the stage waits for a move.
    /// </summary>
    private static bool WaitsForSwipe(GameManager game) => game.mFieldUI is { AcceptsInput: true, mbDrag: false, IsOpenSkillUI: false };
}
