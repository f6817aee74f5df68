namespace Brightfall.Engine.UI;

/// <summary>Shows a value along its rectangle, from the left, and lets the pointer set it while interactable.</summary>
public sealed class Slider : Control
{
    /// <summary>0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Show();
        }
    }

    /// <summary>A child whose right anchor follows the value; hidden at 0.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>A child whose anchors follow the value.</summary>
    public UiRect? Handle { get; set; }

    protected internal override bool TakesDrag(PointerEvent pointer) => true;

    protected internal override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var area = Owner.Rect.Bounds;
        Value = (Owner.ToLocal(pointer.Position.WithZ()).X - area.Min.X) / area.Width;
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Fill?.Owner.SetActive(Value > 0);
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
