using static Ambrune.Game.Frame.TotalRewardType;

namespace Ambrune.Game.Rewards;

/// <summary>An amount of something that the player can be given: coins, boosters, moves, or seconds of auto-booster time.</summary>
public readonly record struct Reward(TotalRewardType Type, int Amount)
{
    private const int Minute = 60;

    /// <summary>The auto-booster timers in the order in which rewards list them.</summary>
    public static IReadOnlyList<SpecialAutoBlockType> Timers { get; } =
    [
        SpecialAutoBlockType.Timer_Block_H, SpecialAutoBlockType.Timer_Block_V,
        SpecialAutoBlockType.Timer_Block_B, SpecialAutoBlockType.Timer_Mirrorball,
    ];

    public bool IsBooster => Type is >= Booster_1 and <= Booster_4;

    public bool IsTime => Type is >= SpecailAuto_Time_1 and <= SpecailAuto_Time_4;

    /// <summary>The amount as the player reads it: time in minutes.</summary>
    public int Shown => IsTime ? Amount / Minute : Amount;

    public string Icon => Type switch
    {
        Booster_1 => "bottom_btn_01",
        Booster_2 => "bottom_btn_02",
        Booster_3 or SpecailAuto_Time_3 => "bottom_btn_03",
        Booster_4 or SpecailAuto_Time_4 => "bottom_btn_04",
        SpecailAuto_Time_1 => "premium_icon_h",
        SpecailAuto_Time_2 => "premium_icon_v",
        MoveCount => "morechance",
        _ => "Gold",
    };

    public PurchaseResultItem Line => new(Type, Shown, Type == coin ? "coin_01" : Icon);

    public static Reward Coins(int count) => new(coin, count);

    public static Reward Boosters(int booster, int count) => new(Booster_1 + booster, count);

    /// <param name="timer">A place in <see cref="Timers"/>.</param>
    /// <param name="minutes">How much longer it runs.</param>
    public static Reward Minutes(int timer, int minutes) =>
        new(SpecailAuto_Time_1 + timer, int.CreateSaturating((long)minutes * Minute));

    public static Reward[] EachTimer(SpecialAutoBlockAddTimeType source) =>
        [.. Timers.Select((_, timer) => Minutes(timer, AutoBoosterTimers.SecondsOf(source) / Minute))];

    /// <summary>"30m" for time, otherwise the amount after the sign.</summary>
    public string Caption(string sign) => IsTime ? $"{LM.Number(Shown)}m" : $"{sign}{LM.Number(Shown)}";

    public void GrantTo(GameManager game)
    {
        if (Type == coin)
            game.Player.AddCoins(Amount);
        else if (Type == MoveCount)
            game.Player.BonusMoveCount += Amount;
        else if (IsBooster)
            game.Player.AddBoosters(Type - Booster_1, Amount);
        else if (IsTime)
            game.AutoBoosters.AddSpecialAutoBlockMissionClearTime(Timers[Type - SpecailAuto_Time_1], Amount);
    }
}
