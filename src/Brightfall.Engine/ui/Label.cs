using System.Diagnostics.CodeAnalysis;

namespace Brightfall.Engine.UI;

/// <summary>Shows a text in its object's rectangle, under a canvas or in the world.</summary>
public sealed class Label : Visual
{
    private readonly TextLayout layout = new();

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = new(Size: 40);

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The size that the text takes up in the rectangle as it is.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The text does not fit, and ends in an ellipsis.</summary>
    public bool IsCut => Layout.IsCut;

    private TextLayout Layout
    {
        get
        {
            layout.Set(Text, Style, Owner.Rect.Size);
            return layout;
        }
    }

    /// <summary>The size that a text would take up in this label's style, given a width or, with 0, all it wants.</summary>
    public Vector2 Measure(string text, float width = 0)
    {
        using var trial = new TextLayout();
        trial.Set(text, Style, new Vector2(width, 0));
        return trial.Size;
    }

    protected internal override void Draw(Painter painter) => Layout.Draw(painter, Owner.Rect.Bounds, VerticalAlign, Color);

    protected override void OnDestroy() => layout.Dispose();
}
