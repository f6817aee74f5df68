/*
 * Gives UiRect short calls for its size, pivot and position; the four corner setters go through
 * PutCorner to SetLocalPosition. Set the pivot and size before placing a corner, because the
 * position is worked out from their values at the time of the call.
 */
namespace Brightfall.Game;

/// <summary>Sizes a rectangle, and places it by its corners in its parent's space.</summary>
public static class RectTransformExtensions
{
    public static void SetDefaultScale(this UiRect rect) => rect.Owner.LocalScale = Vector3.One;

    /// <summary>
    /// Brings both anchors to one point, so the rectangle does not stretch with its parent.
    /// </summary>
    public static void SetPivotAndAnchors(this UiRect rect, Vector2 aVec) =>
        rect.Pivot = rect.AnchorMin = rect.AnchorMax = aVec;

    public static Vector2 GetSize(this UiRect rect) => rect.Size;

    public static float GetWidth(this UiRect rect) => rect.Width;

    public static float GetHeight(this UiRect rect) => rect.Height;

    /// <summary>
    /// Keeps the present Z, so that a move in the plane leaves the depth alone.
    /// </summary>
    public static void SetLocalPosition(this UiRect rect, Vector2 newPos) =>
        rect.Owner.LocalPosition = newPos.WithZ(rect.Owner.LocalPosition.Z);

    public static void SetLeftBottomPosition(this UiRect rect, Vector2 newPos) => PutCorner(rect, Anchor.BottomLeft, newPos);

    public static void SetLeftTopPosition(this UiRect rect, Vector2 newPos) => PutCorner(rect, Anchor.TopLeft, newPos);

    public static void SetRightBottomPosition(this UiRect rect, Vector2 newPos) =>
        PutCorner(rect, Anchor.BottomRight, newPos);

    public static void SetRightTopPosition(this UiRect rect, Vector2 newPos) => PutCorner(rect, Anchor.TopRight, newPos);

    /// <summary>Resizes about the pivot.</summary>
    public static void SetSizeDelta(this UiRect rect, Vector2 newSize) => rect.Size = newSize;

    public static void SetWidth(this UiRect rect, float newSize) => rect.Width = newSize;

    public static void SetHeight(this UiRect rect, float newSize) => rect.Height = newSize;

    /// <summary>
    /// For a 100 by 40 rectangle with its pivot at (0.5, 0.5), putting corner (0, 0) at (10, 20)
    /// gives the position (60, 40).
    /// </summary>
    private static void PutCorner(UiRect rect, Vector2 corner, Vector2 place) =>
        rect.SetLocalPosition(place + (rect.Pivot - corner) * rect.Size);
}
