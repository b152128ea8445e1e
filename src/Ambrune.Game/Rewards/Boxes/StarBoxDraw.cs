/*
 * Draws the star box's contents in two steps: TestRandom picks two different kinds, then Draw
 * rolls once more per kind for its amount. KindOf and GetItemSetting are pure mappings from a roll
 * to a result, so the odds can be checked without dice.
 */
namespace Ambrune.Game.Rewards;

/// <summary>The odds of the star box.</summary>
public static class StarBoxDraw
{
    private const int Faces = 101, CoinChance = 40, RainBowChance = 55, CrossChance = 75;

    /// <summary>Two rewards of different kinds.</summary>
    public static Reward[] Draw(Dice dice) =>
        [.. TestRandom(dice).Select(kind => new Reward(kind, GetItemSetting(kind, dice.Next(Faces))))];

    /// <summary>
    /// The arms are tried in order, so each limit is inclusive: 40 is coin, 41 to 55 Booster_3, 56
    /// to 75 Booster_2 and anything higher Booster_1.
    /// </summary>
    public static TotalRewardType KindOf(int draw) => draw switch
    {
        <= CoinChance => TotalRewardType.coin,
        <= RainBowChance => TotalRewardType.Booster_3,
        <= CrossChance => TotalRewardType.Booster_2,
        _ => TotalRewardType.Booster_1,
    };

    /// <summary>
    /// A roll of 80 gives 100 coins, 3 of Booster_1 or 2 of Booster_2; Booster_3 has no arm of its
    /// own and stays at 1.
    /// </summary>
    public static int GetItemSetting(TotalRewardType kind, int draw) => (kind, draw) switch
    {
        (TotalRewardType.coin, < 80) => 50,
        (TotalRewardType.coin, _) => 100,
        (TotalRewardType.Booster_1, >= 80) => 3,
        (TotalRewardType.Booster_1, >= 50) or (TotalRewardType.Booster_2, >= 80) => 2,
        _ => 1,
    };

    private static TotalRewardType[] TestRandom(Dice dice)
    {
        TotalRewardType FirstType, SecondType;
        // Equal kinds throw away both rolls, not just the second.
        do
        {
            (FirstType, SecondType) = (KindOf(dice.Next(Faces)), KindOf(dice.Next(Faces)));
        }
        while (FirstType == SecondType);
        return [FirstType, SecondType];
    }
}
