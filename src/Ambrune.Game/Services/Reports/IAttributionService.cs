/*
 * Separates bare milestones, such as the successful sign-in GameServices reports, from revenue,
 * where advert income also names its network.
 */
namespace Ambrune.Game.Services;

/// <summary>Takes milestones, by token, and revenue.</summary>
public interface IAttributionService
{
    void TrackEvent(string token);

    void TrackRevenue(string token, double amount, string currency);

    void TrackAdvertRevenue(string source, float amount, string currency, string network);
}
