/*
 * Tests the search for the best move, the leaning of hinted blocks and the shuffle of boards
 * without a move. Some tests ask Hints or Shuffler directly about a pictured board, others let the
 * game run until a hint or an ending appears. A board without a move either gets a hint after
 * shuffling or ends as a dead end.
 */
using Ambrune.Tests.Board;

namespace Ambrune.Tests.Match;

public class HintTests
{
    /// <summary>
    /// The number is how many blocks the best move would match. In the second picture, swapping the
    /// Y with the R below it makes four reds, which beats the three greens of the top row. A caged
    /// block can be matched but not moved, while an iced one gives no match here.
    /// </summary>
    [Theory]
    [InlineData("G G B G # # / R R Y R R # / B Y R B Y #", 5)]
    [InlineData("G G B G / R R Y R / B Y R B", 4)]
    [InlineData("G G B G", 3)]
    [InlineData("G+PrisonLv1 G B G", 3)]
    [InlineData("G+BlindLv1 G B G", 0)]
    [InlineData("G G B+PrisonLv1 G", 0)]
    [InlineData("Compass @ G", 2)]
    [InlineData("Compass @ DisBLv01", 0)]
    [InlineData("B R| G*", 2)]
    [InlineData("B R| G", 0)]
    public void TheHintIsTheBestMoveThatReallyWorks(string picture, int blocks)
    {
        var hints = Play.Board(picture).Game.Hints;

        Assert.Equal(blocks > 0, hints.SearchHintBlock());
        Assert.Equal(blocks, hints.HintBlockList.Count);
    }

    [Fact]
    public void HintedBlocksLeanTowardsTheGapUntilThePlayerActs()
    {
        var play = Play.Board("G G B G").AwaitInput().Wait(0.28f);
        Assert.Equal([0, 0, 0, 0], Leaning());

        play.Wait(0.4f);
        // The gap is cell 2, where the B stands: the two greens on its left lean right, and the
        // one on its right leans left.
        Assert.Equal([1, 1, 0, -1], Leaning());

        play.Game.Hints.HintClear(pause: true);
        // This wait is longer than the 0.68 seconds that brought the hint on, so a paused hint has
        // had time to return and must not.
        play.Wait(1);
        Assert.Equal([0, 0, 0, 0], Leaning());

        IEnumerable<int> Leaning() =>
            Enumerable.Range(0, 4).Select(x => Math.Sign(play.BlockAt(x, 0).Object.X - play.CellAt(x, 0).LocalPosition.X));
    }

    /// <summary>
    /// In the first row a caged red leaves only two free blocks of each colour. In the others a
    /// hole splits the row: parts of 4 and 2 cells are too little room, 5 and 1 are enough.
    /// </summary>
    [Theory]
    [InlineData("R G B R G B R+PrisonLv1", true, false)]
    [InlineData("R G B R # R G", false, true)]
    [InlineData("R G B R Y # R", false, false)]
    public void ABoardIsDeadWithoutThreeOfAColourOrRoomToPlay(string picture, bool byColour, bool byRoom)
    {
        var shuffler = Play.Board(picture).Game.Shuffler;

        Assert.Equal((byColour, byRoom), (shuffler.DeadEndColorCheck(), shuffler.DeadEndCellCheck()));
    }

    [Fact]
    public void ABoardWithoutAMoveIsShuffledFreeOfChargeAroundItsBlockers()
    {
        var play = Play.Board("R G B R G B R DisBLv04 Y+BlindLv4").AwaitInput();

        play.Until(() => play.Game.Hints.HintBlockList.Count > 0);

        Assert.Null(RestCheck.FindProblem(play.Game));
        // The pot and the iced yellow must keep their cells while the free blocks around them
        // move, and the 20 moves stay untouched.
        Assert.True(play.BlockAt(7, 0).mType.IsPot());
        Assert.Equal((BlockType.YellowBlock, 20), (play.BlockAt(8, 0).mType, play.Game.Counters.miMoveCount));
    }

    [Fact]
    public void AShuffleMayMoveEveryFreeBlock()
    {
        var play = Play.Board("R O Y G B P / Y G B P R O / B P R O Y G / R O Y G B P");
        var firstCells = play.Game.Board.mBlockDataList.ToDictionary(block => block, block => block.miCellIdx);

        var moved = new HashSet<BlockData>();
        for (var shuffle = 0; shuffle < 3; shuffle++)
        {
            play.Game.Shuffler.ShuffleBlock();
            play.Wait(1);
            // One shuffle may leave a block in its first cell by chance, so the blocks seen
            // elsewhere are gathered over three shuffles.
            moved.UnionWith(firstCells.Keys.Where(block => play.Game.Board.GetBlockData(firstCells[block]) != block));
        }

        Assert.Equal(firstCells.Count, moved.Count);
    }

    [Fact]
    public void ABoardThatNoShuffleCanHelpIsADeadEnd()
    {
        // A staircase has room and colours enough, but no three cells in a line.
        var play = Play.Board("R R # # / # R R # / # # R R").Finish();

        Assert.Equal(Outcome.DeadEnd, play.Screen.Ending);
    }
}
