namespace Ambrune.Engine;

/// <summary>What a game asks of the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>The system's language as a BCP 47 tag, such as "en-US" or "zh-Hant".</summary>
    string Locale { get; }

    /// <summary>Opens a web address or a shipped page in the system's viewer; false when the system has none to show it.</summary>
    bool Open(Uri address);

    /// <summary>Writes a line to the game's log.</summary>
    void Log(string line);

    /// <summary>A good moment for a full garbage collection: the screen is covered.</summary>
    void CollectGarbage();

    void Quit();
}
