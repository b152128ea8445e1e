namespace Ambrune.Game.Frame;

/// <summary>
/// The four timers that put special blocks on the board. Each is a moment in universal time, so it runs while the game is
/// shut, and neither summer time nor a journey across time zones adds or takes an hour.
/// </summary>
public sealed class AutoBoosterTimers
{
    private const int Count = 4;

    // Marks a save whose ends are universal; earlier ones were moments of the local clock.
    private const string UniversalKey = "Timer_Ticks_Utc";

    private readonly GameManager game;
    private readonly long[] expiryTicks = new long[Count];

    // Seconds owed because more was taken from a timer than it had; never above 0.
    private readonly int[] buffers = new int[Count];

    public AutoBoosterTimers(GameManager game)
    {
        this.game = game;

        // A local end is moved by today's offset, so each timer shows the time that it showed before.
        var localOffset = game.Prefs.GetBool(UniversalKey) ? 0 : game.World.Clock.GetLocalNow().Offset.Ticks;
        foreach (var type in Enum.GetValues<SpecialAutoBlockType>())
        {
            // A tick in the past, as a timer still runs at the very moment of its end.
            SetTicks(type, DecimalText.AsMoment(game.Prefs.GetString(ExpiryKey(type)))?.Ticks - localOffset ?? Now - 1);
            SetBuffer(type, DecimalText.AsInt(game.Prefs.GetString(BufferKey(type))) ?? 0);
        }
        game.Prefs.SetBool(UniversalKey, true);
    }

    private long Now => game.World.Clock.GetUtcNow().UtcTicks;

    public static int SecondsOf(SpecialAutoBlockAddTimeType source) => source switch
    {
        SpecialAutoBlockAddTimeType.Package => 3600,
        SpecialAutoBlockAddTimeType.MissionClear => 600,
        SpecialAutoBlockAddTimeType.StarBox => 1200,
        > SpecialAutoBlockAddTimeType.StarBox and <= SpecialAutoBlockAddTimeType.ClearCelebration => 1800,
        _ => 0,
    };

    /// <summary>The moment at which a timer ends, in universal time.</summary>
    public long GetTicks(SpecialAutoBlockType type) => expiryTicks[(int)type];

    /// <summary>How long a timer runs on; nothing once it has run out.</summary>
    public TimeSpan TimeLeft(SpecialAutoBlockType type) => TimeSpan.FromTicks(Math.Max(0, GetTicks(type) - Now));

    /// <summary>Sets the moment in universal time at which a timer ends; 0 ends it now.</summary>
    public void SetTicks(SpecialAutoBlockType type, long ticks)
    {
        expiryTicks[(int)type] = Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks);
        game.Prefs.SetString(ExpiryKey(type), DecimalText.Of(GetTicks(type)));
    }

    public void AddSpecialAutoBlockTime(SpecialAutoBlockType type, SpecialAutoBlockAddTimeType source)
    {
        if (SecondsOf(source) is > 0 and var seconds)
            AddSpecialAutoBlockMissionClearTime(type, seconds);
    }

    /// <summary>Lengthens a running timer or restarts one that has run out. Negative seconds shorten it.</summary>
    public void AddSpecialAutoBlockMissionClearTime(SpecialAutoBlockType type, int seconds)
    {
        if (!Enum.IsDefined(type))
            return;

        var now = Now;
        var remainingTicks = Math.Max(0, GetTicks(type) - now);
        var granted = (long)buffers[(int)type] + seconds;
        SetTicks(type, now + remainingTicks + granted * TimeSpan.TicksPerSecond);
        SetBuffer(type, granted + remainingTicks / TimeSpan.TicksPerSecond);
    }

    public bool SpecialAutoBlockTimeCheck(SpecialAutoBlockType type) => Enum.IsDefined(type) && GetTicks(type) >= Now;

    public bool IsEnableSpecialAutoBlock() => expiryTicks.Max() >= Now;

    /// <summary>The whole minutes left, in two digits at least while the timer runs.</summary>
    public string GetSpecialAutoBlockTimeString(SpecialAutoBlockType type)
    {
        if (Enum.IsDefined(type) && buffers[(int)type] is < 0 and var owed)
            return DecimalText.Of(owed / 60);

        return SpecialAutoBlockTimeCheck(type) ? DecimalText.Of((GetTicks(type) - Now) / TimeSpan.TicksPerMinute).PadLeft(2, '0') : "0";
    }

    private static string ExpiryKey(SpecialAutoBlockType type) => $"{type}_Ticks_Data";

    private static string BufferKey(SpecialAutoBlockType type) => $"{type}_Ticks_Buffer_Data";

    private void SetBuffer(SpecialAutoBlockType type, long seconds)
    {
        buffers[(int)type] = (int)Math.Clamp(seconds, int.MinValue, 0);
        game.Prefs.SetString(BufferKey(type), DecimalText.Of(buffers[(int)type]));
    }
}
