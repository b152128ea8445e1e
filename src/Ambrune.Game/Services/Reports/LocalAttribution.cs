namespace Ambrune.Game.Services;

/// <summary>Attribution that never leaves the game. Advert revenue is kept with its source as the token.</summary>
public sealed class LocalAttribution : RecentEvents<(string Token, double Amount, string Currency, string Network)>, IAttributionService
{
    public void TrackEvent(string token) => Keep((token, 0, "", ""));

    public void TrackRevenue(string token, double amount, string currency) => Keep((token, amount, currency, ""));

    public void TrackAdvertRevenue(string source, float amount, string currency, string network) =>
        Keep((source, amount, currency, network));
}
