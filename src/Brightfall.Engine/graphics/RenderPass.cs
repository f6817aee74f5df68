namespace Brightfall.Engine.Graphics;

/// <summary>One layer of the picture: a camera or a canvas. Passes draw from the lowest <see cref="Depth"/> up.</summary>
public abstract class RenderPass : Component
{
    private static readonly List<RenderPass> Live = [];

    /// <summary>Of equal depths, the one that was enabled or moved later is on top.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (Live.Remove(this))
            {
                TakePlace();
            }
        }
    }

    internal static IReadOnlyList<RenderPass> InOrder => Live;

    /// <summary>Lists what this pass shows, placed in screen pixels.</summary>
    internal abstract void Collect(DrawList list);

    protected override void OnEnable() => TakePlace();

    protected override void OnDisable() => Live.Remove(this);

    private void TakePlace() => Live.Insert(Live.FindLastIndex(pass => pass.Depth <= Depth) + 1, this);
}
