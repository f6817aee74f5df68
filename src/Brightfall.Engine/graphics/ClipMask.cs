namespace Brightfall.Engine.Graphics;

/// <summary>Shows the object's descendants, and lets the pointer reach them, only inside its rectangle.</summary>
public sealed class ClipMask : Component
{
    /// <summary>Half the size or more makes a circle.</summary>
    public float Radius { get; set; }
}
