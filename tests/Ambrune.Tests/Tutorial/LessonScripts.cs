/*
 * Spells out, as plain text, what every tutorial lesson shows, one script per stage number. A
 * script gives a layout of five rows of five cells, numbered row by row from 0 at the top left, so
 * cell 13 is row 2, column 3. Lines for spares, tiles or doors may be added, and each step line
 * opens with its time in seconds. Runs that several lessons share sit in constants: ThreeAtOnce
 * serves 21 and 31, TwoHits 191 and 451, Painted 251 and 401, so an edit to one of them changes
 * two lessons.
 */
namespace Ambrune.Tests.Tutorial;

/// <summary>
/// Each lesson's run as its script tells it. Blocks are named as in the script: Bi starts the run in cell i and keeps its
/// name wherever it goes, and Nk is the spare that waits over column k mod 5, 5 - k div 5 rows above the board. A step names
/// blocks and cells by those names and numbers; the words are those of <see cref="LessonScript"/>. Where a move says no time,
/// it takes 0.3 s.
/// </summary>
internal static class LessonScripts
{
    /// <summary>The lessons of a match beside three things in a column, which differ only in what the things are.</summary>
    private const string ThreeAtOnce = """
        spares N11 G N16 R N21 R
        0.5 swap B10 B11
        1.0 pop B6 B10 B16
        1.35 move N11>1 N16>6 N21>11 0.5
        1.35 move B1>16 0.4
        """;

    /// <summary>
    /// The swap puts yellow B3 in cell 8, so 7, 8 and 9 match. Green B8, now in cell 3, drops back
    /// to 8 while B2 falls to 7. The second swap is written as two moves, because N22 takes 0.2 s
    /// and B2 takes 0.3 s: N22 goes down to 7 and B2 up to 2. That lines up green in 6, 7 and 8,
    /// which pop at 3.35, just after the slower move ends at 3.3. Cells 12 and 13 lie beneath both
    /// matches and their blocks fly off; cell 11 lies beneath the second alone, so B11 stays.
    /// </summary>
    private const string TwoHits = """
        layout Y B R Y P / Y G Y G Y / R * * * B / P G B Y B / R R Y G P
        spares N22 G N23 P N24 R
        0.5 swap B3 B8
        0.85 pop B3 B9 B7
        1.65 move N22>2 N23>3 N24>4 0.2
        1.65 move B2>7 B8>8 B4>9 0.2
        3.0 move N22>7 0.2
        3.0 move B2>2 0.3
        3.35 pop B6 N22 B8
        3.35 fly B12 B13
        """;

    /// <summary>
    /// Starts at the spares, so the lesson that uses it must supply the layout, with colours that
    /// make both matches. Swapping B8 and B9 stands purple B3, B9 and B13 in column 3. The fall,
    /// over by 1.6, then matches without a swap: yellow N18, N23 and B18 in cells 8, 13 and 18, and
    /// green N22, N13 and B4 in cells 2, 3 and 4. That is why one pop at 1.75 names both trios. B7
    /// goes with the first match and B12 with the second, each being next to a block that pops.
    /// </summary>
    private const string Painted = """
        spares N13 G N18 Y N22 G N23 Y
        0.5 swap B8 B9
        0.85 pop B3 B9 B13 B7
        1.0 move N13>3 N18>8 N23>13 0.6
        1.0 move B2>7 N22>2 0.2
        1.75 pop B18 N18 N23 B4 N13 N22 B12
        """;

    /// <summary>
    /// Pairs a stage number with its script. In lesson 1 the swap of B12 and B17 takes red B17 into
    /// cell 12 between B11 and B13; it is over at 0.8, and the pop at 0.85 still says B17, since
    /// names follow blocks and not cells. Tile steps name cells instead. Step lines need not stand
    /// in order of time: lesson 86 writes 1.5 before 1.05, and lesson 401 puts its tile steps ahead
    /// of the shared run. Lesson 12 has the layout of lesson 11 and no steps, so its picture stands
    /// still.
    /// </summary>
    public static TheoryData<int, string> All => new()
    {
        { 1, """
            layout G P R G R / G P B B G / B R Y R Y / B G R G G / P P Y B B
            spares N21 Y N22 Y N23 P
            tiles 11 BSlateLv1 12 BSlateLv1 13 BSlateLv1
            0.5 swap B12 B17
            0.85 pop B11 B13 B17
            0.85 tile 11 12 13 -
            0.95 move B1>6 B2>7 B3>8 B6>11 B7>12 B8>13
            0.95 move N21>1 N22>2 N23>3 0.4
            """ },
        { 2, """
            layout P P G P B / Y G B Y Y / B B R B P / P B Y B R / R P G Y R
            spares N20 P N21 Y N23 G
            0.5 swap B7 B12
            1.0 merge B10 B11 B13 >B7 |
            1.2 move B0>5 B1>6 B3>8 B5>10 B6>11 B8>13
            1.2 move N20>0 N21>1 N23>3 0.4
            1.9 swap B7 B17
            2.2 pop B16 B7 B18
            2.2 shot B7 y
            2.25 pop B17 B22
            2.3 pop B12
            2.35 pop B2
            """ },
        { 3, """
            layout P G B Y G / R G B G R / B B P B Y / Y B R B P / R P Y G P
            spares N17 P N20 P N21 Y N22 R
            0.5 swap B12 B13
            1.0 merge B2 B7 B10 B11 >B13 b
            1.3 move B0>5 B1>6 B5>10 B6>11
            1.3 move N20>0 N21>1
            1.3 move N17>2 N22>7 0.4
            2.0 swap B13 B17
            2.3 pop B16 B13 B18
            2.35 gone B13
            2.35 blast 17
            2.35 pop N22 B6 B17 B12 B15 B19 B21 B22 B23
            """ },
        { 4, """
            layout P G P Y G / R G B G R / B B P B B / Y Y P Y P / R P Y G P
            spares N20 P N21 Y N23 Y N24 R
            0.5 swap B7 B12
            1.0 merge B10 B11 B13 B14 >B7 *
            1.5 move B0>5 B1>6 B3>8 B4>9 B5>10 B6>11 B8>13 B9>14
            1.5 move N20>0 N21>1 N23>3 N24>4 0.4
            2.0 swap B7 B17
            2.3 pop B17
            2.4 pop B7
            4.2 pop B0 B2 B12 B19 B21 B24 N20
            """ },
        { 5, """
            layout G * * * R / G * * * R / B B * B Y / P B Y R P / G Y G P Y
            spares N16 B N17 P N20 P N21 G N22 R N23 G
            0.5 swap B12 B13
            0.85 pop B10 B11 B13 B6 B7 B12
            1.3 move B0>5 B3>8 B5>10 B8>13
            1.3 move B1>11 B2>12 0.5
            1.3 move N20>0 N23>3
            1.3 move N16>1 N17>2 N21>6 N22>7 0.5
            """ },
        { 6, """
            layout G G B Y R / G R R B R / P | | P Y / P B Y B P / G Y G P Y
            0.5 swap B11 B12
            0.8 pop B11
            0.85 shot B11 y
            0.85 shot B11 x
            0.9 pop B7 B13 B17 B12
            0.95 pop B2 B10 B14 B22
            """ },
        { 7, """
            layout G R Y R P / G B Y R G / Y G | b G / B R B G B / G B Y R R
            0.5 swap B12 B13
            0.8 gone B12 B13
            1.0 wave B13 x
            1.6 pop B6 B7 B8 B11 B16 B17 B18
            1.65 pop B5 B9 B10 B14 B15 B19
            2.4 wave B13 y
            3.05 pop B1 B2 B3 B21 B22 B23
            """ },
        { 8, """
            layout R G Y B B / Y R * P P / R G B Y G / P P G B R / Y R B Y G
            spares N12 R N17 Y N22 G
            tiles 20 Goalspot 21 Goalspot 22 Goalspot 23 Goalspot 24 Goalspot
            0.5 swap B17 B18
            0.85 pop B12 B18 B22
            1.2 move N12>2 N17>7 N22>12 0.5
            1.2 move B7>22 B2>17 0.5
            1.75 collect B7>12
            1.75 tile 22 Goalspot_on
            2.5 tile 22 Goalspot
            """ },
        { 11, """
            layout G Y Y P R / G P R G G / B P B B Y / G G Y G G / P P Y B B
            spares N10 R N15 B N20 R
            0.5 swap B10 B15
            0.9 pop B0 B5 B15
            1.15 move N10>0 0.6
            1.15 move N15>5 N20>10
            2.75 mark B11 b
            """ },
        { 12, """
            layout G Y Y P R / G P R G G / B P B B Y / G G Y G G / P P Y B B
            """ },
        { 18, """
            layout P R B G Y / Y B P P R / P # # # P / R P R R Y / G B R G Y
            spares N17 Y N18 B N22 G N23 R N24 Y
            tiles 11 FSlateLv1 12 FSlateLv1 13 FSlateLv1
            0.5 swap B9 B14
            0.85 pop B7 B8 B14 B12 B13
            0.85 tile 12 13 -
            1.2 move N17>2 N18>3 N22>7 N23>8 0.5
            1.2 move N24>4
            1.2 move B2>12 B3>13 0.5
            1.2 move B4>9
            """ },
        { 21, $"""
            layout R P G P P / P B # B Y / B Y # G P / P B # B Y / R R Y P R
            tiles 7 Torch_Off 12 Torch_Off 17 Torch_Off
            1.0 tile 7 12 17 Torch_On
            {ThreeAtOnce}
            """ },
        { 31, $"""
            layout R P G P P / P B P B Y / B Y R G P / P B Y B Y / R R Y P R
            tiles 7 IceLv1 12 IceLv1 17 IceLv1
            1.0 tile 7 12 17 -
            {ThreeAtOnce}
            """ },
        { 41, """
            layout R Y P B P / G R B R Y / R B Y G P / G P B R Y / R R Y P R
            spares N2 B N7 G N12 Y N17 B N21 Y N22 R N23 G
            tiles 12 JewelTile
            0.5 swap B11 B12
            0.85 pop B7 B11 B17
            0.85 tile 7 17 JewelTile
            0.9 move N22>12 N17>7 N12>2 B2>17 0.7
            1.65 swap B18 B23
            2.1 pop B16 B2 B23
            2.1 tile 16 18 JewelTile
            2.15 move N7>2 0.6
            2.15 move N12>7 N17>12 N22>17 N21>1 N23>3
            2.15 move B1>6 B6>11 B12>16 B3>8 B8>13 B13>18
            """ },
        // The L of five purples makes a bomb, as on the real board, and nothing falls after.
        { 51, """
            layout P B R B G / B - - G R / P - - G R / G P P Y P / G B G G Y
            spares N13 B N18 P N23 P
            tiles 6 GoldBar_6*6+GoldBar_Box
            0.5 swap B18 B23
            1.0 pop B8 B13 B23
            1.0 gold 2
            1.0 tile 6 GoldBar_6*4+GoldBar_Box
            3.0 move N13>3 N18>8 N23>13 B3>18 0.5
            3.65 swap B19 B3
            4.15 merge N18 N23 B16 B17 >B19 b
            4.15 gold 4
            4.15 tile 6 -
            """ },
        { 66, """
            layout G Y Y G R / R Y R Y P / R B R P G / B R G G P / P P B Y Y
            spares N12 Y N16 G N17 B N18 B N20 P N21 R N22 G N23 B N24 P
            tiles * JewelDust_B 12 JewelDust_B+Painting_2x2
            0.5 swap B14 B19
            0.85 pop B17 B18 B14
            0.85 tile 17 18 19 -
            1.2 move N22>2 N23>3 N24>4 0.5
            1.2 move B12>17 B13>18 B19>19 B7>12 B8>13 B9>14 B2>7 B3>8 B4>9
            1.75 swap B11 B16
            2.1 pop B16 B7 B10
            2.1 tile 10 11 -
            2.1 tile 12 Painting_2x2
            2.45 move B5>10 B6>11 B2>12 B0>5 B1>6 N22>7
            2.45 move N20>0 N21>1 N17>2 0.5
            3.0 pop B6 B2 B8
            3.0 tile 13 -
            3.15 picture 12
            3.15 tile 12 -
            """ },
        { 86, """
            layout P B P Y G / R R # R P / P G # P B / G R # P R / B G Y R G
            spares N13 B N18 B N23 G
            tiles 7 Bag_Close 12 Bag_Close 17 Bag_Close
            0.5 swap B8 B9
            1.0 pop B9 B13 B18
            1.0 coin 7 12 17
            1.0 tile 7 12 17 Bag_Open
            1.5 tile 7 12 17 Bag_Close
            1.05 move N13>3 N18>8 N23>13 B3>18 0.6
            2.55 swap B15 B16
            3.05 pop B11 B15 B21
            3.05 coin 12 17
            3.05 tile 12 17 Bag_Open
            3.55 tile 12 17 Bag_Close
            """ },
        { 111, """
            layout P B P P G / R R * R P / P G * P B / G R * Y R / B G Y R G
            spares N13 B N17 Y N18 Y N22 G N23 Y
            tiles 7 IceLv1 12 IceLv1 17 IceLv1
            0.5 swap B8 B9
            0.85 pop B3 B9 B13
            0.85 fly B7 B12
            0.85 tile 7 12 -
            1.65 move N13>3 N18>8 N23>13 0.6
            1.65 move N17>2 N22>7 B2>12 0.4
            2.3 pop B18 N23 N18
            2.3 fly B17
            2.3 tile 17 -
            """ },
        { 146, """
            layout Y B R Y G / G P Y R Y / R - - - B / P G B Y B / B G Y R G
            spares N12 G N13 P N17 P N18 Y N19 G N22 G N23 G N24 R
            doors open 11 shut 12 open 13
            tiles 11 Cave_Door+Cave_House 12 Cave_Door+Cave_House 13 Cave_Door+Cave_House
            0.5 swap B3 B8
            0.85 pop B7 B3 B9
            0.85 fly B13
            0.85 cave 13
            0.85 tile 13 -
            1.65 move N18>3 N23>8 B8>13 0.4
            1.65 move N22>2 N24>4 B2>7 B4>9 0.2
            2.1 open 12
            2.1 close 11
            3.45 move N22>7 0.2
            3.45 move B2>2 0.3
            3.8 pop N22 N23 B4
            3.8 fly B12
            3.8 cave 12
            3.8 tile 12 -
            4.6 move N12>2 N17>7 N13>3 0.6
            4.6 move N19>4 N18>8 N24>9 0.2
            4.6 move B2>12 0.4
            5.05 open 11
            6.4 move N24>14 0.2
            6.4 move B14>9 0.3
            6.75 pop B2 B8 N24
            6.75 fly B11
            6.75 cave 11
            6.75 tile 11 -
            """ },
        { 191, TwoHits },
        { 251, "layout P B P P G / R R * R P / P G * P B / G R * Y R / B G Y R G\n" + Painted },
        { 301, """
            layout Y B R Y P / Y R B R Y / R - - - R / P G B Y B / R R Y G P
            tiles 7 extend_arrow 10 extend_arrow 14 extend_arrow 11 hole 12 hole 13 hole
            0.5 swap B2 B7
            0.85 pop B6 B2 B8
            0.85 tile 7 12 -
            """ },
        // A caged block that matches breaks its cage and stays, as on the real board.
        { 351, """
            layout Y B R Y P / Y G B G Y / R B R B R / P G B Y B / R R Y G P
            tiles 11 Prison_BG+Prison_Lv1 13 Prison_BG+Prison_Lv1 17 Prison_BG+Prison_Lv1
            0.5 swap B7 B12
            0.85 pop B7
            0.85 tile 11 13 -
            """ },
        { 401, $"""
            layout P B P P G / R R # R P / P G # P B / G R # Y R / B G Y R G
            tiles 7 FSlate_Purple 12 FSlate_Yellow 17 FSlate_Red
            0.85 tile 7 -
            1.75 tile 12 -
            {Painted}
            """ },
        { 451, TwoHits },
    };
}
