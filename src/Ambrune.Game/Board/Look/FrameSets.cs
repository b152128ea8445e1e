/*
 * Keeps the looping frame lists of special blocks in one table and hands them out by index, as a
 * name for a given time or loaded into a FrameAnimation. The order of the table must match
 * LineFrameSet and the constants, since no set is looked up by name.
 */
namespace Ambrune.Game.Board;

/// <summary>The looping pictures of special blocks. Sets 0 to 11 are the line blocks, two to a colour.</summary>
public static class FrameSets
{
    public const int ColorBomb = 12, ColorBombCharge = 13, LitMarble = 14, DoubleBomb = 15, Count = 16;

    private const float FramesPerSecond = 8;

    private static readonly string[][] Sets =
    [
        .. FruitSprites.All.OrderBy(fruit => fruit.LineFrameSet)
            .SelectMany(fruit => new[] { Throb(fruit.Horizontal), Throb(fruit.Vertical) }),
        ["ColorBomb", "ColorBomb_1", "ColorBomb_2", "ColorBomb_3", "ColorBomb_4", "ColorBomb_5"],
        ["ColorBomb_Charge"],
        ["Marble_On", "Marble_On_1", "Marble_On", "Marble_On_2"],
        ["DoubleBomb", "DoubleBomb_1"],
    ];

    public static IReadOnlyList<string> Get(int index) => Sets[index];

    public static string FrameAt(int index, double time) => Sets[index][(int)(time * FramesPerSecond) % Sets[index].Length];

    /// <summary>
    /// Red has LineFrameSet 8, so its VLine is set 9 and any other line kind set 8. A type without
    /// a fruit counts as 0, which is Blue's pair.
    /// </summary>
    public static int LineIndex(BlockType colour, SBlockType line) =>
        (FruitSprites.Of(colour)?.LineFrameSet ?? 0) + (line == SBlockType.VLine ? 1 : 0);

    public static void Play(FrameAnimation picture, int index) =>
        (picture.Name, picture.Frames, picture.FramesPerSecond) = (Sets[index][0], Sets[index], FramesPerSecond);

    /// <summary>A square picture that plays a set.</summary>
    public static FrameAnimation Picture(int index, float size)
    {
        var picture = new FrameAnimation { Size = new Vector2(size) };
        Play(picture, index);
        return picture;
    }

    /// <summary>
    /// Six frames at 8 a second last 0.75 s, and the loop holds each extreme for two frames.
    /// </summary>
    private static string[] Throb(string sprite) => [sprite, sprite, sprite + "_1", sprite + "_2", sprite + "_2", sprite + "_1"];
}
