namespace Brightfall.Engine.UI;

/// <summary>
/// An immediate-mode surface: each call shows one thing for this frame and returns what the user did to it. Behind the
/// calls stand ordinary controls, which are kept for as long as they are asked for.
/// </summary>
public sealed class Gui
{
    private const float TitleHeight = 25;
    private const float Padding = 8;

    private readonly SceneObject root;
    private readonly GuiSkin skin;

    /// <summary>The first <see cref="shown"/> have been asked for in this frame; the rest are last frame's.</summary>
    private readonly List<GuiItem> items = [];
    private int shown;

    internal Gui(SceneObject root, GuiSkin skin) => (this.root, this.skin) = (root, skin);

    public float Width => root.Rect.Width;

    public float Height => root.Rect.Height;

    /// <summary>How far down the rows and paragraphs have come.</summary>
    internal float Filled { get; private set; }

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
            window.Place(area);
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
        (label.Text, label.Color, label.Style) = (text, color ?? skin.Ink, skin.Text with { Align = align });
    }

    /// <summary>Returns whether it was clicked since the last frame.</summary>
    public bool Button(GuiRect area, string text) => Take<GuiButton>(text, area).TakeClick();

    /// <summary>Edits a line. Returns the next key that went down in the field; a held key counts once.</summary>
    public Key? TextField(GuiRect area, ref string text) => Take<GuiTextField>("Text field", area).Edit(ref text);

    /// <summary>A window onto rows and paragraphs. Returns how far it is scrolled down.</summary>
    public float ScrollArea(GuiRect area, float offset, Action<Gui> content) =>
        Take<GuiScrollArea>("Scroll area", area).Show(offset, content);

    /// <summary>The place below the rows and paragraphs so far.</summary>
    public GuiRect NextRow(float height)
    {
        var row = new GuiRect(Padding, Filled + Padding, Width - 2 * Padding, height);
        Filled += Padding + height;
        return row;
    }

    /// <summary>Wrapped text in the next row, which is as high as the text needs.</summary>
    public void Paragraph(string text, Color? color = null)
    {
        var label = Take<GuiLabel>("Paragraph", NextRow(0)).Label;
        (label.Text, label.Color, label.VerticalAlign) = (text, color ?? skin.Ink, VerticalAlign.Top);
        label.Style = skin.Text with { Align = TextAlign.Left, Wrap = true, MinSize = 0 };
        Filled += label.TextSize.Y;
    }

    /// <summary>An exception in <paramref name="content"/> leaves the rest of the surface as it was.</summary>
    internal void Describe(Action<Gui> content)
    {
        (shown, Filled) = (0, 0);
        content(this);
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
            var created = new T { Owner = root.AddChild(name), Skin = skin };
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
        item.Place(area);
        return (T)item;
    }
}
