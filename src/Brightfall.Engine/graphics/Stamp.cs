using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>A picture in the size and colour in which it lands on a surface.</summary>
/// <param name="Sprite">The picture.</param>
/// <param name="Size">In the surface's pixels.</param>
/// <param name="Tint">Opaque, so that one stamp serves a whole fade.</param>
/// <param name="Border">The picture's edges, in its pixels, that do not stretch.</param>
/// <param name="BorderScale">The surface's pixels to one of the border's.</param>
internal readonly record struct Stamp(
    Sprite Sprite, Vector2 Size, Color Tint, Insets Border = default, Vector2 BorderScale = default)
{
    public int Width => (int)MathF.Round(Size.X);

    public int Height => (int)MathF.Round(Size.Y);

    public long Bytes => 4L * Width * Height;

    public SKImage Render()
    {
        var image = Sprite.Image;
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, image.AlphaType));
        using var canvas = new SKCanvas(bitmap);
        using var filter = Tint == Color.White ? null : SKColorFilter.CreateBlendMode(Tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.Clear();
        Painter.Stretch(canvas, image, new SKRect(0, 0, Width, Height), Border, BorderScale, paint);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
