namespace Brightfall.Engine.Timing;

/// <summary>One named motion of an <see cref="Animator"/>.</summary>
/// <param name="Name">What <see cref="Animator.Play"/> calls it.</param>
/// <param name="Duration">Seconds a pass.</param>
/// <param name="Pose">Shows the motion at a share, 0 to 1, of a pass.</param>
public sealed record AnimationState(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The trigger that leads to this state from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows the end. Without one the last pose holds.</summary>
    public string? Next { get; init; }

    /// <summary>Called once, when a state that does not loop reaches its end.</summary>
    public Action? Ended { get; init; }
}
