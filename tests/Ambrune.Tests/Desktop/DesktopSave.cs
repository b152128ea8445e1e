using Microsoft.Extensions.Time.Testing;

namespace Ambrune.Tests.Desktop;

/// <summary>A save for the real program, written by a game without a window on this machine's clock, and read back.</summary>
internal static class DesktopSave
{
    /// <summary>A game on a save, at the real program's moment and in its time zone.</summary>
    public static DriverOptions Today(IPreferences save)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.UtcNow);
        clock.SetLocalTimeZone(TimeZoneInfo.Local);
        return new() { Preferences = save, Clock = clock };
    }

    /// <summary>A player who has taken today's bonus, in the lobby, with the terms accepted.</summary>
    public static GameDriver Player(int seed, int clearLevel, int coins)
    {
        var driver = new GameDriver(Today(new MemoryPreferences()) with { Seed = seed });
        (driver.Game.Player.HasAcceptedTerms, driver.Game.Player.iClearLevel, driver.Game.Player.iCoin) = (true, clearLevel, coins);
        return driver.EnterLobby().Dismiss();
    }

    public static void Write(GameManager game, string path)
    {
        var preferences = (MemoryPreferences)game.World.Preferences;
        using var save = new SqlitePreferences(path);
        foreach (var key in preferences.Keys)
        {
            if (preferences.GetString(key, fallback: "\0") is not "\0" and var text)
                save.SetString(key, text);
            else
                save.SetInt(key, preferences.GetInt(key));
        }

        save.Commit();
    }
}
