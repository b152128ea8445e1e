/*
 * Builds scripted lessons as data: a five by five picture, and cues whose steps change the board
 * as the run goes on. Cells are numbered in reading order from 0, so cell 17 is row 3, column 2,
 * and the middle is 12. A number means whatever stands there after the earlier steps, so changing
 * one letter or swap can upset every later cue. Lesson.All joins these lessons to the other two
 * lists and sorts them by stage, and Lesson.Of needs each stage to occur once.
 */
using static Ambrune.Game.Tutorial.BlockSteps;
using static Ambrune.Game.Tutorial.Cue;
using static Ambrune.Game.Tutorial.ObstacleSteps;
using static Ambrune.Game.Tutorial.PrizeSteps;

namespace Ambrune.Game.Tutorial;

/// <summary>The lessons of things that are collected, and of the side missions and their rewards.</summary>
internal static class ItemLessons
{
    /// <summary>A spare that has just landed is dragged on down quicker than the block it trades places with.</summary>
    private const float SpareDrag = 0.2f;

    /// <summary>
    /// Shared by stages 11 and 12, but only stage 11 plays on it. There the swap of 15 and 10
    /// brings a third G under those in cells 0 and 5, and Grant later turns the P in cell 11 into
    /// the reward, so those cells must keep their roles. Stage 12 has no cues, so its board stands
    /// still.
    /// </summary>
    private const string PlainFruit = """
        G Y Y P R
        G P R G G
        B P B B Y
        G G Y G G
        P P Y B B
        """;

    /// <summary>
    /// Each hit in stage 146 is timed to meet an open door: 13 at the start, 12 after the first
    /// swing, and 11 after it has swung shut and open again. In stage 8 the pop of 12, 17 and 22
    /// lets the acorn drop from 7 to 22, the cell that Collect then empties. The two TwoHits
    /// lessons differ in their last step because Hit adds an effect when it readies a bottle, while
    /// Wake changes a ladybird with none.
    /// </summary>
    public static Lesson[] All() =>
    [
        new(stage: 8, seconds: 4.25f, """
            R      G      Y      B      B
            Y      R      acorn  P      P
            R      G      B      Y      G
            P      P      G      B      R
            Y+goal R+goal B+goal Y+goal G+goal
            """,
            At(0.5f, Swap(18, 17)),
            At(0.85f, Pop(12, 17, 22)),
            At(1.2f, Fall("R Y G", (0.5f, [2, 7, 12, 17, 22]))),
            At(1.75f, Collect(22))),

        new(stage: 11, seconds: 5.25f, PlainFruit,
            At(0.5f, Swap(15, 10)),
            At(0.9f, Pop(0, 5, 10)),
            At(1.15f, Fall("R B R", (0.6f, [0])), FillBar),
            At(2.2f, FadeReward),
            At(2.75f, Grant(11, BlockType.RedBlock_B)))
        { Display = TutorialTemplate.SideMissionSign },

        new(stage: 12, seconds: 3, PlainFruit) { Display = TutorialTemplate.BonusTimers },

        new(stage: 86, seconds: 4.55f, """
            P B P    Y G
            R R sack R P
            P G sack P B
            G R sack P R
            B G Y    R G
            """,
            At(0.5f, Swap(9, 8)),
            At(1, Pop(8, 13, 18), Hit(7, 12, 17)),
            At(1.05f, Fall("B B G", (0.6f, [3, 8, 13, 18]))),
            At(2.55f, Swap(15, 16)),
            At(3.05f, Pop(11, 16, 21), Hit(12, 17))),

        new(stage: 111, seconds: 4.8f, """
            P B P           P G
            R R compass+ice R P
            P G compass+ice P B
            G R compass+ice Y R
            B G Y           R G
            """,
            At(0.5f, Swap(9, 8)),
            At(0.85f, Pop(3, 8, 13), Hit(7, 12)),
            At(1.65f, Fall("YB GY Y", (0.6f, [3, 8, 13]), (0.4f, [2, 7, 12]))),
            At(2.3f, Pop(8, 13, 18), Hit(17))),

        new(stage: 146, seconds: 9.25f, """
            Y B    R    Y    G
            G P    Y    R    Y
            R open shut open B
            P G    B    Y    B
            B G    Y    R    G
            """,
            At(0.5f, Swap(3, 8)),
            At(0.85f, Pop(7, 8, 9), Hit(13)),
            At(1.65f, Fall("GYR G", (0.4f, [3, 8, 13]), (0.2f, [2, 4, 7, 9]))),
            At(2.1f, SwingDoors(11, 12)),
            At(3.45f, Swap(2, 7, SpareDrag)),
            At(3.8f, Pop(7, 8, 9), Hit(12)),
            At(4.6f, Fall("GPG P", (0.6f, [2, 3, 7]), (0.4f, [12]), (0.2f, [4, 8, 9]))),
            At(5.05f, SwingDoors(11)),
            At(6.4f, Swap(9, 14, SpareDrag)),
            At(6.75f, Pop(12, 13, 14), Hit(11))),

        TwoHits(stage: 191, "bottle", Hit(11)),
        TwoHits(stage: 451, "ladybird", Wake(11)),
    ];

    /// <summary>The first match beside the thing readies it, and the second collects it and readies a third.</summary>
    private static Lesson TwoHits(int stage, string it, Step third) => new(stage, seconds: 5.85f, $"""
        Y B    R    Y    P
        Y G    Y    G    Y
        R {it} {it} {it} B
        P G    B    Y    B
        R R    Y    G    P
        """,
        At(0.5f, Swap(3, 8)),
        At(0.85f, Pop(7, 8, 9), Hit(12, 13)),
        At(1.65f, Fall("GPR", (0.2f, [2, 3, 4, 7, 8, 9]))),
        At(3, Swap(2, 7, SpareDrag)),
        At(3.35f, Pop(6, 7, 8), Hit(12, 13), third));
}
