namespace Brightfall.Game;

/// <summary>
/// A floating button that the player can drag about a plane. It is anchored to the plane's lower left corner, with its
/// pivot in its middle.
/// </summary>
public class DraggableButton : Control
{
    /// <summary>Carries the <see cref="DraggingPosMgmt"/>.</summary>
    public UiRect draggingPlane = null!;

    /// <summary>Seconds of the move back to a free place.</summary>
    public float duration = 0.2f;

    /// <summary>How quickly the button follows the pointer, in shares of the distance a second.</summary>
    public float speedDrag = 25;

    private DraggingPosMgmt mgmt = null!;
    private Vector2 halfSize;
    private bool isDown;
    private bool isDragging;
    private Vector2 dragPoint;
    private Tween? returning;

    protected UiRect mainTrans => Owner.Rect;

    protected override void OnStart() =>
        (mgmt, halfSize) = (draggingPlane.Owner.Require<DraggingPosMgmt>(), mainTrans.Size / 2);

    protected override bool TakesDrag(PointerEvent pointer) => isDown;

    protected override void OnPress(PointerEvent pointer) => (isDown, isDragging) = (true, false);

    protected override void OnDragBegin(PointerEvent pointer)
    {
        isDragging = true;
        returning?.Kill();
        Owner.MoveToFront();
    }

    protected override void OnDrag(PointerEvent pointer) => dragPoint = pointer.Position;

    // Every frame, since a mouse that has stopped reports nothing and would leave the button behind.
    protected override void OnUpdate()
    {
        if (isDragging)
        {
            var target = dragPoint.WithZ(Owner.Position.Z);
            Owner.Position = Vector3.Lerp(Owner.Position, target, MathF.Min(1, Clock.Delta * speedDrag));
        }
    }

    protected override void OnRelease(PointerEvent pointer)
    {
        if (!isDragging)
        {
            ClickButton();
        }

        (isDown, isDragging) = (false, false);
        var oldPos = Vector2.Clamp(mainTrans.AnchoredPosition, halfSize, draggingPlane.Size - halfSize);
        bool inside = oldPos == mainTrans.AnchoredPosition;
        if (mgmt.CheckIfValidPos(mainTrans, ref oldPos) && inside)
        {
            CompleteMoving();
            return;
        }

        returning = Tweens
            .To(this, () => mainTrans.AnchoredPosition, MoveTo, oldPos, duration, Vector2.Lerp)
            .Eased(Ease.InCubic)
            .OnComplete(CompleteMoving);

        void MoveTo(Vector2 place) => mainTrans.AnchoredPosition = place;
    }

    /// <summary>The button was pressed and released without a drag.</summary>
    protected virtual void ClickButton()
    {
    }

    /// <summary>The button has come to rest after a release.</summary>
    protected virtual void CompleteMoving()
    {
    }
}
