using System.Runtime.CompilerServices;

namespace Ambrune.Tools;

/// <summary>A whole game without a window, played through the same pointer and key events as a player's.</summary>
public sealed class GameDriver
{
    private const int DragSteps = 4;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / World.FramesPerSecond);

    public GameDriver(DriverOptions? options = null)
    {
        Options = options ??= new DriverOptions();
        Host = new HeadlessHost(options.Locale);
        if (options.AgreesToAdverts is { } agrees && !LocalConsent.HasAnswer(options.Preferences))
            LocalConsent.KeepAnswer(options.Preferences, agrees);

        Game = GameManager.Start(new GameSetup
        {
            Settings = options.Settings,
            Tables = options.Tables,
            DataFolder = options.DataFolder,
            Providers = options.Providers,
            World = new WorldSetup
            {
                Clock = options.Clock,
                Seed = options.Seed,
                Catalog = options.Catalog,
                Preferences = options.Preferences,
                Resources = options.Resources,
                Host = Host,
            },
        });
        Debug.Listen(World, (line, isError) => (isError ? Errors : null)?.Add(line));
        if (options.Scene is null)
        {
            RunUntil(() => Game.Tables.CompliteLoad || Game.Tables.LoadFailure is not null);
        }
        else
        {
            World.LoadScene(options.Scene);
            Step();
        }
    }

    public DriverOptions Options { get; }

    public HeadlessHost Host { get; }

    public GameManager Game { get; }

    public World World => Game.World;

    /// <summary>The diagnostic error lines so far, such as those of missing message ids.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>What a frame is made of; replace it to draw or time every frame.</summary>
    public Action<World> RunFrame { get; set; } = world => world.Step();

    /// <summary>The screen or popup that has the focus.</summary>
    public SceneObject Top => Game.Popups.PeekUIFocus() ?? throw new DriverException("Nothing has the focus.");

    /// <summary>A new run of the game on the same preferences and clock.</summary>
    public GameDriver Restart()
    {
        World.Quit();
        return new GameDriver(Options);
    }

    public GameDriver Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Options.Clock.Advance(FrameLength);
            RunFrame(World);
        }

        return this;
    }

    public GameDriver Run(float seconds) => Step((int)MathF.Ceiling(seconds * World.FramesPerSecond));

    public GameDriver RunUntil(Func<bool> done, float seconds = 60, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var framesLeft = seconds * World.FramesPerSecond; !done(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new DriverException($"Waited {seconds} s in vain for: {what}");

            Step();
        }

        return this;
    }

    /// <summary>The object at a path below whatever has the focus or, failing that, from the scene's roots.</summary>
    public SceneObject Find(string path) =>
        Game.Popups.PeekUIFocus()?.Find(path) ?? World.Find(path)
        ?? throw new DriverException($"There is no \"{path}\" (the focus is on \"{Game.Popups.PeekUIFocus()}\").");

    public string TextOf(string path) => Find(path).Get<Label>().Text;

    public GameDriver Click(string path) => Click(Find(path));

    /// <summary>Clicks the middle of an object's touch area, and fails when a player could not: it is hidden or covered.</summary>
    public GameDriver Click(SceneObject target) => ClickAt(ReachablePointOf(target));

    /// <summary>Clicks whatever is at a position in interface units.</summary>
    public GameDriver ClickAt(Vector2 position)
    {
        World.Input.PointerDown(position);
        Step();
        World.Input.PointerUp(position);
        return Step();
    }

    /// <summary>Clicks twice at a position, the second press coming so many seconds after the first.</summary>
    public GameDriver DoubleClickAt(Vector2 position, float seconds)
    {
        // A click takes two frames, one to press and one to release.
        var frames = (int)MathF.Round(seconds * World.FramesPerSecond);
        return ClickAt(position).Step(Math.Max(0, frames - 2)).ClickAt(position);
    }

    public GameDriver Drag(SceneObject target, Vector2 by) => Drag(ReachablePointOf(target), by);

    public GameDriver Drag(Vector2 from, Vector2 by)
    {
        World.Input.PointerDown(from);
        for (var step = 1; step <= DragSteps; step++)
        {
            Step();
            World.Input.PointerMove(from + by * step / DragSteps);
        }

        World.Input.PointerUp(from + by);
        return Step();
    }

    public GameDriver Back()
    {
        World.Input.PressBackKey();
        return Step();
    }

    public void SavePng(string path)
    {
        using var renderer = new Renderer(Shipped.Art);
        renderer.SavePng(World, path);
    }

    private Vector2 ReachablePointOf(SceneObject target)
    {
        var area = target.Get<TouchArea>();
        var point = Vector2.Transform(area.Offset, target.ToScreen);
        var obstacle = !area.IsRunning ? "it is hidden"
            : MathF.Abs(point.X) > World.Width / 2 || MathF.Abs(point.Y) > World.Height / 2 ? "it is off the screen"
            : World.Input.HitTest(point) is var hit && hit != area ? $"the pointer meets \"{hit?.Object}\""
            : null;
        return obstacle is null ? point : throw new DriverException($"\"{target}\" cannot be reached: {obstacle}.");
    }
}
