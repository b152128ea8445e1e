namespace Ambrune.Game.Frame;

/// <summary>The ways from one scene to the next. The loads run on the manager, so they outlast the scene that asked for them.</summary>
public sealed class SceneFlow(GameManager game)
{
    public const string Logo = "Logo", Title = "Title", Lobby = "Lobby", Game = "Game";

    private const float FadeInSeconds = 0.2f, FadeOutSeconds = 0.5f, LobbyDelaySeconds = 1, RestartDelaySeconds = 0.6f;

    /// <summary>The scene whose set-up ran last.</summary>
    public SceneType mSceneType { get; private set; }

    /// <summary>The page that the world map shows.</summary>
    public int miPageIndex { get; set; } = 1;

    /// <summary>The title has been through its first, cold pass.</summary>
    public bool mbApplicationStart { get; private set; }

    /// <summary>A stage has been asked for and has not started yet.</summary>
    public bool bStartLoadGame { get; set; }

    public bool mbLoadTitleComplete { get; private set; }

    public bool mbLoadLobbyComplete { get; set; }

    public bool mbLoadGameComplete { get; private set; }

    /// <summary>The stage scene is up and nothing is loading.</summary>
    public bool IsStageReady => World.SceneName == Game && mbLoadLobbyComplete && mbLoadGameComplete;

    private World World => game.World;

    public void ApplicationStart()
    {
        if (!mbApplicationStart)
        {
            mbApplicationStart = true;
            World.LoadScene(Title);
        }
    }

    public void InitTitle()
    {
        mSceneType = SceneType.Title;
        game.Flow.FillPools();
    }

    public void InitLobby()
    {
        mSceneType = SceneType.Lobby;
        game.Flow.EnterLobby();
    }

    public void InitField()
    {
        mSceneType = SceneType.Game;
        game.Flow.ResetStage();
    }

    public void LoadTitle()
    {
        mbLoadGameComplete = false;
        game.StartRoutine(Co_LoadTitle());
    }

    public void LoadLobby()
    {
        mbLoadLobbyComplete = false;
        game.StartRoutine(Co_LoadLobby());
    }

    public void LoadLobbyFromResultUI()
    {
        mbLoadLobbyComplete = false;
        game.StartRoutine(Co_ReturnToLobby());
    }

    /// <summary>Starts the stage whose number the caller has set: in place when the stage scene is already there.</summary>
    public void LoadGame()
    {
        if (bStartLoadGame)
        {
            Debug.Log("두번 클릭되는경우?");
            return;
        }

        bStartLoadGame = true;
        mbLoadGameComplete = false;
        game.StartRoutine(World.SceneName == Game ? Co_RestartGame() : Co_LoadGame());
    }

    public void CB_ResultUI_Retry() => LoadGame();

    /// <summary>The caller has already raised the stage number.</summary>
    public void CB_ResultUI_Next() => LoadGame();

    public void CB_ResultUI_GoLobby()
    {
        game.Analytics.SetLog("i_ad_interstitial", "scene_Pause_to_Lobby", DecimalText.Of(game.Flow.StageNo));
        game.StopAllRoutines();
        game.Flow.HaltStage();
        World.Tweens.CancelAll();
        LoadLobbyFromResultUI();
    }

    private IEnumerable<Wait> Co_LoadTitle()
    {
        yield return Switch(Title);
        mbLoadTitleComplete = true;
    }

    private IEnumerable<Wait> Co_LoadLobby()
    {
        while (!game.Player.HasAcceptedTerms)
            yield return Wait.Frame;

        yield return Wait.Seconds(LobbyDelaySeconds);
        game.Fade.ActivateFadeIn(FadeInSeconds);
        yield return Wait.Until(() => game.Fade.fadeInEnd);
        game.Flow.ClearBoard();
        yield return Switch(Lobby);
        mbLoadLobbyComplete = true;
    }

    private IEnumerable<Wait> Co_ReturnToLobby()
    {
        game.Fade.ActivateFadeIn(FadeInSeconds);
        yield return Wait.Seconds(LobbyDelaySeconds);
        game.Flow.ClearBoard();
        yield return Switch(Lobby);
        mbLoadLobbyComplete = true;
    }

    private IEnumerable<Wait> Co_LoadGame()
    {
        game.Flow.FillPools();
        while (!game.Flow.PoolsAreFilled || !game.Player.HasAcceptedTerms)
            yield return Wait.Frame;

        game.Fade.ActivateFadeIn(FadeInSeconds);
        yield return Wait.Until(() => game.Fade.fadeInEnd);
        yield return Switch(Game);
        game.Fade.ActivateFadeOut(FadeOutSeconds);
        mbLoadGameComplete = true;
    }

    private IEnumerable<Wait> Co_RestartGame()
    {
        game.Flow.HaltStage();
        yield return Wait.EndOfFrame;
        World.Host.CollectGarbage();
        game.Fade.ActivateFadeIn(FadeInSeconds);
        yield return Wait.Seconds(RestartDelaySeconds);
        game.Flow.ClearBoard();
        game.Flow.ResetStage();
        World.Tweens.CancelAll();
        game.Fade.ActivateFadeOut(FadeOutSeconds);
        game.Flow.RestartStage();
        mbLoadGameComplete = true;
    }

    private Wait Switch(string scene)
    {
        World.Host.CollectGarbage();
        World.LoadScene(scene);
        return Wait.Until(() => !World.IsLoadingScene);
    }
}
