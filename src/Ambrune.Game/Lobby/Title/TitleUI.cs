namespace Ambrune.Game.Lobby;

/// <summary>The title screen: it finishes the start-up, brings the cast on and waits for the start button.</summary>
public sealed class TitleUI : UIContainer
{
    private const string LoginCountKey = "LoginCount", StartButton = "Bottom/Btn_Start";

    private static readonly Vector2 Gathering = new(0, 58);

    /// <summary>The six who gather behind the rabbit and then burst out to these places.</summary>
    private static readonly (string Name, Vector2 Place)[] Burst =
    [
        ("ch04", new(-286, 155)), ("ch05", new(269, 9)), ("ch06", new(-276, -8)),
        ("ch07", new(-181, 226)), ("ch08", new(249, 148)), ("ch09", new(-29, -266)),
    ];

    private bool isClickedScreen;

    protected override void OnCreate()
    {
        if (Game.Scenes.mbApplicationStart)
        {
            Game.Scenes.InitTitle();
            Game.Popups.FocusScreen(Object);
        }
        else
        {
            // The cold pass lasts one frame, and leaves the rest to the second.
            Game.Scenes.ApplicationStart();
            Enabled = false;
        }
        base.OnCreate();
    }

    protected override void OnFirstFrame()
    {
        Game.Push.Listen();
        SetBtnObject(Object[StartButton]);
        ShowLogoAndButton(0);
        Game.Sound.PlayBGM("Opening", loop: true);
        var greeters = Object["TitleLogo/Character"].Children;
        greeters[World.Random.Next(greeters.Count)].Active = true;
    }

    protected override void OnFrame()
    {
        if (!Game.Tables.CompliteLoad)
            return;
        WantsFrames = false;
        PlayAnimation();
    }

    protected override void OnBackKey() => Game.Popups.OfferToQuit();

    protected override void OnClick(SceneObject clicked)
    {
        if (!Game.Tables.CompliteLoad || isClickedScreen)
            return;
        isClickedScreen = true;
        Game.Prefs.SetInt(LoginCountKey, Game.Prefs.GetInt(LoginCountKey, 0) + 1);
        Object["Bottom/LoadingCircle"].Active = true;
        Object[StartButton].Active = false;
        Game.RequestServer.CloseLoadingCircle();
        Game.Popups.ShowTOSPopup();
        if (Game.Player.bFirstActivateException)
        {
            // A new player skips the lobby, and the stage takes input only once the lobby counts as loaded.
            Game.Scenes.mbLoadLobbyComplete = true;
            Game.Counters.miStageNo = 1;
            Game.Scenes.LoadGame();
        }
        else
            Game.Scenes.LoadLobby();
    }

    private void PlayAnimation()
    {
        var cast = Object["Deco"];
        cast["ch02"].Move(new Vector2(-209, -289), 0.35f, Ease.OutExpo);
        cast["ch03"].Move(new Vector2(197, -280), 0.35f, Ease.OutExpo).Delayed(0.4f);
        cast["ch01"].Move(Gathering, 0.35f, Ease.OutExpo).Delayed(0.8f);
        foreach (var (name, place) in Burst)
        {
            cast[name].Move(Gathering, 0.35f, Ease.OutExpo).Delayed(0.8f);
            cast[name].Move(place, 0.3f, Ease.OutExpo).Delayed(0.95f);
        }
        Object.Value(0, 1, 0.3f, ShowLogoAndButton).Delayed(1.4f).OnComplete(() =>
        {
            foreach (var path in (string[])[StartButton, "Deco/ch01", "Deco/ch02", "Deco/ch03"])
                Object.Get<WidgetTween>(path).PlayForward();
        });
    }

    private void ShowLogoAndButton(float alpha) => Object["Logo"].Alpha = Object["TitleLogo"].Alpha = Object[StartButton].Alpha = alpha;
}
