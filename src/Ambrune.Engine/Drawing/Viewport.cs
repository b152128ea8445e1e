using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>The screen as large as it fits, with its shape kept, in the middle of a surface of so many pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>One pixel for each interface unit.</summary>
    public static Viewport Standard => new((int)World.Width, (int)World.Height);

    public float PixelsPerUnit => MathF.Min(Width / World.Width, Height / World.Height);

    public Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    internal SKRectI Pixels => SKRectI.Create(Width, Height);

    /// <summary>From pixels, y down from the upper left, to interface units.</summary>
    public Vector2 ToInterface(Vector2 pixel) => new Vector2(pixel.X - (Width / 2f), (Height / 2f) - pixel.Y) / PixelsPerUnit;
}
