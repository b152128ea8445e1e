using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>One step in painting a frame: a part of a raster, or a plain box, laid on the surface.</summary>
/// <param name="Raster">Null for a box of plain colour.</param>
/// <param name="Part">What shows of it, in its own pixels.</param>
/// <param name="ToPixels">From its own pixels to the surface's.</param>
/// <param name="Clip">What its panels let through of the surface.</param>
/// <param name="Color">Tints and fades it.</param>
/// <param name="Additive">Whether it adds its light to what is beneath.</param>
internal readonly record struct Stroke(Raster? Raster, Bounds Part, Matrix3x2 ToPixels, SKRectI Clip, SKColor Color, bool Additive)
{
    /// <summary>The pixels of the surface that it may touch.</summary>
    public SKRectI Reach { get; } = SKRectI.Ceiling(SKRect.Intersect(Clip, Part.Transformed(ToPixels).ToSkia()), outwards: true);

    /// <summary>Whether each pixel of the raster falls on one of the surface, so that nothing needs filtering.</summary>
    public bool IsExact => ToPixels is { M11: 1, M12: 0, M21: 0, M22: 1 }
        && ToPixels.Translation == Vector2.Round(ToPixels.Translation);
}
