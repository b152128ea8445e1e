/*
 * Passes each consent request through Ask, which either answers with an error without reaching the
 * wrapped service, or runs the step and passes on its result. Both answers go through
 * Network.Answer, so both can be late.
 */
namespace Ambrune.Tools.Monkey;

/// <summary>A consent service that answers late, or with an error.</summary>
internal sealed class TroubledConsent(IConsentService sound, Network network) : IConsentService
{
    public ConsentStatus Status => sound.Status;

    public bool CanRequestAds => sound.CanRequestAds;

    public void Update(Action<string?> done) => Ask(sound.Update, done);

    public void ShowFormIfRequired(Action<string?> done) => Ask(sound.ShowFormIfRequired, done);

    public void ShowPrivacyOptions(Action<string?> done) => Ask(sound.ShowPrivacyOptions, done);

    private void Ask(Action<Action<string?>> step, Action<string?> done)
    {
        if (network.Fails())
            network.Answer(() => done("The consent service is down."));
        else
            step(error => network.Answer(() => done(error)));
    }
}
