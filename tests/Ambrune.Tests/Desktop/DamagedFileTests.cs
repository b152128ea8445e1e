using Ambrune.Tests.Frame;

namespace Ambrune.Tests.Desktop;

/// <summary>The real program says what is wrong with a damaged file.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();
    private readonly TempFolder installed = new();

    public void Dispose()
    {
        desktop.Dispose();
        installed.Dispose();
    }

    [Theory]
    [InlineData("\"Pages\":", "\"Pages\"", "LineNumber: 3")]
    [InlineData("\"RequestServer\"", "\"Server\"", "RequestServer")]
    [InlineData("\"house\"", "null", "RewardedAdvertUnit")]
    [InlineData("\"TableKey\": \"", "\"TableKey\": \"x", "8 ASCII characters")]
    public void DamagedSettingsStopItWithOneLine(string sound, string damaged, string reason)
    {
        using var game = StartWith(GameSettings.FileName, text => text.Replace(sound, damaged));

        var (code, console) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Matches($"^settings.json beside the program cannot be used: .*{reason}.*$", console);
    }

    [Theory]
    [InlineData("WorldMapData_Kor")]
    [InlineData("Stage0007_Kor")]
    public void ADamagedTableOrLayoutIsNamed(string table)
    {
        using var game = StartWith($"Table/{table}.dat", _ => "Not a cipher text.");

        game.WaitFor($"A table could not be loaded: {table}: the file is damaged");
    }

    [Fact]
    public void ADamagedSaveOrInboxFileIsSetAsideAndThePlayerIsTold()
    {
        File.WriteAllText(desktop.DataFile("save.db"), "These are not the pages of a database.");
        Directory.CreateDirectory(desktop.DataFile("inbox"));
        File.WriteAllText(desktop.DataFile("inbox/gift.json"), """{ "data": { "gold": """);
        using var game = new RunningGame(desktop);

        game.WaitFor("MsgPopup");
        game.WaitFor("The push message gift.json is malformed");

        Assert.True(File.Exists(desktop.DataFile("save.db.damaged-1")));
        Assert.True(File.Exists(desktop.DataFile("inbox/gift.json.rejected")));
    }

    /// <summary>Starts a copy of the program with one file changed. The large folders are only linked.</summary>
    private RunningGame StartWith(string file, Func<string, string> damage)
    {
        var original = new DirectoryInfo(Path.GetDirectoryName(RunningGame.Program)!);
        Directory.CreateDirectory(installed.Below("Table"));
        foreach (var folder in original.GetDirectories().Where(folder => folder.Name != "Table"))
            Directory.CreateSymbolicLink(installed.Below(folder.Name), folder.FullName);
        foreach (var part in original.GetFiles().Concat(original.GetFiles("Table/*")))
            part.CopyTo(installed.Below(Path.GetRelativePath(original.FullName, part.FullName)));
        File.WriteAllText(installed.Below(file), damage(File.ReadAllText(installed.Below(file))));
        return new RunningGame(desktop, installed.Below(Path.GetFileName(RunningGame.Program)));
    }
}
