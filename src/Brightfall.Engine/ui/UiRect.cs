namespace Brightfall.Engine.UI;

/// <summary>An object's rectangle, held between two anchors on its parent's rectangle. Fractions run from the lower left.</summary>
public sealed class UiRect
{
    internal UiRect(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of the rectangle that lies at the object, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.AnchoredOffset;
        set => Owner.AnchoredOffset = value;
    }

    /// <summary>Setting it resizes about the pivot.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + ExtraSize * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the object's own space.</summary>
    public Bounds Bounds => Bounds.Around(Pivot, Size);

    /// <summary>In the world; under a canvas, in screen pixels.</summary>
    public Bounds WorldBounds => Bounds.Transformed(Owner.WorldMatrix);

    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    private Bounds ParentBounds => Owner.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : ParentBounds.Size * (AnchorMax - AnchorMin);

    /// <summary>Gives the rectangle a fixed size and holds its point <paramref name="anchor"/> at that point of the parent.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        (AnchoredPosition, ExtraSize) = (offset, size);
        return this;
    }

    /// <summary>Makes the rectangle follow its parent's, less a margin.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return this;
    }

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public UiRect MovePivot(Vector2 pivot)
    {
        var (min, max) = (OffsetMin, OffsetMax);
        Pivot = pivot;
        SetOffsets(min, max);
        return this;
    }

    public bool Contains(Vector2 world) => Bounds.Contains(Owner.ToLocal(world.WithZ()).XY());

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + ExtraSize * Pivot;
    }
}
