namespace Brightfall.Game;

/// <summary>The marker on the empty place whose tap lost the round.</summary>
public sealed class NoteDie : Component
{
    public WorldSprite sprite = null!;
    public Vector2 bubbleSliceSize;

    public void Setup(float height) => sprite.Resize(bubbleSliceSize, sprite.EvenOutScale(), height);
}
