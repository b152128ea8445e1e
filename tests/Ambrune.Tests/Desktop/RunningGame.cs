using System.Diagnostics;
using System.Text.RegularExpressions;
using RegexMatch = System.Text.RegularExpressions.Match;

namespace Ambrune.Tests.Desktop;

/// <summary>The real program, played with real clicks. Its log names each screen and popup as that takes the focus.</summary>
public sealed class RunningGame(VirtualDesktop desktop, string? program = null) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90), Nudges = TimeSpan.FromSeconds(2);

    private readonly Process process = desktop.Start(program ?? Program);
    private int logRead;

    /// <summary>The published program that ./test names, or else the one that was built with the tests.</summary>
    public static string Program => Environment.GetEnvironmentVariable("AMBRUNE_PROGRAM")
        ?? AppContext.BaseDirectory.Replace("/bin/Ambrune.Tests/", "/bin/Ambrune.Desktop/") + "Ambrune";

    private string Window => field ??= FindWindow();

    public int ProcessId => process.Id;

    /// <summary>How often a wait reads the log; shorter to kill the program as close as may be after a line.</summary>
    public TimeSpan Poll { get; set; } = TimeSpan.FromSeconds(0.1);

    /// <summary>Waits for a further line of the log that holds a text, doing something now and then until it comes.</summary>
    public void WaitFor(string text, Action? meanwhile = null) => WaitForAny([text], meanwhile);

    /// <summary>The same for several texts; gives the one that came first.</summary>
    public string WaitForAny(string[] texts, Action? meanwhile = null)
    {
        var (pattern, found) = (new Regex(string.Join('|', texts.Select(Regex.Escape))), RegexMatch.Empty);
        Until($"\"{pattern}\" in the log", meanwhile, () => (found = pattern.Match(Log(), logRead)).Success);
        logRead = found.Index + found.Length;
        return found.Value;
    }

    /// <summary>Waits until each of the texts stands somewhere in the log, in whatever order they come.</summary>
    public void WaitForAll(string[] texts)
    {
        Until(string.Join(", ", texts) + " in the log", null, () => texts.All(Log().Contains));
        logRead = texts.Max(text => Log().IndexOf(text, StringComparison.Ordinal) + text.Length);
    }

    /// <summary>What follows a text on the last whole line of the log that holds it.</summary>
    public string Latest(string text) =>
        Regex.Match(Log(), Regex.Escape(text) + "(.*)\n", RegexOptions.RightToLeft).Groups[1].Value;

    /// <summary>How often a text stands in the whole log.</summary>
    public int Count(string text) => Regex.Count(Log(), Regex.Escape(text));

    /// <summary>Clicks at a position in interface units.</summary>
    public void Click(Vector2 at) => desktop.Xdotool($"{MoveTo(at)} mousedown 1 mouseup 1");

    public void Drag(Vector2 from, Vector2 by) =>
        desktop.Xdotool($"{MoveTo(from)} mousedown 1 sleep 0.1 {MoveTo(from + by / 2)} sleep 0.1 {MoveTo(from + by)} sleep 0.1 mouseup 1");

    public void PressEscape() => desktop.Xdotool($"windowfocus {Window} key Escape");

    /// <summary>Clicks in a popup of the back key, or opens it again: on a slow machine a repeated key may have closed it.</summary>
    public void ClickOrReopen(string popup, Vector2 at)
    {
        if (Latest("Focus: ") == popup)
            Click(at);
        else
            PressEscape();
    }

    public void Resize(int width, int height) => desktop.Xdotool($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");

    /// <summary>Waits for the program to end, and gives its exit code and what it said on the console.</summary>
    public (int Code, string Console) WaitForExit(Action? meanwhile = null)
    {
        Until("the end", meanwhile, () => process.HasExited);
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string Log() => File.Exists(desktop.DataFile("game.log")) ? File.ReadAllText(desktop.DataFile("game.log")) : "";

    private string FindWindow()
    {
        var id = "";
        Until("the window", null, () => (id = desktop.Xdotool("search --onlyvisible --name ^Ambrune$")) != "");
        return id;
    }

    private string MoveTo(Vector2 at)
    {
        var geometry = desktop.Xdotool($"getwindowgeometry --shell {Window}").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);

        // A game that is quitting has no window any more; the click then meets nothing.
        var viewport = geometry.TryGetValue("WIDTH", out var width) ? new Viewport(int.Parse(width), int.Parse(geometry["HEIGHT"])) : default;
        var pixel = Vector2.Transform(at, viewport.ToPixels);
        return $"mousemove --window {Window} {(int)pixel.X} {(int)pixel.Y}";
    }

    private void Until(string what, Action? meanwhile, Func<bool> done)
    {
        var (waiting, nudged) = (Stopwatch.StartNew(), -Nudges);
        while (!done())
        {
            if (process.HasExited && !done() || waiting.Elapsed > Patience)
            {
                process.Kill();
                Assert.Fail($"Waited in vain for {what}.\n{process.StandardError.ReadToEnd()}\n{Log()}");
            }
            if (waiting.Elapsed - nudged >= Nudges)
            {
                nudged = waiting.Elapsed;
                meanwhile?.Invoke();
            }
            Thread.Sleep(Poll);
        }
    }
}
