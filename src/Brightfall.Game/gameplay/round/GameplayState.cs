namespace Brightfall.Game;

/// <summary>The state of the note field; it reads touches only while ready or playing.</summary>
public enum GameplayState
{
    FINISHED,
    LOADING,
    READY,
    PLAYING,
}
