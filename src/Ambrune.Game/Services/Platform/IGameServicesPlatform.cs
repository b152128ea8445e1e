namespace Ambrune.Game.Services;

/// <summary>The platform that signs the player in and keeps leaderboards, achievements and saved games.</summary>
public interface IGameServicesPlatform
{
    bool IsAuthenticated { get; }

    string UserId { get; }

    void Authenticate(Action<bool> done);

    void ShowLeaderboard();

    void ShowAchievements();

    /// <summary>Opens a saved game from the cache or the network. Of two in conflict, the one played longer wins.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus> done);

    void CommitSavedGame(string name, SavedGame game, Action<SavedGameStatus> done);

    /// <summary>A game that was never saved has no bytes.</summary>
    void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> done);
}
