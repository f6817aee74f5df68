/*
 * Collects what a render pass shows, then paints it in order. AddTree walks an object tree,
 * passing matrix, opacity, order and clip down to the children, and may run for several roots
 * before one Flush. Flush sorts the items, draws them and empties the lists, whose capacity serves
 * the next pass.
 */
using System.Runtime.InteropServices;

namespace Brightfall.Engine.Graphics;

/// <summary>The visuals of one pass, flattened out of the object tree and sorted for drawing.</summary>
internal sealed class DrawList
{
    private const int Unclipped = -1;

    private readonly List<Item> items = [];
    private readonly List<Clip> clips = [];
    private Matrix3x2 toScreen;
    private int layerMask;
    private RenderPass? pass;

    public void AddTree(SceneObject root, Matrix3x2 parentMatrix, Matrix3x2 toScreen, int layerMask, RenderPass pass)
    {
        (this.toScreen, this.layerMask, this.pass) = (toScreen, layerMask, pass);
        Add(root, parentMatrix, opacity: 1, order: 0, Unclipped);
    }

    /// <summary>Draws what was added and empties the list.</summary>
    public void Flush(Painter painter)
    {
        var sorted = CollectionsMarshal.AsSpan(items);
        // The span sort is not stable, so the index settles ties: equal orders draw as they were
        // added, parents before children.
        sorted.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
        int clip = Unclipped;
        foreach (ref readonly var item in sorted)
        {
            if (item.Clip != clip)
            {
                painter.ClearClips();
                // Items that share a clip and follow each other draw without setting it again.
                ApplyClip(painter, clip = item.Clip);
            }

            painter.Begin(item.Matrix, item.Opacity);
            try
            {
                item.Visual.Draw(painter);
            }
            catch (Exception exception)
            {
                // A visual that throws is logged and the rest still draw; End runs either way to
                // match Begin.
                Log.Exception(exception);
            }

            painter.End();
        }

        painter.ClearClips();
        items.Clear();
        clips.Clear();
        pass = null;
    }

    private void ApplyClip(Painter painter, int index)
    {
        // Follows the chain from the innermost mask out to the outermost.
        for (; index != Unclipped; index = clips[index].Outer)
        {
            painter.AddClip(clips[index].Matrix, clips[index].Area, clips[index].Radius);
        }
    }

    private void Add(SceneObject item, Matrix3x2 parentMatrix, float opacity, int order, int clip)
    {
        // A canvas draws its own tree.
        if (!item.ActiveSelf || (item.Get<UiCanvas>() is { } canvas && canvas != pass))
        {
            return;
        }

        opacity *= item.Get<OpacityGroup>() is { Enabled: true } group ? group.Opacity : 1;
        if (opacity <= 0)
        {
            return;
        }

        var matrix = item.LocalMatrix * parentMatrix;
        // Orders add up down the tree: a child at -1 under a parent at 10 gets 9, and so draws
        // before its parent.
        order += item.SortOrder;
        int childClip = clip;
        for (int i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                // A layer outside the mask hides only the object's own visuals; its children are
                // still visited.
                case Visual { IsLive: true, Alpha: > 0 } visual when (layerMask & (1 << item.Layer)) != 0:
                    items.Add(new Item(visual, matrix * toScreen, opacity, order, items.Count, clip));
                    break;
                case ClipMask { IsLive: true } mask:
                    // Only children get the new clip. The object's own visuals keep the outer one,
                    // wherever the mask stands among the components.
                    childClip = clips.Count;
                    clips.Add(new Clip(matrix * toScreen, item.Rect.Bounds, mask.Radius, clip));
                    break;
            }
        }

        for (int i = 0; i < item.Children.Count; i++)
        {
            Add(item.Children[i], matrix, opacity, order, childClip);
        }
    }

    private readonly record struct Item(Visual Visual, Matrix3x2 Matrix, float Opacity, int Order, int Index, int Clip);

    private readonly record struct Clip(Matrix3x2 Matrix, Bounds Area, float Radius, int Outer);
}
