namespace Ambrune.Game.Frame;

/// <summary>The auto-booster timers: vertical line, horizontal line, bomb and colour bomb.</summary>
public enum SpecialAutoBlockType
{
    Timer_Block_V,
    Timer_Block_H,
    Timer_Block_B,
    Timer_Mirrorball,
}
