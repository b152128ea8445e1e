namespace Ambrune.Game.Match;

/// <summary>The stage's goals: counts blocks for them, judges them and warns when moves run short.</summary>
public sealed class Missions(GameManager game)
{
    private const int SlotCount = 3;
    private const int FewMoves = 5;

    private readonly int[] blockCounts = new int[SlotCount];

    /// <summary>Every goal is met, though the turn may still be running.</summary>
    public bool mbAllBlockCreateCheck { get; private set; }

    /// <summary>The few-moves warning has been given in this stage.</summary>
    public bool bFewMoveState { get; private set; }

    /// <summary>The few-moves banner is up.</summary>
    public bool bShowFewMoveUI { get; set; }

    private MapData Map => game.Board.mCurMapData;

    public void Reset()
    {
        Array.Clear(blockCounts);
        mbAllBlockCreateCheck = bFewMoveState = bShowFewMoveUI = false;
    }

    public int GetMissionTypeCnt() => Map.m_ListMissionType.Length;

    public MissionType GetMissionType(int slot) => Map.m_ListMissionType[slot];

    /// <summary>The kind of block that a Block or DisColor goal asks for.</summary>
    public BlockType GetMissionValue(int slot) => (BlockType)Map.miM_Value[slot];

    public int GetMissionCount(int slot) => Map.miM_Count[slot];

    public int GetMissionBlockCount(int slot) => blockCounts[slot];

    public bool HasGoal(MissionType kind) => GetMissionIndexByMissionType(kind) >= 0;

    /// <summary>The last slot of that kind, or -1.</summary>
    public int GetMissionIndexByMissionType(MissionType kind)
    {
        var slot = GetMissionTypeCnt() - 1;
        while (slot >= 0 && GetMissionType(slot) != kind)
            slot--;
        return slot;
    }

    /// <summary>Whether a block is what a goal of this value asks for. A special block also keeps its colour.</summary>
    public static bool CheckBlockTypeMission(BlockType wanted, SBlockType special, BlockType type) => wanted switch
    {
        BlockType.AllVLine => special == SBlockType.VLine,
        BlockType.AllHLine => special == SBlockType.HLine,
        BlockType.AllBomb => special == SBlockType.Bomb,
        BlockType.ColorBomb => special == SBlockType.ColorBomb,
        _ => wanted == type,
    };

    /// <summary>Counts a block for the goals that ask for it, once in its life.</summary>
    public void CountBlock(BlockData block)
    {
        if (block.mbCheckMissionDone || game.Turn.mbStageComplete)
            return;

        block.mbCheckMissionDone = true;
        for (var slot = 0; slot < GetMissionTypeCnt(); slot++)
        {
            var kind = GetMissionType(slot);
            if (kind is not (MissionType.Block or MissionType.DisColor)
                || blockCounts[slot] >= GetMissionCount(slot)
                || !CheckBlockTypeMission(GetMissionValue(slot), block.mSType, block.mType))
                continue;

            blockCounts[slot]++;
            if (kind != MissionType.Block)
                continue;

            game.Stage.UpdateMissionText(slot, -1);
            if (blockCounts[slot] == GetMissionCount(slot))
                game.Stage.SettingMissionClear(slot);
        }
    }

    /// <summary>Changes the number that the panel shows for a goal, if the stage has that goal.</summary>
    public void AdjustShownCount(MissionType kind, int change)
    {
        if (GetMissionIndexByMissionType(kind) is >= 0 and var slot)
            game.Stage.UpdateMissionText(slot, change);
    }

    /// <summary>How much of a goal is still to do. For a score goal, the score asked for.</summary>
    public int GetRemaining(int slot)
    {
        var (kind, counters) = (GetMissionType(slot), game.Counters);
        return kind switch
        {
            MissionType.Score => GetMissionCount(slot),
            MissionType.Block => GetMissionCount(slot) - blockCounts[slot],
            MissionType.DisColor => CountBlocks(GetMissionValue(slot)),
            MissionType.Artifact => GetMissionCount(slot) - counters.miMissionFindTreasureCount,
            MissionType.Artifact_B => GetMissionCount(slot) - counters.miMissionFindTreasureCount_2,
            MissionType.Bag => GetMissionCount(GetMissionIndexByMissionType(kind)) - counters.miMissionBagCount,
            MissionType.BubbleShooter => GetMissionCount(GetMissionIndexByMissionType(kind)) - counters.miMissionbubleShooterCount,
            MissionType.GoldBar => game.Groups.miRemainGoldBarCnt,
            MissionType.Crayon => game.Groups.miRemainCrayonCnt,
            MissionType.Painting => game.Paintings.GetRemainPaint(),
            _ => GoalPieces.Count(game.Board, kind),
        };
    }

    /// <summary>Judges one goal. For an artifact goal it also asks the refill for the next artifact.</summary>
    public Ret_Mission CheckMission(int slot)
    {
        var isMet = IsMet(slot);
        if (GetMissionType(slot) == MissionType.Artifact)
            game.Refill.bCreateArtifactA = !isMet && CountBlocks(BlockType.Artifact) == 0;
        else if (GetMissionType(slot) == MissionType.Artifact_B)
            game.Refill.bCreateArtifactB = !isMet && CountBlocks(BlockType.Artifact_B) == 0;

        return isMet ? Ret_Mission.Clear : game.Counters.miMoveCount == 0 ? Ret_Mission.Fail : Ret_Mission.None;
    }

    /// <summary>The judgement of all goals together.</summary>
    public Ret_Mission JudgeAll() => JudgeAll(tickMetGoals: false);

    /// <summary>Ticks off the met goals on the panel and tells whether that is all of them.</summary>
    public bool CheckMissionCount()
    {
        if (JudgeAll(tickMetGoals: true) != Ret_Mission.Clear)
            return false;

        mbAllBlockCreateCheck = true;
        game.Stage.RefreshRandomMissionUI(false);
        return true;
    }

    public void FewMovePopupCheck()
    {
        if (bFewMoveState || game.Counters.miMoveCount > FewMoves || game.Counters.logMoveCount <= 0)
            return;

        bFewMoveState = bShowFewMoveUI = true;
        game.Sound.PlayerEffectOneShot(eSoundType.Stage_RemainMoveCount5);
        game.Sound.PlayBGM("few_move", true);
        game.Stage.ChangeCharacterState(eCharacterState.FewMove);
        game.Stage.ShowShuffle(false);
        game.Player.CountUserAction(UserActionType.FewMove);
    }

    private Ret_Mission JudgeAll(bool tickMetGoals)
    {
        var verdict = Ret_Mission.Clear;
        for (var slot = 0; slot < GetMissionTypeCnt(); slot++)
        {
            if (GetMissionType(slot) == MissionType.None)
                continue;

            switch (CheckMission(slot))
            {
                // With no move left the stage is lost, and nothing more is judged or ticked.
                case Ret_Mission.Fail:
                    return Ret_Mission.Fail;
                case Ret_Mission.None:
                    verdict = Ret_Mission.None;
                    break;
                case Ret_Mission.Clear when tickMetGoals:
                    game.Stage.SettingMissionClear(slot);
                    break;
            }
        }

        return verdict;
    }

    private bool IsMet(int slot) => GetMissionType(slot) switch
    {
        MissionType.None or (>= MissionType.fSlate_Red and <= MissionType.fSlate_Purple) => false,
        MissionType.Score => game.Counters.miStageScore >= GetMissionCount(slot),
        MissionType.Block => AllSlots(each => blockCounts[each] >= GetMissionCount(each)),
        MissionType.DisColor => AllSlots(each => GetMissionType(each) != MissionType.DisColor || GetRemaining(each) == 0),
        _ => GetRemaining(slot) <= 0,
    };

    private bool AllSlots(Func<int, bool> holds) => Enumerable.Range(0, GetMissionTypeCnt()).All(holds);

    private int CountBlocks(BlockType type) =>
        game.Board.mBlockDataList.Count(block => block.mType == type && block.mState != BlockState.None);
}
