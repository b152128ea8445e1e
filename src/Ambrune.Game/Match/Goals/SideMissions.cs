namespace Ambrune.Game.Match;

/// <summary>The random side mission: pop so many blocks of a kind for a reward. It carries over from stage to stage.</summary>
public sealed class SideMissions(GameManager game)
{
    private const float PauseAfterReward = 1f;

    private RandomMissionData? current;
    private int AfterRandMissionIdx = -1;
    private bool isRewarding;

    public RandomMissonProgress CurrentRandomMissonProgress { get; private set; }
    public RandomMissionType CurrentRandMissonType => current?.MissionType ?? RandomMissionType.N_Block_1;
    public int CurrentRandMissionAmount { get; private set; }
    public int CurrentRandMissionTotalAmount => current?.M_Amount ?? 0;

    /// <summary>A stage reset cuts the pause after a reward short; the mission itself goes on.</summary>
    public void Reset() => EndReward();

    /// <summary>Drops the mission and its history, as at the start of the program.</summary>
    public void Forget()
    {
        (current, AfterRandMissionIdx, CurrentRandMissionAmount) = (null, -1, 0);
        CurrentRandomMissonProgress = RandomMissonProgress.ready;
    }

    public void SettingRandomMission()
    {
        if (CurrentRandomMissonProgress == RandomMissonProgress.ing)
            return;

        var stage = game.Counters.miStageNo;
        var candidates = game.Tables.mRandomMissionTable.GetDic().Values
            .Where(row => row.MapCount_Min <= stage && stage <= row.MapCount_Max)
            .Where(row => row.Index != AfterRandMissionIdx && row.Weight > 0)
            .OrderBy(row => row.Index)
            .ToList();
        Begin(candidates.Count > 0 ? Pick(candidates) : null);
    }

    /// <summary>Makes a row the running mission; null for none.</summary>
    public void Begin(RandomMissionData? mission)
    {
        (current, CurrentRandMissionAmount) = (mission, 0);
        CurrentRandomMissonProgress = mission is null ? RandomMissonProgress.none : RandomMissonProgress.ing;
        game.Stage.RefreshRandomMissionUI(mission is not null);
    }

    /// <summary>Counts a block that is hit, unless a combination has counted it already.</summary>
    public void CountingRandomMission(BlockData block)
    {
        if (!block.mbSideMissionCounted)
            Count(block);
    }

    /// <summary>Counts the two blocks of a combination now, while they still have their kinds, and not again when they die.</summary>
    public void CountCombination(BlockData dragged, BlockData partner)
    {
        dragged.mbSideMissionCounted = partner.mbSideMissionCounted = true;
        Count(dragged);
        Count(partner);
    }

    public string GetRandomMissionSpriteName() => Target(CurrentRandMissonType).Sprite;

    public (string SpriteName, string RewardInfo) GetRandomMissionRewardSpriteName() => SideMissionRewards.Look(current);

    private static (BlockType Wanted, string Sprite) Target(RandomMissionType type) => type switch
    {
        RandomMissionType.N_Block_1 => (BlockType.RedBlock, "Red"),
        RandomMissionType.N_Block_2 => (BlockType.YellowBlock, "Yellow"),
        RandomMissionType.N_Block_3 => (BlockType.GreenBlock, "Green"),
        RandomMissionType.N_Block_4 => (BlockType.BlueBlock, "Blue"),
        RandomMissionType.N_Block_5 => (BlockType.PurpleBlock, "Purple"),
        RandomMissionType.S_Block_11 => (BlockType.AllHLine, "RedHorizontal"),
        RandomMissionType.S_Block_12 => (BlockType.AllVLine, "RedVertical"),
        RandomMissionType.S_Block_13 => (BlockType.AllBomb, "RedFrame"),
        RandomMissionType.S_Block_14 => (BlockType.ColorBomb, "ColorBomb"),
        _ => (BlockType.None, ""),
    };

    private RandomMissionData Pick(List<RandomMissionData> candidates)
    {
        var picker = new WeightedRandomPicker<int>(game.World.Random.Next(int.MaxValue));
        for (var i = 0; i < candidates.Count; i++)
            picker.Add(i, candidates[i].Weight);
        return candidates[picker.GetRandomPick()];
    }

    private void Count(BlockData block)
    {
        if (CurrentRandomMissonProgress != RandomMissonProgress.ing || game.Missions.mbAllBlockCreateCheck
            || !Missions.CheckBlockTypeMission(Target(CurrentRandMissonType).Wanted, block.mSType, block.mType))
            return;

        if (++CurrentRandMissionAmount >= CurrentRandMissionTotalAmount)
            Complete(current!);
        game.Stage.RefreshRandomMissionUI(false);
    }

    private void Complete(RandomMissionData mission)
    {
        CurrentRandomMissonProgress = RandomMissonProgress.ready;
        AfterRandMissionIdx = mission.Index;
        game.Stage.bAutoSpecialBlockProgress = isRewarding = true;
        SideMissionRewards.TakeRandommissionReward(game, mission);
        game.Timeline.After(PauseAfterReward, () =>
        {
            EndReward();
            SettingRandomMission();
        });
    }

    private void EndReward()
    {
        if (isRewarding && game.HasStage)
            game.Stage.bAutoSpecialBlockProgress = false;
        isRewarding = false;
    }
}
