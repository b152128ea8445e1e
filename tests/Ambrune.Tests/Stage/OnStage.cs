namespace Ambrune.Tests.Stage;

/// <summary>Starts a sample stage on the real screen, and reads that screen as a player would.</summary>
internal static class OnStage
{
    public static readonly SampleStage Endless = new();
    public static readonly SampleStage Hopeless = new() { Moves = 1 };
    public static readonly SampleStage Easy = new() { Moves = 8, Goals = [(BlockType.RedBlock, 3)], ThreeStarScore = 100 };

    /// <summary>The lobby is an empty scene, so that nothing of its own opens when a test leaves the stage.</summary>
    public static GameDriver Load(SampleStage stage) =>
        stage.Open(new GameDriver(stage.Options with { Catalog = GameSetup.Catalog.WithScene(SceneFlow.Lobby, () => []) }));

    public static GameDriver Start(SampleStage stage) => Load(stage).UntilPlayable();

    public static SceneObject Screen(this GameDriver driver, string path) => driver.Game.mFieldUI!.Object[path];

    public static string Hud(this GameDriver driver, string path) => driver.Screen("Center/TopBar/" + path).Get<Label>().Text;

    public static bool Shows<T>(this GameDriver driver) where T : UIContainer => driver.Top.TryGet<T>() is not null;

    public static int Count(this GameDriver driver, UserActionType action) => driver.Game.Player.GetUserActionCount(action);

    public static SBlockType[] SpecialBlocks(this GameDriver driver) =>
        [.. driver.Game.Board.mBlockDataList.Select(block => block.mSType).Where(kind => kind != SBlockType.None).Order()];

    /// <summary>Drags the middle block, and tells whether that began a swap.</summary>
    public static bool TrySwipe(this GameDriver driver)
    {
        driver.Drag(driver.Game.Board.GetCellData(4, 4)!.Object.ScreenPosition, new Vector2(60, 0));
        return driver.Game.Turn.mgamestate == GameState.DragWait;
    }
}
