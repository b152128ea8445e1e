namespace Ambrune.Game.Lobby;

/// <summary>Opens the letter that asks for a review.</summary>
public static class StoreSuggestionOpener
{
    public static void ShowStoreSuggetionPopup(this PopupStack popups) =>
        popups.Open<StoreSuggestionPopup>(StoreSuggestionPopup.Path, popup => popup.Show());
}
