/*
 * Checks what line blocks, bombs and colour bombs clear and how long they hold the board. A test
 * draws a board, sets an effect off with Pop or a swipe, then compares the picture from
 * ClearedByEffects or times the effect with Takes. Each Takes starts where the one before it
 * ended, so the times in a chain add up. After a swipe the times count from the moment IsHolding
 * turns true.
 */
using Ambrune.Tests.Board;
using static Ambrune.Tests.Match.PlayExtensions;

namespace Ambrune.Tests.Match;

public class SpecialBlockTests
{
    /// <summary>
    /// The row effect spares a compass, an artifact, a colour bomb, a block under BlindLv2 and
    /// DisBLv03, but clears DisBLv01. A bomb clears the 3 by 3 square and one cell further along
    /// its row and column, hence (3, 1) and (1, 3).
    /// </summary>
    [Theory]
    [InlineData(". . . / . R| . / . . .", ". x . / . x . / . x .")]
    [InlineData(". . . / . R- G| / . . .", ". . x / x x x / . . x")]
    [InlineData(". . . . / @ R- Compass Artifact", ". . . . / . x . .")]
    [InlineData(". . . . / G+BlindLv2 R- DisBLv03 DisBLv01", ". . . . / . x . x")]
    [InlineData(". . . . . / . R* . . . / . . . . . / . . . . .", "x x x . . / x x x x . / x x x . . / . x . . .")]
    [InlineData("@ Compass / Artifact R*", ". x / . x")]
    public void ALineOrBombClearsItsAreaButForWhatItSpares(string picture, string cleared) =>
        Assert.Equal(cleared, Play.Board(picture).Pop(1, 1).ClearedByEffects());

    [Theory]
    [InlineData("R-", TileType.Normal)]
    [InlineData("R*", TileType.BSlateLv1)]
    public void OnlyALineHitsTheSlateOfAnEmptyCell(string special, TileType left)
    {
        var play = Play.Board($"{special} _+BSlateLv1+=x_-1").Pop(0, 0);

        // The result is dropped; the call is needed to let the effect run before the slate is
        // read.
        play.ClearedByEffects();

        Assert.Equal(left, play.CellAt(1, 0).mBType);
    }

    [Fact]
    public void ALineTravelsCellByCellAndHoldsTheBoardAfterwards()
    {
        var play = Play.Board("R- . . . . . . . .");
        var last = play.BlockAt(8, 0);

        play.Pop(0, 0).Takes(0.87f, () => !last.IsAlive);
        play.Takes(1.35f - 0.87f, () => !play.Game.Specials.IsHolding);
    }

    /// <summary>
    /// Dragged block, partner, seconds of hold, and whether a cell (dx, dy) away from the landing
    /// cell (3, 1) is cleared. Two bombs reach (5, 2), as 2 + 1 &lt;= 3, but not (6, 2).
    /// </summary>
    public static TheoryData<string, string, float, Func<int, int, bool>> Combinations => new()
    {
        { "R|", "G|", 1.35f, (dx, dy) => dx == 0 || dy == 0 },
        { "R*", "G-", 2.25f, (dx, dy) => dx <= 1 || dy <= 1 },
        { "R|", "G*", 2.25f, (dx, dy) => dx <= 1 || dy <= 1 },
        { "R*", "G*", 0.92f, (dx, dy) => dx + dy <= 3 },
        { "@", "@", 2.9f, (_, _) => true },
        { "@", "R", 1.71f, (dx, dy) => dx + dy == 0 },
    };

    [Theory]
    [MemberData(nameof(Combinations), DisableDiscoveryEnumeration = true)]
    public void ACombinationGoesOffWhereTheDraggedBlockLands(string dragged, string partner, float hold, Func<int, int, bool> reaches)
    {
        var play = Play.Board(Fillers(9, (2, 1, dragged), (3, 1, partner))).Swipe(2, 1, Direction.Right);
        play.Until(() => play.Game.Specials.IsHolding);
        Assert.Equal(eCharacterState.Combo01, play.Screen.Mood);

        play.Takes(hold, () => !play.Game.Specials.IsHolding);

        // The partner ends up at (2, 1) and goes too, even where the reach leaves it out, as with
        // "@" and "R", where dx + dy is 1 there.
        var expected = Picture(9, 9, (x, y) => (x, y) == (2, 1) || reaches(Math.Abs(x - 3), Math.Abs(y - 1)) ? "x" : ".");
        Assert.Equal(expected, play.ClearedByEffects());
    }

    [Fact]
    public void ABlastThatNoSwapMakesSetsNothingOffButCountsInTheCombo()
    {
        var play = Play.Board(Fillers(9, (2, 1, "R*"), (3, 1, "G*"))).Swipe(2, 1, Direction.Right);
        // Overwritten by hand before the swap is resolved: the mood still changes, but the picture
        // stays that of a board with nothing cleared.
        play.Game.Swapper.mSPang = SPangType.BOMB;

        play.Until(() => play.Game.Turn.mgamestate != GameState.DragWait);

        Assert.Equal(eCharacterState.Combo01, play.Screen.Mood);
        Assert.Equal(Fillers(9), play.ClearedByEffects());
    }

    [Fact]
    public void AColourBombPopsItsColourTogetherAndOnlyChipsTheIceOverATarget()
    {
        var play = Play.Board("@ R . R . R+BlindLv2").Swipe(0, 0, Direction.Right);
        play.Until(() => play.Game.Specials.IsHolding);

        play.Takes(1.7271f, () => !play.BlockAt(3, 0).IsAlive);

        Assert.Equal("x x . x . .", play.ClearedByEffects());
        Assert.Equal(TileType.BlindLv1, play.CellAt(5, 0).mFType);
    }

    [Theory]
    [InlineData("R|")]
    [InlineData("R*")]
    public void AColourBombTurnsItsTargetsIntoItsPartnersKindAndPopsThemOneByOne(string partner)
    {
        var play = Play.Board($"{partner} @ R G R");
        var (second, third) = (play.BlockAt(2, 0), play.BlockAt(4, 0));
        play.Swipe(0, 0, Direction.Right).Until(() => play.Game.Specials.IsHolding);

        // The first target goes 0.3 s after the moment at which a plain partner's colour would pop
        // together, and the next one 0.276 s later.
        play.Takes(1.7271f + 0.3f, () => !second.IsAlive);
        Assert.True(third.IsLineBombBlock());
        Assert.Equal(partner == "R*", third.mSType == SBlockType.Bomb);
        play.Takes(0.276f, () => !third.IsAlive);
        play.Takes(0.254f, () => play.Game.Specials.iColorBombPang == 0);
    }

    [Fact]
    public void EffectsStillHitAndLetGoWhenThePoolsHaveNoPieceLeft()
    {
        var play = Play.Board("R- G* . / . . .");
        // The long delay keeps the borrowed pieces busy, so the loops end when the pools return
        // null and the effects must do without pieces.
        while (play.Game.Pools.GetPangBlockDataRingBuffer() is { } piece)
            piece.Run(play.BlockAt(0, 0), Direction.Up, delay: 100, playsSound: false);
        while (play.Game.Pools.GetPangBombDataRingBuffer() is { } piece)
            piece.Run(play.BlockAt(0, 0), Direction.Up, delay: 100, playsSound: false);

        Assert.Equal("x x x / x x x", play.Pop(0, 0).ClearedByEffects());
    }

    [Fact]
    public void ABombShakesTheBoardAndPutsItBack()
    {
        var play = Play.Board("R* G").Pop(0, 0);

        // Waiting for the shake gives the last check its meaning; a board that never moved would
        // pass it too.
        play.Until(() => play.Screen.mCenterObj.Position != Vector2.Zero);
        play.Wait(1);

        Assert.Equal(Vector2.Zero, play.Screen.mCenterObj.Position);
    }
}
