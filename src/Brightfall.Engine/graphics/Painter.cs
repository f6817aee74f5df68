using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>What a <see cref="Visual"/> draws with. Places are in the visual's own space, y up.</summary>
public sealed partial class Painter
{
    // Skia's y runs down, for pictures and glyphs too; the flip is undone here and in ToSkia.
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<Brush, SKShader> gradients = [];
    private readonly StampCache? stamps;
    private SKCanvas canvas = null!;
    private Matrix3x2 screenToDevice;
    private Matrix3x2 toDevice;
    private float opacity;
    private int unclippedDepth;
    private int visualDepth;

    internal Painter(StampCache? stamps) => this.stamps = stamps;

    /// <summary>Moves, turns or scales what this visual draws from here on.</summary>
    public void Transform(Matrix3x2 matrix) => SetMatrix(matrix * toDevice);

    /// <summary>Limits what this visual draws from here on.</summary>
    public void Clip(Bounds area)
    {
        canvas.Save();
        canvas.ClipRect(ToSkia(area), SKClipOperation.Intersect, antialias: true);
    }

    /// <summary>Limits what this visual draws from here on to a slice that runs from twelve o'clock, clockwise if positive.</summary>
    public void ClipToSector(Bounds area, float degrees)
    {
        using var sector = new SKPathBuilder();
        sector.MoveTo(area.Center.X, -area.Center.Y);
        sector.ArcTo(ToSkia(area.Grown(MathF.Max(area.Width, area.Height))), -90, degrees, forceMoveTo: false);
        using var path = sector.Detach();
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
    }

    public void FillBox(Bounds area, float radius, Brush brush, Color tint)
    {
        if (area.Width <= 0 || area.Height <= 0 || (brush.Top.A <= 0 && brush.Bottom.A <= 0))
        {
            return;
        }

        radius = FitRadius(area, radius);
        if (brush.Top == brush.Bottom)
        {
            canvas.DrawRoundRect(ToSkia(area), radius, radius, Solid(brush.Top * tint));
            return;
        }

        // One shader serves every size: it spans a unit of height, and the box is drawn in those units.
        var before = toDevice;
        Transform(Matrix3x2.CreateScale(area.Height) * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y));
        Tinted(tint).Shader = GradientOf(brush);
        radius /= area.Height;
        canvas.DrawRoundRect(new SKRect(0, 0, area.Width / area.Height, 1), radius, radius, paint);
        paint.Shader = null;
        SetMatrix(before);
    }

    /// <summary>Draws a line along the inside of a box's edge.</summary>
    public void OutlineBox(Bounds area, float radius, Color color, float width)
    {
        area = area.Grown(-width / 2);
        radius = FitRadius(area, radius - width / 2);
        Solid(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        canvas.DrawRoundRect(ToSkia(area), radius, radius, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 topLeft, Color color) =>
        canvas.DrawText(glyphs, topLeft.X, -topLeft.Y, Solid(color));

    internal void BeginFrame(SKCanvas target, SKRect viewport)
    {
        canvas = target;
        paint.IsAntialias = App.Quality > QualityLevel.Fastest;
        unclippedDepth = canvas.SaveCount;
        screenToDevice = Matrix3x2.CreateScale(viewport.Width / Screen.Width, -viewport.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);
    }

    internal void Begin(Matrix3x2 toScreen, float groupOpacity)
    {
        opacity = groupOpacity;
        visualDepth = canvas.SaveCount;
        SetMatrix(toScreen * screenToDevice);
    }

    internal void End() => canvas.RestoreToCount(visualDepth);

    internal void AddClip(Matrix3x2 toScreen, Bounds area, float radius)
    {
        canvas.Save();
        SetMatrix(toScreen * screenToDevice);
        radius = FitRadius(area, radius);
        roundRect.SetRect(ToSkia(area), radius, radius);
        canvas.ClipRoundRect(roundRect, SKClipOperation.Intersect, antialias: radius > 0);
    }

    internal void ClearClips() => canvas.RestoreToCount(unclippedDepth);

    private static SKRect ToSkia(Bounds area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private static float FitRadius(Bounds area, float radius) =>
        MathF.Max(0, MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2));

    private void SetMatrix(Matrix3x2 matrix)
    {
        toDevice = matrix;
        var m = FlipY * matrix;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private SKPaint Solid(Color color)
    {
        paint.ColorFilter = null;
        paint.Color = color.WithAlpha(color.A * opacity).ToSkia();
        return paint;
    }

    private SKShader GradientOf(Brush brush)
    {
        if (!gradients.TryGetValue(brush, out var shader))
        {
            gradients[brush] = shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(0, 1), [brush.Top.ToSkia(), brush.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        }

        return shader;
    }
}
