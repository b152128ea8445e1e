namespace Ambrune.Tools.Autoplay;

/// <summary>A game without a window that stays on a <see cref="BareStage"/> and starts any stage there, any number of times.</summary>
public sealed class StageSession
{
    private static readonly Catalog BareCatalog = GameSetup.Catalog.WithScene(SceneFlow.Game, BareStage.BuildScene);

    public StageSession(TableLibrary? tables = null)
    {
        Driver = new GameDriver(new DriverOptions { Tables = tables ?? Shipped.Tables, Catalog = BareCatalog });
        Game.Flow.FillPools();
        Driver.RunUntil(() => Game.Flow.PoolsAreFilled);
        Game.World.LoadScene(SceneFlow.Game);
        Driver.Step();
    }

    public GameDriver Driver { get; }

    public GameManager Game => Driver.Game;

    public BareStage Screen => (BareStage)Game.Stage;

    /// <summary>Builds the board, with nothing left of earlier stages. Play begins with <see cref="TurnMachine.BeginPlay"/>.</summary>
    /// <exception cref="StageLayoutException">The stage cannot be built.</exception>
    public void Start(MapData stage, int seed, int stageNo = 1)
    {
        Game.World.Enter();
        Game.Counters.miStageNo = stageNo;
        Game.SideMissions.Forget();
        Game.Flow.ResetStage(stage);
        Game.World.Tweens.CancelAll();
        Game.World.Random = new Dice(seed);
        Screen.StartStage();
    }

    public void Step() => Game.World.Step();
}
