using System.Collections.Immutable;

namespace Ambrune.Game.Stage;

/// <summary>An auto-booster timer, the block that it grants and its two pictures on the goal banner.</summary>
internal sealed record AutoBoosterIcon(SpecialAutoBlockType Timer, SBlockType Block, string Bright, string Dark)
{
    /// <summary>In the order in which the blocks are placed.</summary>
    public static ImmutableArray<AutoBoosterIcon> All { get; } =
    [
        new(SpecialAutoBlockType.Timer_Block_V, SBlockType.VLine, "BasicVertical", "blackicon_vertical"),
        new(SpecialAutoBlockType.Timer_Block_H, SBlockType.HLine, "BasicHorizontal", "blackicon_horizontal"),
        new(SpecialAutoBlockType.Timer_Block_B, SBlockType.Bomb, "bottom_btn_03", "blackicon_bomb"),
        new(SpecialAutoBlockType.Timer_Mirrorball, SBlockType.ColorBomb, "bottom_btn_04", "blackicon_colorbomb"),
    ];
}
