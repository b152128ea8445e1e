using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>Hands out the coins that a push message carried.</summary>
public sealed class PushRewardPopup : CoinBonusPopup
{
    internal const string Path = "Prefabs/UI/PushRewardPopup";

    private int shown;

    public override void Show()
    {
        base.Show();
        m_Reward_Label.Saying(LM.Number(shown = Game.Days.PushRewardCoins));
    }

    /// <summary>What it showed: coins that came meanwhile wait for the next visit, and a popup open twice pays once.</summary>
    protected override void GetAttendReward()
    {
        if (Game.Days.TakePushReward(shown) is > 0 and var coins)
        {
            Reward.Coins(coins).GrantTo(Game);
            Game.mLobbyUI?.UpdateCoinAmount();
        }
    }

    [Template(Path)]
    private static SceneObject Build() => Card("PushRewardPopup", RabbitPose.Letter, message: "push_reward_desc",
        Kit.GreenButton("BtnCheck", message: "DailyBonus_Confirm")).With(new PushRewardPopup());
}
