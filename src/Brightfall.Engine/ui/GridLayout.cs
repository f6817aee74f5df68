/*
 * Derives each child's cell from its index and shares the width left over equally between both
 * sides of the block.
 */
namespace Brightfall.Engine.UI;

/// <summary>Gives children one size and fills rows with them from the top, the columns centred as a block.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    private protected override void Arrange(List<UiRect> children)
    {
        var stride = CellSize + Spacing;
        if (FitsContent)
        {
            // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
            int rows = (children.Count + Columns - 1) / Columns;
            Owner.Rect.Height = Padding.Top + MathF.Max(0, rows * stride.Y - Spacing.Y) + Padding.Bottom;
        }

        // Negative when the columns are wider than the room, which makes the block overhang
        // equally on both sides.
        float spare = Owner.Rect.Width - Padding.Left - Padding.Right - (Columns * stride.X - Spacing.X);
        var origin = new Vector2(Padding.Left + spare / 2, Padding.Top);
        for (int i = 0; i < children.Count; i++)
        {
            Place(children[i], origin + stride * new Vector2(i % Columns, i / Columns), CellSize);
        }
    }
}
