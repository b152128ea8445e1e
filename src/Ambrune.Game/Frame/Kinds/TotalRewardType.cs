namespace Ambrune.Game.Frame;

/// <summary>What a reward grants, by the codes that the tables use.</summary>
public enum TotalRewardType
{
    S_Block_1 = 11,
    S_Block_2 = 12,
    S_Block_3 = 13,
    S_Block_4 = 14,
    Booster_1 = 21,
    Booster_2 = 22,
    Booster_3 = 23,
    Booster_4 = 24,
    MoveCount = 99,
    coin = 100,
    SpecailAuto_Time_1 = 111,
    SpecailAuto_Time_2 = 112,
    SpecailAuto_Time_3 = 113,
    SpecailAuto_Time_4 = 114,
}
