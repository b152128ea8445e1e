namespace Ambrune.Game;

/// <summary>The root of a running game: it creates the class of each concern and exposes it. It holds no rules.</summary>
public sealed class GameManager : Component
{
    private readonly TableLibrary library;

    private GameManager(GameSetup setup)
    {
        Settings = setup.Settings;
        library = setup.Tables ?? TableLibrary.Packed(setup.World.Resources, Settings);
        Language = Language.OfLocale(setup.World.Host.Locale);
        Prefs = new CheckedPreferences(setup.World.Preferences, Settings.PreferencesKey);
        Flow = new GameFlow(this);
    }

    /// <summary>The game of this thread's world.</summary>
    public static GameManager Instance => Of(World.Current);

    public GameSettings Settings { get; }
    public CheckedPreferences Prefs { get; }
    public GameFlow Flow { get; }

    public Language Language { get; }
    public LanguageType meCurLanguageType => Language.Type;
    public string mCountryStr => Language.Code;

    public GameTables Tables { get; private set; } = null!;
    public PlayerState Player { get; private set; } = null!;
    public DayRules Days { get; private set; } = null!;
    public AutoBoosterTimers AutoBoosters { get; private set; } = null!;
    public PersistentRoots Roots { get; private set; } = null!;
    public SceneFlow Scenes { get; private set; } = null!;
    public PopupStack Popups { get; private set; } = null!;
    public ScreenFade Fade { get; private set; } = null!;
    public SoundManager Sound { get; private set; } = null!;
    public EffectManager Effects { get; private set; } = null!;
    public AnalyticsManager Analytics { get; private set; } = null!;

    /// <summary>Makes a world with a game in it. The caller loads the first scene and steps the world.</summary>
    public static GameManager Start(GameSetup setup)
    {
        var world = new World(setup.World);
        var game = world.Register(new GameManager(setup));
        world.Add(new SceneObject("GameManager Instance") { SurvivesSceneLoads = true }.With(game));
        return game;
    }

    public static GameManager Of(World world) =>
        world.Single<GameManager>() ?? throw new InvalidOperationException("No game was started in this world.");

    public void OnApplicationEnd() => World.Host.Quit();

    protected override void OnCreate()
    {
        World.TextLocale = Language.Locale;
        Tables = new GameTables(this, library);
        Player = new PlayerState(this);
        Days = new DayRules(this);
        AutoBoosters = new AutoBoosterTimers(this);
        Roots = new PersistentRoots(World);
        Scenes = new SceneFlow(this);
        Popups = new PopupStack(this);
        Fade = Object.Attach(new ScreenFade());
        Sound = Object.Attach(new SoundManager());
        Effects = Object.Attach(new EffectManager());
        Analytics = new AnalyticsManager(World);

        StartRoutine(Tables.LoadData());
    }

    protected override void OnFrame() => Flow.OnFrame();

    protected override void OnPause(bool paused) => Flow.OnPause(paused);
}
