namespace Brightfall.Engine.Graphics;

/// <summary>One layer of the picture: a camera or a canvas. Passes draw from the lowest <see cref="Depth"/> up.</summary>
public abstract class RenderPass : Component
{
    private static readonly List<RenderPass> Live = [];

    /// <summary>Read when the pass is enabled; of equal depths, the one enabled later is on top.</summary>
    public int Depth { get; init; }

    internal static IReadOnlyList<RenderPass> InOrder => Live;

    /// <summary>Lists what this pass shows, placed in screen pixels.</summary>
    internal abstract void Collect(DrawList list);

    protected override void OnEnable() => Live.Insert(Live.FindLastIndex(pass => pass.Depth <= Depth) + 1, this);

    protected override void OnDisable() => Live.Remove(this);
}
