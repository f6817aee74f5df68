namespace Brightfall.Engine.UI;

/// <summary>A finger as a control sees it. Positions are in screen pixels, y up.</summary>
/// <param name="FingerId">Which finger.</param>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where it came down.</param>
/// <param name="Delta">How far it has moved since the previous event.</param>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 PressPosition, Vector2 Delta);
