using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ambrune.Game.Services;

/// <summary>Game services with one profile on this machine. Saved games are files in the data folder; without one, saving fails.</summary>
public sealed class LocalPlatform(GameManager game, string? dataFolder) : IGameServicesPlatform
{
    public bool IsAuthenticated { get; private set; }

    public string UserId => "local";

    public void Authenticate(Action<bool> done) => done(IsAuthenticated = true);

    // The game reports no scores and unlocks nothing, so there is never anything to list.
    public void ShowLeaderboard() => EmptyListScreen.Show(game, EmptyListScreen.Leaderboard);

    public void ShowAchievements() => EmptyListScreen.Show(game, EmptyListScreen.Achievements);

    public void OpenSavedGame(string name, Action<SavedGameStatus> done) =>
        done(Attempt(name, file => Directory.CreateDirectory(Path.GetDirectoryName(file)!)));

    // Written beside the file and moved over it, so that a crash never leaves half a save.
    public void CommitSavedGame(string name, SavedGame game, Action<SavedGameStatus> done) => done(Attempt(name, file =>
    {
        File.WriteAllBytes(file + ".new", JsonSerializer.SerializeToUtf8Bytes(game));
        File.Move(file + ".new", file, overwrite: true);
    }));

    public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> done)
    {
        byte[] contents = [];
        var status = Attempt(name, file =>
        {
            if (File.Exists(file))
                contents = JsonSerializer.Deserialize<SavedGame>(File.ReadAllBytes(file))?.Contents ?? throw new JsonException();
        });
        done(status, contents);
    }

    private SavedGameStatus Attempt(string name, Action<string> useFile)
    {
        if (!IsAuthenticated || dataFolder is null)
            return IsAuthenticated ? SavedGameStatus.InternalError : SavedGameStatus.AuthenticationError;

        try
        {
            // The name holds a user identifier, which must never steer the path.
            var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)));
            useFile(Path.Combine(dataFolder, "saved-games", digest + ".json"));
            return SavedGameStatus.Success;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return SavedGameStatus.InternalError;
        }
    }
}
