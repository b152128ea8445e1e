using System.Text.Json;

namespace Ambrune.Game.Frame;

/// <summary>The keys and addresses of a build, from settings.json beside the program.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions NoNulls = new() { RespectNullableAnnotations = true };

    /// <summary>Eight ASCII characters. The build packs the tables with the same value.</summary>
    public required string TableKey { get; init; }

    public required string PreferencesKey { get; init; }

    /// <summary>The request server's base address; a command's name is appended to it.</summary>
    public required string RequestServer { get; init; }

    public required string RewardedAdvertUnit { get; init; }

    public PageSettings Pages { get; init; } = new();

    /// <exception cref="SettingsException">The file is missing, malformed or incomplete.</exception>
    public static GameSettings Load(IResources resources)
    {
        try
        {
            using var stream = resources.Open(FileName) ?? throw new SettingsException("the file is missing.");
            var settings = JsonSerializer.Deserialize<GameSettings>(stream, NoNulls) ?? throw new SettingsException("the file is empty.");
            return TableCipher.IsKey(settings.TableKey) ? settings : throw new SettingsException(TableCipher.KeyRule);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(error.Message);
        }
    }
}
