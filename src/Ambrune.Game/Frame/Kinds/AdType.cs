/*
 * Identifies advert places by explicit numbers, with gaps at 1 to 4 and at 6, so adding or moving
 * a member leaves the other values unchanged.
 */
namespace Ambrune.Game.Frame;

/// <summary>The places that offer a rewarded advert.</summary>
public enum AdType
{
    None = 0,
    Ambrune_RN_100Gold = 5,
    Ambrune_RN_IngameItem = 7,
    Ambrune_RN_StarBox = 8,
    Ambrune_RP_PremiumGold_1 = 9,
    Ambrune_RP_PremiumGold_2 = 10,
    Ambrune_RP_PremiumGold_3 = 11,
    Ambrune_RP_PremiumGold_4 = 12,
    Ambrune_RP_PremiumGold_5 = 13,
    Ambrune_RP_PremiumItem_1 = 14,
    Ambrune_RP_PremiumItem_2 = 15,
    Ambrune_RP_PremiumItem_3 = 16,
    Ambrune_RP_PremiumItem_4 = 17,
    Ambrune_RN_100chest = 18,
    Ambrune_RN_todaygift = 19,
}
