using SkiaSharp;

namespace Brightfall.Engine.Graphics;

public sealed partial class Painter
{
    private const int MaxTintFilters = 512;

    /// <summary>In pixels. Anything thinner is cheap as it is, and would be seen to snap.</summary>
    private const int SmallestStamp = 24;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];

    /// <summary>Stretches a picture over an area; the edges named by <paramref name="border"/> keep their size.</summary>
    public void DrawSprite(Sprite sprite, Bounds area, Color tint, Insets border = default, float pixelsPerUnit = 1)
    {
        if (area.Width <= 0 || area.Height <= 0 || canvas.QuickReject(ToSkia(area)))
        {
            return;
        }

        (border, pixelsPerUnit) = (border * sprite.Detail, pixelsPerUnit * sprite.Detail);
        if (!TryStamp(sprite, area, tint, border, pixelsPerUnit))
        {
            // Tinting costs several times what scaling does, so a picture that grows or turns is at least tinted ahead.
            var unscaled = new Stamp(sprite, sprite.Size * sprite.Detail, tint.WithAlpha(1));
            var tinted = unscaled.Tint == Color.White ? null : stamps?.Find(unscaled);
            tint = tinted is null ? tint : Color.White.WithAlpha(tint.A);
            Stretch(canvas, tinted ?? sprite.Image, ToSkia(area), border, new Vector2(1 / pixelsPerUnit), Tinted(tint));
        }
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

    /// <summary>Draws an image over an area, with one pixel of its border taking up <paramref name="borderScale"/>.</summary>
    internal static void Stretch(SKCanvas target, SKImage image, SKRect area, Insets border, Vector2 borderScale, SKPaint paint)
    {
        if (border == default)
        {
            target.DrawImage(image, area, Sampling, paint);
            return;
        }

        var middle = new SKRectI(
            (int)border.Left, (int)border.Top, image.Width - (int)border.Right, image.Height - (int)border.Bottom);
        target.Save();
        target.Translate(area.Left, area.Top);
        target.Scale(borderScale.X, borderScale.Y);
        var inPixels = SKRect.Create(area.Width / borderScale.X, area.Height / borderScale.Y);
        target.DrawImageNinePatch(image, middle, inPixels, SKFilterMode.Linear, paint);
        target.Restore();
    }

    /// <summary>Copies a ready-made picture to the nearest whole pixel, if it is upright and has kept its size.</summary>
    private bool TryStamp(Sprite sprite, Bounds area, Color tint, Insets border, float pixelsPerUnit)
    {
        if (stamps is null || toDevice is not { M11: > 0, M12: 0, M21: 0, M22: < 0 })
        {
            return false;
        }

        var scale = new Vector2(toDevice.M11, -toDevice.M22);
        var stamp = new Stamp(sprite, area.Size * scale, tint.WithAlpha(1), border, scale / pixelsPerUnit);
        if (Math.Min(stamp.Width, stamp.Height) < SmallestStamp || stamps.Find(stamp) is not { } image)
        {
            return false;
        }

        var corner = Vector2.Round(Vector2.Transform(area.Center, toDevice) - new Vector2(stamp.Width, stamp.Height) / 2);
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, Solid(Color.White.WithAlpha(tint.A)));
        SetMatrix(toDevice);
        return true;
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
