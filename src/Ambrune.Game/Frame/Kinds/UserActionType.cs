/*
 * Numbers the player actions that are counted, with the purchase counters set apart from 101
 * upwards. Since the name is the stored key, renaming a member starts its counter afresh.
 */
namespace Ambrune.Game.Frame;

/// <summary>The counted player actions. A name is also the preference key of its counter.</summary>
public enum UserActionType
{
    None = 0,
    /// <summary>
    /// Counted by DayRules when a new local date begins, so several visits on one day add one.
    /// </summary>
    TotalLogin = 1,
    StagePlay = 2,
    FewMove = 3,
    MoveCountZero = 4,
    StageFail = 5,
    StageRepeatedFail = 6,
    StageClear = 7,
    StageRepeatedClear = 8,
    UseCoin = 9,
    TakeAds = 10,
    UseBooster_1 = 11,
    UseBooster_2 = 12,
    UseBooster_3 = 13,
    UseBooster_4 = 14,
    BuyInappCount = 101,
    BuyInappProduct_1 = 102,
    BuyInappProduct_2 = 103,
    BuyInappProduct_3 = 104,
    BuyInappProduct_4 = 105,
    BuyInappProduct_5 = 106,
    BuyInappProduct_6 = 107,
    BuyInappProduct_7 = 108,
    BuyInappProduct_8 = 109,
    BuyInappProduct_9 = 110,
    BuyInappProduct_10 = 111,
    BuyInappProduct_11 = 112,
}
