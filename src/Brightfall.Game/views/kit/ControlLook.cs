namespace Brightfall.Game.Views;

/// <summary>Makes the control on its object answer hover and press, and fade while it cannot be used.</summary>
internal sealed class ControlLook : Component
{
    private const float Quickness = 22;

    private Control control = null!;
    private OpacityGroup group = null!;
    private float hover;
    private float press;
    private float unusable;

    public Visual? Shine { get; set; }

    protected override void OnCreate() => (control, group) = (Owner.Require<Control>(), Owner.GetOrAdd<OpacityGroup>());

    protected override void OnEnable() => Show(hover: 0, press: 0, control.Interactable ? 0 : 1);

    protected override void OnLateUpdate() => Show(
        Approach(hover, control is { IsHovered: true, IsUsable: true, ShowsFeedback: true }),
        Approach(press, control is { IsPressed: true, ShowsFeedback: true }),
        Approach(unusable, !control.Interactable));

    // Real time, so that a button still answers while the round is paused.
    private static float Approach(float value, bool on)
    {
        float target = on ? 1 : 0;
        return MathF.Abs(value - target) < 0.01f ? target : float.Lerp(target, value, MathF.Exp(-Quickness * Clock.RealDelta));
    }

    // At rest nothing is written, which leaves scale and opacity free for other motions.
    private void Show(float hover, float press, float unusable)
    {
        if (hover != this.hover || press != this.press)
        {
            // A wide control moves by as many pixels as a narrow one.
            float reach = MathF.Min(0.07f, 20 / MathF.Max(Owner.Rect.Width, 1));
            Owner.LocalScale = new Vector3(1 + reach * (0.5f * hover * (1 - press) - press));
            Shine?.Alpha = 0.12f * hover * (1 - press);
        }

        if (unusable != this.unusable)
        {
            group.Opacity = 1 - 0.55f * unusable;
        }

        (this.hover, this.press, this.unusable) = (hover, press, unusable);
    }
}
