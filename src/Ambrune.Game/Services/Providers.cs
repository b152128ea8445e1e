namespace Ambrune.Game.Services;

/// <summary>The outside services of one game. They may answer on any thread.</summary>
public sealed record Providers
{
    public required IAdvertService Adverts { get; init; }

    public required IConsentService Consent { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required IAttributionService Attribution { get; init; }

    public required IGameServicesPlatform Platform { get; init; }

    public required IStore Store { get; init; }

    /// <summary>None for a game without a data folder.</summary>
    public IPushMessaging? Push { get; init; }

    /// <summary>Providers that need nothing but this machine and send nothing anywhere.</summary>
    public static Providers Local(GameManager game, string? dataFolder)
    {
        var consent = new LocalConsent(game);
        return new Providers
        {
            Adverts = new HouseAdverts(game, consent),
            Consent = consent,
            Analytics = new LocalAnalytics(),
            Attribution = new LocalAttribution(),
            Push = dataFolder is null ? null : new InboxPushMessaging(Path.Combine(dataFolder, "inbox"), game.World.Clock),
            Store = new LocalStore(game),
            Platform = new LocalPlatform(game, dataFolder),
        };
    }
}
