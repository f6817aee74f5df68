namespace Brightfall.Engine.UI;

/// <summary>Shows a picture in its object's rectangle; without a picture, nothing.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The picture's edges, in its pixels, that keep their size while the middle stretches.</summary>
    public Insets Border { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share of the picture that is shown, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public void SizeToSprite() => Owner.Rect.Size = Sprite?.Size ?? Owner.Rect.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
        {
            return;
        }

        var area = Owner.Rect.Bounds;
        if (KeepAspect)
        {
            var half = Sprite.Size * MathF.Min(area.Width / Sprite.Width, area.Height / Sprite.Height) / 2;
            area = new Bounds(area.Center - half, area.Center + half);
        }

        if (FillAmount < 1 && FillMode == FillMode.Linear)
        {
            painter.Clip(area with { Max = area.Max with { X = area.Min.X + area.Width * FillAmount } });
        }
        else if (FillAmount < 1)
        {
            painter.ClipToSector(area, FillAmount * 360);
        }

        painter.DrawSprite(Sprite, area, Color, Border);
    }
}

/// <summary>The way in which a partly shown <see cref="Image"/> fills: from the left, or round from the top.</summary>
public enum FillMode
{
    Linear,
    Clockwise,
}
