using SkiaSharp;
using static Ambrune.Game.Services.ServerRecords;

namespace Ambrune.Game.Services;

/// <summary>
/// The client of the game's request server: the daily banner, a name for customer service and the rewards booked for that name.
/// One request runs at a time, for as long as the spinner shows; a call in that time is dropped.
/// </summary>
public sealed class GameManagerTool : GameComponent
{
    private const string ConfigTimeKey = "ConfigTime", BannerImageKey = "bannerImage", BannerLinkKey = "androidUrl", NameKey = "CSName";
    private const int SpinnerDepth = 190;

    private LoadingCircle loadingCircle = null!;

    public string DefaultURL { get => string.IsNullOrEmpty(field) ? Game.Settings.RequestServer : field; set; }

    public SKBitmap? Banner { get; private set; }

    public string IngameBannerURL { get; private set; } = "";

    /// <summary>How the last request went, for diagnosis.</summary>
    public string ResultString { get; private set; } = "";

    public bool IsBusy => loadingCircle.activeSelf;

    private IPreferences Store => World.Preferences;

    public void OpenLoadingCircle() => loadingCircle.SetActive(true);

    public void CloseLoadingCircle() => loadingCircle.SetActive(false);

    /// <summary>Fetches the configuration once a day, then goes on to customer service.</summary>
    public void SendRequestConfig()
    {
        if (!IsConfigFresh())
        {
            Send<ResponseConfig>("config", new RequestConfig(PackageName), OnConfig, after: AskCustomerService);
            return;
        }

        IngameBannerURL = Store.GetString(BannerLinkKey);
        Banner = BannerImage.Decode(Store.GetString(BannerImageKey));
        if (Store.HasKey(NameKey))
            SendRequestCSReward();
    }

    /// <summary>Asks for a name and tells the player; the action runs when the request has ended, well or badly.</summary>
    public void SendRequestCSName(Action done) => RequestName(() => Game.Tell(message: "id_get"), done);

    public void SendRequestCSNameTitle() => RequestName(null, null);

    public void SendRequestCSReward() =>
        Send<ResponseCsReward>("csReward", new RequestCsReward(PackageName, Store.GetString(NameKey)), OnRewards);

    protected override void OnCreate() => loadingCircle = Object.Add(LoadingCircle.Build().OnPanel(SpinnerDepth)).Get<LoadingCircle>();

    private bool IsConfigFresh() =>
        DecimalText.AsMoment(Store.GetString(ConfigTimeKey)) is { } fetched
        && World.Now.DayOfYear <= fetched.DayOfYear && World.Now.Year <= fetched.Year;

    private void AskCustomerService()
    {
        if (Store.HasKey(NameKey))
            SendRequestCSReward();
        else
            SendRequestCSNameTitle();
    }

    private void OnConfig(ResponseConfig config)
    {
        if (config.result != Success)
            return;

        if (config.bannerUID != 0)
        {
            if (BannerImage.Decode(config.bannerImage ?? "") is not { } banner)
            {
                ResultString += "\nThe banner is not a picture.";
                return;
            }

            Banner = banner;
        }

        IngameBannerURL = config.androidUrl ?? "";
        Store.SetInt("bannerUID", config.bannerUID);
        Store.SetString("bannerName", config.bannerName ?? "");
        Store.SetString(BannerImageKey, config.bannerImage ?? "");
        Store.SetString(BannerLinkKey, IngameBannerURL);
        Store.SetString(ConfigTimeKey, DecimalText.Of(World.Now.Ticks));
    }

    private void RequestName(Action? named, Action? done) =>
        Send<ResponseCsNameCreate>("csNameCreate", new RequestCsNameCreate(PackageName), completing: done, answered: response =>
        {
            // An empty name would be kept for ever, and no other asked for.
            if (response is { result: Success, csName: { Length: > 0 } name })
            {
                Store.SetString(NameKey, name);
                named?.Invoke();
            }
        });

    private void OnRewards(ResponseCsReward response)
    {
        if (response.result == Success)
        {
            foreach (var reward in response.rewards?.OfType<TypeValueObj>() ?? [])
                ServerRewards.Grant(Game, reward.type ?? "", reward.value);
        }

        if (Game.Flow.IsOptionPopupOpen && response.result == Success)
        {
            Game.Flow.OnServerRewardsGranted();
            Game.Tell(message: "cs_complete");
        }
        else if (Game.Flow.IsOptionPopupOpen && response.result == NothingToPay)
        {
            Game.Tell(message: "no_message");
        }
    }

    // Whatever the outcome, "completing" runs while the spinner still shows and "after" when it has gone.
    private void Send<T>(string command, object request, Action<T> answered, Action? completing = null, Action? after = null)
        where T : ResponseObject
    {
        if (!IsBusy)
            StartRoutine(Co_Send());

        IEnumerable<Wait> Co_Send()
        {
            OpenLoadingCircle();
            var (address, startedAt) = (DefaultURL + command, World.Now);
            var exchange = ServerTransport.Post<T>(address, request, World.Clock);
            yield return Wait.Until(() => exchange.IsCompleted);

            var response = exchange.IsCompletedSuccessfully ? exchange.Result : null;
            var outcome = response is not null
                ? $"{response.result} {TextOf(response.result)}"
                : exchange.Exception?.InnerException?.Message ?? "No answer in time.";
            ResultString = FormattableString.Invariant($"{address}\n{outcome}\n{(World.Now - startedAt).TotalSeconds:0.00} s");
            if (response is not null)
                answered(response);

            completing?.Invoke();
            CloseLoadingCircle();
            after?.Invoke();
        }
    }
}
