using Ambrune.Tests.Board;

namespace Ambrune.Tests.Match;

/// <summary>What the tests of the turn rules add to the board fixture.</summary>
internal static class PlayExtensions
{
    /// <summary>A board of fillers with some cells replaced.</summary>
    public static string Fillers(int size, params (int X, int Y, string Word)[] cells) =>
        Picture(size, size, (x, y) => cells.FirstOrDefault(cell => (cell.X, cell.Y) == (x, y)).Word ?? ".");

    public static string Picture(int width, int height, Func<int, int, string> word) =>
        string.Join(" / ", Enumerable.Range(0, height)
            .Select(y => string.Join(' ', Enumerable.Range(0, width).Select(x => word(x, y)))));

    /// <summary>Waits until no effect holds the board, and draws the cells that have lost their block as "x".</summary>
    public static string ClearedByEffects(this Play play)
    {
        play.Until(() => !play.Game.Specials.IsHolding);
        var floor = play.Game.Board.Cells.Where(cell => cell.mBType != TileType.None).ToList();
        return Picture(floor.Max(cell => cell.miX) + 1, floor.Max(cell => cell.miY) + 1,
            (x, y) => play.CellAt(x, y).Block is { IsAlive: true } ? "." : "x");
    }

    /// <summary>Lets the game wait for input, and so judge the board.</summary>
    public static Play AwaitInput(this Play play)
    {
        play.Game.Turn.mgamestate = GameState.InputWait;
        return play;
    }

    /// <summary>Asserts that something takes the given time, to the frame.</summary>
    public static void Takes(this Play play, float seconds, Func<bool> done) =>
        Assert.InRange(play.Until(done), seconds - World.FrameSeconds, seconds + World.FrameSeconds + 0.001f);
}
