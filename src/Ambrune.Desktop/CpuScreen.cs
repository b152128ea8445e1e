using SkiaSharp;

namespace Ambrune.Desktop;

/// <summary>Draws with the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class CpuScreen : IScreen
{
    private readonly SDL_Window* window;

    public CpuScreen(SDL_Window* window)
    {
        this.window = window;

        // Left to itself SDL would send the pixels through the very OpenGL that was found too slow.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Show(Action<SKSurface, Viewport> draw)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown == null)
            throw new DisplayException(SDL_GetError() ?? "");
        var target = shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            ? shown
            : SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);

        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, target->pixels, target->pitch))
            draw(surface, new Viewport(info.Width, info.Height));

        if (target != shown)
        {
            SDL_BlitSurface(target, null, shown, null);
            SDL_DestroySurface(target);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);
}
