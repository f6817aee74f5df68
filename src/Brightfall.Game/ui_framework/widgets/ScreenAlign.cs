namespace Brightfall.Game;

/// <summary>Keeps an object of the world at a side edge on a screen narrower or wider than 9:16.</summary>
public sealed class ScreenAlign : Component
{
    public AlignCorner align;
    public float cameraSize = 9.5f;
    public bool removeAfterActive;

    protected override void OnCreate()
    {
        float inwards = (1 - ScreenShape.RelativeWidth) * cameraSize;
        Owner.LocalPosition += new Vector3(align == AlignCorner.LEFT ? inwards : -inwards, 0, 0);
        if (removeAfterActive)
        {
            RemoveFromOwner();
        }
    }
}

/// <summary>The side edge that an object keeps to.</summary>
public enum AlignCorner
{
    LEFT,
    RIGHT,
}
