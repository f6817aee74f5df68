namespace Brightfall.Engine.Input;

/// <summary>What one finger did in this frame. The position is in screen pixels, y up.</summary>
public readonly record struct Finger(int Id, FingerPhase Phase, Vector2 Position)
{
    /// <summary>The mouse's left button is a finger with this id.</summary>
    public const int MouseId = 0;

    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Canceled;
}

/// <summary>The stages of a touch.</summary>
public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
