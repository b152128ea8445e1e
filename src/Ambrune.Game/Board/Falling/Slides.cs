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

    /// <summary>The way back is one of the target's own steps, so that two cells could hand one block back and forth.</summary>
    public static bool Reverses((int X, int Y) step, Direction fallOfTarget)
    {
        var back = (-step.X, -step.Y);
        return Step(fallOfTarget, firstSide: true) == back || Step(fallOfTarget, firstSide: false) == back;
    }
}
