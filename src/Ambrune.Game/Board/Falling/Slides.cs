namespace Ambrune.Game.Board;

/// <summary>The diagonal steps by which blocks get round an obstacle.</summary>
public static class Slides
{
    /// <summary>The step to the side that is tried first, or to the other, for a block that falls this way.</summary>
    public static (int X, int Y) Step(Direction fall, bool firstSide)
    {
        var (x, y) = fall.Offset();
        return firstSide ? (x + y, y - x) : (x - y, y + x);
    }

    /// <summary>A cell takes blocks only from upstream; else two opposed chains would hand one block back and forth.</summary>
    public static bool Enters((int X, int Y) step, Direction fallOfTarget)
    {
        var (x, y) = fallOfTarget.Offset();
        return step.X * x + step.Y * y > 0;
    }
}
