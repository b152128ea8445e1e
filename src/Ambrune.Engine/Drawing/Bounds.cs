/*
 * Keeps an upright box as two corners and carries it through matrices, so that boxes can be
 * compared and cut in one space.
 */
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>An upright rectangle.</summary>
internal readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Screen { get; } = Around(Vector2.Zero, new Vector2(World.Width, World.Height), Matrix3x2.Identity);

    /// <summary>The smallest bounds that hold a transformed box.</summary>
    public static Bounds Around(Vector2 middle, Vector2 size, Matrix3x2 transform)
    {
        var centre = Vector2.Transform(middle, transform);
        // Absolute values keep Min below Max through flips and turns: a 4 by 2 box turned by 90
        // degrees reaches (1, 2) from its centre.
        var reach = ((Vector2.Abs(new Vector2(transform.M11, transform.M12)) * size.X)
            + (Vector2.Abs(new Vector2(transform.M21, transform.M22)) * size.Y)) / 2;
        return new Bounds(centre - reach, centre + reach);
    }

    public bool IsEmpty => !Vector2.LessThanAll(Min, Max);

    public Bounds Transformed(Matrix3x2 transform) => Around((Min + Max) / 2, Max - Min, transform);

    public SKRect ToSkia() => new(Min.X, Min.Y, Max.X, Max.Y);

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Strict, so boxes that merely share an edge do not overlap, though Contains counts the edges
    /// in.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    /// <summary>
    /// Boxes that lie apart give a Min beyond Max, which IsEmpty reports.
    /// </summary>
    public Bounds Intersect(Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
