namespace Brightfall.Engine.Scenes;

/// <summary>A rectangle of the world that queries can find on its object's layer.</summary>
public sealed class BoxCollider : Component
{
    public const int AllLayers = -1;

    private static readonly List<BoxCollider> Live = [];

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The centre, in the object's space.</summary>
    public Vector2 Offset { get; set; }

    public Bounds WorldBounds => new Bounds(Offset - Size / 2, Offset + Size / 2).Transformed(Owner.WorldMatrix);

    public static BoxCollider? AtPoint(Vector2 point, int layerMask = AllLayers) =>
        InArea(new Bounds(point, point), layerMask);

    /// <summary>A collider that overlaps the area; of several, the first that <paramref name="prefer"/> accepts.</summary>
    public static BoxCollider? InArea(Bounds area, int layerMask = AllLayers, Predicate<BoxCollider>? prefer = null)
    {
        BoxCollider? fallback = null;
        foreach (var collider in Live)
        {
            if ((layerMask & (1 << collider.Owner.Layer)) != 0 && collider.WorldBounds.Overlaps(area))
            {
                if (prefer is null || prefer(collider))
                {
                    return collider;
                }

                fallback ??= collider;
            }
        }

        return fallback;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
