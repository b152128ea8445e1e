/*
 * Lets the game's rules run a stage with only a board in the scene. OnCreate registers the
 * component as Game.Stage, and what the rules then report is either recorded here, such as goal
 * numbers and the ending, or ignored. In the other direction, Swipe and UseBooster hand a player's
 * moves to the rules. BuildScene makes the objects, and StartStage resets the goals and the ending
 * for each stage.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Tools.Autoplay;

/// <summary>A stage screen that is nothing but the board: no HUD, no popups, no goal banner. The rules are the real ones.</summary>
public sealed class BareStage : GameComponent, IStageView, IHands
{
    private const float BannerSeconds = 0.5f;
    private const float BannerHoldSeconds = 1f;

    /// <summary>
    /// One entry for each goal slot, 0 to 2; the callers' mission index is used directly, so it
    /// must stay in that range.
    /// </summary>
    private readonly int[] goalNumbers = new int[3];
    private readonly bool[] goalTicks = new bool[3];

    /// <summary>The popup that the stage has ended with.</summary>
    public Outcome? Ending { get; private set; }

    /// <summary>What a goal panel would show.</summary>
    public IReadOnlyList<int> GoalNumbers => goalNumbers;

    public IReadOnlyList<bool> GoalTicks => goalTicks;
    public eCharacterState Mood { get; private set; }

    public Vector2 BoardOrigin => new(-300, 300);
    public SceneObject mCenterObj { get; } = Group("Center");
    public SceneObject mCellListObj { get; } = Group("CellList");
    public SceneObject mBlockListObj { get; } = Group("BlockList");
    /// <summary>
    /// Six decorations share this one object, so whatever is done to one is done to all, and its
    /// state says nothing about any single one.
    /// </summary>
    public SceneObject FeverFlower => Prop;
    public SceneObject MagicCarpet_H => Prop;
    public SceneObject MagicCarpet_V => Prop;
    public SceneObject Obj_Aura_Charge => Prop;
    public SceneObject ColorBomb02_WaitingEffect => Prop;
    public SceneObject ColorBomb02_AfterEffect => Prop;
    public Vector2 MoveCount_Position => Vector2.Zero;
    public bool bShowMission => false;

    /// <summary>
    /// This flag alone makes the stage busy, and IsReady is its exact opposite.
    /// </summary>
    public bool IsBusy => bAutoSpecialBlockProgress;
    public bool bAutoSpecialBlockProgress { get; set; }
    public bool mbDrag => false;
    public bool IsOpenSkillUI => false;
    public bool IsCovered => false;
    public bool IsReady => !bAutoSpecialBlockProgress;

    /// <summary>Stands in for every decoration that the rules switch on and off.</summary>
    private SceneObject Prop { get; } = Group("Prop");

    public static SceneObject[] BuildScene()
    {
        // The groups are made with the component itself, so the board can be put together before
        // the component is attached to the root.
        var stage = new BareStage();
        var board = stage.mCenterObj.Holding(stage.mCellListObj, stage.mBlockListObj);
        return [Group("BareStage", board, stage.Prop).OnPanel(2).With(stage)];
    }

    public void StartStage()
    {
        // Cleared so that the ending of an earlier stage is not taken for this one's.
        Ending = null;
        Game.Builder.CreateCellBlockData();
        Game.Gimmicks.mbInfectionCheck = true;
        // UpdateMissionText only adds differences, so the numbers must begin at what the missions
        // still ask for.
        for (var slot = 0; slot < goalNumbers.Length; slot++)
            (goalNumbers[slot], goalTicks[slot]) = (Game.Missions.GetRemaining(slot), false);
        Game.Counters.StartStageProgress();
    }

    /// <summary>
    /// The count is a signed difference and not a new value: 12 with -1 becomes 11.
    /// </summary>
    public void UpdateMissionText(int missionIndex, int adjustCount) => goalNumbers[missionIndex] += adjustCount;
    public void SettingMissionClear(int index) => goalTicks[index] = true;
    public Vector2 GetGoalPositionByMissionIndex(int index) => Vector2.UnitY;
    /// <summary>
    /// There are no buttons here, so resuming the hints is the call's only effect.
    /// </summary>
    public void DisableButton(bool isHideSkillPopup) => Game.Hints.Resume();
    public void ChangeCharacterState(eCharacterState state) => Mood = state;
    public void SetCharacterIdleState() => Mood = eCharacterState.Idle;
    public void ShowStageClear() => Game.Turn.mbShowStageClear = true;
    /// <summary>
    /// The endings are only noted. Nothing stops the game here, so whoever runs the stage has to
    /// watch Ending.
    /// </summary>
    public void ShowResultPopup() => Ending = Outcome.Won;
    public void ShowNoMovesPopup() => Ending = Outcome.OutOfMoves;
    public void ShowDeadEndPopup() => Ending = Outcome.DeadEnd;

    public void ShowShuffle(bool isShufflePopup)
    {
        // Both steps are queued on the game's timeline and the method returns at once. A shuffle
        // comes at 0.5 seconds, and the banner ends at 1.5 with or without one, so the blocks are
        // shuffled while the banner still holds.
        Game.Turn.BeginBanner();
        if (isShufflePopup)
            Game.Timeline.After(BannerSeconds, Game.Shuffler.ShuffleBlock);
        Game.Timeline.After(BannerSeconds + BannerHoldSeconds, Game.Turn.EndBanner);
    }

    public void Swipe(Move move) => Game.Turn.TrySwap(move.Block, move.Direction);

    public void UseBooster(int booster, CellData cell)
    {
        // The skills take different things: a cell index, a cell or a block. Any number other than
        // 0 to 2 goes to the last, which needs a cell that holds a block.
        switch (booster)
        {
            case 0:
                Game.Boosters.Skill_Pang(cell.miIdx, booster);
                break;
            case 1:
                Game.Boosters.Skill_LineBomb(cell, booster);
                break;
            case 2:
                Game.Boosters.Skill_Bomb(cell, booster);
                break;
            default:
                Game.Boosters.Skill_RainbowBomb(cell.Block!, booster);
                break;
        }
    }

    protected override void OnCreate() => Game.Stage = this;

    // There is nothing to show these on.
    public void Idle() { }
    /// <summary>
    /// Moves arrive through Swipe and UseBooster, so the pieces need no pointer input.
    /// </summary>
    public void BindBoardInput(SceneObject piece) { }
    public void UpdateText() { }
    public void UpdateScoreText() { }
    public void ScoreLabelAniOnOff(bool isOn) { }
    public void RefreshRandomMissionUI(bool init) { }
    public void AuraActivateOn() { }
}
