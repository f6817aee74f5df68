/*
 * Draws one frame: it finds the largest centred 9:16 area, blackens the whole surface, clips to
 * that area and has each pass in turn fill the shared list, which is flushed through the painter
 * before the next pass. Later passes therefore land on top.
 */
using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>Draws the game's passes onto a surface, letterboxed to 9:16.</summary>
public sealed class Renderer
{
    private const float Aspect = 9f / 16;

    private readonly Painter painter;
    private readonly DrawList list = new();

    internal Renderer(StampCache? stamps = null) => painter = new Painter(stamps);

    /// <summary>The part of a surface of that size that the game fills.</summary>
    public static Bounds Viewport(Vector2 surface)
    {
        // The side that is too long gives way: 1920 by 1080 becomes 608 by 1080, with its corner
        // at 656, 0.
        var size = Vector2.Round(Vector2.Min(surface, new Vector2(surface.Y * Aspect, surface.X / Aspect)));
        var corner = Vector2.Truncate((surface - size) / 2);
        return new Bounds(corner, corner + size);
    }

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        var area = Viewport(new Vector2(width, height));
        var viewport = new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
        canvas.Clear(SKColors.Black);
        int depth = canvas.Save();
        canvas.ClipRect(viewport);
        painter.BeginFrame(canvas, viewport);
        for (int i = 0; i < RenderPass.InOrder.Count; i++)
        {
            RenderPass.InOrder[i].Collect(list);
            list.Flush(painter);
        }

        canvas.RestoreToCount(depth);
    }
}
