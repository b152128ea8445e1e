using System.Collections.Concurrent;

namespace Ambrune.Engine;

/// <summary>One running game: its scene, time, chance and input. It belongs to one thread at a time.</summary>
public sealed class World
{
    /// <summary>The screen in interface units.</summary>
    public const float Width = 720, Height = 1280;

    public const int FramesPerSecond = 60;

    public const float FrameSeconds = 1f / FramesPerSecond;

    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> singles = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private string? nextScene;

    public World(WorldSetup setup)
    {
        (Clock, Catalog, Preferences) = (setup.Clock, setup.Catalog, setup.Preferences);
        (Resources, Host) = (setup.Resources, setup.Host);
        Audio = setup.Audio ?? new AudioMixer(Resources);
        Random = new Dice(setup.Seed);
        Input = new Input(this);
        Routines = new RoutineRunner(this);
        Enter();
    }

    /// <summary>The world that this thread last made, stepped or entered.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public static World? CurrentOrNull => current;

    public TimeProvider Clock { get; }

    public Catalog Catalog { get; }

    public IPreferences Preferences { get; }

    public IResources Resources { get; }

    public AudioMixer Audio { get; }

    public IHost Host { get; }

    public Dice Random { get; set; }

    public Input Input { get; }

    public TweenRunner Tweens { get; } = new();

    /// <summary>The language of the texts as a BCP 47 tag; it picks the letter forms.</summary>
    public string TextLocale { get; set; } = "en";

    /// <summary>The local date and time of day.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time, which follows <see cref="TimeScale"/>.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of frames stepped, whatever the time scale.</summary>
    public double RealTime => (double)Frame / FramesPerSecond;

    public float TimeScale { get; set; } = 1;

    /// <summary>This frame's length in game time.</summary>
    public float DeltaTime { get; private set; } = FrameSeconds;

    public string SceneName { get; private set; } = "";

    public bool IsLoadingScene => nextScene is not null;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal FrameList Frames { get; } = new();

    internal RoutineRunner Routines { get; }

    public void Enter() => current = this;

    /// <summary>
    /// Runs one frame: a requested scene load, posted calls, input, first-frame hooks, frame hooks, routines, tweens,
    /// after-frame hooks and the routines that wait for the frame's end. Then the frame's writes are saved together, and
    /// the sound files that turned out to be damaged are logged.
    /// </summary>
    public void Step()
    {
        Enter();
        Frame++;
        DeltaTime = FrameSeconds * TimeScale;
        Time += (double)TimeScale / FramesPerSecond;

        if (nextScene is not null)
            SwitchScene(nextScene);
        RunPosted();
        Frames.RunFirstFrames();
        Input.Dispatch();
        Frames.RunFirstFrames();
        Frames.RunFrame();
        Routines.Run();
        Tweens.Run(DeltaTime);
        Frames.RunAfterFrame();
        Routines.RunEndOfFrame();

        Preferences.Commit();
        Audio.Advance(FrameSeconds);
        while (Audio.TryTakeFault(out var fault))
            Host.Log(fault);
    }

    /// <summary>Hands a call from any thread to the start of the next frame.</summary>
    public void Post(Action call) => posted.Enqueue(call);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(string name) =>
        nextScene = Catalog.Scenes.ContainsKey(name) ? name : throw new KeyNotFoundException($"There is no scene \"{name}\".");

    /// <summary>Makes an object a root of the scene and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Detach();
        RootList.Add(root);
        root.Enter(this);
        return root;
    }

    /// <summary>Builds a template under a parent, or as a root.</summary>
    public SceneObject Instantiate(string path, SceneObject? parent = null)
    {
        var built = Catalog.Templates.TryGetValue(path, out var build)
            ? build()
            : throw new KeyNotFoundException($"There is no template \"{path}\".");
        return parent is null ? Add(built) : parent.Add(built);
    }

    /// <summary>The object at a path that starts with a root's name.</summary>
    public SceneObject? Find(string path) => SceneObject.Find(RootList, path.AsSpan().TrimStart('/'));

    /// <summary>Registers this world's one object of a type.</summary>
    public T Register<T>(T single) where T : class
    {
        singles[typeof(T)] = single;
        return single;
    }

    public T? Single<T>() where T : class => (T?)singles.GetValueOrDefault(typeof(T));

    /// <summary>Tells the game that the application lost or regained the player's attention.</summary>
    public void Pause(bool paused)
    {
        Enter();
        if (paused)
            Input.Cancel();
        Broadcast(component => component.OnPause(paused));
    }

    /// <summary>Tells the game that the application is ending.</summary>
    public void Quit()
    {
        Enter();

        // A minimised game gets no frames, so what arrived meanwhile is still waiting.
        RunPosted();
        Broadcast(component => component.OnQuit());
    }

    private void RunPosted()
    {
        while (posted.TryDequeue(out var call))
            call();
    }

    private void Broadcast(Action<Component> hook)
    {
        var listeners = RootList.SelectMany(root => root.Descendants().Prepend(root))
            .SelectMany(item => item.Components.ToArray())
            .Where(component => component.IsRunning)
            .ToList();
        listeners.ForEach(hook);
        Preferences.Commit();
    }

    private void SwitchScene(string name)
    {
        nextScene = null;
        foreach (var root in RootList.Where(root => !root.SurvivesSceneLoads).ToList())
            root.Destroy();
        SceneName = name;

        // All roots are listed before any creation hook runs, so that a hook finds its neighbours.
        var roots = Catalog.Scenes[name]();
        RootList.AddRange(roots);
        foreach (var root in roots)
            root.Enter(this);
    }
}
