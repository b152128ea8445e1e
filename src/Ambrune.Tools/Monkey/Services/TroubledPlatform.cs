/*
 * Wraps the game services so that sign-in can be late or refused, while leaderboard, achievements
 * and saved games pass straight through.
 */
namespace Ambrune.Tools.Monkey;

/// <summary>Game services whose sign-in takes its time, or is refused.</summary>
internal sealed class TroubledPlatform(IGameServicesPlatform sound, Network network) : IGameServicesPlatform
{
    /// <summary>
    /// Drawn anew at each read, so in trouble two reads in a row may differ.
    /// </summary>
    public bool IsAuthenticated => sound.IsAuthenticated && !network.Fails();

    public string UserId => sound.UserId;

    /// <summary>
    /// The verdict falls before the delay, and a refusal never reaches the wrapped platform.
    /// </summary>
    public void Authenticate(Action<bool> done) => network.Answer(network.Fails() ? () => done(false) : () => sound.Authenticate(done));

    public void ShowLeaderboard() => sound.ShowLeaderboard();

    public void ShowAchievements() => sound.ShowAchievements();

    public void OpenSavedGame(string name, Action<SavedGameStatus> done) => sound.OpenSavedGame(name, done);

    public void CommitSavedGame(string name, SavedGame game, Action<SavedGameStatus> done) => sound.CommitSavedGame(name, game, done);

    public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> done) => sound.ReadSavedGame(name, done);
}
