/*
 * Wires mixer, sound device and game together, then drives the world until the host is asked to
 * quit. Each pass waits for the pacer, hands the queued SDL events to the world as input, runs the
 * steps that are due and shows one picture. A hidden window gets neither steps nor pictures.
 * Losing the focus is a separate state: it is passed on as the world's pause, while steps and
 * drawing go on.
 */
using Ambrune.Game;
using Ambrune.Game.Frame;
using SkiaSharp;

namespace Ambrune.Desktop;

/// <summary>Runs a game in the window until it quits. AMBRUNE_TRACE=1 adds its diagnostic lines to the log.</summary>
internal sealed class GameLoop(GameWindow window, DesktopHost host, SqlitePreferences preferences, string dataFolder)
{
    private readonly IResources resources = FolderResources.BesideProgram;
    private bool paused;

    public unsafe void Run(ArtLibrary art, Renderer renderer)
    {
        var mixer = new AudioMixer(resources);
        var notices = new SaveNotices(preferences);
        var pacer = new FramePacer();
        // Built before Start loads the first scene, because the mixer makes heard only what begins
        // after a device is attached.
        using var audio = new AudioDevice(mixer, host);
        var game = Start(mixer);
        var world = game.World;
        Action<SKSurface, Viewport> draw = (surface, viewport) => renderer.Draw(world, surface, viewport);
        host.Log($"Drawing with {window.Screen.GetType().Name}; the locale is {host.Locale}.");
        window.Open(art.Find("app_icon"));

        while (!host.QuitRequested)
        {
            SDL_Event next;
            if (!window.IsShowing)
            {
                audio.Paused = true;
                // The null leaves the event in the queue for the polling below. The wait ends
                // after half a second at the latest, so that a quit requested by a signal is
                // noticed.
                SDL_WaitEventTimeout(null, 500);
                audio.Paused = !window.IsShowing;
            }
            // Called for a hidden window as well: steps that fell due meanwhile are taken off the
            // pacer's account here and dropped below, so the game does not catch up on them later.
            var steps = pacer.WaitForSteps();
            while (SDL_PollEvent(&next))
                Handle(next, world);
            if (!window.IsShowing)
                continue;

            for (; steps > 0 && !host.QuitRequested; steps--)
                world.Step();
            notices.ShowDue(game);
            window.Screen.Show(draw);
        }
        world.Quit();
    }

    private GameManager Start(AudioMixer mixer)
    {
        var game = GameManager.Start(new GameSetup
        {
            Settings = GameSettings.Load(resources),
            DataFolder = dataFolder,
            World = new WorldSetup
            {
                Clock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Catalog = GameSetup.Catalog,
                Preferences = preferences,
                Resources = resources,
                Audio = mixer,
                Host = host,
            },
        });
        if (Environment.GetEnvironmentVariable("AMBRUNE_TRACE") == "1")
            Debug.Listen(game.World, (line, _) => host.Log(line));
        game.World.LoadScene(SceneFlow.Logo);
        return game;
    }

    // SDL reports the first finger on a touch screen as the left mouse button.
    private void Handle(in SDL_Event next, World world)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.PointerDown(window.ToInterface(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.PointerUp(window.ToInterface(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.PointerMove(window.ToInterface(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Wheel(window.ToInterface(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                world.Input.PressBackKey();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !paused:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when paused:
                // A lost focus and a minimising can both arrive for one departure. The guards let
                // only the first through, so the toggle stays in step: lost, minimised, gained
                // gives true, no change, false.
                paused = !paused;
                world.Pause(paused);
                break;
        }
    }
}
