namespace Ambrune.Game.Frame;

/// <summary>A side mission: the stages it may appear in, how likely it is, its goal and its reward.</summary>
public sealed record RandomMissionData(
    int Index,
    int MapCount_Min,
    int MapCount_Max,
    int Weight,
    RandomMissionType MissionType,
    int M_Amount,
    TotalRewardType RewardType,
    int R_Amount);
