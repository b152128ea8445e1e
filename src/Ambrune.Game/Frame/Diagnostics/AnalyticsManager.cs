using System.Globalization;

namespace Ambrune.Game.Frame;

/// <summary>Takes the named events of the screens and remembers the day of the first run. The events never leave the game.</summary>
public sealed class AnalyticsManager
{
    private const string FirstInstallKey = "FirstInstall";

    private readonly World world;

    public AnalyticsManager(World world)
    {
        this.world = world;
        if (!world.Preferences.HasKey(FirstInstallKey))
            world.Preferences.SetString(FirstInstallKey, Today);

        firstinstall = world.Preferences.GetString(FirstInstallKey, "none");
    }

    /// <summary>For tests and tools: an event's name and parameters.</summary>
    public event Action<string, IReadOnlyDictionary<string, object>>? Logged;

    public string firstinstall { get; }

    private string Today => world.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>The options become "option1", "option2" and so on, after the two dates that every event carries.</summary>
    public void SetLog(string appEvent, params ReadOnlySpan<object> options)
    {
        var parameters = new Dictionary<string, object> { ["install_date"] = firstinstall, ["log_date"] = Today };
        for (var i = 0; i < options.Length; i++)
            parameters["option" + DecimalText.Of(i + 1)] = options[i];

        Logged?.Invoke(appEvent, parameters);
    }
}
