/*
 * Scales its object up on focus and back on unfocus, and invokes OnClickEvent on a click. The
 * calls come in through the IClickable methods or, with selfClickCheck set, from OnUpdate, which
 * casts at the pointer itself.
 */
namespace Brightfall.Game;

/// <summary>Makes an object with a collider a button: it grows while pressed, and reports a release over it.</summary>
public sealed class SpriteClickable : Component, IClickable
{
    private const float FocusScale = 1.1f;

    public Action? OnClickEvent;

    /// <summary>Watches the pointer itself, instead of being told of clicks.</summary>
    public bool selfClickCheck;

    public bool useLayerMask = true;

    private bool isMouseDown;
    private bool isFocus;

    private bool IsUnderPointer => Owner == PointerRay.Cast(
        PointerRay.FindSceneCamera(), useLayerMask ? 1 << PointerRay.ClickableLayer : BoxCollider.AllLayers);

    public void OnDoubleClick() => throw new NotSupportedException();

    public void OnClick()
    {
        OnUnFocus();
        OnClickEvent?.Invoke();
    }

    public void OnFocus()
    {
        isFocus = true;
        Owner.LocalScale *= FocusScale;
    }

    public void OnUnFocus()
    {
        // Dividing by 1 without focus makes a repeated call harmless: a scale of 2 grows to 2.2,
        // returns to 2, and stays there when OnClick unfocuses again.
        Owner.LocalScale /= isFocus ? FocusScale : 1;
        isFocus = false;
    }

    public void OnHold()
    {
    }

    protected override void OnUpdate()
    {
        if (!selfClickCheck)
        {
            return;
        }

        if (Pointer.WasPressed)
        {
            isMouseDown = true;
            if (IsUnderPointer)
            {
                OnFocus();
            }
        }
        else if (Pointer.WasReleased)
        {
            isMouseDown = false;
            OnUnFocus();
            if (IsUnderPointer)
            {
                OnClick();
            }
        }

        // Sliding off ends the focus, and sliding back does not restore it here. Testing isFocus
        // first spares the cast when nothing is enlarged.
        if (isMouseDown && isFocus && !IsUnderPointer)
        {
            OnUnFocus();
        }
    }
}
