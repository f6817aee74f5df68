namespace Brightfall.Game;

/// <summary>Compares the screen with the 9:16 that layouts are drawn for.</summary>
internal static class ScreenShape
{
    private const float ReferenceAspect = 0.5625f;

    public static float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>1 at 9:16, less on a taller screen.</summary>
    public static float RelativeWidth => Aspect / ReferenceAspect;

    /// <summary>The relative height of a screen that is noticeably wider than 9:16; otherwise null.</summary>
    public static float? Squash => ReferenceAspect / Aspect is < 0.99f and var ratio ? ratio : null;
}
