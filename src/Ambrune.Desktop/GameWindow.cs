/*
 * Creates the game's window and settles how pictures get into it: through OpenGL if a usable
 * context can be had, otherwise with the processor. The constructor either leaves a working Screen
 * or throws a DisplayException. The window stays hidden until Open, which the game loop calls once
 * the first scene is loaded. From then on the loop draws through Screen, and has pointer positions
 * converted by ToInterface.
 */
using SkiaSharp;

namespace Ambrune.Desktop;

/// <summary>The window. AMBRUNE_DRAWING=cpu or =gpu overrules its choice of how to draw.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ambrune";

    private const float ShareOfDesktop = 0.9f;
    private const int IconSize = 128;

    private readonly SDL_Window* window;

    public GameWindow()
    {
        SDL_SetAppMetadata(Title, "", "ambrune");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Looking for a Wayland that is not there makes it complain on the console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException(SDL_GetError() ?? "");
        // SDL may settle for a driver that shows nothing. That is refused unless the hint names a
        // driver, so a run without a display can still be asked for on purpose.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null)
            throw new DisplayException("no desktop was found.");

        var drawing = Environment.GetEnvironmentVariable("AMBRUNE_DRAWING");
        // Has to come before the window is created, since GpuScreen later describes the window's
        // framebuffer to Skia with this number of stencil bits.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GpuScreen.StencilBits);
        window = drawing == "gpu" || (drawing != "cpu" && GpuScreen.MayExist) ? Create(SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (window != null && GpuScreen.TryCreate(window, acceptSoftware: drawing == "gpu") is { } gpu)
        {
            Screen = gpu;
        }
        else
        {
            // Reached even when gpu was demanded. The processor's screen gets a new window, made
            // without the OpenGL flag.
            SDL_DestroyWindow(window);
            window = Create(0);
            Screen = window != null ? new CpuScreen(window) : throw new DisplayException(SDL_GetError() ?? "");
        }
        SDL_SetWindowMinimumSize(window, (int)World.Width / 4, (int)World.Height / 4);
    }

    public IScreen Screen { get; }

    /// <summary>False while the window is minimised or hidden.</summary>
    public bool IsShowing =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    public void Open(Drawing? icon)
    {
        if (icon != null)
            SetIcon(icon);
        SDL_ShowWindow(window);
    }

    /// <summary>From the coordinates of pointer events, which on a dense display are not pixels, to interface units.</summary>
    public Vector2 ToInterface(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new Viewport(width, height).ToInterface(new Vector2(x, y));
    }

    public void Dispose()
    {
        // The screen's resources belong to the window, so they go first.
        Screen.Dispose();
        SDL_DestroyWindow(window);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        // The content scale, but at least 1, is wanted; 90 % of what fits the desktop is the
        // limit. If 1.2 pixels per unit fit and the content scale is 1.5, the result is 1.08.
        var scale = SDL_GetDisplayUsableBounds(display, &desktop)
            ? Math.Min(new Viewport(desktop.w, desktop.h).PixelsPerUnit * ShareOfDesktop, Math.Max(1, SDL_GetDisplayContentScale(display)))
            : 0.5f;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        // Whole multiples of 9 x 16 leave no sliver beside the picture.
        var multiple = (int)(World.Height * scale / 16);
        // A wanted height of 1000 gives a multiple of 62 and a window of 558 x 992.
        return SDL_CreateWindow(Title, 9 * multiple, 16 * multiple, flags);
    }

    private void SetIcon(Drawing icon)
    {
        using var picture = SKSurface.Create(new SKImageInfo(IconSize, IconSize));
        icon.Paint(picture.Canvas, IconSize, IconSize);
        var surface = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // ARGB8888 names the order within a 32-bit number, which a little-endian machine stores as
        // the bytes B, G, R, A. Reading the picture back also turns premultiplied alpha into
        // straight alpha.
        var info = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (picture.ReadPixels(info, surface->pixels, surface->pitch, 0, 0))
            SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
