/*
 * Scripts matches made beside obstacles, or on floors that the match changes. Pop names the
 * matched cells and Hit the obstacles next to them, since neither finds neighbours for itself. Hit
 * treats a cell as a tile when something stands in its front and as a block otherwise, which lets
 * Painted use one script for both pots and crates, and ThreeAtOnce one for lanterns and iced
 * fruit. A Fall stops above the first front tile left in a column, so its newcomers must match the
 * gaps that remain after the hits: too few letters make it throw, and a wrong order puts colours
 * in the wrong cells.
 */
using static Ambrune.Game.Tutorial.BlockSteps;
using static Ambrune.Game.Tutorial.Cue;
using static Ambrune.Game.Tutorial.ObstacleSteps;
using static Ambrune.Game.Tutorial.PrizeSteps;

namespace Ambrune.Game.Tutorial;

/// <summary>The lessons of tiles and obstacles.</summary>
internal static class TileLessons
{
    /// <summary>
    /// The pie of stage 51 has six slices and loses one for each cell listed in a Hit: two at 1 s
    /// and four at 4.15 s, where 12 is named twice on purpose. Dropping one would leave the pie
    /// standing. In stage 41 SpreadJewels names only the matched cells that have no jewel floor
    /// yet. Stage 66 pops 17 and 18, then 12, and lastly 13 before Reveal lifts the picture. In
    /// stage 351 the caged blocks in 11 and 13 are hit, not popped, so they lose their cages but
    /// stay on the board.
    /// </summary>
    public static Lesson[] All() =>
    [
        new(stage: 18, seconds: 2.7f, """
            P R     B     G     Y
            Y B     P     P     R
            P crate crate crate P
            R P     R     R     Y
            G B     R     G     Y
            """,
            At(0.5f, Swap(14, 9)),
            At(0.85f, Pop(7, 8, 9), Hit(12, 13)),
            At(1.2f, Fall("YBY GR", (0.5f, [2, 3, 7, 8, 12, 13])))),

        ThreeAtOnce(stage: 21, "lantern", "lantern", "lantern"),
        ThreeAtOnce(stage: 31, "P+ice", "R+ice", "Y+ice"),

        new(stage: 41, seconds: 4.65f, """
            R Y P       B P
            G R B       R Y
            R B Y+jewel G P
            G P B       R Y
            R R Y       P R
            """,
            At(0.5f, Swap(11, 12)),
            At(0.85f, Pop(7, 12, 17), SpreadJewels(7, 17)),
            At(0.9f, Fall("Y B R", (0.7f, [2, 7, 12, 17]))),
            At(1.65f, Swap(23, 18)),
            At(2.1f, Pop(16, 17, 18), SpreadJewels(16, 18)),
            At(2.15f, Fall("YGG", (0.6f, [2])))),

        new(stage: 51, seconds: 6.65f, """
            P B    R    B G
            B pie1 pie2 G R
            P pie3 pie4 G R
            G P    P    Y P
            G B    G    G Y
            """,
            At(0.5f, Swap(23, 18)),
            At(1, Pop(8, 13, 18), Hit(7, 12)),
            At(3, Fall("B P P", (0.5f, [3, 8, 13, 18]))),
            At(3.65f, Swap(19, 18)),
            At(4.15f, Merge([8, 13, 16, 17], into: 18, BlockType.PurpleBlock_B), Hit(7, 12, 11, 12))),

        new(stage: 66, seconds: 5.65f, """
            G Y Y         G R
            R Y R         Y P
            R B R+picture P G
            B R G         G P
            P P B         Y Y
            """,
            At(0.5f, Swap(14, 19)),
            At(0.85f, Pop(17, 18, 19)),
            At(1.2f, Fall("GBP", (0.5f, [2, 3, 4]))),
            At(1.75f, Swap(16, 11)),
            At(2.1f, Pop(10, 11, 12)),
            At(2.45f, Fall("PRB", (0.5f, [0, 1, 2]))),
            // The dust puffs up once more from the two cells that the last match swept.
            At(3, Pop(11, 12, 13), Puff(TileType.JewelDust_Lv1, 11, 12)),
            At(3.15f, Reveal(12)))
        { Floor = TileType.JewelDust_Lv1 },

        Painted(stage: 251, "pot"),

        new(stage: 301, seconds: 3.35f, """
            Y B R Y P
            Y R B R Y
            R > v < R
            P G B Y B
            R R Y G P
            """,
            At(0.5f, Swap(2, 7)),
            At(0.85f, Pop(6, 7, 8), Hit(12))),

        new(stage: 351, seconds: 3.35f, """
            Y B      R      Y      P
            Y G      B      G      Y
            R B+cage R      B+cage R
            P G      B+cage Y      B
            R R      Y      G      P
            """,
            At(0.5f, Swap(7, 12)),
            At(0.85f, Pop(12), Hit(11, 13))),

        Painted(stage: 401, "crate"),
    ];

    /// <summary>One match reaches all three things beside it.</summary>
    private static Lesson ThreeAtOnce(int stage, string a, string b, string c) => new(stage, seconds: 3.85f, $"""
        R P G   P P
        P B {a} B Y
        B Y {b} G P
        P B {c} B Y
        R R Y   P R
        """,
        At(0.5f, Swap(10, 11)),
        At(1, Pop(6, 11, 16), Hit(7, 12, 17)),
        At(1.35f, Fall("G R R", (0.5f, [1, 6, 11]), (0.4f, [16]))));

    /// <summary>Each thing waits for a match of its own colour; none comes for the red one.</summary>
    private static Lesson Painted(int stage, string it) => new(stage, seconds: 3.25f, $"""
        P B P     P G
        R R {it}P R P
        P G {it}Y P B
        G R {it}R Y R
        B G Y     R G
        """,
        At(0.5f, Swap(9, 8)),
        At(0.85f, Pop(3, 8, 13), Hit(7)),
        At(1, Fall("GG Y Y", (0.6f, [3, 8, 13]), (0.2f, [2, 7]))),
        At(1.75f, Pop(2, 3, 4), Pop(8, 13, 18), Hit(12)));
}
