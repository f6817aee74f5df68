namespace Brightfall.Engine.UI;

/// <summary>What a scope of a <see cref="Gui"/> is, so that each end meets its own beginning.</summary>
internal enum GuiGroupKind
{
    Surface,
    Area,
    Horizontal,
    Vertical,
}

/// <summary>
/// Hands out the places of a <see cref="Gui"/>, one after another down or across its rectangle, and shares what they
/// leave of it among its flexible spaces.
/// </summary>
internal sealed class GuiGroup(GuiGroupKind kind, GuiRect area, float inset)
{
    /// <summary>The index of the first item after each flexible space.</summary>
    private readonly List<int> springs = [];
    private bool placed;
    private float lastHeight;
    private float tallest;

    public GuiGroupKind Kind => kind;

    /// <summary>A height of 0 is as high as the places need.</summary>
    public GuiRect Area => area;

    /// <summary>For an area, where its corner lies in the one around it.</summary>
    public Vector2 Corner { get; init; }

    public bool Across => kind == GuiGroupKind.Horizontal;

    /// <summary>How far down the places have come; across, in a horizontal group.</summary>
    public float Reached { get; private set; }

    /// <summary>How far down the places reach.</summary>
    public float Height => MathF.Max(area.Height, Across ? inset + tallest : Reached);

    /// <summary>A width of 0 is the whole width of a vertical group and the rest of a horizontal one.</summary>
    public GuiRect Next(float width, float height)
    {
        float start = placed ? Reached + Gui.Padding : inset;
        placed = true;
        if (Across)
        {
            width = width > 0 ? width : MathF.Max(0, area.Width - inset - start);
            tallest = MathF.Max(tallest, lastHeight = height);
            Reached = start + width;
            return new GuiRect(area.X + start, area.Y + inset, width, height);
        }

        Reached = start + height;
        return new GuiRect(area.X + inset, area.Y + start, width > 0 ? width : area.Width - 2 * inset, height);
    }

    /// <summary>The last place turned out taller by this much.</summary>
    public void Grow(float height)
    {
        if (Across)
        {
            tallest = MathF.Max(tallest, lastHeight += height);
        }
        else
        {
            Reached += height;
        }
    }

    public void AddSpring(int nextItem) => springs.Add(nextItem);

    /// <summary>Moves the items after each flexible space on by its share. <paramref name="end"/> is one past the last.</summary>
    public void Spread(List<GuiItem> items, int end)
    {
        float left = (Across ? area.Width : area.Height) - inset - Reached;
        if (springs.Count == 0 || left <= 0)
        {
            return;
        }

        var share = Across ? new Vector2(left / springs.Count, 0) : new Vector2(0, left / springs.Count);
        foreach (int first in springs)
        {
            for (int i = first; i < end; i++)
            {
                items[i].Move(share);
            }
        }
    }
}
