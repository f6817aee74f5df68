namespace Brightfall.Engine.Graphics;

/// <summary>How much care drawing takes. At the lowest level edges are not smoothed; the others draw alike.</summary>
public enum QualityLevel
{
    Fastest,
    Fast,
    Simple,
    Good,
    Beautiful,
    Fantastic,
}
