namespace Ambrune.Game.Services;

/// <summary>Takes events about how the game is played.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, string parameter, string value);
}
