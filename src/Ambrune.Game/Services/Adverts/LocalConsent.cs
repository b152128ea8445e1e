namespace Ambrune.Game.Services;

/// <summary>Asks the player with a form of the game's own and keeps the answer in the preferences.</summary>
public sealed class LocalConsent(GameManager game) : IConsentService
{
    private const string AnswerKey = "AdvertConsent";

    public ConsentStatus Status => game.World.Preferences.HasKey(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;

    public bool CanRequestAds => game.World.Preferences.GetInt(AnswerKey) == 1;

    public static void KeepAnswer(IPreferences preferences, bool agrees) => preferences.SetInt(AnswerKey, agrees ? 1 : 0);

    public static bool HasAnswer(IPreferences preferences) => preferences.HasKey(AnswerKey);

    public void Update(Action<string?> done) => done(null);

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (Status == ConsentStatus.Required)
            game.StartRoutine(Co_AskOnTitle(done));
        else
            done(null);
    }

    public void ShowPrivacyOptions(Action<string?> done) =>
        ConsentForm.Show(game, Status == ConsentStatus.Obtained ? CanRequestAds : null, agrees =>
        {
            KeepAnswer(game.World.Preferences, agrees);
            done(null);
        });

    // The form needs its texts, and should not cover the logo.
    private IEnumerable<Wait> Co_AskOnTitle(Action<string?> done)
    {
        yield return Wait.Until(() => game.Tables.CompliteLoad && game.World.SceneName == SceneFlow.Title);
        ShowPrivacyOptions(done);
    }
}
