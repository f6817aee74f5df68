namespace Brightfall.Game;

/// <summary>Sets a text in the font that a template names.</summary>
public sealed class UIFontPrefab : Component
{
    /// <summary>Carries a <see cref="UIFont"/>.</summary>
    public Template? font;

    /// <summary>The object with the text; its own unless set.</summary>
    public SceneObject? target;

    private UIFont? uiFont;

    public void ProcessFont()
    {
        if (font is null || (target ?? Owner).Get<Label>() is not { } label)
        {
            return;
        }

        uiFont ??= font.Instantiate<UIFont>(Owner);
        label.Style = label.Style with { Bold = uiFont.font == UIFont.Face.Bold };
    }

    protected override void OnCreate() => ProcessFont();
}
