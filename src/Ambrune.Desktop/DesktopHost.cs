using System.Runtime.InteropServices;
using System.Text;

namespace Ambrune.Desktop;

/// <summary>The operating system's side of the game. The log of the latest run is game.log in the data folder.</summary>
internal sealed class DesktopHost(string dataFolder) : IHost, IDisposable
{
    private readonly Lock logging = new();
    private readonly FileStream? log = OpenLog(Path.Combine(dataFolder, "game.log"));
    private volatile bool quitRequested;

    public string Locale => field ??= SystemLocale();

    public bool QuitRequested => quitRequested;

    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log($"Could not open {address}: {SDL_GetError()}");
        return false;
    }

    public void Log(string line)
    {
        try
        {
            lock (logging)
                log?.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {line}\n"));
        }
        catch (IOException)
        {
            // A full disk may cost the log, but not the game.
        }
    }

    public void CollectGarbage() => GC.Collect();

    public void Quit() => quitRequested = true;

    /// <summary>Turns a signal into an ordinary quit, until the result is disposed.</summary>
    public IDisposable QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is let through, for a game that does not answer the first.
        context.Cancel = !quitRequested;
        Quit();
    });

    public void Dispose() => log?.Dispose();

    private static FileStream? OpenLog(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static unsafe string SystemLocale()
    {
        // On Linux these overrule LANG, where SDL begins.
        var overruling = ((string[])["LC_ALL", "LC_MESSAGES"]).Select(Environment.GetEnvironmentVariable)
            .Select(value => value?.Split('.', '@')[0]).FirstOrDefault(value => value is { Length: > 1 } and not "POSIX");
        if (overruling != null)
            return overruling.Replace('_', '-');

        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var tag = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-') : "en";
        SDL_free(locales);
        return tag;
    }
}
