namespace Brightfall.Game;

/// <summary>Tints a button while it is pressed, in place of the button's own feedback.</summary>
public sealed class ButtonTintHelper : PressEffect
{
    public Color colorTint = Color.White;
    public float duration = 0.1f;

    /// <summary>The visual on its own object unless set.</summary>
    public Visual graphicColor = null!;

    private Color normalColor;

    public void Init()
    {
        Owner.Get<Button>()?.ShowsFeedback = false;
        graphicColor ??= Owner.Require<Visual>();
        normalColor = graphicColor.Color;
    }

    public void OnMyPress() => TintTo(colorTint);

    public void OnMyReturn() => TintTo(normalColor);

    public override void OnPointerDown() => OnMyPress();

    public override void OnPointerExit() => OnMyReturn();

    protected override void OnCreate() => Init();

    private void TintTo(Color color)
    {
        Tween.KillAll(this);
        Tweens.To(this, () => graphicColor.Color, value => graphicColor.Color = value, color, duration, Color.Lerp);
    }
}
