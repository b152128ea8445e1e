/*
 * Runs actions that need a signed-in player. The leaderboard and achievements go through
 * WhenSignedIn, which runs the action from ActionFor at once or signs in first and runs it on
 * success. SavedGames asks for a sign-in with Save or Load, and ActionFor leads back into it, so
 * the work starts again once the player is signed in.
 */
namespace Ambrune.Game.Services;

/// <summary>Signs the player in to the platform when something needs it, and opens the platform's screens.</summary>
public sealed class GameServices(GameManager game)
{
    private const string SignInToken = "k47w2m";

    public SavedGames Saves { get; } = new(game);

    /// <summary>A sign-in has succeeded in this run.</summary>
    public bool isAutoLogin
    {
        get;
        set
        {
            field = value;
            game.Prefs.SetBool(nameof(isAutoLogin), value);
        }
    }

    private IGameServicesPlatform Platform => game.Providers.Platform;

    public bool PlatformLogInCheck() => Platform.IsAuthenticated;

    public void ShowLeaderboard() => WhenSignedIn(eLogInType.LeaderBoard);

    public void ShowAchievements() => WhenSignedIn(eLogInType.Achieve);

    public void TryPlatformLogIn(eLogInType purpose)
    {
        // A purpose without an action, such as Null, starts no sign-in. Title passes its action
        // for failure too, so the lobby loads either way; for the other purposes a failed sign-in
        // runs nothing.
        if (ActionFor(purpose) is { } action)
            PlatformLogIn(action, purpose == eLogInType.Title ? action : null);
    }

    /// <summary>
    /// Providers may answer on any thread, so the result goes through World.Post before it touches
    /// game state.
    /// </summary>
    public void PlatformLogIn(Action? succeeded, Action? failed) => Platform.Authenticate(success => game.World.Post(() =>
    {
        // A failed attempt writes false over an earlier true, in the preferences as well.
        isAutoLogin = success;
        if (success)
            game.Providers.Attribution.TrackEvent(SignInToken);

        (success ? succeeded : failed)?.Invoke();
    }));

    private static void DoNothing() { }

    private void WhenSignedIn(eLogInType purpose)
    {
        if (PlatformLogInCheck())
            ActionFor(purpose)?.Invoke();
        else
            TryPlatformLogIn(purpose);
    }

    private Action? ActionFor(eLogInType purpose) => purpose switch
    {
        eLogInType.Title => game.Scenes.LoadLobby,
        eLogInType.Achieve => Platform.ShowAchievements,
        eLogInType.LeaderBoard => Platform.ShowLeaderboard,
        eLogInType.Save => Saves.TryPlatformSave,
        eLogInType.Load => Saves.PlatformLoad,

        // The options show no sign-in control, so there is nothing to refresh.
        eLogInType.Option => DoNothing,
        _ => null,
    };
}
