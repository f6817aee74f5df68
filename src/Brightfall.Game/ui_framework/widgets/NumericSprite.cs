namespace Brightfall.Game;

/// <summary>A number drawn with sprites, in the world.</summary>
public sealed class NumericSprite : DigitRenderer<WorldSprite>
{
    private static readonly Dictionary<char, Sprite> SharedGlyphs = [];

    private protected override Dictionary<char, Sprite> Glyphs => SharedGlyphs;

    private protected override void Show(WorldSprite place, Sprite glyph) => place.Sprite = glyph;
}
