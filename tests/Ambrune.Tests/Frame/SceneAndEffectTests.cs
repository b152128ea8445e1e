/*
 * Checks the moves between scenes and the pooled effects. Empty scenes replace the lobby and the
 * stage, so that only the waiting, covering and loading are tested. The effect tests count which
 * pooled objects are active after requests and after time has passed.
 */
namespace Ambrune.Tests.Frame;

public sealed class SceneAndEffectTests
{
    private readonly GameDriver driver;
    private int stageLoads;

    public SceneAndEffectTests()
    {
        var catalog = GameSetup.Catalog.WithScene(SceneFlow.Lobby, () => []).WithScene(SceneFlow.Game, () =>
        {
            // Runs when the stage is loaded, long after the constructor has assigned driver. It
            // proves that the pools were filled before the scene was built.
            Assert.True(driver!.Game.Flow.PoolsAreFilled);
            stageLoads++;
            return [];
        });
        driver = new GameDriver(new() { Catalog = catalog });
    }

    private SceneFlow Scenes => driver.Game.Scenes;

    [Fact]
    public void TheLobbyWaitsForTheTermsAndArrivesUnderCover()
    {
        Scenes.LoadLobby();
        Assert.Equal("", driver.Run(5).World.SceneName);

        driver.Game.Player.HasAcceptedTerms = true;
        driver.RunUntil(() => Scenes.mbLoadLobbyComplete, seconds: 1.4f);
        // An opacity of 1 means that the player does not see the scene change.
        Assert.Equal((SceneFlow.Lobby, 1), (driver.World.SceneName, driver.Game.Roots.mImgFade.Alpha));
    }

    [Fact]
    public void AStageWaitsForThePoolsAndLoadsOnceForTwoRequests()
    {
        driver.Game.Player.HasAcceptedTerms = true;
        Scenes.LoadGame();
        Scenes.LoadGame();
        driver.RunUntil(() => Scenes.mbLoadGameComplete).Run(1);

        Assert.Equal((1, false), (stageLoads, driver.Game.Fade.IsShowing));
    }

    [Fact]
    public void EffectsAreReusedInTurnAndHideByThemselvesOrAllAtOnce()
    {
        var effects = driver.Game.Effects;
        effects.Init();
        driver.RunUntil(() => effects.IsFilled);
        int Showing() => driver.Game.Roots.mPoolList.Children.Sum(pool => pool.Children.Count(pooled => pooled.Active));

        Assert.Null(effects.AddPangEffect(EffectType.Max, Vector2.Zero));
        var bursts = Enumerable.Range(0, 83).Select(i => effects.AddPangEffect(EffectType.RedBlock, new Vector2(i, 0))!).ToList();
        // The pool has 82 bursts, so the 83rd request takes the first one again and moves it to x
        // = 82. ToList above is needed to make the requests before the count.
        Assert.Equal((82, 82), (Showing(), bursts[0].Object.WorldPosition.X));
        driver.Run(bursts[0].mf_HideTime + 0.05f);
        Assert.Equal(0, Showing());

        effects.AddPangBombEffect(Vector2.Zero);
        effects.AddColorBombSpriteAni(Vector2.Zero);
        effects.ColorBombBeamList.Get().Active = true;
        driver.Run(0.9f);
        // One of the three hides between 0.9 s and 1.1 s; OffAllEffect has to clear the other two.
        Assert.Equal(3, Showing());
        driver.Run(0.2f);
        Assert.Equal(2, Showing());
        effects.OffAllEffect();
        Assert.Equal(0, Showing());
    }

    [Fact]
    public void AnEffectThatIsNotPooledDestroysItselfWhenItsTimeIsUp()
    {
        var effect = driver.World.Add(new SceneObject("Puff").With(new DestroyEffect { m_DestroyTime = 1 }));

        driver.Run(0.95f);
        Assert.False(effect.IsDestroyed);
        driver.Run(0.1f);
        Assert.True(effect.IsDestroyed);
    }
}
