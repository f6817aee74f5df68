namespace Brightfall.Game;

/// <summary>A scroll view that leaves drags across its direction to the one around it.</summary>
public sealed class ScrollRectNested : ScrollView
{
    protected override bool TakesDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return (Horizontal || way.X <= way.Y) && (Vertical || way.X >= way.Y);
    }
}
