namespace Ambrune.Game.Services;

/// <summary>One loaded advert, which can be shown once.</summary>
public interface IRewardedAdvert
{
    /// <summary>The revenue in millionths of a unit, and the currency's code.</summary>
    event Action<long, string>? Paid;

    /// <summary>An opening, an impression or a click; of interest to the diagnostic log only.</summary>
    event Action<string>? Noted;

    event Action? Closed;

    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    /// <summary>The network that supplied the advert.</summary>
    string SourceName { get; }

    /// <summary>A reward is reported before <see cref="Closed"/>.</summary>
    void Show(Action earned);
}
