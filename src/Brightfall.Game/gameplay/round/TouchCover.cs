namespace Brightfall.Game;

/// <summary>One finger's touch, kept from frame to frame and handed to the tile that it presses.</summary>
public sealed class TouchCover(int fingerId)
{
    public readonly int fingerId = fingerId;
    public FingerPhase phase = FingerPhase.Canceled;

    /// <summary>In screen pixels.</summary>
    public Vector2 position;

    /// <summary>Where in the world the touch began.</summary>
    public Vector3 gamePos;

    /// <summary>Every field is written again before it is read, so there is nothing to clear.</summary>
    public void Reset()
    {
    }
}
