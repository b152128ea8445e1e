namespace Ambrune.Engine;

/// <summary>
/// Movement that exists only in the picture. It is worked out from the time while drawing, so the logic pays nothing for it,
/// and neither positions nor touches follow it.
/// </summary>
public abstract class Decoration : Component
{
    /// <summary>Goes on while game time stands still.</summary>
    public bool RealTime { get; init; }

    public abstract Pose Pose { get; }

    protected double Now => RealTime ? World.RealTime : World.Time;
}
