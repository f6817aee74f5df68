namespace Brightfall.Game.Views;

public static partial class Widgets
{
    /// <summary>The gold button: one to a view. Like every button, its object is named after its text.</summary>
    public static Button PrimaryButton(this SceneObject parent, string text, Place place, Action? onClick, string? art = null) =>
        parent.FilledButton(text, place, onClick, Theme.Gold, Theme.TextOnGold, art);

    public static Button PrimaryButton(this SceneObject parent, string text, float top, Action? onClick) =>
        parent.PrimaryButton(text, At.Row(top, Theme.ButtonHeight, margin: 80), onClick);

    public static Button SecondaryButton(this SceneObject parent, string text, Place place, Action? onClick, string? art = null) =>
        parent.FilledButton(text, place, onClick, Theme.Raised, Theme.Text, art);

    /// <summary>A pill with a text and, before it, the picture at the path <paramref name="art"/>.</summary>
    public static Button FilledButton(
        this SceneObject parent, string text, Place place, Action? onClick, Brush fill, Color textColor, string? art = null)
    {
        var button = parent.BareButton(text, place, onClick);
        button.Owner.Shape(At.Fill(0, 8, 0, -8), Theme.Night.WithAlpha(0.45f), Box.Round);
        button.Owner.Shape(At.Fill(), fill, Box.Round);
        button.Owner.Shine(Box.Round);
        button.Owner.Caption(text, button.Owner.Rect.Height >= 110 ? Theme.Heading : Theme.Body, textColor, art);
        return button;
    }

    /// <summary>A quiet action that is only a line of text.</summary>
    public static Button TextButton(
        this SceneObject parent, string text, Place place, Action? onClick, Color? color = null, string? art = null)
    {
        var button = parent.BareButton(text, place, onClick);
        button.Owner.Shine(Box.Round);
        button.Owner.Caption(text, Theme.Body, color ?? Theme.QuietText, art);
        return button;
    }

    /// <summary>A glyph on a dark disc, named after the glyph.</summary>
    public static Button IconButton(this SceneObject parent, string icon, Place place, Action? onClick)
    {
        var button = parent.BareButton(icon, place, onClick);
        button.Owner.Shape(At.Fill(), Theme.Night.WithAlpha(0.55f), Box.Round);
        button.Owner.Shine(Box.Round);
        button.Owner.Icon(icon, At.Fill(22)).Named("Glyph");
        return button;
    }

    /// <summary>The cross in a panel's upper right corner.</summary>
    public static Button CloseButton(this SceneObject panel, Action? onClick) =>
        panel.IconButton("close", At.TopRight(28, 28, Theme.ControlHeight, Theme.ControlHeight), onClick);

    /// <summary>A button without a face, which swells and gives like the others; the caller fills it.</summary>
    public static Button BareButton(this SceneObject parent, string name, Place place, Action? onClick)
    {
        var button = parent.Group(name, place).Add<Button>();
        button.Clicked += onClick;
        button.Owner.Add<ControlLook>();
        return button;
    }

    /// <summary>The label of a button, for a text that changes.</summary>
    public static Label Caption(this Button button) =>
        button.Owner.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{button} has no text.");

    /// <summary>A veil that lightens a control under the mouse.</summary>
    public static void Shine(this SceneObject control, float radius)
    {
        var shine = control.Shape(At.Fill(), Color.White, radius).Named("Shine");
        shine.Alpha = 0;
        control.Require<ControlLook>().Shine = shine;
    }

    /// <summary>A centred text with, if asked, a picture that keeps to its left. White glyphs take the text's colour.</summary>
    public static Label Caption(this SceneObject parent, string text, TextStyle style, Color color, string? art = null)
    {
        const float Padding = 24;
        float size = style.Size * 1.25f;
        float room = art is null ? 0 : size + LeadingPicture.Gap;
        var label = parent.Text(text, At.Fill(Padding + room, 0, Padding, 0), style, color).Named("Caption");
        if (art is not null)
        {
            var tint = art.StartsWith("icons/", StringComparison.Ordinal) ? color : Color.White;
            label.Owner.Picture(art, At.Center(size, size), tint).Owner.Add<LeadingPicture>();
        }

        return label;
    }
}
