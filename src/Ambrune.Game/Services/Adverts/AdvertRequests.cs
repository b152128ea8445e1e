using System.Globalization;

namespace Ambrune.Game.Services;

/// <summary>What a button that offers an advert does.</summary>
internal static class AdvertRequests
{
    /// <summary>Plays an advert; with none ready, asks for one and says why there is none.</summary>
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

    /// <summary>A refusal lasts, so rather than to wait the player is told where to take it back.</summary>
    public static void TellNoAdvertIsReady(this GameManager game)
    {
        if (!game.Adverts.AreRefused)
        {
            game.Tell(message: "ad_loading_notice");
            return;
        }

        var where = LM.GetMsg("option_advert_choices");
        game.TellText(string.Format(CultureInfo.InvariantCulture, LM.GetMsg("ad_consent_off"), where));
    }
}
