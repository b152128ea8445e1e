using System.Text.Json;

namespace Ambrune.Game.Frame;

/// <summary>The keys and addresses of a build, from settings.json beside the program.</summary>
public sealed record GameSettings
{
    private const string FileName = "settings.json";

    /// <summary>Eight ASCII characters. The build packs the tables with the same value.</summary>
    public required string TableKey { get; init; }

    public required string PreferencesKey { get; init; }

    /// <summary>The request server's base address; a command's name is appended to it.</summary>
    public required string RequestServer { get; init; }

    public required string RewardedAdvertUnit { get; init; }

    public PageSettings Pages { get; init; } = new();

    public static GameSettings Load(IResources resources)
    {
        using var stream = resources.Open(FileName) ?? throw new FileNotFoundException($"{FileName} is missing.");
        return JsonSerializer.Deserialize<GameSettings>(stream) ?? throw new JsonException($"{FileName} is empty.");
    }
}
