namespace Ambrune.Game.Services;

/// <summary>Where rewarded adverts come from.</summary>
public interface IAdvertService
{
    bool IsReachable { get; }

    void Initialize();

    void SetVolume(float volume);

    /// <summary>Ends in exactly one of the two calls; a failure comes with its reason.</summary>
    void Load(string unit, Action<IRewardedAdvert> loaded, Action<string> failed);
}
