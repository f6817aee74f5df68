namespace Brightfall.Game;

/// <summary>Tells how much of the screen a notch or round corners leave free.</summary>
public static class NotchScreenUtils
{
    public static Vector2 GetAreaSafe() => Screen.SafeArea.Size;

    public static bool IsNotchScreen(NotchScreenOrientaton orientation) =>
        orientation == NotchScreenOrientaton.Portrait ? GetAreaSafe().Y < Screen.Height : GetAreaSafe().X < Screen.Width;
}

/// <summary>The way in which the screen is held.</summary>
public enum NotchScreenOrientaton
{
    Landscape,
    Portrait,
}
