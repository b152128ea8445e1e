namespace Ambrune.Tools;

/// <summary>The content beside the program, read once and shared by every game of the process.</summary>
public static class Shipped
{
    private static readonly Lazy<ArtLibrary> ArtOnDemand = new(() => new ArtLibrary(FolderResources.BesideProgram));

    public static GameSettings Settings { get; } = GameSettings.Load(FolderResources.BesideProgram);

    public static TableLibrary Tables { get; } = TableLibrary.Packed(FolderResources.BesideProgram, Settings);

    public static ArtLibrary Art => ArtOnDemand.Value;
}
