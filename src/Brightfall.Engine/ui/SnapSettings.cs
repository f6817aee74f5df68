namespace Brightfall.Engine.UI;

/// <summary>How a <see cref="RecyclingList"/> draws the nearest row to its middle.</summary>
/// <param name="FinishThreshold">The distance at which the row counts as there.</param>
/// <param name="VelocityThreshold">The speed below which a thrown list starts to snap.</param>
/// <param name="SmoothTime">Roughly the seconds that a snap takes.</param>
public sealed record SnapSettings(float FinishThreshold = 0.5f, float VelocityThreshold = 300, float SmoothTime = 0.25f);
