/*
 * Tests swaps: which combination two blocks make, when a swap is refused, how long it takes, and
 * how a merge clears up after itself. Calling the Swapper directly moves blocks without a turn,
 * while Swipe begins a real turn that goes on to match and merge.
 */
namespace Ambrune.Tests.Board;

public class SwapTests
{
    /// <summary>
    /// A line or bomb block beside a plain one makes no combination, but a colour bomb does, as
    /// long as its partner has a plain colour or is special itself.
    /// </summary>
    [Theory]
    [InlineData("R G", SPangType.None)]
    [InlineData("R| G", SPangType.None)]
    [InlineData("R| G-", SPangType.LineX2)]
    [InlineData("R* G-", SPangType.LineBomb)]
    [InlineData("R* G*", SPangType.BombX2)]
    [InlineData("@ G", SPangType.ColorBomb)]
    [InlineData("@ Compass", SPangType.None)]
    [InlineData("@ GreenBlock_C", SPangType.None)]
    [InlineData("@ G|", SPangType.LineColorBomb)]
    [InlineData("G* @", SPangType.BombColorBomb)]
    [InlineData("@ @", SPangType.ColorBombX2)]
    public void TwoBlocksMakeTheSameCombinationEitherWayRound(string pair, SPangType combination)
    {
        var game = Play.Board(pair);

        Assert.Equal(combination, Swapper.CombinationOf(game.BlockAt(0, 0), game.BlockAt(1, 0)));
        Assert.Equal(combination, Swapper.CombinationOf(game.BlockAt(1, 0), game.BlockAt(0, 0)));
    }

    [Theory]
    [InlineData("R G", Direction.Left)]
    [InlineData("R #", Direction.Right)]
    [InlineData("R _+=x_-1", Direction.Right)]
    [InlineData("R G+BlindLv1", Direction.Right)]
    [InlineData("R+PrisonLv1 G", Direction.Right)]
    public void ASwapNeedsTwoFreeBlocks(string picture, Direction direction)
    {
        var game = Play.Board(picture);

        Assert.False(game.Game.Swapper.BlockData_Swap(game.BlockAt(0, 0), direction));
        Assert.Equal(BlockState.Wait, game.BlockAt(0, 0).mState);
    }

    [Fact]
    public void SwappedBlocksTradeCellsAtOnceAndArriveInATenthOfASecond()
    {
        var game = Play.Board("R G");
        game.Game.Swapper.BlockData_Swap(game.BlockAt(0, 0), Direction.Right);

        // The board data changes within the call, while the objects still have to travel. The
        // count of moving blocks reaches zero when they arrive.
        game.Shows("G R");
        Assert.Equal(0.1f, game.Until(() => game.Game.Swapper.miDragMove == 0), 0.001f);
        Assert.Equal(game.CellAt(1, 0).LocalPosition, game.BlockAt(1, 0).Object.Position);
    }

    [Fact]
    public void AMergeOpensThePrisonsOfItsRunAndLeavesNothingWaiting()
    {
        var game = Play.Board("G B R G / R+PrisonLv2 R Y R");
        // Held by reference, because the swap takes this block to (2, 1). There it completes R R R
        // R in the lower row, and four in a row make it a VLine block.
        var target = game.BlockAt(2, 0);
        game.Swipe(2, 0, Direction.Down).Until(() => target.mSType == SBlockType.VLine);

        Assert.Equal(TileType.None, game.CellAt(0, 1).mFType);
        // The other three blocks of the run are still counted as merging at this moment. Settle
        // must bring the count back to zero.
        Assert.Equal(3, game.Game.Merges.mTombBlockCnt);
        game.Settle();
        Assert.Equal(0, game.Game.Merges.mTombBlockCnt);
        Assert.False(target.mbWaitChange);
    }

    [Fact]
    public void ABlockWithNoFlyersStillBecomesSpecial()
    {
        var game = Play.Board("R");
        // No other block flies in to this one, so the change has to complete without an arrival to
        // set it off.
        game.BlockAt(0, 0).ChangeBlockSType(SBlockType.ColorBomb);

        game.Fall().Shows("@");
    }
}
