/*
 * Checks what webs, vines, caves, marbles, belts and jewels do to a small board drawn as a
 * picture. Tests of the end of a move go through SpendMove, or call GimmickCheck themselves where
 * a pop has to count, and compare the board afterwards. The belt and jewel tests call their own
 * checks or let a pop do the work.
 */
namespace Ambrune.Tests.Board;

public class GimmickTests
{
    /// <summary>
    /// A plain G is taken before the line block R|, and G* before @, yet @ goes when the other
    /// neighbour is a Compass. Neither DisBLv01 nor a block under ice is taken.
    /// </summary>
    [Theory]
    [InlineData("R| Web G", "R| Web Web")]
    [InlineData("@ Web G*", "@ Web Web")]
    [InlineData("@ Web Compass", "Web Web Compass")]
    [InlineData("DisBLv01 Web G+BlindLv1", "DisBLv01 Web G")]
    [InlineData("Web # Web # Web G", "Web # Web # Web Web")]
    public void AWebTakesThePlainestBlockBesideIt(string before, string after) => SpendMove(Play.Board(before)).Shows(after);

    [Fact]
    public void VinesAndWebsBothSpreadUnlessTheMoveCutEither()
    {
        const string picture = "Y+Multi01 G # Web B # R Multi01";
        var idle = SpendMove(Play.Board("Y+Multi01 G # Web B"));
        idle.Shows("Y G # Web Web");
        Assert.Equal(TileType.Multi01, idle.CellAt(1, 0).mFType);

        // Popping the red block cuts the vine at (7, 0). The flag is cleared before the pop, as
        // SpendMove would clear it again afterwards. One cut vine is enough to stop the web too.
        var busy = Play.Board(picture);
        busy.Game.Gimmicks.mbInfectionCheck = false;
        busy.Pop(6, 0).Fall().Game.Gimmicks.GimmickCheck();
        busy.Shows("Y G # Web B");
        Assert.Equal(TileType.None, busy.CellAt(1, 0).mFType);
    }

    [Fact]
    public void CavesTakeTurnsAndALitMarbleLastsUntilTheEndOfTheNextMove()
    {
        // The pop lights the marble at (1, 0), so it outlasts the first check, while the one lit
        // from the start goes out.
        var game = Play.Board("R Marble_Off Marble_On Cave_Open Cave_Close").Pop(0, 0).Fall();

        SpendMove(game).Shows("n Marble_On Marble_Off Cave_Close Cave_Open");
        SpendMove(game).Shows("n Marble_Off Marble_Off Cave_Open Cave_Close");
    }

    [Fact]
    public void BeltsCarryBlocksAndTilesOneCellRound()
    {
        var game = Play.Board("""
            R+Conveyor_UpRight         G+PrisonLv2+Conveyor_RightDown
            FSlateLv1+Conveyor_LeftUp  B+Conveyor_DownLeft
            """);
        game.Game.Conveyors.ConveyerCheck();

        Assert.InRange(game.Until(() => !game.Game.Conveyors.bProgressConveyer), 0.44f, 0.47f);
        game.Fall().Shows("FSlateLv1 R / B G");
        Assert.Equal(TileType.PrisonLv2, game.CellAt(1, 1).mFType);
        Assert.Equal(3, game.Game.Board.mBlockDataList.Count);
        Assert.Equal(game.CellAt(1, 1).LocalPosition, game.BlockAt(1, 1).Object.Position);
    }

    /// <summary>
    /// Each pair sets a cell just within reach of (0, 0) against one just beyond: BOMB touches (2,
    /// 0), two steps off, but not (2, 1), three steps off.
    /// </summary>
    [Theory]
    [InlineData(SPangType.BOMB, 2, 0, true)]
    [InlineData(SPangType.BOMB, 2, 1, false)]
    [InlineData(SPangType.BombX2, 1, 2, true)]
    [InlineData(SPangType.BombX2, 2, 2, false)]
    [InlineData(SPangType.LineX2, 0, 3, true)]
    [InlineData(SPangType.LineX2, 1, 3, false)]
    [InlineData(SPangType.LineBomb, 1, 3, true)]
    [InlineData(SPangType.LineBomb, 2, 3, false)]
    [InlineData(SPangType.ColorBomb, 3, 3, true)]
    [InlineData(SPangType.ColorBomb, 2, 3, false)]
    public void ABlastFromTheCornerSpreadsJewelsOnlyIfItTouchesOne(SPangType blast, int x, int y, bool spreads)
    {
        var game = Play.Stage(BoardPicture.Stage("R . . . / . . . . / . . . . / . . . R").WithGoal(MissionType.JewelTile));
        game.CellAt(x, y).mBType = TileType.JewelTile;

        Assert.Equal(spreads, game.Game.Jewels.IsExistbJewelTileBlockInSpecialPang(game.CellAt(0, 0), blast));
    }

    [Fact]
    public void JewelsSpreadOnlyOverPlainFloorThatCanBeWon()
    {
        var stage = BoardPicture.Stage("R-+JewelTile . FSlateLv2 Bag BSlateLv2 MapExtend_Right");
        var game = Play.Stage(stage.WithGoal(MissionType.JewelTile));

        game.Pop(0, 0).Fall();
        Assert.Equal([0, 1, 2], game.Game.Board.Cells.Where(cell => cell.mBType == TileType.JewelTile).Select(cell => cell.miIdx));
    }

    /// <summary>
    /// Clears the infection flag first, so a vine or web cut before this call does not stop the
    /// spread.
    /// </summary>
    private static Play SpendMove(Play game)
    {
        game.Game.Gimmicks.mbInfectionCheck = false;
        game.Game.Gimmicks.GimmickCheck();
        return game;
    }
}
