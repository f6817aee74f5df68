namespace Brightfall.Game;

/// <summary>Shrinks, tints and dims a button while it is pressed.</summary>
public sealed class EffectButtonCtrl : PressEffect
{
    public Vector3 scaleAdd = new(-0.1f, -0.1f, 0);
    public Color colorTint = Color.White;
    public float duration = 0.2f;
    public bool overrideColor = true;

    /// <summary>Its own object unless set.</summary>
    public SceneObject objBtnScale = null!;

    /// <summary>The visual on its own object unless set.</summary>
    public Visual? graphicColor;

    private Vector3 currentScale;
    private Color normalColor;
    private float currentA = 1;

    /// <summary>Sets the alpha that the fades start from and return to.</summary>
    public void UpdateCurrentAlpha(float a) => currentA = a;

    public override void OnPointerDown() => TurnTo(colorTint, currentScale + scaleAdd, currentA * 0.5f);

    public override void OnPointerExit() => TurnTo(normalColor, currentScale, currentA);

    protected override void OnCreate()
    {
        objBtnScale ??= Owner;
        currentScale = objBtnScale.LocalScale;
        graphicColor ??= Owner.Get<Visual>();
        if (graphicColor is not null)
        {
            (currentA, normalColor) = (graphicColor.Alpha, graphicColor.Color);
        }
    }

    private void TurnTo(Color tint, Vector3 scale, float alpha)
    {
        Tween.KillAll(objBtnScale);
        objBtnScale.ScaleTo(scale, duration);
        if (graphicColor is not null)
        {
            graphicColor.Color = overrideColor ? tint : graphicColor.Color;
            Tween.KillAll(graphicColor);
            graphicColor.FadeTo(alpha, duration);
        }
    }
}
