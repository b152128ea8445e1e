/*
 * Holds the fixed colours that the burst tables share, with one way to lighten them.
 */
namespace Ambrune.Game.Board;

/// <summary>The colours of the board's effects.</summary>
internal static class EffectPalette
{
    /// <summary>
    /// Lets code that imports these members write White like the other colours.
    /// </summary>
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xfff6d0), Gold = Color.Hex(0xffd93b), Flame = Color.Hex(0xff8a24);
    public static readonly Color Frost = Color.Hex(0xbff0ff), Sky = Color.Hex(0x5cc8ff), Pink = Color.Hex(0xff9ed6);
    public static readonly Color Sand = Color.Hex(0xe6cfa6), Stone = Color.Hex(0xc3cee3), Brick = Color.Hex(0xd4b5a0);
    public static readonly Color Teal = Color.Hex(0x56dccb), Ivy = Color.Hex(0x4fc985), Dusk = Color.Hex(0xa582e0);

    /// <summary>The juice of each fruit, in the order of <see cref="FruitSprites.All"/>.</summary>
    public static readonly Color[] Juices =
    [
        Color.Hex(0xff4550), Color.Hex(0xff9f24), Color.Hex(0xffe433),
        Color.Hex(0x7fe03f), Color.Hex(0x3fabff), Color.Hex(0xbb5cff),
    ];

    /// <summary>
    /// Goes 55 % of the way to white, so a channel of 100 out of 255 becomes about 185.
    /// </summary>
    public static Color Pale(this Color color) => Color.Lerp(color, Color.White, 0.55f);
}
