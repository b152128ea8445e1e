namespace Ambrune.Engine;

/// <summary>A component with all that it inherits from the objects above it.</summary>
/// <param name="Item">The component.</param>
/// <param name="ToScreen">From its object's space to the screen's.</param>
/// <param name="Zoom">Its scale on the screen without ornamental movement, which decides how finely it is rasterised.</param>
/// <param name="Alpha">The fade of its object and those above.</param>
/// <param name="Clip">What its panels let through.</param>
/// <param name="Order">Panel depth, then depth, then tree order; the greatest is on top.</param>
internal readonly record struct Placed<T>(T Item, Matrix3x2 ToScreen, float Zoom, float Alpha, Bounds Clip, long Order);
