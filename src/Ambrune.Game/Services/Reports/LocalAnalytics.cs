namespace Ambrune.Game.Services;

/// <summary>Analytics that never leave the game.</summary>
public sealed class LocalAnalytics : RecentEvents<(string Name, string Parameter, string Value)>, IAnalyticsService
{
    public void LogEvent(string name, string parameter, string value) => Keep((name, parameter, value));
}
