/*
 * Checks how a stage's layers become cells, chains and blocks, and which layers are refused.
 * StageLayout.Read is called directly where links or damaged data matter; elsewhere Play builds a
 * whole game from a picture, and a refusal comes out of it as a StageLayoutException. The later
 * tests cover the choice of random colours, a reset in the middle of a turn and refills without
 * spare blocks.
 */
using Ambrune.Tools.Check;

namespace Ambrune.Tests.Board;

public class LayoutTests
{
    [Fact]
    public void LinksBecomeChains()
    {
        var cells = StageLayout.Read(BoardPicture.Stage("""
            .  =x_10  =11  =11
            .  .      .
            .  .      =5_29
            #  #      .
            """));

        // Prev is the cell that feeds this one and Start the head of its chain: 18 is fed by 9 and
        // begins at 0. The x_ on cell 1 marks it NoCreate, and this carries down as the Start of
        // 19.
        Assert.Equal((9, 0), (cells[18].Prev, cells[18].Start));
        Assert.Equal((CellLayout.NoCreate, CellLayout.NoCreate), (cells[1].Prev, cells[19].Start));
        // Cells 2 and 3 both lead to 11, and the first of them is kept as Prev.
        Assert.Equal(2, cells[11].Prev);
        // The number after the underscore in 5_29 is the link, and cell 20 heads a chain of its
        // own.
        Assert.Equal((CellLayout.NoLink, 20), (cells[20].Prev, cells[29].Start));
    }

    /// <summary>
    /// Without a link a cell leads to the one below, so =0 in the second row closes a circle with
    /// (0, 0). Cells run from 0 to 80, which makes 81 the first number out of range.
    /// </summary>
    [Theory]
    [InlineData(". / =0", "the fall links loop through (0, 0)")]
    [InlineData("=3_9 / =0", "the fall links loop through (0, 0)")]
    [InlineData(". =81", "the fall link \"81\" of (1, 0) names no cell")]
    [InlineData("=y_9", "the fall link \"y_9\" of (0, 0) names no cell")]
    [InlineData("=1_2_3", "the fall link \"1_2_3\" of (0, 0) names no cell")]
    [InlineData("Conveyor_Up", "the belt at (0, 0) is not part of a closed loop")]
    [InlineData("Conveyor_Right .", "the belt at (0, 0) is not part of a closed loop")]
    [InlineData("Conveyor_Right Conveyor_Right Conveyor_Left", "the belt at (2, 0) is not part of a closed loop")]
    [InlineData("# # # # # # # # ComboLightParent", "the combo light at (8, 0) reaches over the edge")]
    public void ABoardThatWouldHangIsRefusedByName(string picture, string problem)
    {
        var refusal = Assert.Throws<StageLayoutException>(() => Play.Board(picture));

        Assert.Equal($"Stage Picture cannot be built: {problem}.", refusal.Message);
    }

    [Fact]
    public void DamagedLayersAreRefused()
    {
        var stage = BoardPicture.Stage(". . .");

        // The board has 81 cells, so 80 front tiles leave the last cell without one.
        Assert.Contains("has no front tile", Refusal(stage with { maFTile = stage.maFTile[..80] }));
        Assert.Contains("\"red\" of (1, 0) is not a number", Refusal(stage with { maBlock = stage.maBlock.SetItem(1, "red") }));
        Assert.Contains("no colour", Refusal(stage.WithColors("")));

        static string Refusal(MapData stage) => Assert.Throws<StageLayoutException>(() => StageLayout.Read(stage)).Problem;
    }

    [Fact]
    public void CodesBecomeBlocksWhereABlockFits()
    {
        // The front slate leaves no room for its red block, while the cage keeps the green one.
        // The combo light covers two by two cells and displaces the three red blocks drawn there.
        var game = Play.Board("""
            RedBlock_H        PurpleBlock_E  ColorBomb   R+FSlateLv1  G+PrisonLv1
            ComboLightParent  R              Painting_1x2+B  _        Goal
            R                 R              .           .            .
            """);

        game.Shows("""
            R-                P                @  FSlateLv1  G
            ComboLightParent  ComboLightChild  B  _          .
            ComboLightChild   ComboLightChild  .  .          .
            """);
        // Cells are 75 apart and y grows upwards, so two columns right and one row down is (150,
        // -75).
        Assert.Equal(new Vector2(150, -75), game.BlockAt(2, 1).Object.Position - game.CellAt(0, 0).LocalPosition);
        Assert.Equal("Block_2x1", game.BlockAt(2, 1).Object.Name);
        Assert.False(game.CellAt(4, 1).mbArtifactEnd);
    }

    [Theory]
    [InlineData("RGB", "? ? ? ? ? ? ? ? ?", "? ? ? ? ? ? ? ? ?", "? ? R ? ? R ? ? R")]
    [InlineData("RGBY", "? R R ? G+PrisonLv1 G ? B B", "? ? ? ? ? ? ? ? ?")]
    [InlineData("RGB", "? ? ? ? ? ? ? ? ?", "R| ? B ? ? ? G+PrisonLv2 ? ?", "R- ? B ? ? ? G ? ?")]
    public void RandomCellsUseTheStagesColoursAndCompleteNoRun(string colors, params string[] pattern)
    {
        // Repeats the pattern down the nine rows: with three lines, row 4 uses the second.
        var rows = Enumerable.Range(0, 9).Select(y => pattern[y % pattern.Length]);
        var stage = BoardPicture.Stage(string.Join('/', rows)).WithColors(colors);
        Assert.Empty(StageAudit.Problems(stage));

        for (var seed = 1; seed <= 20; seed++)
        {
            var game = Play.Stage(stage, seed);

            // Order sorts by BlockType, so the expected colours must come in that order too. Every
            // seed has to use each allowed colour at least once.
            Assert.Equal(
                BlockRules.Colors.ToArray().Where(color => colors.Contains(BoardPicture.ColorLetters[color.ColorIndex()])),
                game.Game.Board.mBlockDataList.Select(block => block.mType).Distinct().Order());
            Assert.False(game.Game.Matches.CheckMatch(), $"seed {seed}");
        }
    }

    [Fact]
    public void ACellForWhichEveryColourWouldMakeARunStillGetsAnAllowedOne()
    {
        // Red would complete the bottom row and blue the right-hand column, so neither of the two
        // allowed colours avoids a run.
        var game = Play.Stage(BoardPicture.Stage(". . B / . . B / R R ?").WithColors("RB"));

        Assert.Contains(game.BlockAt(2, 2).mType, new[] { BlockType.RedBlock, BlockType.BlueBlock });
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.6f)]
    [InlineData(1.6f)]
    public void AStageResetInTheMiddleOfATurnLeavesNothingBehind(float seconds)
    {
        // The swipe lines up red blocks in the lower row, and the four delays stop the turn at
        // different moments.
        var game = Play.Board("G B R G FSlateLv1 / R- R Y R FSlateLv1").Swipe(2, 0, Direction.Down).Wait(seconds);
        var oldCell = game.CellAt(0, 0);
        game.Game.Flow.ResetStage(BoardPicture.Stage("R G / B Y"));
        game.Screen.StartStage();

        game.Wait(2).Fall().Shows("R G / B Y");
        Assert.True(oldCell.Object.IsDestroyed);
        Assert.Null(RestCheck.FindProblem(game.Game));
        Assert.Equal(4, game.Screen.mBlockListObj.Children.Count);
    }

    [Fact]
    public void RefillsGoOnWhenThePoolIsExhausted()
    {
        var game = Play.Board("R / G");
        while (game.Game.Pools.GetBlockDataRingBuffer() is { } spare)
            spare.mState = BlockState.Wait;

        game.Pop(0, 0).Fall().Shows("n / G");
    }
}
