namespace Brightfall.Game;

/// <summary>Passes the end of an animation on to whatever the view has wired to it.</summary>
public sealed class AnimationEventInvoker : Component
{
    public Action? onAnimEndEvent;

    public void OnEndAnimEvent() => onAnimEndEvent?.Invoke();
}
