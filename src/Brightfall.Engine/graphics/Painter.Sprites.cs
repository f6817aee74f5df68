using SkiaSharp;

namespace Brightfall.Engine.Graphics;

public sealed partial class Painter
{
    private const int MaxTintFilters = 512;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];

    /// <summary>Stretches a picture over an area; the edges named by <paramref name="border"/> keep their size.</summary>
    public void DrawSprite(Sprite sprite, Bounds area, Color tint, Insets border = default, float pixelsPerUnit = 1)
    {
        if (area.Width <= 0 || area.Height <= 0 || canvas.QuickReject(ToSkia(area)))
        {
            return;
        }

        if (border == default)
        {
            canvas.DrawImage(sprite.Image, ToSkia(area), Sampling, Tinted(tint));
            return;
        }

        var middle = new SKRectI(
            (int)border.Left, (int)border.Top, sprite.Width - (int)border.Right, sprite.Height - (int)border.Bottom);
        var before = toDevice;
        Transform(Matrix3x2.CreateScale(1 / pixelsPerUnit));
        var inPixels = new Bounds(area.Min * pixelsPerUnit, area.Max * pixelsPerUnit);
        canvas.DrawImageNinePatch(sprite.Image, middle, ToSkia(inPixels), SKFilterMode.Linear, Tinted(tint));
        SetMatrix(before);
    }

    /// <summary>Repeats a picture over an area, from the lower left corner.</summary>
    public void DrawTiled(Sprite sprite, Bounds area, Color tint, float pixelsPerUnit)
    {
        Clip(area);
        var step = sprite.Size / pixelsPerUnit;
        for (float y = area.Min.Y; y < area.Max.Y; y += step.Y)
        {
            for (float x = area.Min.X; x < area.Max.X; x += step.X)
            {
                DrawSprite(sprite, new Bounds(new Vector2(x, y), new Vector2(x, y) + step), tint);
            }
        }
    }

    /// <summary>The paint that multiplies a picture or a gradient by a colour.</summary>
    private SKPaint Tinted(Color tint)
    {
        Solid(Color.White.WithAlpha(tint.A));
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White)
        {
            return paint;
        }

        if (!tintFilters.TryGetValue(opaque, out var filter))
        {
            // A colour that is being blended leaves a trail of filters behind.
            if (tintFilters.Count >= MaxTintFilters)
            {
                tintFilters.Values.ToList().ForEach(stale => stale.Dispose());
                tintFilters.Clear();
            }

            tintFilters[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        paint.ColorFilter = filter;
        return paint;
    }
}
