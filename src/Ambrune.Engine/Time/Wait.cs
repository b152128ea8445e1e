namespace Ambrune.Engine;

/// <summary>What a routine yields: how long it rests before its next step. Every wait lasts at least a frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool inRealTime = false, bool forEndOfFrame = false, Func<bool>? condition = null) =>
        (Duration, InRealTime, ForEndOfFrame, Condition) = (duration, inRealTime, forEndOfFrame, condition);

    public static Wait Frame => default;

    /// <summary>Until this frame's hooks and tweens have all run.</summary>
    public static Wait EndOfFrame => new(0, forEndOfFrame: true);

    internal float Duration { get; }

    internal bool InRealTime { get; }

    internal bool ForEndOfFrame { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, inRealTime: true);

    public static Wait Until(Func<bool> condition) => new(0, condition: condition);
}
