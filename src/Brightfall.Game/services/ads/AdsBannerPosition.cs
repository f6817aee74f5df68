namespace Brightfall.Game;

/// <summary>The edge of the screen that a banner stands at.</summary>
public enum AdsBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
