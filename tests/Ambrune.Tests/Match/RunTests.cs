/*
 * Checks how rows and columns of like blocks become pops and special blocks, at two levels. The
 * first test hands a bare array of cells to RunScanner and turns its answer back into text, with
 * no game running. The others build a playable board with Play, then ask it for a match or swipe
 * and let it run. All boards are written as text, with rows parted by slashes.
 */
using Ambrune.Tests.Board;

namespace Ambrune.Tests.Match;

public class RunTests
{
    /// <summary>In the plan a special block is its mark, a flyer ">", a block that simply dies "x".</summary>
    [Theory]
    [InlineData("R R R G", -1, "x x x .")]
    [InlineData("R R R G", 1, "x x x .")]
    [InlineData("R R R R", -1, "| > > >")]
    [InlineData("R R R R", 2, "> > | >")]
    [InlineData("R / R / R / R", -1, "- / > / > / >")]
    [InlineData("R / R / R / R / R", 18, "> / > / @ / > / >")]
    [InlineData("R R R R R R", -1, "@ > > > > .")]
    [InlineData("R R R G G G", -1, "x x x . . .")]
    [InlineData("C C C G G G", -1, "x x x x x x")]
    [InlineData("R R R / R . . / R . .", -1, "* > > / > . . / > . .")]
    [InlineData("R R R R / . R . . / . R . .", 1, "> * > > / . > . . / . > . .")]
    [InlineData("R R R R R / . . R . . / . . R . .", -1, "> > @ > > / . . > . . / . . > . .")]
    [InlineData("R R R / R . R / R . R", -1, "* > > / > . x / > . x")]
    public void RunsDecideWhereSpecialBlocksAppear(string picture, int swapped, string plan)
    {
        // A picture may be smaller than the board: rows and cells it leaves out count as None.
        // Index 18 is column 0 of row 2, so swapping it puts the "@" in the third row.
        var rows = BoardPicture.Words(picture);
        var kinds = Enumerable.Range(0, BoardGrid.CellCount)
            .Select(index => rows.ElementAtOrDefault(index / 9)?.ElementAtOrDefault(index % 9) switch
        {
            "R" => BlockType.RedBlock,
            "G" => BlockType.GreenBlock,
            "C" => BlockType.Compass,
            _ => BlockType.None,
        });
        var scanner = new RunScanner();

        scanner.Scan([.. kinds], swapped, -1);

        Assert.Equal(plan, string.Join(" / ", rows.Select((row, y) => string.Join(' ', row.Select((_, x) => PlanOf(x + 9 * y))))));

        // The order of the arms matters: cells without a role go first, then plain blocks are told
        // apart by whether they have a cell to fly to. Only specials reach the string, whose
        // characters stand at the numeric values of SBlockType.
        char PlanOf(int index) => scanner[index] switch
        {
            { Role: MatchRole.None } => '.',
            { Special: SBlockType.None } => scanner.GetTargetTransform(index) >= 0 ? '>' : 'x',
            var code => " |-* @"[(int)code.Special],
        };
    }

    [Theory]
    [InlineData("R R| R+PrisonLv2", true)]
    [InlineData("R R R+BlindLv1", false)]
    [InlineData("R R R+Multi01", false)]
    [InlineData("@ @ @", false)]
    [InlineData("Compass Compass Compass", false)]
    [InlineData("DisBLv01 DisBLv01 DisBLv01", false)]
    public void OnlyUncoveredOrCagedColoursMatch(string picture, bool matches) =>
        Assert.Equal(matches, Play.Board(picture).Game.Matches.CheckMatch());

    [Fact]
    public void ARunOfFourLeavesALineBlockWhereTheMovedBlockLanded()
    {
        // The red block from below fills the gap, so four reds pop at 10 points each.
        var play = Play.Board("R R G R / B Y R B").Swipe(2, 1, Direction.Up).Settle();

        play.Shows("n n R| n / B Y G B");
        Assert.Equal(40, play.Game.Counters.miTargetScore);
    }

    [Fact]
    public void ABombThatIsMadeIntoANewSpecialBlockGoesOffAndStaysVisible()
    {
        var play = Play.Board("R R G R / B Y R* B");
        var bomb = play.BlockAt(2, 1);

        play.Swipe(2, 1, Direction.Up).Until(() => play.Game.Specials.IsHolding);

        // Cell (2, 0) stays uncleared although the bomb went off there, since the same block lives
        // on as the new line block.
        Assert.Equal("x x . x / . x x x", play.ClearedByEffects());
        Assert.Equal(SBlockType.VLine, bomb.mSType);
        play.Wait(0.5f);
        Assert.Equal(Vector2.One, bomb.Object.Scale);
    }
}
