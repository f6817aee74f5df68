using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>The two weights that all text is set in.</summary>
public static class Fonts
{
    private static readonly SKFont[] Weights = [Make(SKTypeface.Empty), Make(SKTypeface.Empty)];

    /// <summary>Loads the faces from the packed resources.</summary>
    public static void Load(string regularPath, string boldPath)
    {
        Weights[0] = Make(Read(regularPath));
        Weights[1] = Make(Read(boldPath));
    }

    /// <summary>The shared font of a weight, set to a size until the next call.</summary>
    internal static SKFont Get(bool bold, float size)
    {
        var font = Weights[bold ? 1 : 0];
        font.Size = size;
        return font;
    }

    private static SKTypeface Read(string path) =>
        SKTypeface.FromFile(Resources.Locate(path) ?? throw new FileNotFoundException($"The font {path} is missing."));

    // Unhinted, so that text keeps its width at every window size and while it is being scaled.
    private static SKFont Make(SKTypeface face) =>
        new(face) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
