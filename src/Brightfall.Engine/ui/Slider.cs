namespace Brightfall.Engine.UI;

/// <summary>Shows a value along its rectangle, from the left, and lets the pointer set it while interactable.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public float Max { get; set; } = 1;

    /// <summary>0 to <see cref="Max"/>. Changing it in code tells the listeners too.</summary>
    public float Value
    {
        get;
        set
        {
            float before = field;
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Max);
            Show();
            if (field != before)
            {
                Changed?.Invoke(field);
            }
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
        Value = Max * (Owner.ToLocal(pointer.Position.WithZ()).X - area.Min.X) / area.Width;
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        float share = Max > 0 ? Value / Max : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Fill?.Owner.SetActive(share > 0);
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
