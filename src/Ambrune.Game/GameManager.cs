/*
 * Puts one running game together and passes the engine's callbacks on to it. Start makes a world,
 * constructs the game for it and adds it on an object that outlives scene loads. Building has two
 * stages: the constructor makes the parts that can exist before the game is in a world, and
 * OnCreate makes those that wait for it, so their properties are null in between. The parts
 * receive this object and can reach one another through its properties. Frame and pause callbacks
 * go to GameFlow, which asks HasStage whether there is a board to step.
 */
namespace Ambrune.Game;

/// <summary>The root of a running game: it creates the class of each concern and exposes it. It holds no rules.</summary>
public sealed class GameManager : Component
{
    /// <summary>
    /// Kept after construction because OnCreate still takes the providers, the data folder and the
    /// shared tables from it.
    /// </summary>
    private readonly GameSetup setup;
    /// <summary>
    /// May still point at a screen that has been destroyed, so read it through HasStage, Stage or
    /// mFieldUI.
    /// </summary>
    private IStageView? stage;

    private GameManager(GameSetup setup)
    {
        this.setup = setup;
        Settings = setup.Settings;
        // The game is not in a world yet, so the host and the preferences are taken from the
        // setup.
        Language = Language.OfLocale(setup.World.Host.Locale);
        Prefs = new CheckedPreferences(setup.World.Preferences, Settings.PreferencesKey);
        // From here on each part is handed a game that is still being built: a part whose
        // constructor reads a property assigned further down, or in OnCreate, gets null. Timeline
        // and RequestServer have initialisers and exist already.
        Flow = new GameFlow(this);
        Adverts = new AdvertManager(this);
        GameServices = new GameServices(this);
        Purchaser = new InAppPurchaser(this);
        Stock = new ShopStock(this);
        Milestones = new Milestones(this);
        Offers = new Offers(this);

        Board = new BoardStore(this);
        Builder = new BoardBuilder(this);
        Pools = new BoardPools(this);
        Gravity = new Gravity(this);
        Refill = new Refill(this);
        Colors = new ColorSource(this);
        Swapper = new Swapper(this);
        Blocks = new BlockDamage(this);
        Merges = new Merges(this);
        Tiles = new TileDamage(this);
        Groups = new TileGroups(this);
        Paintings = new Paintings(this);
        Splash = new Splash(this);
        Gimmicks = new Gimmicks(this);
        Conveyors = new Conveyors(this);
        Jewels = new JewelTiles(this);

        Turn = new TurnMachine(this);
        Matches = new MatchFinder(this);
        Counters = new StageCounters(this);
        Specials = new SpecialBlocks(this);
        Combinations = new Combinations(this);
        Missions = new Missions(this);
        Flights = new GoalFlights(this);
        Hints = new Hints(this);
        Shuffler = new Shuffler(this);
        Finale = new Finale(this);
        Boosters = new Boosters(this);
        SideMissions = new SideMissions(this);
        Tutorials = new Tutorials(this);
    }

    /// <summary>The game of this thread's world.</summary>
    public static GameManager Instance => Of(World.Current);

    public GameSettings Settings { get; }
    public CheckedPreferences Prefs { get; }
    public GameFlow Flow { get; }

    /// <summary>
    /// Null until OnCreate has run, as are the other properties with a private setter.
    /// </summary>
    public Providers Providers { get; private set; } = null!;
    public AdvertManager Adverts { get; }
    public GameServices GameServices { get; }
    public GameManagerTool RequestServer { get; } = new();

    public InAppPurchaser Purchaser { get; }
    public ShopStock Stock { get; }
    public Milestones Milestones { get; }
    public Offers Offers { get; }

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

    /// <summary>
    /// The board and turn parts are made once and serve one stage after another, so what a stage
    /// leaves in them has to be cleared by GameFlow.ClearBoard and ResetStage.
    /// </summary>
    public BoardStore Board { get; }
    public BoardBuilder Builder { get; }
    public BoardPools Pools { get; }
    public Gravity Gravity { get; }
    public Refill Refill { get; }
    public ColorSource Colors { get; }
    public Swapper Swapper { get; }
    public BlockDamage Blocks { get; }
    public Merges Merges { get; }
    public TileDamage Tiles { get; }
    public TileGroups Groups { get; }
    public Paintings Paintings { get; }

    public Splash Splash { get; }
    public Gimmicks Gimmicks { get; }
    public Conveyors Conveyors { get; }
    public JewelTiles Jewels { get; }

    public TurnMachine Turn { get; }
    public MatchFinder Matches { get; }
    public StageCounters Counters { get; }
    public SpecialBlocks Specials { get; }
    public Combinations Combinations { get; }
    public Missions Missions { get; }
    public GoalFlights Flights { get; }
    public Hints Hints { get; }
    public Shuffler Shuffler { get; }
    public Finale Finale { get; }
    public Boosters Boosters { get; }
    public SideMissions SideMissions { get; }
    /// <summary>
    /// GameFlow stops all routines on this when a stage is halted or cleared. Work that must
    /// outlast a stage, such as loading the tables, is started on the game itself.
    /// </summary>
    public Timeline Timeline { get; } = new();
    public Tutorials Tutorials { get; }

    /// <summary>The screen that shows the stage; it registers itself here.</summary>
    public IStageView Stage
    {
        // Throws rather than return a destroyed screen, so code that can also run in the lobby
        // asks HasStage first.
        get => HasStage ? stage! : throw new InvalidOperationException("No stage is on the screen.");
        set => stage = value;
    }

    /// <summary>
    /// Null also when the stage is shown by an IStageView other than FieldUI.
    /// </summary>
    public FieldUI? mFieldUI => HasStage ? stage as FieldUI : null;

    /// <summary>
    /// The pattern fails for no screen, for a null mCenterObj and for a destroyed one, so a screen
    /// that goes away need not clear the reference.
    /// </summary>
    public bool HasStage => stage is { mCenterObj.IsDestroyed: false };

    public PushReceiver Push { get; private set; } = null!;

    /// <summary>The lobby, while its scene is loaded.</summary>
    public LobbyUI? mLobbyUI { get; set; }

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
        // The local providers are made first and passed through the setup's function, which by
        // default returns them unchanged.
        Providers = setup.Providers(Providers.Local(this, setup.DataFolder));
        // Shared tables are used as given. Otherwise the game makes its own library, and
        // TableCipher throws here unless Settings.TableKey is 8 ASCII characters.
        Tables = new GameTables(this, setup.Tables ?? TableLibrary.Packed(World.Resources, Settings));
        Player = new PlayerState(this);
        Days = new DayRules(this);
        AutoBoosters = new AutoBoosterTimers(this);
        Roots = new PersistentRoots(World);
        Scenes = new SceneFlow(this);
        Popups = new PopupStack(this);
        // Attached to the game's own object, these components stay through scene loads with it.
        Fade = Object.Attach(new ScreenFade());
        Sound = Object.Attach(new SoundManager());
        Effects = Object.Attach(new EffectManager());
        Analytics = new AnalyticsManager(World);
        Push = Object.Attach(new PushReceiver());
        Object.Attach(Timeline);
        Object.Attach(RequestServer);

        // Started last, so that the loading routine finds all the properties above assigned.
        StartRoutine(Tables.LoadData());
    }

    protected override void OnFirstFrame()
    {
        GameServices.isAutoLogin = false;
        Adverts.AskForConsent();
        Purchaser.Initialize();
    }

    /// <summary>
    /// Adverts are paid out on each frame, but the turn and the board step only while HasStage is
    /// true.
    /// </summary>
    protected override void OnFrame() => Flow.OnFrame();

    /// <summary>
    /// Sound is muted on any pause, whereas the stage itself is left alone during an advert, a
    /// purchase, a tutorial or a visit to the store page.
    /// </summary>
    protected override void OnPause(bool paused) => Flow.OnPause(paused);
}
