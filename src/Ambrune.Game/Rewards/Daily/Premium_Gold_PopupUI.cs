/*
 * Fills the advert gauge with five coin steps. The length of Coins sets the number of steps for
 * the base class, and the same table feeds both the payout in RewardsOf and the pictures made by
 * Prize, so the card shows what is paid.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The coin gauge: more coins at every step, and with the last some time on one of the auto-boosters.</summary>
public sealed class Premium_Gold_PopupUI() : AdvertGaugePopup(Coins.Length, AdType.Ambrune_RP_PremiumGold_1)
{
    internal const string Path = "Prefabs/UI/Premium_Gold_Popup";

    private static readonly int[] Coins = [50, 100, 150, 200, 300];

    /// <summary>
    /// Stored on the player, so the gauge outlives the popup.
    /// </summary>
    protected override int Progress { get => Game.Player.Premium_Gold_Progress; set => Game.Player.Premium_Gold_Progress = value; }

    /// <summary>
    /// Steps count from 1: step 1 pays 50 coins and step 4 pays 200. Step 5 pays 300 and adds 30
    /// minutes on a timer picked at random when the reward is given.
    /// </summary>
    protected override Reward[] RewardsOf(int step) => step < Coins.Length
        ? [Reward.Coins(Coins[step - 1])]
        : [Reward.Coins(Coins[^1]), Reward.Minutes(World.Random.Next(Reward.Timers.Count), TimerMinutes)];

    [Template(Path)]
    private static SceneObject Build() => Card("Premium_Gold_Popup", ("coin_gift_header", "coin_gift_desc", "coin_gift_button"),
        Image("Picture", "reward_orchard_low").Holding(
            Kit.Rays("Rays", 250).At(10, 0),
            Cast.Bear("Bear", Mood.Happy).At(-174, -100).Scaled(0.74f),
            Image("Hoard", "coin_06", 236).At(14, -14),
            Cast.Chick("Chick", Mood.Happy).At(190, -98).Scaled(0.8f),
            RewardLook.Sparkles(220, 150).At(14, 0)),
        [.. Coins.Select(Prize)]).With(new Premium_Gold_PopupUI());

    /// <summary>
    /// Places count from 0, so the icons run from coin_01 to coin_05. A longer table needs further
    /// icons; the last place alone gets the clock and the minutes.
    /// </summary>
    private static SceneObject Prize(int coins, int place)
    {
        var prize = Group("Prize", Image("Icon", $"coin_0{place + 1}", 94).At(0, 26),
            Kit.Outlined("Amount", 30, 88, 40).At(0, -42).Saying(LM.Number(coins)));
        return place < Coins.Length - 1
            ? prize
            : prize.Holding(Image("Clock", "icon_clock", 44).At(-26, 80),
                Kit.Outlined("Time", 20, 66, 28).At(22, 78).Saying($"+{LM.Number(TimerMinutes)}m"));
    }
}
