/*
 * Runs the lobby screen. OnCreate registers the lobby and builds the swipe handler; OnFirstFrame
 * then binds the input, draws the totals, fills the popup queue and builds the map. From there
 * OnFrame opens queued popups one at a time: each opening lowers CanStartPopupOpenCheck, and the
 * next waits until it is raised again. Bar buttons and arrows arrive in OnClick by object name and
 * pass only while ButtonsTakeClicks holds, whereas drags and stage nodes ask the looser
 * MapTakesTouches.
 */
namespace Ambrune.Game.Lobby;

/// <summary>The hub between stages: the world map, the buttons round it, and the popups that greet the player.</summary>
public sealed class LobbyUI : UIContainer
{
    private const string Top = "Top/AnchorObj", Bottom = "Bottom/AnchorObj";

    /// <summary>Just after the fade that uncovers the lobby.</summary>
    private const float AttendanceDelay = 0.51f;

    /// <summary>
    /// Holds the actions that open popups. While any is left, ButtonsTakeClicks is false, so an
    /// entry that is never taken out would keep the bar buttons dead.
    /// </summary>
    private readonly Queue<Action> LobbyPopupQueue = [];
    private MapSwipe swipe = null!;

    /// <summary>The next queued popup may open; set again whenever a popup has closed.</summary>
    public bool CanStartPopupOpenCheck { get; set; }

    public WorldMap Map { get; private set; } = null!;

    public bool MapTakesTouches => Game.Days.bFinishCheckAttend && HasFocus;

    private Purse Purse => Object[Top].Get<Purse>("Field_Gold");

    public bool ButtonsTakeClicks =>
        LobbyPopupQueue.Count == 0 && Game.Days.bFinishCheckAttend && !swipe.bSwipe && !Game.Scenes.bStartLoadGame;

    public void UpdateCoinAmount()
    {
        Purse.PlayGetCoin();
        UpdateText();
        Game.Purchaser.ReleaseInput();
    }

    public void UpdateText() => Purse.UpdateText();

    /// <summary>
    /// The coins are added first because UpdateText is given no amount and has to find the new
    /// total already in place.
    /// </summary>
    public void GetCoin(int value)
    {
        Game.Player.AddCoins(value);
        UpdateText();
        Purse.PlayGetCoin();
    }

    public void SetStarBoxCountLabel() => StarBoxButton.Refresh(Object[Bottom]["chest/Btn_Box"], Game.Player);

    /// <summary>
    /// Only hides the button; nothing here shows it again.
    /// </summary>
    public void RefreshADUI()
    {
        if (Game.Adverts.IsShowRewardInCashShop)
            Object[Bottom]["BtnAd"].Active = false;
    }

    public void CheckClearCelebration() => Object[Bottom]["BtnClearCelebration/Indicator"].Active = Game.Milestones.CheckClearCelebration();

    protected override void OnCreate()
    {
        Game.Scenes.InitLobby();
        Game.mLobbyUI = this;
        Game.Popups.FocusScreen(Object);
        Map = Object.Get<WorldMap>("Center/WorldMap");
        swipe = new MapSwipe(this, Map);
        base.OnCreate();
    }

    /// <summary>
    /// WorldmapNode tests this reference before it starts a stage, so clearing it also stops late
    /// clicks on nodes.
    /// </summary>
    protected override void OnDestroy() => Game.mLobbyUI = null;

    protected override void OnFirstFrame()
    {
        BindButtons();
        UpdateText();
        SetStarBoxCountLabel();
        Game.Sound.PlayBGM("Lobby", loop: true);
        // The half second has to stay below AttendanceDelay, or the attendance popup could open
        // while the fade is still running.
        Game.Fade.ActivateFadeOut(0.5f);
        // The day checks come before FillPopupQueue, which reads their outcome from Game.Days.
        Game.Days.CheckAttend();
        Game.Days.CheckHalfOfDay();
        // While this flag is set, both the bar buttons and the stage nodes refuse clicks, so the
        // lobby lowers it on arrival.
        Game.Scenes.bStartLoadGame = false;
        Game.Milestones.LoadClearData();
        CheckClearCelebration();
        FillPopupQueue();
        Map.MakeWorldMap();
    }

    protected override void OnFrame()
    {
        // TryDequeue stands last so that an entry leaves the queue only when it may really open.
        if (CanStartPopupOpenCheck && HasFocus && LobbyPopupQueue.TryDequeue(out var open))
        {
            // Lowered before the call, so that an opener which raises the flag again is not
            // overruled.
            CanStartPopupOpenCheck = false;
            open();
        }
    }

    protected override void OnBackKey() => Game.Popups.OfferToQuit();

    protected override void OnClick(SceneObject clicked)
    {
        if (!ButtonsTakeClicks)
            return;
        switch (clicked.Name)
        {
            case "Btn_Box" when Game.Player.IsStarBoxCountPossible():
                Report("c_StarBox");
                Game.Popups.ShowStarBoxPopup();
                break;
            case "Btn_Premium_Gold":
                Game.Popups.ShowPremiumGoldPopup();
                break;
            case "Btn_Premium_Item":
                Game.Popups.ShowPremiumItemPopup();
                break;
            case "BtnClearCelebration":
                Game.Popups.ShowClearCelebrationPopup();
                break;
            case "BtnRanking":
                Report("c_leaderboard");
                Game.GameServices.ShowLeaderboard();
                break;
            case "BtnAchieve":
                Report("c_ahcieve");
                Game.GameServices.ShowAchievements();
                break;
            case "BtnOption":
                Report("c_option");
                Game.Popups.ShowOptionPopup();
                break;
            case "BtnPlus":
                Report("c_coinshop");
                Object["wave sound"].Active = false;
                Game.Popups.ShowShopPopup();
                break;
            case "MoreGame_Btn":
                Report("c_moregame");
                Game.OpenPage(Game.Settings.Pages.MoreGames);
                break;
            case "BtnAd":
                OfferCoinAdvert();
                break;
            case "leftArrow":
                Map.ClickLeftArrow();
                break;
            case "rightArrow":
                Map.ClickRightArrow();
                break;
        }
    }

    private void BindButtons()
    {
        foreach (var bar in (string[])[Top, Bottom, "Center/WorldMapArrow"])
            SetChildBtn(Object[bar]);
        // Both sets of nodes are bound once, the hidden one included, so turning a page needs no
        // new binding.
        foreach (var target in Map.AllNodes.Append(Object["Back"]))
            swipe.Bind(target);
        Object[Top]["MoreGame_Btn"].Active = Game.HasPage(Game.Settings.Pages.MoreGames);
    }

    private void FillPopupQueue()
    {
        // On any other visit of the day the attendance check has opened a waiting push reward already.
        if (Game.Days.bAttendPopUpShow)
        {
            // With a push reward waiting, this entry goes first and lowers the flag; the reward
            // stays queued until the flag is raised again.
            LobbyPopupQueue.Enqueue(() => StartRoutine(Co_ShowAttendance()));
            if (Game.Days.PushRewardDic.Count > 0)
                LobbyPopupQueue.Enqueue(Game.Flow.ShowPushRewardPopup);
        }
        CanStartPopupOpenCheck = true;
    }

    private IEnumerable<Wait> Co_ShowAttendance()
    {
        yield return Wait.Seconds(AttendanceDelay);
        // OnFrame checked the focus before the delay, and it may have been lost since.
        while (!HasFocus)
            yield return Wait.Frame;
        Game.Popups.ShowAttendPopup();
    }

    private void OfferCoinAdvert()
    {
        Game.Adverts.isGoldRewardAD = Game.Adverts.IsLoadedRewardAD(AdType.Ambrune_RN_100Gold);
        Game.WatchAdvert(AdType.Ambrune_RN_100Gold, earned: () => { });
    }

    private void Report(string appEvent) => Game.Analytics.SetLog(appEvent, "scene_lobby", DecimalText.Of(Game.Counters.miStageNo));
}
