using Ambrune.Tests.Board;

namespace Ambrune.Tests.Match;

/// <summary>What special blocks show while they go off: the pieces that fly out of them, and the blocks they leave.</summary>
public sealed class SpecialLookTests
{
    private const string LineSound = nameof(eSoundType.Use_LineBomb);

    /// <summary>
    /// A line waits a moment with one piece in its ready look, upright for a column and turned for a row; two swapped lines make
    /// a cross of them. Then the pieces fly apart, each turned along its flight, and the line sound plays once as they start.
    /// </summary>
    [Theory]
    [InlineData("R| .", false, "RedVertical_Ready 0", "RedVertical_Ready 0", "down up")]
    [InlineData("R- .", false, "RedVertical_Ready 90", "RedVertical_Ready 90", "left right")]
    [InlineData("R| G-", true, "RedHorizontal_Ready 0 / RedVertical_Ready 90", "", "down left right up")]
    [InlineData("R- G|", true, "RedHorizontal_Ready 90 / RedVertical_Ready 0", "", "down left right up")]
    public void ALineShowsItsReadyLookThenShootsApart(string row, bool swapped, string ready, string block, string flights)
    {
        var play = Play.Board($". . . / . {row} / . . .");
        var line = play.BlockAt(1, 1);
        var sounds = new List<string>();
        play.Game.World.Audio.Started += (_, clip) => sounds.Add(clip.Name);
        if (swapped)
            play.Swipe(1, 1, Direction.Right).Until(() => play.Game.Specials.IsHolding);
        else
            play.Pop(1, 1);

        play.Wait(0.1f);
        var waiting = Pieces(play);
        Assert.Equal(ready, string.Join(" / ", waiting.Select(piece => $"{piece.Get<Sprite>().Shown} {Degrees(piece)}").Order()));
        Assert.Equal(block, line.mState == BlockState.Death ? $"{line.Look.mImgBase.Shown} {Degrees(line.Look.mImgBase.Object)}" : "");
        var origin = waiting[0].WorldPosition;
        sounds.Clear();

        play.Wait(0.4f);
        Assert.Equal(1, sounds.Count(sound => sound == LineSound));
        Assert.Equal(flights, string.Join(' ', Pieces(play).Select(piece => Flight(piece, origin)).Order()));
    }

    /// <summary>While a colour bomb runs the board stands still: what went off meanwhile stays as it was until the bomb ends.</summary>
    [Fact]
    public void WhatGoesOffWhileAColourBombRunsStaysInSightUntilItEnds()
    {
        var play = Play.Board("@ R G- . B* / . . . . .");
        var (line, bomb) = (play.BlockAt(2, 0), play.BlockAt(4, 0));
        play.Swipe(0, 0, Direction.Right).Until(() => play.Game.Specials.iColorBombPang > 0);

        // The line's pieces have flown and its sweep has set off the bomb; the colour bomb pops its targets at 1.71 s.
        play.Pop(2, 0).Wait(1.5f);
        Assert.Equal((BlockState.Death, "GreenVertical_Ready", 90f),
            (line.mState, line.Look.mImgBase.Shown, Degrees(line.Look.mImgBase.Object)));
        Assert.Equal(BlockState.Death, bomb.mState);
        Assert.Contains(Pieces(play), piece => piece.Get<Sprite>().Shown == "BlueFrame" && piece.WorldPosition == bomb.Cell!.WorldPosition);
        Assert.Equal(2, Pieces(play).Count(piece => piece.Get<Sprite>().Shown == "GreenProjectile"));

        play.Until(() => play.Game.Specials.iColorBombPang == 0);
        play.Wait(0.35f);
        Assert.Empty(Pieces(play));
        Assert.Equal(BlockState.None, line.mState);
    }

    private static SceneObject[] Pieces(Play play) =>
        [.. play.Game.Pools.mPoolPangBlockList.Descendants().Where(piece => piece.IsActiveInWorld && piece.TryGet<PangBlock>() is not null)];

    private static float Degrees(SceneObject item) => ((item.Rotation % 360) + 360) % 360;

    /// <summary>Which way a piece has gone on the screen, where y grows upwards.</summary>
    private static string Flight(SceneObject piece, Vector2 origin)
    {
        var way = piece.WorldPosition - origin;
        var word = MathF.Abs(way.X) > MathF.Abs(way.Y) ? way.X < 0 ? "left" : "right" : way.Y < 0 ? "down" : "up";

        // The nose of a projectile is drawn pointing up the screen.
        var nose = word switch { "up" => 0, "left" => 90, "down" => 180, _ => 270 };
        Assert.Equal(nose, Degrees(piece));
        return word;
    }
}
