namespace Brightfall.Game;

/// <summary>Keeps the floating buttons of its plane off one another.</summary>
public sealed class DraggingPosMgmt : Component
{
    public List<UiRect> buttons = [];

    /// <summary>False when the button lies over another; <paramref name="pos"/> then moves beside that one.</summary>
    public bool CheckIfValidPos(UiRect me, ref Vector2 pos)
    {
        foreach (var other in buttons)
        {
            var apart = Vector2.Abs(other.AnchoredPosition - me.AnchoredPosition);
            if (other != me && apart.X <= me.Width && apart.Y <= me.Height)
            {
                int axis = apart.Y <= apart.X ? 0 : 1;
                pos[axis] = Beside(me, other, axis);
                return false;
            }
        }

        return true;
    }

    // On the side where it was dropped, unless the plane ends there.
    private float Beside(UiRect me, UiRect other, int axis)
    {
        float half = me.Size[axis] / 2;
        float before = other.AnchoredPosition[axis] - other.Size[axis];
        float after = other.AnchoredPosition[axis] + other.Size[axis];
        return me.AnchoredPosition[axis] >= other.AnchoredPosition[axis]
            ? after > Owner.Rect.Size[axis] - half ? before : after
            : before < half ? after : before;
    }
}
