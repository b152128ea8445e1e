/*
 * Scripts the matches that make special blocks and what happens when these go off. Nothing here is
 * worked out by game rules: Merge is told which block to make, and Shoot, Sweep and Rainbow only
 * draw, so the blocks they strike must be listed in Pop or Vanish steps timed to the drawing. Pop
 * needs a block in each cell it is given, so a cell that has been emptied may not be popped again
 * before a Fall refills it. Where a splash is wanted over an empty cell, Burst does it, as for
 * cell 12 in stage 6.
 */
using static Ambrune.Game.Frame.BlockType;
using static Ambrune.Game.Tutorial.BlockSteps;
using static Ambrune.Game.Tutorial.Cue;
using static Ambrune.Game.Tutorial.ObstacleSteps;
using static Ambrune.Game.Tutorial.SpecialSteps;

namespace Ambrune.Game.Tutorial;

/// <summary>The first seven lessons: a match, the special blocks and their combinations.</summary>
internal static class SpecialBlockLessons
{
    /// <summary>
    /// Pops spread outward to keep pace with the drawing. In stage 2 the shot starts from 17 at 2.2
    /// s, then 12 and 22 go at 2.25, 7 at 2.3 and 2 at 2.35. In stage 3 Pop leaves the bomb burning
    /// in 17, and Blast must follow to remove it. Stage 4's seven beams start over about 0.52 s,
    /// and EndRainbow clears them as their targets go. A Sweep swells for 0.55 s before it moves,
    /// so in stage 7 the wave of 1 s has its pops from 1.6 s; the second sweep lists only cells the
    /// first left filled.
    /// </summary>
    public static Lesson[] All() =>
    [
        new(stage: 1, seconds: 2.85f, """
            G P       R       G       R
            G P       B       B       G
            B R+stone Y+stone R+stone Y
            B G       R       G       G
            P P       Y       B       B
            """,
            At(0.5f, Swap(17, 12)),
            At(0.85f, Pop(11, 12, 13)),
            At(0.95f, Fall("YYP", (0.4f, [1, 2, 3])))),

        new(stage: 2, seconds: 3.85f, """
            P P G P B
            Y G B Y Y
            B B R B P
            P B Y B R
            R P G Y R
            """,
            At(0.5f, Swap(7, 12)),
            At(1, Merge([10, 11, 13], into: 12, BlueBlock_V)),
            At(1.2f, Fall("PYG", (0.4f, [0, 1, 3]))),
            At(1.9f, Swap(12, 17)),
            At(2.2f, Pop(16, 17, 18), Shoot(17, Column, BlueBlock)),
            At(2.25f, Pop(12, 22)),
            At(2.3f, Pop(7)),
            At(2.35f, Pop(2))),

        new(stage: 3, seconds: 3.85f, """
            P G B Y G
            R G B G R
            B B P B Y
            Y B R B P
            R P Y G P
            """,
            At(0.5f, Swap(13, 12)),
            At(1, Merge([2, 7, 10, 11], into: 12, BlueBlock_B)),
            At(1.3f, Fall("PYP R", (0.4f, [2, 7]))),
            At(2, Swap(12, 17)),
            At(2.3f, Pop(16, 17, 18)),
            At(2.35f, Blast(17), Pop(7, 11, 12, 13, 15, 19, 21, 22, 23))),

        new(stage: 4, seconds: 5.7f, """
            P G P Y G
            R G B G R
            B B P B B
            Y Y P Y P
            R P Y G P
            """,
            At(0.5f, Swap(7, 12)),
            At(1, Merge([10, 11, 13, 14], into: 12, ColorBomb)),
            At(1.5f, Fall("PYYR", (0.4f, [0, 1, 3, 4]))),
            At(2, Swap(12, 17)),
            At(2.3f, Vanish(12)),
            At(2.4f, Vanish(17), Rainbow(17, PurpleBlock, 0, 2, 5, 7, 19, 21, 24)),
            At(4.2f, EndRainbow, Vanish(0), Pop(2, 5, 7, 19, 21, 24))),

        new(stage: 5, seconds: 2.8f, """
            G pot pot pot R
            G pot pot pot R
            B B   pot B   Y
            P B   Y   R   P
            G Y   G   P   Y
            """,
            At(0.5f, Swap(13, 12)),
            At(0.85f, Pop(10, 11, 12), Hit(6, 7, 13)),
            At(1.3f, Fall("PBPG GR", (0.5f, [1, 2, 6, 7, 11, 12])))),

        new(stage: 6, seconds: 2.45f, """
            G G  B  Y R
            G R  R  B R
            P Y| B- P Y
            P B  Y  B P
            G Y  G  P Y
            """,
            At(0.5f, Swap(11, 12)),
            At(0.8f, Vanish(12)),
            At(0.85f, Shoot(12, Column, YellowBlock), Shoot(12, Row, YellowBlock)),
            At(0.9f, Pop(7, 11, 13, 17), Burst(12, YellowBlock)),
            At(0.95f, Pop(2, 10, 14, 22))),

        new(stage: 7, seconds: 4.45f, """
            G R Y  R  P
            G B Y  R  G
            Y G R| B* G
            B R B  G  B
            G B Y  R  R
            """,
            At(0.5f, Swap(13, 12)),
            At(0.8f, Vanish(12, 13)),
            At(1, Sweep(12, Row, BlueBlock)),
            At(1.6f, Pop(6, 7, 8, 11, 16, 17, 18)),
            At(1.65f, Pop(5, 9, 10, 14, 15, 19)),
            At(2.4f, Sweep(12, Column, BlueBlock)),
            At(3.05f, Pop(1, 2, 3, 21, 22, 23))),
    ];
}
