namespace ProjectConstants;

/// <summary>Measures of the reference layout that behaviour depends on.</summary>
public static class ConstantsHelper
{
    /// <summary>The perfect line's height on the 1080 by 1920 layout.</summary>
    public const int yLine = 480;
}
