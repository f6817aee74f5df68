/*
 * Turns distances into the anchors and offsets that Place.Apply sets. Fill, Row, BottomRow and
 * Column put the two anchors apart, so that the size follows the parent; the others go through
 * Pin, which gives a fixed size at a single anchor. Offsets grow right and up, so distances from
 * the top and right edges are negated on the way. Nothing is clamped: a negative distance reaches
 * past the edge.
 */
namespace Brightfall.Game.Views;

/// <summary>Places, as one reads them off a picture: distances run inwards from the edges named; x runs right and y up.</summary>
public static class At
{
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>
    /// Fill(0, 8, 0, -8) gives a y offset of -8 at both bottom and top, which moves the item down
    /// by 8 at full size.
    /// </summary>
    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>As wide as the parent, less a margin on both sides.</summary>
    public static Place Row(float top, float height, float margin = Theme.Margin) => Row(top, height, margin, margin);

    /// <summary>
    /// A top of 56 and a height of 100 give y offsets from -156 to -56, measured from the parent's
    /// top edge.
    /// </summary>
    public static Place Row(float top, float height, float left, float right) =>
        new(Anchor.TopLeft, Anchor.TopRight, new Vector2(left, -top - height), new Vector2(-right, -top));

    public static Place BottomRow(float bottom, float height, float margin = Theme.Margin) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(margin, bottom), new Vector2(-margin, bottom + height));

    /// <summary>One of several equal columns, as high as the parent.</summary>
    public static Place Column(int index, int count, float gap = 0) => new(
        new Vector2((float)index / count, 0),
        new Vector2((index + 1f) / count, 1),
        new Vector2(gap * index / count, 0),
        new Vector2(-gap * (count - 1 - index) / count, 0));

    public static Place Center(float width, float height, float x = 0, float y = 0) => Pin(Anchor.Center, x, y, width, height);

    public static Place Top(float top, float width, float height, float x = 0) => Pin(Anchor.Top, x, -top, width, height);

    public static Place Bottom(float bottom, float width, float height, float x = 0) =>
        Pin(Anchor.Bottom, x, bottom, width, height);

    public static Place Left(float left, float width, float height, float y = 0) => Pin(Anchor.Left, left, y, width, height);

    public static Place Right(float right, float width, float height, float y = 0) =>
        Pin(Anchor.Right, -right, y, width, height);

    public static Place TopLeft(float left, float top, float width, float height) =>
        Pin(Anchor.TopLeft, left, -top, width, height);

    public static Place TopRight(float right, float top, float width, float height) =>
        Pin(Anchor.TopRight, -right, -top, width, height);

    public static Place BottomLeft(float left, float bottom, float width, float height) =>
        Pin(Anchor.BottomLeft, left, bottom, width, height);

    /// <summary>
    /// The anchor is also the point of the item that gets placed. For TopRight(28, 28, 88, 88), min
    /// is (-28, -28) - (88, 88) * (1, 1) = (-116, -116) and max is (-28, -28), so the item's top
    /// right corner sits 28 in from both edges.
    /// </summary>
    private static Place Pin(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var min = new Vector2(x, y) - size * anchor;
        return new Place(anchor, anchor, min, min + size);
    }
}
