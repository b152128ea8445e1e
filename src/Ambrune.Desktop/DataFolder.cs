namespace Ambrune.Desktop;

/// <summary>Where the save and the logs are kept.</summary>
internal static class DataFolder
{
    /// <summary>The game's folder among the user's application data, which on Linux follows XDG_DATA_HOME.</summary>
    public static string Find() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ambrune");
}
