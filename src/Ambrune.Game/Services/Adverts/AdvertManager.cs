namespace Ambrune.Game.Services;

/// <summary>
/// The game's one gateway to adverts: it asks for consent, keeps a rewarded advert loaded and pays out what was earned.
/// Whatever a provider reports is handed to the game's thread first.
/// </summary>
public sealed class AdvertManager(GameManager game)
{
    private const float AdvertVolume = 0.5f, MicrosPerUnit = 1_000_000;

    private IRewardedAdvert? advert;
    private Action? CB_Close_Reward;

    public bool isInit { get; private set; }

    /// <summary>The next reward also pays coins.</summary>
    public bool isGoldRewardAD { get; set; }

    /// <summary>The advert was started from the result popup; its reward also pays coins.</summary>
    public bool IsShowRewardInStage { get; set; }

    /// <summary>An advert has been earned in this run, other than from the result popup.</summary>
    public bool IsShowRewardInCashShop { get; private set; }

    /// <summary>A reward waits for <see cref="PayOut"/>.</summary>
    public bool isRewarded { get; private set; }

    public bool IsPlayingAD { get; private set; }

    public bool OffersPrivacyOptions => Consent.Status != ConsentStatus.NotRequired;

    /// <summary>The player has said no to adverts, and no advert comes until the answer changes.</summary>
    public bool AreRefused => Consent.Status == ConsentStatus.Obtained && !Consent.CanRequestAds;

    private IAdvertService Service => game.Providers.Adverts;

    private IConsentService Consent => game.Providers.Consent;

    public void AskForConsent() =>
        Consent.Update(AfterConsentStep(() => Consent.ShowFormIfRequired(AfterConsentStep(InitializeIfAllowed))));

    public void ShowPrivacyOptions() => Consent.ShowPrivacyOptions(_ => game.World.Post(InitializeIfAllowed));

    public void Initialize()
    {
        if (isInit)
            return;

        isInit = true;
        Service.Initialize();
        LoadRewardAD(AdType.Ambrune_RN_100Gold);
        Service.SetVolume(AdvertVolume);
    }

    /// <summary>All placements share the one advert.</summary>
    public bool IsLoadedRewardAD(AdType placement = AdType.None) => advert is { CanShow: true };

    /// <summary>True when no advert can be shown now; asks for one if the network is there.</summary>
    public bool ADBlockCheck()
    {
        if (!Service.IsReachable)
            return true;

        var blocked = !IsLoadedRewardAD();
        if (blocked)
            LoadRewardAD();

        return blocked;
    }

    public void LoadRewardAD(AdType placement = AdType.None) => Service.Load(
        game.Settings.RewardedAdvertUnit,
        loaded => game.World.Post(() => Adopt(loaded, placement)),
        error => game.World.Post(() => Debug.Log($"No advert for {placement}: {error}")));

    /// <summary>The callback runs once, and only when the reward was earned.</summary>
    public void ShowRewardAD(Action? rewarded, AdType placement = AdType.None)
    {
        if (advert is not null)
        {
            CB_Close_Reward = rewarded;
            game.Player.CountUserAction(UserActionType.TakeAds);
        }

        if (advert is { CanShow: true })
        {
            Debug.Log($"Showing an advert for {placement}");
            IsPlayingAD = true;
            advert.Show(() => game.World.Post(OnEarned));
        }
        else if (!IsPlayingAD)
        {
            ForgetUnearnedCoins();
        }
    }

    /// <summary>Once a frame: turns an earned reward into coins, where they are due, and the caller's callback.</summary>
    public void PayOut()
    {
        if (!isRewarded)
            return;

        var paysCoins = (isGoldRewardAD || IsShowRewardInStage) && game.Scenes.mSceneType != SceneType.Title;
        isRewarded = isGoldRewardAD = IsShowRewardInStage = false;
        if (paysCoins)
        {
            game.Player.AddCoins(Constant.RewardCoin);
            game.Flow.OnAdvertCoinsPaid();
        }

        PlayRewardCallBack();
    }

    private void PlayRewardCallBack()
    {
        if (CB_Close_Reward is { } rewarded)
        {
            CB_Close_Reward = null;
            IsPlayingAD = false;
            rewarded();
        }
    }

    // A consent step that fails does not keep the adverts away.
    private Action<string?> AfterConsentStep(Action next) => error => game.World.Post(() =>
    {
        if (error is null)
        {
            next();
            return;
        }

        game.World.Host.Log(error);
        Initialize();
    });

    private void InitializeIfAllowed()
    {
        if (!Consent.CanRequestAds)
            return;

        if (!isInit)
            Initialize();
        else if (!IsLoadedRewardAD())
            LoadRewardAD();
    }

    private void Adopt(IRewardedAdvert loaded, AdType placement)
    {
        var world = game.World;
        advert = loaded;
        loaded.Paid += (micros, currency) => world.Post(() =>
            game.Providers.Attribution.TrackAdvertRevenue("advert_sdk", micros / MicrosPerUnit, currency, loaded.SourceName));
        loaded.Noted += line => world.Post(() => Debug.Log(line));
        loaded.Closed += () => world.Post(() => OnEnded(placement));
        loaded.FailedToOpen += error => world.Post(() =>
        {
            Debug.LogError(error);
            OnEnded(placement);
        });
    }

    private void OnEarned()
    {
        isRewarded = true;
        IsShowRewardInCashShop |= !IsShowRewardInStage;
    }

    private void OnEnded(AdType placement)
    {
        IsPlayingAD = false;
        ForgetUnearnedCoins();
        LoadRewardAD(placement);
    }

    // Otherwise the next advert, whatever it is for, would pay them.
    private void ForgetUnearnedCoins()
    {
        if (!isRewarded)
            isGoldRewardAD = IsShowRewardInStage = false;
    }
}
