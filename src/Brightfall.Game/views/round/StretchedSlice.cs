namespace Brightfall.Game.Views;

/// <summary>A sliced picture that is sized by its object's scale, yet keeps its corners round.</summary>
internal sealed class StretchedSlice(Sprite sprite, Vector2 unitSize, Vector2 pivot, float border) : Visual
{
    protected override void Draw(Painter painter)
    {
        var scale = Owner.LocalScale.XY();
        if (scale is { X: > 0, Y: > 0 })
        {
            painter.Transform(Matrix3x2.CreateScale(Vector2.One / scale));
            painter.DrawSprite(sprite, Bounds.Around(pivot, unitSize * scale), Color, new Insets(border));
        }
    }
}
