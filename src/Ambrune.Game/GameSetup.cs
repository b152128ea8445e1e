namespace Ambrune.Game;

/// <summary>Everything that a game is handed from outside.</summary>
public sealed record GameSetup
{
    private static readonly Lazy<Catalog> GameCatalog = new(() => Catalog.Of(typeof(GameSetup).Assembly));

    /// <summary>The game's templates and scenes, for <see cref="WorldSetup.Catalog"/>.</summary>
    public static Catalog Catalog => GameCatalog.Value;

    public required WorldSetup World { get; init; }

    public required GameSettings Settings { get; init; }

    /// <summary>Tables shared with other games; without them the game reads its own from the resources.</summary>
    public TableLibrary? Tables { get; init; }

    /// <summary>Where the player's files go; a game without one keeps none.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Is handed the local providers of the outside services, and gives those to use.</summary>
    public Func<Providers, Providers> Providers { get; init; } = local => local;
}
