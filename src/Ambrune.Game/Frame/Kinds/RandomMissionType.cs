namespace Ambrune.Game.Frame;

/// <summary>What a side mission counts: red, yellow, green, blue or purple blocks; row lines, column lines, bombs or colour bombs.</summary>
public enum RandomMissionType
{
    N_Block_1 = 1,
    N_Block_2 = 2,
    N_Block_3 = 3,
    N_Block_4 = 4,
    N_Block_5 = 5,
    S_Block_11 = 11,
    S_Block_12 = 12,
    S_Block_13 = 13,
    S_Block_14 = 14,
}
