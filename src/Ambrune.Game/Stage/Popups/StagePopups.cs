namespace Ambrune.Game.Stage;

/// <summary>Opens the popups of a stage.</summary>
public static class StagePopups
{
    public static void ShowResultPopup(this PopupStack popups)
    {
        var scenes = popups.Game.Scenes;
        popups.Open<ResultPopupUI>(ResultTemplate.Path,
            popup => popup.Show(scenes.CB_ResultUI_Retry, scenes.CB_ResultUI_Next, scenes.CB_ResultUI_GoLobby));
    }

    public static void ShowNoMovesPopup(this PopupStack popups) =>
        popups.Open<NoMovesPopupUI>(NoMovesPopupUI.Path, popup => popup.Show());

    /// <summary>Opens nothing for a stage that has already failed: it has its popup.</summary>
    public static void ShowDeadEndPopup(this PopupStack popups)
    {
        if (popups.Game.Turn.mgamestate != GameState.ResultFail)
            popups.Open<DeadEndPopupUI>(DeadEndPopupUI.Path, popup => popup.Show());
    }

    /// <summary>Opens nothing while the game is paused already.</summary>
    public static void ShowPausePopup(this PopupStack popups)
    {
        if (popups.Find<PausePopupUI>() is { mbClose: false })
            return;

        var scenes = popups.Game.Scenes;
        popups.Open<PausePopupUI>(PausePopupUI.Path, popup => popup.Show(scenes.CB_ResultUI_GoLobby, scenes.CB_ResultUI_Retry));
    }

    public static void ShowSkillShopPopup(this PopupStack popups, BoosterPack pack) =>
        popups.Open<SkillShopPopupUI>(SkillShopPopupUI.Path, popup => popup.Show(pack));
}
