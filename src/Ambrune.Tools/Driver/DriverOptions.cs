using Microsoft.Extensions.Time.Testing;

namespace Ambrune.Tools;

/// <summary>How a <see cref="GameDriver"/> starts its game. The defaults are a new English player on a Wednesday morning.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public string Locale { get; init; } = "en";

    /// <summary>Goes on with the frames; advance it to skip ahead.</summary>
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2025, 6, 4, 9, 0, 0, TimeSpan.Zero));

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    /// <summary>Use <see cref="TableLibrary.With"/> on the shipped ones to replace some.</summary>
    public TableLibrary Tables { get; init; } = Shipped.Tables;

    public Catalog Catalog { get; init; } = GameSetup.Catalog;

    public IResources Resources { get; init; } = FolderResources.BesideProgram;

    public GameSettings Settings { get; init; } = Shipped.Settings;

    public string? DataFolder { get; init; }

    /// <summary>Replaces some of the local providers: <c>local => local with { Adverts = fake }</c>.</summary>
    public Func<Providers, Providers> Providers { get; init; } = local => local;

    /// <summary>The answer that the player gave to the consent form before this run; null lets the title ask.</summary>
    public bool? AgreesToAdverts { get; init; } = true;

    /// <summary>The first scene. Without one the game starts on an empty screen, with its tables loaded.</summary>
    public string? Scene { get; init; }
}
