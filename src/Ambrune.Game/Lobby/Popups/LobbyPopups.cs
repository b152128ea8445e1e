namespace Ambrune.Game.Lobby;

/// <summary>Opens the popups of the title and the lobby, and the letter that asks for a review.</summary>
public static class LobbyPopups
{
    public static void ShowOptionPopup(this PopupStack popups) => popups.Open<OptionPopupUI>(OptionPopupUI.Path, popup => popup.Show());

    public static void ShowTOSPopup(this PopupStack popups)
    {
        if (!popups.Game.Player.HasAcceptedTerms)
            popups.Open<TOSPopupUI>(TOSPopupUI.Path, popup => popup.Show());
    }

    public static void ShowStoreSuggetionPopup(this PopupStack popups) =>
        popups.Open<StoreSuggestionPopup>(StoreSuggestionPopup.Path, popup => popup.Show());

    public static void OfferToQuit(this PopupStack popups) =>
        popups.ShowExitPopup("Quit Game", LM.GetMsg("ExitGame"), popups.Game.OnApplicationEnd, null);
}
