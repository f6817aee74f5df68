using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brightfall.ContentBuilder;

/// <summary>Draws an SVG document as a PNG, one pixel for each unit of its width and height.</summary>
public static class SvgRenderer
{
    private const int LongestSide = 4096;

    private static readonly XName SvgElement = XName.Get("svg", "http://www.w3.org/2000/svg");
    private static readonly SKPngEncoderOptions Smallest = new(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9);

    /// <exception cref="XmlException">The text is no SVG document, or its picture has no usable size.</exception>
    public static byte[] ToPng(string document)
    {
        // Checked here because the SVG library guesses a missing size and crashes on other documents.
        var root = XElement.Parse(document);
        if (root.Name != SvgElement)
        {
            throw new XmlException($"The outermost element must be <svg xmlns=\"{SvgElement.Namespace}\">.");
        }

        var info = new SKImageInfo(Side(root, "width"), Side(root, "height"), SKColorType.Rgba8888);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new XmlException("The picture could not be drawn.");
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(Smallest) ?? throw new InvalidOperationException("The PNG encoder failed.");
        return png.ToArray();
    }

    private static int Side(XElement root, string name) =>
        int.TryParse(root.Attribute(name)?.Value, CultureInfo.InvariantCulture, out var pixels)
        && pixels is > 0 and <= LongestSide
            ? pixels
            : throw new XmlException($"The picture's {name} must be a whole number from 1 to {LongestSide}.");
}
