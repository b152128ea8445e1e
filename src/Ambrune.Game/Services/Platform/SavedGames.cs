/*
 * Keeps one record per platform user and a local copy of its text in the preferences. A save opens
 * the record, commits it and ends in OnWritten; a load opens it, reads it and ends in OnRead. The
 * platform may answer on any thread, so each answer goes through World.Post before it changes a
 * flag or a preference. isSaving and isLoading rise just before the opening and fall when a step
 * fails or the last one answers.
 */
using System.Globalization;
using System.Text;

namespace Ambrune.Game.Services;

/// <summary>The player's one saved game on the platform. What is loaded is only kept; the game takes no value from it.</summary>
public sealed class SavedGames(GameManager game)
{
    private const string SaveKey = "SaveData", jsonData = "{}";

    public bool isSaving { get; private set; }

    public bool isLoading { get; private set; }

    private IGameServicesPlatform Platform => game.Providers.Platform;

    /// <summary>
    /// Built from the current user at each step; the user id "local" gives "local_DATA".
    /// </summary>
    private string RecordName => $"{Platform.UserId}_DATA";

    public void TryPlatformSave() => PlatformSave(jsonData);

    public void PlatformSave(string data)
    {
        if (!Platform.IsAuthenticated)
        {
            game.GameServices.TryPlatformLogIn(eLogInType.Save);
            return;
        }

        isSaving = true;
        Platform.OpenSavedGame(RecordName, status => game.World.Post(() => OnOpenedForSaving(status, data)));
    }

    public void TryPlatformLoad()
    {
        // The presence of a local copy is enough to stop here. PlatformLoad makes no such check,
        // and a successful read there overwrites the copy.
        if (game.Prefs.HasKey(SaveKey))
        {
            game.TellText("로딩 데이터 로컬에 있음");
            return;
        }

        game.TellText("로딩 데이터 로컬에 없음");
        PlatformLoad();
    }

    public void PlatformLoad()
    {
        if (!Platform.IsAuthenticated)
        {
            // A successful sign-in calls PlatformLoad again from the start, so isLoading stays
            // false until then.
            game.GameServices.TryPlatformLogIn(eLogInType.Load);
            return;
        }

        isLoading = true;
        Platform.OpenSavedGame(RecordName, status => game.World.Post(() => OnOpenedForLoading(status)));
    }

    private void OnOpenedForSaving(SavedGameStatus status, string data)
    {
        if (status != SavedGameStatus.Success)
        {
            // OnWritten will not run after a failed opening, so the flag has to fall here.
            isSaving = false;
            return;
        }

        var now = game.World.Now;
        var saved = new SavedGame(now.TimeOfDay, "Saved at " + now.ToString(CultureInfo.InvariantCulture), Encoding.UTF8.GetBytes(data));
        Platform.CommitSavedGame(RecordName, saved, written => game.World.Post(() => OnWritten(written, data)));
    }

    private void OnWritten(SavedGameStatus status, string data)
    {
        isSaving = false;
        if (status == SavedGameStatus.Success)
        {
            game.TellText("Save Complete");
            // Written once the platform has confirmed the commit, so a failed save leaves the
            // earlier local copy as it was.
            game.Prefs.SetString(SaveKey, data);
        }
    }

    private void OnOpenedForLoading(SavedGameStatus status)
    {
        if (status != SavedGameStatus.Success)
        {
            isLoading = false;
            game.TellText("클라우드 로드 실패 : " + status);
            return;
        }

        Platform.ReadSavedGame(RecordName, (read, contents) => game.World.Post(() => OnRead(read, contents)));
    }

    private void OnRead(SavedGameStatus status, byte[] contents)
    {
        // Lowered before the status is looked at, so a failed read ends the load too.
        isLoading = false;
        if (status == SavedGameStatus.Success)
            game.Prefs.SetString(SaveKey, Encoding.UTF8.GetString(contents));

        game.TellText(status == SavedGameStatus.Success ? "게임 데이터 로드 성공" : "게임 데이터 로드 실패 : " + status);
    }
}
