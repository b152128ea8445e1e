using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>Hands out the coins that a push message carried.</summary>
public sealed class PushRewardPopup : CoinBonusPopup
{
    internal const string Path = "Prefabs/UI/PushRewardPopup";

    /// <summary>The text comes from outside: anything but a positive whole number is worth nothing.</summary>
    public static int WaitingCoins(GameManager game) =>
        Math.Max(0, DecimalText.AsInt(game.Days.PushRewardDic.GetValueOrDefault(DayRules.PushGold, "")) ?? 0);

    public override void Show()
    {
        base.Show();
        m_Reward_Label.Saying(WaitingCoins(Game));
    }

    protected override void GetAttendReward()
    {
        if (WaitingCoins(Game) is > 0 and var coins)
        {
            Reward.Coins(coins).GrantTo(Game);
            Game.mLobbyUI?.UpdateCoinAmount();
        }

        Game.Days.ForgetPushReward();
    }

    [Template(Path)]
    private static SceneObject Build() => Card("PushRewardPopup", RabbitPose.Letter, message: "push_reward_desc",
        Kit.GreenButton("BtnCheck", message: "DailyBonus_Confirm")).With(new PushRewardPopup());
}
