namespace Ambrune.Game.Services;

/// <summary>Grants what customer service has booked. Nothing falls below 0 or overflows, whatever the server sends.</summary>
public static class ServerRewards
{
    private const string Minus = "minus";

    /// <summary>A type that is not known does nothing.</summary>
    public static void Grant(GameManager game, string type, int value)
    {
        var (what, change) = type.StartsWith(Minus, StringComparison.Ordinal) ? (type[Minus.Length..], -(long)value) : (type, value);
        var player = game.Player;
        if (what == "coin")
            player.iCoin = Changed(player.iCoin, change);
        else if (Array.IndexOf(["boost1", "boost2", "boost3", "boost4"], what) is >= 0 and var booster)
            player.SetItemNum(booster, Changed(player.GetItemNum(booster), change));
        else if (Array.IndexOf(["timerv", "timerh", "timerb", "timerm"], what) is >= 0 and var timer)
            game.AutoBoosters.AddSpecialAutoBlockMissionClearTime((SpecialAutoBlockType)timer, int.CreateSaturating(change));
    }

    private static int Changed(int amount, long change) => (int)Math.Clamp(amount + change, 0, int.MaxValue);
}
