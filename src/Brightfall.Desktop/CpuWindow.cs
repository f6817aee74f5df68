using Brightfall.Engine.Graphics;
using SDL;
using static SDL.SDL3;

namespace Brightfall.Desktop;

/// <summary>A window that is drawn in memory and copied to the screen, for machines without OpenGL.</summary>
internal sealed unsafe class CpuWindow : GameWindow
{
    private const int BytesPerPixel = 4;

    private CpuSurface? surface;

    private CpuWindow(SDL_Window* handle)
        : base(handle)
    {
    }

    public static CpuWindow? TryOpen()
    {
        // Left alone, SDL would try the graphics card once more, closing and reopening the window to do so.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        SDL_Window* handle = CreateHidden();
        return handle == null ? null : new CpuWindow(handle);
    }

    public override void Present()
    {
        // Asked for anew each frame, because a resize replaces it.
        SDL_Surface* screen = SDL_GetWindowSurface(Handle);
        if (screen == null || screen->w == 0 || screen->h == 0)
        {
            return;
        }

        if (surface is null || surface.Width != screen->w || surface.Height != screen->h)
        {
            surface?.Dispose();
            surface = new CpuSurface(screen->w, screen->h);
        }

        surface.DrawFrame();
        SDL_ConvertPixels(
            surface.Width, surface.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, surface.Pixels, surface.Width * BytesPerPixel,
            screen->format, screen->pixels, screen->pitch);
        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        surface?.Dispose();
        base.Dispose();
    }
}
