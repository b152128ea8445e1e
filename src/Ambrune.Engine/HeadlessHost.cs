namespace Ambrune.Engine;

/// <summary>The host of a game without a window. It only remembers what it was asked.</summary>
public sealed class HeadlessHost(string locale = "en") : IHost
{
    public string Locale => locale;

    public List<Uri> Opened { get; } = [];

    /// <summary>The machine has a viewer for pages.</summary>
    public bool HasViewer { get; set; } = true;

    public List<string> Lines { get; } = [];

    public bool HasQuit { get; private set; }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return HasViewer;
    }

    public void Log(string line) => Lines.Add(line);

    public void CollectGarbage() { }

    public void Quit() => HasQuit = true;
}
