/*
 * Serves rewarded adverts out of the game itself, so Load calls back before it returns and consent
 * alone decides the result. A loaded Advert carries an action that opens HouseAdvertScreen, whose
 * callback pays the reward if it was watched and then raises Closed. Consent is checked at loading
 * and again at showing, because the player can change the answer in between.
 */
namespace Ambrune.Game.Services;

/// <summary>The game's own advert in place of a network's. There is none without the player's consent.</summary>
public sealed class HouseAdverts(GameManager game, IConsentService consent) : IAdvertService
{
    private float volume = 1;

    public bool IsReachable => true;

    public void Initialize() => Debug.Log("House adverts are on.");

    public void SetVolume(float volume) => this.volume = volume;

    public void Load(string unit, Action<IRewardedAdvert> loaded, Action<string> failed)
    {
        // The inner lambda reads volume when the advert is shown, so a SetVolume made after
        // loading still counts.
        if (consent.CanRequestAds)
            loaded(new Advert(consent, ended => HouseAdvertScreen.Show(game, volume, ended)));
        else
            failed("the player has not agreed to adverts");
    }

    private sealed class Advert(IConsentService consent, Action<Action<bool>> play) : IRewardedAdvert
    {
        private bool wasShown;

        // Nobody pays us for our own advert.
        public event Action<long, string>? Paid { add { } remove { } }

        public event Action<string>? Noted;

        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        public bool CanShow => !wasShown && consent.CanRequestAds;

        public string SourceName => "house";

        public void Show(Action earned)
        {
            if (!CanShow)
            {
                FailedToOpen?.Invoke("The advert has been used or is no longer allowed.");
                return;
            }

            // Set before anything is called, so a second Show, even from a handler of Noted, fails
            // instead of earning twice.
            wasShown = true;
            Noted?.Invoke("The house advert opened.");
            play(watched =>
            {
                if (watched)
                    earned();

                Closed?.Invoke();
            });
        }
    }
}
