namespace Brightfall.Engine.Graphics;

/// <summary>A picture in the world, sized by its pixels or by <see cref="Size"/>.</summary>
public sealed class WorldSprite : Visual
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }

    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>In the object's units; the picture's own size until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? default) / PixelsPerUnit;
        set => size = value;
    }

    /// <summary>The point of the picture, 0 to 1 on each axis, that lies at the object.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The picture's edges, in its pixels, that keep their size while the middle stretches.</summary>
    public Insets Border { get; set; }

    /// <summary>
    /// How far the picture reaches beyond <see cref="Size"/> on every side, in its pixels: a glow that is drawn in.
    /// </summary>
    public float Overhang { get; set; }

    /// <summary>Repeats the picture to fill <see cref="Size"/> instead of stretching it.</summary>
    public bool Tiled { get; set; }

    public bool FlipX { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        if (FlipX)
        {
            painter.Transform(Matrix3x2.CreateScale(-1, 1));
        }

        var area = Bounds.Around(Pivot, Size).Grown(Overhang / PixelsPerUnit);
        if (Tiled)
        {
            painter.DrawTiled(Sprite, area, Color, PixelsPerUnit);
        }
        else
        {
            painter.DrawSprite(Sprite, area, Color, Border, PixelsPerUnit);
        }
    }
}
