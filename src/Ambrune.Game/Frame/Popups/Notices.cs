namespace Ambrune.Game.Frame;

/// <summary>Message boxes that only want an OK. The dimmer goes with the box, unless a popup beneath still needs it.</summary>
internal static class Notices
{
    public static void Tell(this GameManager game, string message) => game.TellText(LM.GetMsg(message));

    public static void TellText(this GameManager game, string text) =>
        game.Popups.ShowMsgPopup(MsgPopupType.OK, text, bCloseFade: game.Popups.Count <= 1);
}
