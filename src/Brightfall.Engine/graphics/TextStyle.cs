namespace Brightfall.Engine.Graphics;

/// <summary>How a text is set into a box.</summary>
/// <param name="Size">The font size, in the units of the box.</param>
/// <param name="MinSize">How small the font may get to fit; 0 keeps the size. What still doesn't fit ends in an ellipsis.</param>
/// <param name="Bold">Sets the whole text in the bold weight.</param>
/// <param name="Wrap">Breaks lines at spaces.</param>
/// <param name="Markup">Reads <c>b</c>, <c>color</c> and <c>size</c> tags.</param>
/// <param name="Align">Where each line stands.</param>
public readonly record struct TextStyle(
    float Size, float MinSize = 0, bool Bold = false, bool Wrap = false, bool Markup = true, TextAlign Align = TextAlign.Center);

/// <summary>Where lines stand across their box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where a text stands between the top and the bottom of its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
