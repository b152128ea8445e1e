using SkiaSharp;

namespace Ambrune.Desktop;

/// <summary>A way to get pictures into a window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Has a picture drawn at the window's size in pixels, and shows it.</summary>
    void Show(Action<SKSurface, Viewport> draw);
}
