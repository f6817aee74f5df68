namespace Brightfall.Game;

/// <summary>A look that holds while a finger is down on its object, and ends when it lifts or slides off.</summary>
public abstract class PressEffect : Control
{
    private bool isHeld;

    public abstract void OnPointerDown();

    public abstract void OnPointerExit();

    public void OnPointerClick() => OnPointerExit();

    protected override void OnPress(PointerEvent pointer)
    {
        isHeld = true;
        OnPointerDown();
    }

    protected override void OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnUpdate()
    {
        if (isHeld && !Owner.Rect.Contains(Pointer.Position))
        {
            LetGo();
        }
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (isHeld)
        {
            isHeld = false;
            OnPointerExit();
        }
    }
}
