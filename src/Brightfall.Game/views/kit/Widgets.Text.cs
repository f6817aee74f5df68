namespace Brightfall.Game.Views;

public static partial class Widgets
{
    /// <summary>One line, which shrinks and then ends in an ellipsis when it is too long.</summary>
    public static Label Text(this SceneObject parent, string text, Place place, TextStyle style, Color? color = null) =>
        parent.Group("Text", place).Add(new Label { Text = text, Style = style, Color = color ?? Theme.Text });

    public static Label Title(this SceneObject parent, float top, string text = "") =>
        parent.Text(text, At.Row(top, height: 100, margin: 60), Theme.Title).Named("Title");

    public static Label Subtitle(this SceneObject parent, float top, string text = "") =>
        parent.Text(text, At.Row(top, height: 56, margin: 60), Theme.Body, Theme.QuietText).Named("Subtitle");

    /// <summary>Running text over as many lines as fit.</summary>
    public static Label Paragraph(this SceneObject parent, string text, Place place, Color? color = null) =>
        parent.Text(text, place, Theme.Body with { Wrap = true }, color);
}
