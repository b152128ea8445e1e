namespace Ambrune.Game.Rewards;

/// <summary>What a store identifier stands for: its goods, the message id of its name, and its revenue event (in won).</summary>
public sealed record Product(string Id, IReadOnlyList<Reward> Goods, string Name, string Token, int Revenue)
{
    public static IReadOnlyList<Product> All { get; } =
    [
        new("cr_aos_coin2000_2000", [Reward.Coins(2000)], "Shop 01", "gv8nol", 2000),
        new("cr_aos_coin5500_5000", [Reward.Coins(5500)], "Shop 02", "wq7ykr", 5000),
        new("cr_aos_coin10500_9000", [Reward.Coins(10500)], "Shop 03", "bumx4e", 9000),
        new("cr_aos_coin32500_26700", [Reward.Coins(32500)], "Shop 04", "nedu3k", 26100),
        new("cr_aos_coin68000_54000", [Reward.Coins(68000)], "Shop 05", "o6tfw2", 53100),
        new("cr_aos_coin120000_90000", [Reward.Coins(120000)], "Shop 06", "58m2p9", 90000),
        new("cr_aos_skillpack_2600", [.. BoosterPack.All.Select(pack => Reward.Boosters(pack.Index, 6))], "pack_boosters",
            "z3wlk1", 2610),
        new("cr_aos_mirrorball_3500", [Reward.Boosters(3, 12)], "pack_rainbows", "qamuvo", 3420),
        new("cr_aos_timerpack_4500", Reward.EachTimer(SpecialAutoBlockAddTimeType.Package), "pack_timers", "lubtey", 4410),
    ];

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<Product> CoinPacks { get; } = [.. All.Where(product => product.IsCoinPack)];

    public bool IsCoinPack => Goods is [{ Type: TotalRewardType.coin }];

    /// <summary>The heap that pictures a coin pack.</summary>
    public string CoinIcon => $"coin_0{1 + All.TakeWhile(product => product != this).Count()}";

    public static Product? Find(string id) => All.FirstOrDefault(product => product.Id == id);
}
