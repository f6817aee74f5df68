namespace Brightfall.Engine.UI;

/// <summary>Fills its object's rectangle, with round corners and an outline if asked.</summary>
public sealed class Box : Visual
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float Round = float.MaxValue;

    public Brush Fill { get; set; } = Color.White;

    public float Radius { get; set; }

    public Color Outline { get; set; }

    public float OutlineWidth { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var area = Owner.Rect.Bounds;
        painter.FillBox(area, Radius, Fill, Color);
        if (OutlineWidth > 0)
        {
            painter.OutlineBox(area, Radius, Outline * Color, OutlineWidth);
        }
    }
}
