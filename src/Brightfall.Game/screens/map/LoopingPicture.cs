namespace Brightfall.Game;

/// <summary>Fills its object's rectangle with a picture whose top joins its bottom, to scroll for ever.</summary>
public sealed class LoopingPicture : Visual
{
    public Sprite Sprite { get; init; } = null!;

    /// <summary>How far the picture has moved down, as a share of its height, from 0 to 1.</summary>
    public float Offset { get; set; }

    protected override void Draw(Painter painter)
    {
        var area = Owner.Rect.Bounds;
        painter.Clip(area);
        for (int copy = 0; copy < 2; copy++)
        {
            var shift = new Vector2(0, (copy - Offset) * area.Height);
            painter.DrawSprite(Sprite, new Bounds(area.Min + shift, area.Max + shift), Color);
        }
    }
}
