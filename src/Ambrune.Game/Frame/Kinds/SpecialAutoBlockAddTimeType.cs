namespace Ambrune.Game.Frame;

/// <summary>The sources of auto-booster time, each worth a fixed amount.</summary>
public enum SpecialAutoBlockAddTimeType
{
    Package = 0,
    MissionClear = 1,
    StarBox = 2,
    PremiumAd = 4,
    ClearCelebration = 5,
}
