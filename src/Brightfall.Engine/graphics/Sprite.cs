using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>A decoded picture.</summary>
public sealed class Sprite
{
    private const long MaxPixels = 4096 * 4096;

    private Sprite(SKImage image, string name) => (Image, Name, Width, Height) = (image, name, image.Width, image.Height);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    internal SKImage Image { get; }

    /// <summary>Decodes PNG, JPEG or WebP; null for anything else, and for a picture too large to be meant for us.</summary>
    public static Sprite? Decode(byte[]? bytes, string name = "")
    {
        if (bytes is null or [])
        {
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
        {
            return null;
        }

        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        return new Sprite(SKImage.FromBitmap(bitmap), name);
    }

    /// <summary>A part of the picture, in pixels from its top left corner.</summary>
    public Sprite Crop(int x, int y, int width, int height) => new(Image.Subset(SKRectI.Create(x, y, width, height)), Name);

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
