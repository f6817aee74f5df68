/*
 * Finds the SVG sources, renders them in parallel through BuildContext.ForEach and hands the bytes
 * to AssetFolder.
 */
using System.Xml;

namespace Brightfall.ContentBuilder;

/// <summary>Renders every SVG under content/art to the PNG of the same path under assets/art.</summary>
public static class ArtStep
{
    public static void Run(BuildContext context) =>
        context.ForEach(context.Sources("art", "*.svg"), source =>
        {
            // Relative to the content root, not to art, so content/art/a/b.svg becomes
            // art/a/b.png.
            var target = Path.ChangeExtension(Path.GetRelativePath(context.ContentRoot, source), ".png");
            context.Assets.Write(target, Render(source));
            return target;
        });

    private static byte[] Render(string source)
    {
        try
        {
            return SvgRenderer.ToPng(File.ReadAllText(source));
        }
        catch (XmlException mistake)
        {
            throw new ContentException(new SourceLine(source, Math.Max(1, mistake.LineNumber)), mistake.Message);
        }
    }
}
