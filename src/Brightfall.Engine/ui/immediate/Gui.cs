namespace Brightfall.Engine.UI;

/// <summary>
/// An immediate-mode surface: each call shows one thing for this frame and returns what the user did to it. Behind the
/// calls stand ordinary controls, which are kept for as long as they are asked for.
/// </summary>
public sealed partial class Gui
{
    private const float TitleHeight = 25;
    /// <summary>Around the rows of a surface or an area, and between any two places.</summary>
    internal const float Padding = 8;

    private readonly SceneObject root;
    private readonly GuiSkin skin;

    /// <summary>The surface that this one stands in, if any.</summary>
    private readonly Gui? outer;

    /// <summary>The first <see cref="shown"/> have been asked for in this frame; the rest are last frame's.</summary>
    private readonly List<GuiItem> items = [];
    private int shown;

    internal Gui(SceneObject root, GuiSkin skin, Gui? outer = null) => (this.root, this.skin, this.outer) = (root, skin, outer);

    public float Width => root.Rect.Width;

    public float Height => root.Rect.Height;

    /// <summary>How far down the rows and paragraphs have come.</summary>
    internal float Filled => groups.Count > 0 ? groups[0].Reached : 0;

    /// <summary>Returns the window's place, which changes when it is dragged.</summary>
    public GuiRect Window(GuiRect area, string title, Action<Gui> content, bool draggable = false)
    {
        var window = Take<GuiWindow>(title, area);
        var drag = window.TakeDrag();
        if (draggable)
        {
            area = area with
            {
                X = MathF.Max(0, MathF.Min(area.X + drag.X, Width - area.Width)),
                Y = MathF.Max(0, MathF.Min(area.Y - drag.Y, Height - area.Height)),
            };
            window.Place(InCorner(area));
        }

        window.Inside.Describe(inside =>
        {
            inside.Label(new GuiRect(20, 0, area.Width - 40, TitleHeight), title);
            content(inside);
        });
        return area;
    }

    public void Frame(GuiRect area) => Take<GuiFrame>("Frame", area);

    public void Label(GuiRect area, string text, Color? color = null, TextAlign align = TextAlign.Left)
    {
        var label = Take<GuiLabel>("Label", area).Label;
        (label.Text, label.Color, label.Style) = (text, (color ?? skin.Ink) * Color, skin.Text with { Align = align });
    }

    /// <summary>Returns whether it was clicked since the last frame.</summary>
    public bool Button(GuiRect area, string text) => Take<GuiButton>(text, area).TakeClick();

    /// <summary>Edits a line. Returns the next key that went down in the field; a held key counts once.</summary>
    public Key? TextField(GuiRect area, ref string text) => Take<GuiTextField>("Text field", area).Edit(ref text);

    /// <summary>A window onto rows and paragraphs. Returns how far it is scrolled down.</summary>
    public float ScrollArea(GuiRect area, float offset, Action<Gui> content) =>
        Take<GuiScrollArea>("Scroll area", area).Show(offset, content);

    /// <summary>Wrapped text in the next row, which is as high as the text needs.</summary>
    public void Paragraph(string text, Color? color = null)
    {
        var label = Take<GuiLabel>("Paragraph", NextRow(0)).Label;
        (label.Text, label.Color, label.VerticalAlign) = (text, (color ?? skin.Ink) * Color, VerticalAlign.Top);
        label.Style = skin.Text with { Align = TextAlign.Left, Wrap = true, MinSize = 0 };
        groups[^1].Grow(label.TextSize.Y);
    }

    /// <summary>An exception in <paramref name="content"/> leaves the rest of the surface as it was.</summary>
    internal void Describe(Action<Gui> content)
    {
        Open();
        content(this);
        Close();
    }

    /// <summary>A surface inside another starts with its colour and enabled state.</summary>
    internal void Open()
    {
        (shown, corner) = (0, default);
        (Color, Enabled) = outer is null ? (Color.White, true) : (outer.Color, outer.Enabled);
        groups.Clear();
        scrollAreas.Clear();
        groups.Add(new GuiGroup(GuiGroupKind.Surface, new GuiRect(0, 0, Width, Height), Padding));
    }

    /// <summary>Whatever was not asked for since <see cref="Open"/> is gone.</summary>
    internal void Close()
    {
        if (groups.Count > 1 || scrollAreas.Count > 0)
        {
            string scope = groups.Count > 1 ? groups[^1].Kind.ToString() : "ScrollArea";
            throw new InvalidOperationException($"Begin{scope} has no End{scope}.");
        }

        groups[0].Spread(items, shown);
        while (items.Count > shown)
        {
            items[^1].Owner.DestroyNow();
            items.RemoveAt(items.Count - 1);
        }
    }

    // Found by kind and name, so that a button under a finger outlives whatever comes and goes above it.
    private T Take<T>(string name, GuiRect area)
        where T : GuiItem, new()
    {
        int index = shown;
        while (index < items.Count && !(items[index] is T && items[index].Owner.Name == name))
        {
            index++;
        }

        if (index == items.Count)
        {
            var created = new T { Owner = root.AddChild(name), Skin = skin, Surface = this };
            created.Place(area);
            created.Build();
            items.Add(created);
        }

        var item = items[index];
        if (index != shown)
        {
            items.RemoveAt(index);
            items.Insert(shown, item);
            item.Owner.SiblingIndex = shown;
        }

        shown++;
        item.Place(InCorner(area));
        item.Tint(Color);
        item.Enable(Enabled);
        return (T)item;
    }
}
