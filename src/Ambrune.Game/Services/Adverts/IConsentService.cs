namespace Ambrune.Game.Services;

/// <summary>Asks whether the player agrees to adverts. Each step ends by calling back with an error text or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    void Update(Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);

    /// <summary>Lets the player change the answer.</summary>
    void ShowPrivacyOptions(Action<string?> done);
}
