/*
 * Checks how blocks fall along their chains, slide past obstacles and are replaced at the open
 * start of a chain. A test draws a board, makes a hole with Pop or Death, lets Fall bring the
 * board to rest and compares pictures, where n is a newly made block and _ an empty cell. Tests of
 * timing set CheckMove themselves and watch single blocks instead. Links count cells in rows of
 * nine, so =10 names (1, 1), and x_ before the number shuts off the refill.
 */
namespace Ambrune.Tests.Board;

public class GravityTests
{
    /// <summary>
    /// In the picture with =2, the cell (0, 1) leads to (2, 0), so a pop at (2, 1) draws Y down, G
    /// across to the second column and R down, and the new block appears at (0, 0). With x_9 the
    /// top cell stays empty instead. A caged block neither falls nor lets others past, which leaves
    /// the gap under it open.
    /// </summary>
    [Theory]
    [InlineData(Direction.Down, "R / G / Y / B", 0, 2, "n / R / G / B")]
    [InlineData(Direction.Up, "R / G / Y / B", 0, 1, "R / Y / B / n")]
    [InlineData(Direction.Right, "R G Y B", 2, 0, "n R G B")]
    [InlineData(Direction.Left, "R G Y B", 1, 0, "R Y B n")]
    [InlineData(Direction.Down, "R / G / # / B", 0, 3, "n / R / # / G")]
    [InlineData(Direction.Down, "R # Y / G+=2 # B", 2, 1, "n # G / R # Y")]
    [InlineData(Direction.Down, "R+=x_9 / G / B", 0, 2, "_ / R / G")]
    [InlineData(Direction.Down, "R / G+PrisonLv1 / Y / B", 0, 3, "R / G / _ / Y")]
    public void BlocksFollowTheirChainAndItIsRefilledWhereItIsOpen(Direction fall, string before, int x, int y, string after)
    {
        var game = Play.Board(before, fall).Pop(x, y).Fall().Wait(0.1f);

        game.Shows(after);
        Assert.All(game.Game.Board.mBlockDataList, block => Assert.Equal(block.Cell?.LocalPosition, block.Object.Position));
    }

    /// <summary>
    /// The torch cuts the hole off from its own chain. With both sides free the red block at the
    /// upper left goes first; under ice it cannot move, and green comes from the other side.
    /// </summary>
    [Theory]
    [InlineData(Direction.Down, "R Torch_On G / . B .", "n Torch_On G / . R .")]
    [InlineData(Direction.Down, "R+BlindLv2 Torch_On G / . B .", "R Torch_On n / . G .")]
    [InlineData(Direction.Up, ". B . / # Torch_On G", ". G . / # Torch_On n")]
    [InlineData(Direction.Right, "R . / Torch_On B", "n . / Torch_On R")]
    [InlineData(Direction.Left, ". R / B Torch_On", ". n / R Torch_On")]
    public void AHoleBehindAnObstacleIsFilledFromTheSide(Direction fall, string before, string after)
    {
        var game = Play.Board(before, fall);
        game.Game.Board.mBlockDataList.Single(block => block.mType == BlockType.BlueBlock).Death(bEffect: true, bSplash: false);

        game.Fall().Shows(after);
    }

    [Fact]
    public void ABlockThatCanSlideBothWaysTakesTheFirstSide()
    {
        // Both lower corners are empty and the shut link brings no second block, so the end
        // position shows which side was tried first.
        var game = Play.Stage(BoardPicture.Stage("Torch_On R+=x_10 Torch_On / _ . _"));

        game.Fall().Shows("Torch_On _ Torch_On / _ . R");
    }

    [Fact]
    public void ABlockDoesNotSlideIntoAChainThatRunsAgainstItsOwn()
    {
        // The right-hand column falls upwards. Were the green block let into its hole, it would slide straight back, and on.
        var game = Play.Board("Torch_On R+=-1 / G B+=1 / Y _+=10 / P Torch_On+=19");

        game.Fall().Shows("Torch_On R / G B / Y _ / P Torch_On");
    }

    [Theory]
    // A chain runs along the middle row past a torch. The red block's cell is a chain of its own, refilled once it is left.
    [InlineData(Direction.Right, "# # R / Torch_On _ B / .", "# # n / Torch_On R B / .")]
    // As in the loop above, but a refill takes the green block's cell before it could come back.
    [InlineData(Direction.Down, ". R+=-1 / G B+=1 / Y _+=10 / P Torch_On+=19", "n R / . B / Y G / P Torch_On")]
    // No block ever goes back into a cell that nothing feeds.
    [InlineData(Direction.Down, "R+=x_9 # / Torch_On _+=-1 / G+=x_-1 Torch_On+=x_10", "_ # / Torch_On R / G Torch_On")]
    public void ABlockSlidesAgainstAChainWhereItCannotSwingBack(Direction fall, string before, string after)
    {
        var game = Play.Board(before, fall);

        game.Fall().Shows(after);
    }

    [Fact]
    public void EachHoleIsReplacedByExactlyOneBlock()
    {
        var game = Play.Board("R / G / Y / B / G").Pop(0, 0).Pop(0, 2).Pop(0, 3).Fall();

        game.Shows("n / n / n / G / G");
        Assert.Equal(5, game.Game.Board.mBlockDataList.Count);
    }

    [Fact]
    public void APoppedBlockLingersAndAFallOfOneCellTakesASixthOfASecond()
    {
        var game = Play.Board("R / G").Pop(0, 1);
        var red = game.BlockAt(0, 0);
        // The blocks are woken by hand, since Fall would run past the two moments that are
        // measured: the wait before red starts, then its one-cell drop.
        game.Game.Board.SetAllBlockState(BlockState.CheckMove);

        Assert.InRange(game.Until(() => red.mState == BlockState.Move), 0.3f, 0.34f);
        Assert.InRange(game.Until(() => red.mState != BlockState.Move), 0.14f, 0.18f);
    }

    [Fact]
    public void NothingFallsWhileAnEffectHoldsTheBoard()
    {
        var game = Play.Board("R / G").Pop(0, 1);
        // A value above zero here stands for an effect still running; the hole has to stay open
        // for the full second and be filled after the value returns to 0.
        game.Game.Specials.iSpecialPang = 1;
        game.Game.Board.SetAllBlockState(BlockState.CheckMove);

        game.Wait(1).Shows("R / _");
        game.Game.Specials.iSpecialPang = 0;
        game.Fall().Shows("n / R");
    }

    [Fact]
    public void BothOfTwoJoinedChainsAreRefilled()
    {
        // Both (0, 0) and (1, 0) lead to (0, 1). The red block is caged, so green has to come from
        // the second chain, whose own start is then refilled.
        var game = Play.Board("R+PrisonLv1 G+=9 / B").Pop(0, 1).Fall();

        game.Shows("R n / G #");
    }

    [Fact]
    public void AFreedSpawnCellIsRefilledAfterItsBlockDropsAway()
    {
        // The second pop takes away the cage and leaves the red block, which can then drop and
        // free the spawn cell.
        var game = Play.Board("R+PrisonLv1 / G / B").Pop(0, 2).Pop(0, 0).Fall();

        game.Shows("n / R / G");
    }

    /// <summary>
    /// Each board has an empty cell without a source: under ice, behind a shut link, or fed from a
    /// cell that is a hole in the board.
    /// </summary>
    [Theory]
    [InlineData("R G B+=x_11 / . . .+=-1 / _+BlindLv1 # #")]
    [InlineData("R G Torch_On+=-1 / . . _+=x_-1")]
    [InlineData("R G #+=11 / . . _")]
    public void AHoleThatNothingCanFillDoesNotHoldTheTurn(string picture)
    {
        var game = Play.Board(picture).Fall();

        Assert.True(game.Swipe(0, 0, Direction.Right).Settle().Game.Counters.miMoveCount == 20);
    }

    [Fact]
    public void ABlockWaitingInAQueueTakesNoTouchFromTheCellUnderIt()
    {
        var game = Play.Board("R+=-1 / G / B");
        // Link -1 ends the red block's chain at (0, 0), so (0, 1) starts a chain of its own and
        // its new block queues above it, over the red one.
        game.Game.Refill.CreateNewBlockData(game.CellAt(0, 1).miIdx);

        var touched = game.Game.World.Input.HitTest(game.CellAt(0, 0).Object.ScreenPosition);

        Assert.Same(game.BlockAt(0, 0).Object, touched?.Object);
    }

    [Fact]
    public void AnArtifactIsCollectedOnAGoalCellAndTheNextComesWithARefill()
    {
        var game = Play.Stage(BoardPicture.Stage("Artifact / R+Goal").WithGoal(MissionType.Artifact, 2)).Pop(0, 1).Fall();

        game.Shows("n / n");
        Assert.Equal(1, game.Game.Counters.miMissionFindTreasureCount);

        game.Game.Missions.CheckMission(0);
        // Each pop at (0, 0) brings one refill. The limit of 50 lets the test fail at the
        // assertion below instead of looping on if no artifact comes.
        for (var refills = 0; refills < 50 && game.Game.Refill.bCreateArtifactA; refills++)
            game.Pop(0, 0).Fall();

        Assert.Equal(BlockType.Artifact, game.BlockAt(0, 0).mType);
    }

    [Fact]
    public void ASwapIsOverOnlyWhenItsOwnTwoBlocksHaveArrivedAndNothingSlidesMeanwhile()
    {
        var game = Play.Board("R G Y B Torch_On / . . Compass . _ / # # _");
        var (falling, sliding) = (game.BlockAt(2, 1), game.BlockAt(3, 0));
        falling.mState = BlockState.CheckMove;
        game.Wait(0.1f);

        game.Game.Swapper.BlockData_Swap(game.BlockAt(0, 0), Direction.Right);
        sliding.mState = BlockState.CheckMove;
        game.Until(() => falling.IsResting);
        // The Compass has landed, but the swap still counts its own two blocks as moving, and the
        // blue block has not left cell 3 for the hole beside it.
        Assert.Equal((2, 3), (game.Game.Swapper.miDragMove, sliding.miCellIdx));

        game.Fall();
        Assert.Same(sliding, game.BlockAt(4, 1));
    }

    [Fact]
    public void AnArtifactUnderIceIsCollectedOnlyOnceItHasThawed()
    {
        var game = Play.Stage(BoardPicture.Stage("Artifact+Goal+BlindLv1").WithGoal(MissionType.Artifact, 5)).Fall();
        Assert.Equal((0, TileType.BlindLv1), (game.Game.Counters.miMissionFindTreasureCount, game.CellAt(0, 0).mFType));

        game.CellAt(0, 0).FrontDeath(false, SkillType.None, BlockType.None);

        Assert.Equal(1, game.Fall().Game.Counters.miMissionFindTreasureCount);
    }
}
