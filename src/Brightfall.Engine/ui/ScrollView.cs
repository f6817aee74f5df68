namespace Brightfall.Engine.UI;

/// <summary>Slides a content rectangle behind its parent by drag, throw and wheel, and springs back from the ends.</summary>
public class ScrollView : Control
{
    private const float WheelStep = 220;
    private const float RestingSpeed = 4;

    // Rates of exponential approach, per second.
    private const float Friction = 2.4f;
    private const float BrakingPastEnd = 30;
    private const float Spring = 14;
    private const float WheelEasing = 18;
    private const float SpeedSmoothing = 25;

    private int? fingerId;
    private Vector2 draggedThisFrame;
    private Vector2 wheelOwed;
    private Vector2 reportedPosition;

    /// <summary>At the end of a frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public event Action? DragBegan;

    public event Action? Dragged;

    public event Action? DragEnded;

    /// <summary>What slides. Its parent is the window onto it.</summary>
    public UiRect Content { get; set; } = null!;

    public UiRect Viewport => Content.Owner.Parent!.Rect;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsDragging => fingerId is not null;

    /// <summary>By the player's doing: dragged, thrown or wheeled.</summary>
    public bool IsMoving => IsDragging || IsWheeling || Velocity != default;

    /// <summary>Stands in for the content's size, where that is not known.</summary>
    internal Func<Bounds>? RangeSource { get; set; }

    internal bool IsWheeling => wheelOwed != default;

    /// <summary>The anchored positions at which the content may rest.</summary>
    internal Bounds Range
    {
        get
        {
            if (RangeSource is not null)
            {
                return RangeSource();
            }

            var anchor = Content.Owner.LocalPosition.XY() - Position;
            var flushLow = Viewport.Bounds.Min - Content.Bounds.Min - anchor;
            var flushHigh = Viewport.Bounds.Max - Content.Bounds.Max - anchor;

            // Content smaller than the window rests at the top left.
            return new Bounds(
                flushHigh with { X = MathF.Min(flushHigh.X, flushLow.X) },
                flushLow with { Y = MathF.Max(flushLow.Y, flushHigh.Y) });
        }
    }

    private Vector2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = wheelOwed = default;

    protected internal override bool TakesDrag(PointerEvent pointer) => true;

    protected internal override void OnPress(PointerEvent pointer) => StopMovement();

    protected internal override void OnDragBegin(PointerEvent pointer)
    {
        if (fingerId is null)
        {
            fingerId = pointer.FingerId;
            StopMovement();
            DragBegan?.Invoke();
        }
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (pointer.FingerId != fingerId)
        {
            return;
        }

        var delta = pointer.Delta / Viewport.Owner.LossyScale.XY() * Freedom;

        // Past an end the content follows less and less, and never further than a third of the window.
        var reach = Viewport.Size / 3;
        var before = Overshoot(Position);
        var pull = Overshoot(Position + delta) - before;
        var give = Vector2.Max(Vector2.Zero, Vector2.One - Vector2.Abs(before) / reach) / 2;
        var after = Vector2.Clamp(before + pull * give, -reach, reach);
        var moved = delta - pull + after - before;
        Position += moved;
        draggedThisFrame += moved;
        Dragged?.Invoke();
    }

    protected internal override void OnDragEnd(PointerEvent pointer)
    {
        if (pointer.FingerId == fingerId)
        {
            fingerId = null;
            DragEnded?.Invoke();
        }
    }

    protected internal override bool OnWheel(Vector2 notches)
    {
        // Most mice have one wheel, so it also moves a sideways strip unless something around that wants it.
        if (!Vertical && notches.X == 0 && Owner.Parent?.GetInParents<ScrollView>() is not { Vertical: true })
        {
            notches = new Vector2(-notches.Y, 0);
        }

        var distance = -notches * Freedom * WheelStep;
        if (distance != default && !IsDragging)
        {
            (Velocity, wheelOwed) = (default, wheelOwed + distance);
        }

        return distance != default;
    }

    protected override void OnUpdate()
    {
        float seconds = Clock.RealDelta;
        if (!IsDragging)
        {
            Glide(seconds);
            FollowWheel(seconds);
        }
        else if (seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, Approach(SpeedSmoothing, seconds));
        }

        draggedThisFrame = default;
    }

    protected override void OnLateUpdate()
    {
        if (Position != reportedPosition)
        {
            reportedPosition = Position;
            Scrolled?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        fingerId = null;
        StopMovement();
    }

    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private Vector2 Overshoot(Vector2 position)
    {
        var range = Range;
        return (position - Vector2.Clamp(position, range.Min, range.Max)) * Freedom;
    }

    private void Glide(float seconds)
    {
        var overshoot = Overshoot(Position);
        float slowing = Approach(overshoot == default ? Friction : BrakingPastEnd, seconds);
        Velocity = Velocity.Length() < RestingSpeed ? default : Velocity * (1 - slowing);
        Position += Velocity * seconds - overshoot * (overshoot.Length() < 0.5f ? 1 : Approach(Spring, seconds));
    }

    private void FollowWheel(float seconds)
    {
        if (!IsWheeling)
        {
            return;
        }

        var step = wheelOwed * (wheelOwed.Length() < 1 ? 1 : Approach(WheelEasing, seconds));
        var overshoot = Overshoot(Position + step);
        Position += step - overshoot;
        wheelOwed = overshoot == default ? wheelOwed - step : default;
    }
}
