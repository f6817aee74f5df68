namespace Brightfall.Game;

/// <summary>Sizes the sliced picture of a tile, whose own units are a hundred of the field's.</summary>
internal static class SlicedBody
{
    public const float FieldUnits = 100;

    /// <summary>Undoes an uneven scale, which would bend the corners, and returns the ratio of y to x that it found.</summary>
    public static float EvenOutScale(this WorldSprite body)
    {
        float ratio = body.Owner.LossyScale.Y / body.Owner.LossyScale.X;
        body.Owner.LocalScale *= new Vector3(ratio, 1, 1);
        return ratio;
    }

    public static void Resize(this WorldSprite body, Vector2 sliceSize, float scaleRatio, float height) =>
        body.Size = new Vector2(sliceSize.X / scaleRatio, height / FieldUnits);
}
