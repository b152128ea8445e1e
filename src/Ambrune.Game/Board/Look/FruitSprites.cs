namespace Ambrune.Game.Board;

/// <summary>The sprite names of one colour, spelled out once so that asking for one builds no text.</summary>
internal sealed class FruitSprites(string name, int lineFrameSet, string? bombName = null)
{
    /// <summary>In the colour order of <see cref="BlockType"/>, <see cref="TileType"/> and <see cref="EffectType"/>.</summary>
    public static IReadOnlyList<FruitSprites> All { get; } =
    [
        new("Red", 8), new("Orange", 4), new("Yellow", 10), new("Green", 2), new("Blue", 0), new("Purple", 6, "Grape"),
    ];

    public string Plain { get; } = name;
    public string Vertical { get; } = name + "Vertical";
    public string Horizontal { get; } = name + "Horizontal";
    public string VerticalReady { get; } = name + "Vertical_Ready";
    public string HorizontalReady { get; } = name + "Horizontal_Ready";
    public string Projectile { get; } = name + "Projectile";
    public string Wave { get; } = name + "Wave";
    public string Bomb { get; } = name + "Frame";
    public string BurningBomb { get; } = "boosterPrjoectil_" + (bombName ?? name);
    public string Pot { get; } = "DisBlock_" + name;
    public string Slate { get; } = "FSlate_" + name;
    public string SlateLv2 { get; } = "FSlate_" + name + "_Lv2";
    public string Crayon { get; } = "Crayon_" + name;

    /// <summary>The frame set of the horizontal line block; the vertical one follows it.</summary>
    public int LineFrameSet { get; } = lineFrameSet;

    /// <summary>The place of a plain colour in <see cref="All"/>, or -1 for any other kind.</summary>
    public static int IndexOf(BlockType type) => type.IsPlainColor() ? type.ColorIndex() : -1;

    public static FruitSprites? Of(BlockType type) => IndexOf(type) is >= 0 and var index ? All[index] : null;
}
