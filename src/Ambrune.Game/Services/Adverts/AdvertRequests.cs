namespace Ambrune.Game.Services;

/// <summary>What a button that offers an advert does.</summary>
internal static class AdvertRequests
{
    /// <summary>Plays an advert; with none ready, asks for one and says so.</summary>
    public static void WatchAdvert(this GameManager game, AdType placement, Action earned)
    {
        if (game.Adverts.IsLoadedRewardAD(placement))
        {
            game.Adverts.ShowRewardAD(earned, placement);
            return;
        }

        game.Adverts.LoadRewardAD(placement);
        game.TellNoAdvertIsReady();
    }

    public static void TellNoAdvertIsReady(this GameManager game) => game.Tell(message: "ad_loading_notice");
}
