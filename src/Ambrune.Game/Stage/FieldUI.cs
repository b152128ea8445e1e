/*
 * Runs the stage screen and leaves the details to the parts that it owns. OnCreate builds the
 * parts and publishes the screen as Game.Stage; OnFirstFrame binds the buttons and calls
 * StartStage, which clears leftovers, builds the board and opens the tutorial or the goal banner.
 * Touches go on to StageInput, and other calls to the HUD, goals, side mission, banners, boosters
 * or characters. The parts are null until OnCreate has made them, so nothing that uses them may be
 * called earlier.
 */
using System.Globalization;

namespace Ambrune.Game.Stage;

/// <summary>The stage screen. It starts each stage and hands the rules' requests and the player's touches to its parts.</summary>
public sealed class FieldUI : UIContainer, IStageView
{
    private StageHud hud = null!;
    private SideMissionSign sideMission = null!;
    private GoalPanel goals = null!;
    private GoalBanner goalBanner = null!;
    private StageBanners banners = null!;
    private BoosterBar boosters = null!;
    private AdvertOffer offer = null!;
    private StageInput input = null!;

    /// <summary>
    /// Characters find this screen among their parents and register here on their first frame, and
    /// BoosterBar restarts the idle clock through it.
    /// </summary>
    public StageCharacters Characters { get; private set; } = null!;

    public Vector2 BoardOrigin => StageScene.BoardOrigin;
    /// <summary>
    /// Found on first use and then kept in the property's backing field, so the path is searched
    /// once and a later replacement of the object would go unnoticed.
    /// </summary>
    public SceneObject mCenterObj => field ??= Object["Center"];
    public SceneObject mCellListObj => field ??= Object["Center/Block/List/CellList"];
    public SceneObject mBlockListObj => field ??= Object["Center/Block/List/BlockList"];
    public SceneObject FeverFlower => field ??= Object["fever_flower"];
    public SceneObject MagicCarpet_H => field ??= Object["BoosterPanel/AnchorObj/magic_carpet_h"];
    public SceneObject MagicCarpet_V => field ??= Object["BoosterPanel/AnchorObj/magic_carpet_v"];
    public SceneObject Obj_Aura_Charge => field ??= Object["Center/TopBar/top_hud/character_frame/aura_charge"];
    public SceneObject ColorBomb02_WaitingEffect => field ??= Object["ColorBomb02Effect/ColorBomb02_WaitingParticle"];
    public SceneObject ColorBomb02_AfterEffect => field ??= Object["ColorBomb02Effect/ColorBomb02_AfterParticle"];
    public Vector2 MoveCount_Position => hud.MoveCount_Position;

    /// <summary>
    /// This flag and the next can be set from outside, and either one alone keeps IsBusy true, so
    /// whoever sets one must see that it is cleared.
    /// </summary>
    public bool bShowMission { get; set; }
    public bool bAutoSpecialBlockProgress { get; set; }
    public bool IsBusy => bShowMission || bAutoSpecialBlockProgress || IsCovered || !Game.Scenes.IsStageReady;

    // An advert lies over the whole game without taking the focus.
    public bool IsCovered => !HasFocus || Game.Adverts.IsPlayingAD;
    public bool mbDrag => input.mbDrag;
    public bool IsOpenSkillUI => boosters.IsOpenSkillUI;

    /// <summary>Nothing keeps the player from a swipe or a button.</summary>
    public bool AcceptsInput => input.IsOpen;

    public void StartStage()
    {
        Game.LogStageEvent("StagePlay");
        Game.Scenes.bStartLoadGame = false;
        Game.Player.CountUserAction(UserActionType.StagePlay);
        // Has to come before the board and the buttons are set up, because it hides and resets
        // what the previous attempt left behind.
        ClearLeftovers();
        // On false the buttons, the music and the stage progress are not started; the StagePlay
        // event and count are already recorded by then.
        if (!TryBuildBoard())
            return;

        boosters.ShowButtons();
        offer.SetSpecialBlockForAD();

        // A stage opens with the tutorial or with the goal banner, each with its own music; the
        // set-up after this choice runs in both cases.
        if (Game.Tutorials.CheckTutorial())
        {
            Game.Sound.PlayTutorialBGM();
            Game.Tutorials.StartTutorial();
        }
        else
        {
            Game.Sound.PlayRandomBGM();
            ShowMission();
        }

        goals.SettingMissionText();
        hud.StartStage();
        sideMission.RefreshRandomMissionUI(false);
        Game.Gimmicks.mbInfectionCheck = true;
        Characters.StartStage();
        Game.Counters.StartStageProgress();
    }

    /// <summary>Shows the goal banner; play begins when it leaves.</summary>
    public void ShowMission() => goalBanner.ShowMission();

    /// <summary>Opens the pause popup, unless the board is moving or something else is on show.</summary>
    public void PauseAtRest() => input.Pause();

    /// <summary>
    /// Lifts what holds the player back after a tutorial: the two flags keep IsBusy true, and
    /// IsCovered stays true for as long as the screen lacks the focus.
    /// </summary>
    public void CB_CloseTutorial()
    {
        bShowMission = bAutoSpecialBlockProgress = false;
        Game.Popups.mbEnableBackKey = true;
        Game.Popups.FocusScreen(Object);
    }

    public void BindBoardInput(SceneObject piece) => SetBtnObjectDrag(piece);
    /// <summary>
    /// From here on the calls are handed to the part that owns the matter, so a change in behaviour
    /// belongs in that part.
    /// </summary>
    public void UpdateText() => hud.UpdateText();
    public void UpdateScoreText() => hud.UpdateScoreText();
    public void ScoreLabelAniOnOff(bool isOn) => hud.ScoreLabelAniOnOff(isOn);
    public Vector2 GetGoalPositionByMissionIndex(int index) => goals.GetGoalPositionByMissionIndex(index);
    public void UpdateMissionText(int missionIndex, int adjustCount) => goals.UpdateMissionText(missionIndex, adjustCount);
    public void SettingMissionClear(int index) => goals.SettingMissionClear(index);
    public void RefreshRandomMissionUI(bool init) => sideMission.RefreshRandomMissionUI(init);
    public void DisableButton(bool isHideSkillPopup) => boosters.DisableButton(isHideSkillPopup);
    public void ChangeCharacterState(eCharacterState state) => Characters.ChangeCharacterState(state);
    public void SetCharacterIdleState() => Characters.SetCharacterIdleState();
    public void AuraActivateOn() => banners.AuraActivateOn();
    public void ShowShuffle(bool isShufflePopup) => banners.ShowShuffle(isShufflePopup);
    public void ShowStageClear() => banners.ShowStageClear();
    public void ShowResultPopup() => Game.Popups.ShowResultPopup();
    public void ShowNoMovesPopup() => Game.Popups.ShowNoMovesPopup();
    public void ShowDeadEndPopup() => Game.Popups.ShowDeadEndPopup();

    protected override void OnCreate()
    {
        var figures = new BoosterFigures(Game, Object["BoosterPanel/AnchorObj"]);
        Characters = new StageCharacters(Game);
        hud = new StageHud(Game, Object);
        sideMission = new SideMissionSign(Game, Object["Center/TopBar/RandomMissionCount"]);
        goals = new GoalPanel(Game, Object["Center/TopBar/Mission/Grid"]);
        goalBanner = new GoalBanner(Game, this);
        banners = new StageBanners(Game, this);
        boosters = new BoosterBar(Game, this, figures);
        offer = new AdvertOffer(Game, Object["Bottom/BottomBar/BtnAD"]);
        // Made last, because it takes the boosters, the offer and the banners, which must exist by
        // now.
        input = new StageInput(Game, this, boosters, offer, banners);

        // Set only once the parts exist, so that code reaching the screen through Game.Stage finds
        // none of them null.
        Game.Stage = this;
        Game.Scenes.InitField();
        Game.Tutorials.Init_Tutorial();
        Game.Popups.FocusScreen(Object);
        base.OnCreate();
    }

    protected override void OnFirstFrame()
    {
        SetChildBtn(Object["Center/TopBar/BtnOption"]);
        SetChildBtn(Object["Bottom/BottomBar"]);
        SetBtnObject(Object["Center/SkillPopup/SkillPopupCloseBtn"]);
        SetBtnObject(Object["Center/Fade"]);
        StartStage();
    }

    protected override void OnFrame()
    {
        // The drag state goes along because a swipe must not count as idle time.
        Characters.CountIdleTime(mbDrag);
        sideMission.FillBar();
    }

    protected override void OnBackKey() => input.OnBackKey();
    /// <summary>
    /// Only the object's name is passed on, so renaming a button in its template also needs a
    /// change where StageInput handles the name.
    /// </summary>
    protected override void OnClick(SceneObject clicked) => input.OnClick(clicked.Name);
    protected override void OnPress(SceneObject touched, bool isDown) => input.OnPress(touched);
    protected override void OnDragStart(SceneObject touched) => input.OnDragStart(touched);
    protected override void OnDrag(SceneObject touched, Vector2 delta) => input.OnDrag(delta);
    protected override void OnDragEnd(SceneObject touched) => input.OnDragEnd();

    /// <summary>A stage that cannot be built says so and leads back to the lobby.</summary>
    private bool TryBuildBoard()
    {
        // Only a StageLayoutException is turned into a message and false; any other exception goes
        // on to the caller.
        try
        {
            Game.Builder.CreateCellBlockData();
            Game.Builder.SettingCellOutLine();
            return true;
        }
        catch (StageLayoutException failure)
        {
            // The player is told in their language which stage it is; what is wrong with it goes to the log, in English.
            World.Host.Log(failure.Message);
            var stage = string.Format(
                CultureInfo.InvariantCulture, LM.GetMsg("stage_cannot_be_built"), LM.Number(Game.Counters.miStageNo));
            var text = $"{LM.GetMsg("table_load_failed")}\n{stage}";
            Game.Popups.ShowMsgPopup(MsgPopupType.OK, text, Game.Scenes.CB_ResultUI_GoLobby);
            return false;
        }
    }

    // A retry can come at any moment, and the reload cancels the tweens that would have tidied up.
    private void ClearLeftovers()
    {
        // Routines stop first, so that none of them can undo the resets that follow.
        StopAllRoutines();
        bAutoSpecialBlockProgress = false;
        input.Reset();
        // Also hides the hammer and the octopus; a figure left active would keep isSkillActive
        // true and input waiting.
        boosters.Reset();
        banners.Reset();
        // The resets above do not cover these effects, so a new one that relies on a tween to hide
        // it has to be added here, or it can stay visible after a retry.
        foreach (var effect in (ReadOnlySpan<SceneObject>)
            [FeverFlower, MagicCarpet_H, MagicCarpet_V, Obj_Aura_Charge, ColorBomb02_WaitingEffect, ColorBomb02_AfterEffect])
            effect.Active = false;
    }
}
