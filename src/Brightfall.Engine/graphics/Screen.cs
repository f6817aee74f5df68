namespace Brightfall.Engine.Graphics;

/// <summary>The logical screen that positions are measured on. Drawing uses the window's own pixels whatever its size.</summary>
public static class Screen
{
    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing covers, which in a window is all of it.</summary>
    public static Bounds SafeArea => new(Vector2.Zero, Size);

    public static void SetResolution(int width, int height)
    {
        (Width, Height) = (width, height);
        UiCanvas.FitAll();
    }

    internal static void Reset() => SetResolution(1080, 1920);
}
