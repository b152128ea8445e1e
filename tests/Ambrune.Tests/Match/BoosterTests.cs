/*
 * Tests the boosters, numbered 0 to 3, on small boards. AwaitInput first puts the turn into its
 * waiting state, UseBooster acts through the screen, and the tests then compare the cleared cells,
 * the items left and the state of the turn.
 */
using Ambrune.Tests.Board;
using static Ambrune.Tests.Match.PlayExtensions;

namespace Ambrune.Tests.Match;

public class BoosterTests
{
    /// <summary>
    /// An "x" marks a lost block, so the hammer on ice clears nothing on the drawing yet still
    /// costs its item. Booster 3 on a plain G takes both greens, at (1,1) and (3,3), and on "@" it
    /// takes the whole board.
    /// </summary>
    [Theory]
    [InlineData(0, "G", ". . . . / . x . . / . . . . / . . . .")]
    [InlineData(0, "G+BlindLv2", ". . . . / . . . . / . . . . / . . . .")]
    [InlineData(1, "G", ". x . . / x x x x / . x . . / . x . .")]
    [InlineData(2, "G", "x x x . / x x x x / x x x . / . x . .")]
    [InlineData(3, "G", ". . . . / . x . . / . . . . / . . . x")]
    [InlineData(3, "G*", "x x x . / x x x x / x x x x / . x x x")]
    [InlineData(3, "@", "x x x x / x x x x / x x x x / x x x x")]
    public void ABoosterClearsItsAreaForOneItemAndNoMove(int booster, string target, string cleared)
    {
        var play = Play.Board(Fillers(4, (1, 1, target), (3, 3, "G"))).AwaitInput();

        play.Screen.UseBooster(booster, play.CellAt(1, 1));

        Assert.Equal(cleared, play.ClearedByEffects());
        play.Settle();
        Assert.Equal((0, 20), (play.Game.Player.GetItemNum(booster), play.Game.Counters.miMoveCount));
    }

    [Fact]
    public void AHammerOnAnEmptyCellCostsNothing()
    {
        var play = Play.Board("R _+=x_-1").AwaitInput();

        play.Screen.UseBooster(0, play.CellAt(1, 0));

        Assert.Equal((1, GameState.InputWait), (play.Game.Player.GetItemNum(0), play.Game.Turn.mgamestate));
    }

    [Fact]
    public void ABoosterThatArrivesAfterTheStageHasEndedDoesNothing()
    {
        // Finish plays the stage to its failed end first, so the booster meets a turn that no
        // longer waits for input.
        var play = Play.Board("R G").Finish();

        play.Screen.UseBooster(2, play.CellAt(0, 0));

        play.Shows("R G");
        Assert.Equal((1, GameState.ResultFail), (play.Game.Player.GetItemNum(2), play.Game.Turn.mgamestate));
    }

    [Fact]
    public void AColourBombThatTheIceSavesFromTheRainbowIsStillAColourBomb()
    {
        var play = Play.Board("@+BlindLv2 G").AwaitInput();

        play.Screen.UseBooster(3, play.CellAt(0, 0));

        play.Settle().Shows("@ n");
        // Besides the look of the block, the rest check must find cells and special counters in
        // agreement.
        Assert.Null(RestCheck.FindProblem(play.Game));
    }
}
