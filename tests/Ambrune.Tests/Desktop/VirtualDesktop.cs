using System.Diagnostics;
using Ambrune.Tests.Frame;

namespace Ambrune.Tests.Desktop;

/// <summary>An X display and a data folder of their own, on which the real program can be started.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly TempFolder dataHome = new();
    private readonly Process server;

    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        server = Start("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset");
        Environment["DISPLAY"] = ":" + server.StandardOutput.ReadLine();
        Environment["XDG_DATA_HOME"] = dataHome.Path;
        Directory.CreateDirectory(DataFile(""));
    }

    /// <summary>For the programs started from now on; null takes a variable away.</summary>
    public Dictionary<string, string?> Environment { get; } = new()
    {
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
        ["LC_ALL"] = "en_US.UTF-8",
        ["AMBRUNE_TRACE"] = "1",
    };

    public string DataFile(string name) => dataHome.Below(Path.Combine("Ambrune", name));

    public Process Start(string program, string arguments = "")
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.WorkingDirectory = dataHome.Path;
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public string Xdotool(string arguments)
    {
        using var process = Start("xdotool", arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked rather than killed, the server takes its socket away with it.
        Start("sh", $"-c \"kill {server.Id}\"").Dispose();
        server.WaitForExit();
        server.Dispose();
        dataHome.Dispose();
    }
}
