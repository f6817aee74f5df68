/*
 * Opens a window with an OpenGL context and a GPU surface, then draws and swaps one frame for each
 * Present. TryOpen either hands all three to the new object, which releases them in Dispose, or
 * releases what it got and returns null, and GameWindow.Open then falls back to CpuWindow.
 */
using Brightfall.Engine.Graphics;
using SDL;
using static SDL.SDL3;

namespace Brightfall.Desktop;

/// <summary>A window that is drawn through OpenGL.</summary>
internal sealed unsafe class GlWindow : GameWindow
{
    private readonly SDL_GLContextState* context;
    private readonly GpuSurface surface;

    private GlWindow(SDL_Window* handle, SDL_GLContextState* context, GpuSurface surface)
        : base(handle)
    {
        this.context = context;
        this.surface = surface;
    }

    public static GlWindow? TryOpen()
    {
        // SDL uses these attributes when it creates the window and its context, so they have to be
        // set before CreateHidden.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GpuSurface.StencilBits);
        SDL_Window* handle = CreateHidden(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle == null)
        {
            return null;
        }

        SDL_GLContextState* context = SDL_GL_CreateContext(handle);
        if (context != null)
        {
            if (GpuSurface.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } surface)
            {
                SDL_GL_SetSwapInterval(1);
                return new GlWindow(handle, context, surface);
            }

            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(handle);
        return null;
    }

    public override void Present()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        surface.DrawFrame(width, height);
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        // The surface goes first, while the context it was created with still exists.
        surface.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }
}
