/*
 * Centres the children as one block along the axis and each child by itself across it, using along
 * and across as masks so that the same sums serve columns and rows.
 */
namespace Brightfall.Engine.UI;

/// <summary>Lines children up in a column or a row, each at its own size.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    private protected override void Arrange(List<UiRect> children)
    {
        var along = Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var length = along * Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            length += along * child.Size;
        }

        if (FitsContent)
        {
            // Only the size along the axis is fitted.
            Owner.Rect.Size = across * Owner.Rect.Size + along * padding + length;
        }

        var room = Owner.Rect.Size - padding;
        // Children of 100 and 50 with a spacing of 10 have length 160; in a room of 200 they start
        // 20 past the padding.
        var corner = new Vector2(Padding.Left, Padding.Top) + along * (room - length) / 2;
        foreach (var child in children)
        {
            var size = child.Size;
            Place(child, corner + across * (room - size) / 2, size);
            corner += along * (size + new Vector2(Spacing));
        }
    }
}
