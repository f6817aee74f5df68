using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>A picture.</summary>
public sealed class Sprite
{
    private const long MaxPixels = 4096 * 4096;

    private Sprite(SKImage image, string name, SKSizeI size) => (Image, Name, Width, Height) = (image, name, size.Width, size.Height);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    internal SKImage Image { get; }

    /// <summary>The pixels of <see cref="Image"/> to one of the picture's.</summary>
    internal float Detail => (float)Image.Width / Width;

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
        return new Sprite(SKImage.FromBitmap(bitmap), name, bitmap.Info.Size);
    }

    /// <summary>A part of the picture, in pixels from its top left corner.</summary>
    public Sprite Crop(int x, int y, int width, int height)
    {
        var part = SKRectI.Round(SKRect.Create(x * Detail, y * Detail, width * Detail, height * Detail));
        return new Sprite(Image.Subset(part), Name, new SKSizeI(width, height));
    }

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Keeps a trusted file as it is, so that only the surface that draws it holds its pixels.</summary>
    internal static Sprite? DecodeWhenDrawn(byte[]? bytes, string name) =>
        bytes is [_, ..] && SKImage.FromEncodedData(bytes) is { } image ? new Sprite(image, name, image.Info.Size) : null;

    /// <summary>Gives this sprite up for one of the same size that holds a quarter of the pixels.</summary>
    internal Sprite IntoHalfDetail()
    {
        using var whole = Image;
        using var bitmap = new SKBitmap(whole.Info.WithSize((whole.Width + 1) / 2, (whole.Height + 1) / 2));
        using var pixels = bitmap.PeekPixels();
        whole.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear), SKImageCachingHint.Disallow);
        bitmap.SetImmutable();
        return new Sprite(SKImage.FromBitmap(bitmap), Name, new SKSizeI(Width, Height));
    }
}
