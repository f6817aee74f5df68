using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Brightfall.ContentBuilder;

/// <summary>Draws an SVG document as a PNG, one pixel for each unit of its width and height.</summary>
public static class SvgRenderer
{
    private static readonly SKPngEncoderOptions Smallest = new(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9);

    /// <exception cref="XmlException">The text is no SVG document, or its picture has no size.</exception>
    public static byte[] ToPng(string document)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document);
        if (picture is null || picture.CullRect.IsEmpty)
        {
            throw new XmlException("The picture needs a width and a height.");
        }

        var size = picture.CullRect.Size.ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(Smallest) ?? throw new InvalidOperationException("The PNG encoder failed.");
        return png.ToArray();
    }
}
