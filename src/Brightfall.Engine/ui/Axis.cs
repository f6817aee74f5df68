namespace Brightfall.Engine.UI;

/// <summary>The direction in which things are lined up: from the top down, or from left to right.</summary>
public enum Axis
{
    Vertical,
    Horizontal,
}
