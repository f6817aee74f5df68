using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>A picture in memory that the game is drawn into without a graphics card.</summary>
public sealed class CpuSurface : IDisposable
{
    /// <summary>The stamps may take as much memory as the surface this many times over.</summary>
    private const int StampRoom = 12;

    private readonly StampCache stamps;
    private readonly Renderer renderer;
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;

    public CpuSurface(int width, int height)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        canvas = new SKCanvas(bitmap);
        stamps = new StampCache((long)StampRoom * bitmap.ByteCount);
        renderer = new Renderer(stamps);
    }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>Four bytes a pixel (blue, green, red, alpha), the top row first, without padding.</summary>
    public nint Pixels => bitmap.GetPixels();

    /// <summary>The memory taken by pictures that are kept ready at this surface's scale.</summary>
    public long CachedBytes => stamps.Bytes;

    public void DrawFrame()
    {
        renderer.Draw(canvas, Width, Height);
        stamps.EndFrame();
    }

    /// <summary>Covers the surface with a gradient; each stop lies at a share of the height, from the top.</summary>
    public void FillGradient(Color[] colors, float[] stops)
    {
        using var shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, Height), Array.ConvertAll(colors, color => color.ToSkia()), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>The colour of a pixel, counted from the upper left corner.</summary>
    public Color PixelAt(int x, int y) => Color.Hex((uint)bitmap.GetPixel(x, y));

    public byte[] EncodePng()
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        stamps.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }
}
