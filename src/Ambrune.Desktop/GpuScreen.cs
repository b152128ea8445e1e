using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ambrune.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GpuScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IScreen
{
    public const int StencilBits = 8;

    private const uint RendererName = 0x1F01, Rgba8 = 0x8058;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "gdi generic", "basic render"];

    private static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private SKSurface? surface;
    private Viewport viewport;

    /// <summary>Without a card, just asking OpenGL for its name loads an emulator of some 60 MB that never leaves again.</summary>
    public static bool MayExist => !OperatingSystem.IsLinux() || LinuxDevices.Any(Path.Exists);

    /// <summary>Null where OpenGL is missing or, unless that is accepted, emulated: the processor draws faster by itself.</summary>
    public static GpuScreen? TryCreate(SDL_Window* window, bool acceptSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // Under GLX every name gets an address, even those of EGL, which Skia would then call.
        if ((acceptSoftware || !IsSoftware())
            && GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)) is { } gl
            && GRContext.CreateGl(gl) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GpuScreen(window, context, skia);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Show(Action<SKSurface, Viewport> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface == null || viewport != new Viewport(width, height))
        {
            surface?.Dispose();
            viewport = new Viewport(width, height);
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new DisplayException("OpenGL gave no surface. Try again with AMBRUNE_DRAWING=cpu.");
        }
        draw(surface, viewport);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = getString == null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        return name == null || SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
    }
}
