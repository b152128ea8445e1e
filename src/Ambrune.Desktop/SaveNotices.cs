using Ambrune.Game;
using Ambrune.Game.Frame;

namespace Ambrune.Desktop;

/// <summary>Tells the player of trouble with the save: on the console at once, and in the game at its next quiet moment.</summary>
internal sealed class SaveNotices
{
    private readonly Queue<string> messageIds = [];

    public SaveNotices(SqlitePreferences preferences)
    {
        if (preferences.SetAsideAs is { } path)
            Tell("save_damaged", $"The save was damaged, so a new game begins. The old file is kept as {path}");
        preferences.WriteFailed += error => Tell("save_unwritable", error.Message);
    }

    public void ShowDue(GameManager game)
    {
        if (messageIds.Count > 0 && game.Scenes.mSceneType is SceneType.Title or SceneType.Lobby
            && game.Popups.Count == 1 && game.Tables.CompliteLoad && !game.Fade.IsShowing)
            game.Popups.ShowMsgPopup(MsgPopupType.OK, LM.GetMsg(messageIds.Dequeue()));
    }

    private void Tell(string messageId, string line)
    {
        Console.Error.WriteLine(line);
        messageIds.Enqueue(messageId);
    }
}
