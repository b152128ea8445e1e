/*
 * Maps a side mission's reward code to its sign and to its payout. Look and
 * TakeRandommissionReward split the codes into the same ranges and index Specials by the distance
 * from the first code of a range, so both must change together when a reward is added.
 */
using static Ambrune.Game.Frame.TotalRewardType;

namespace Ambrune.Game.Match;

/// <summary>What a side mission pays, and how its sign shows that.</summary>
internal static class SideMissionRewards
{
    /// <summary>In the order of the reward codes, which is the same for special blocks and for auto-booster time.</summary>
    private static readonly (SBlockType Block, SpecialAutoBlockType Timer)[] Specials =
    [
        (SBlockType.HLine, SpecialAutoBlockType.Timer_Block_H),
        (SBlockType.VLine, SpecialAutoBlockType.Timer_Block_V),
        (SBlockType.Bomb, SpecialAutoBlockType.Timer_Block_B),
        (SBlockType.ColorBomb, SpecialAutoBlockType.Timer_Mirrorball),
    ];

    /// <summary>
    /// A null mission or an unlisted code gives two empty strings. A timer code two above
    /// SpecailAuto_Time_1 shows remain_3, and an R_Amount of 600 is labelled 10m.
    /// </summary>
    public static (string SpriteName, string RewardInfo) Look(RandomMissionData? mission) => mission?.RewardType switch
    {
        >= S_Block_1 and <= S_Block_4 =>
            (SpriteNames.GetBlockSpriteNameByType(BlockType.RedBlock, Specials[mission.RewardType - S_Block_1].Block), ""),
        MoveCount => ("MoveCountRewardIcon", ""),
        coin => ("Gold", ""),
        >= SpecailAuto_Time_1 and <= SpecailAuto_Time_4 =>
            ($"remain_{mission.RewardType - SpecailAuto_Time_1 + 1}", $"{LM.Number(mission.R_Amount / 60)}m"),
        _ => ("", ""),
    };

    public static void TakeRandommissionReward(GameManager game, RandomMissionData mission)
    {
        var (reward, amount) = (mission.RewardType, mission.R_Amount);
        switch (reward)
        {
            // The code two above S_Block_1 picks index 2, the Bomb; amount plays no part here.
            case >= S_Block_1 and <= S_Block_4:
                game.Specials.Gifts.SpecialAutoBlockCreate(Specials[reward - S_Block_1].Block);
                break;
            case MoveCount:
                game.Specials.Gifts.Sparkle(game.Stage.MoveCount_Position);
                game.Counters.miMoveCount += amount;
                game.Stage.UpdateText();
                break;
            case coin:
                game.Player.AddCoins(amount);
                break;
            case >= SpecailAuto_Time_1 and <= SpecailAuto_Time_4:
                // Passes on the undivided amount, which Look divides by 60 for its label.
                game.AutoBoosters.AddSpecialAutoBlockMissionClearTime(Specials[reward - SpecailAuto_Time_1].Timer, amount);
                break;
        }
    }
}
