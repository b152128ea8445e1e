/*
 * Starts the game and turns the way it ends into an exit code: 0 after an ordinary quit, 1 after a
 * failure handled here. Expected failures, such as a missing display, only give the player their
 * message, while others go through Crash, which tries to write a log first. The objects made in
 * the try block are disposed in reverse order before SDL itself is shut down.
 */
using System.Runtime.InteropServices;
using Ambrune.Desktop;
using Ambrune.Game;
using Ambrune.Game.Frame;

var folder = DataFolder.Find();
// The catch blocks below do not see exceptions thrown on other threads, so these get their crash
// log here.
AppDomain.CurrentDomain.UnhandledException += (_, failure) => Environment.Exit(Crash(failure.ExceptionObject));
try
{
    // First of all, so that other threads are at work while the save and the window open.
    var art = new ArtLibrary(FolderResources.BesideProgram);
    using var renderer = new Renderer(art);
    renderer.WorkAhead();
    Precompiler.Start(typeof(GameManager).Assembly);

    using var preferences = new SqlitePreferences(Path.Combine(folder, "save.db"));
    using var host = new DesktopHost(folder);
    using var termination = host.QuitOn(PosixSignal.SIGTERM);
    using var interruption = host.QuitOn(PosixSignal.SIGINT);
    using var window = new GameWindow();
    new GameLoop(window, host, preferences, folder).Run(art, renderer);
    return 0;
}
catch (Exception error) when (error is SaveException or SettingsException or DisplayException)
{
    return Fail(error.Message);
}
catch (Exception error)
{
    return Crash(error);
}
finally
{
    SDL_Quit();
}

int Crash(object error)
{
    var log = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
    try
    {
        File.WriteAllText(log, $"{error}\n");
        return Fail($"The game stopped on an unexpected error. The details are in {log}");
    }
    catch (Exception writing) when (writing is IOException or UnauthorizedAccessException)
    {
        // With no log to point to, the whole error goes into the message.
        return Fail($"The game stopped on an unexpected error: {error}");
    }
}

static unsafe int Fail(string line)
{
    Console.Error.WriteLine(line);

    // There a program started from its icon has no console to say it on.
    if (!OperatingSystem.IsLinux())
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, line, null);
    return 1;
}
