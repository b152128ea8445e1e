/*
 * Passes PopupStack.Open a callback that fills in the new popup before it gets the focus, so
 * ShowInit can still read the depth of whatever lies beneath.
 */
namespace Ambrune.Game.Frame;

/// <summary>Opens the message and exit popups.</summary>
public static class QuestionPopups
{
    public static MsgPopupUI ShowMsgPopup(
        this PopupStack popups, MsgPopupType type, string msg, Action? okCallback = null, Action? cancelCallback = null,
        bool bCloseFade = true) =>
        popups.Open<MsgPopupUI>(MsgPopupUI.Template, popup =>
        {
            popup.bCloseFade = bCloseFade;
            popup.Show(type, msg, okCallback, cancelCallback);
        });

    /// <summary>
    /// bCloseFade stays at its default of true, so closing also turns the dimmer off.
    /// </summary>
    public static ExitPopupUI ShowExitPopup(
        this PopupStack popups, string title, string msg, Action? okCallback = null, Action? cancelCallback = null) =>
        popups.Open<ExitPopupUI>(ExitPopupUI.Template, popup => popup.Show(title, msg, okCallback, cancelCallback));
}
