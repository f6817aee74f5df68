namespace Brightfall.Game;

/// <summary>A number drawn with images, under a canvas.</summary>
public sealed class NumericImages : DigitRenderer<Image>
{
    private static readonly Dictionary<char, Sprite> SharedGlyphs = [];

    private protected override Dictionary<char, Sprite> Glyphs => SharedGlyphs;

    private protected override void Show(Image place, Sprite glyph) => place.Sprite = glyph;
}
