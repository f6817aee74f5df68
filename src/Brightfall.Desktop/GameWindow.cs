using System.Numerics;
using Brightfall.Engine;
using Brightfall.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Brightfall.Desktop;

/// <summary>The game's window; a subclass decides how frames get into it.</summary>
internal abstract unsafe class GameWindow : IDisposable
{
    private const string Title = "Brightfall";
    private const int SmallestHeight = 480;
    private const int AssumedDisplayHeight = 1080;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.9f;

    protected GameWindow(SDL_Window* handle) => Handle = handle;

    /// <summary>In the units of mouse events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Off unless something is being typed, or an input method would swallow the lane keys.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    protected SDL_Window* Handle { get; }

    public static GameWindow Open()
    {
        GameWindow? window = GlWindow.TryOpen();
        Log.Info(window is null ? $"Drawing on the CPU: {SDL_GetError()}" : "Drawing with OpenGL");
        window ??= CpuWindow.TryOpen() ?? throw new StartupException($"cannot open a window:\n{SDL_GetError()}");
        window.Show();
        return window;
    }

    /// <summary>The height of the tallest display in pixels, or null when none tells.</summary>
    public static int? TallestDisplay()
    {
        using var displays = SDL_GetDisplays();
        return Enumerable.Range(0, displays?.Count ?? 0).Max(index =>
        {
            SDL_DisplayMode* mode = SDL_GetDesktopDisplayMode(displays![index]);
            return mode == null ? null : (int?)(mode->h * mode->pixel_density);
        });
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    /// <summary>Hidden, so that a failed attempt does not flash on the screen. Null on failure.</summary>
    protected static SDL_Window* CreateHidden(SDL_WindowFlags flags = 0)
    {
        SDL_Rect usable;
        int room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Min(usable.h, usable.w * 16 / 9)
            : AssumedDisplayHeight;
        int sixteenth = Math.Max(SmallestHeight, (int)(room * ShareOfDisplay)) / 16;
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, sixteenth * 9, sixteenth * 16, flags);
    }

    private void Show()
    {
        SDL_SetWindowMinimumSize(Handle, SmallestHeight * 9 / 16, SmallestHeight);
        SDL_Surface* icon = Resources.Locate("art/icon.png") is { } file ? SDL_LoadPNG(file) : null;
        if (icon != null)
        {
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }

        SDL_ShowWindow(Handle);
    }
}
