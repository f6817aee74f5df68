namespace Brightfall.Game.Views;

/// <summary>Where a widget stands in its parent; <see cref="At"/> makes these.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>Lays an object out with its pivot in the middle, so that it grows and turns in place.</summary>
    public SceneObject Apply(SceneObject item)
    {
        var rect = item.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (AnchorMin, AnchorMax, Anchor.Center);
        (rect.OffsetMin, rect.OffsetMax) = (OffsetMin, OffsetMax);
        return item;
    }
}
