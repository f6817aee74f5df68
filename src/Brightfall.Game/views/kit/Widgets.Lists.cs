namespace Brightfall.Game.Views;

public static partial class Widgets
{
    /// <summary>A window onto a content that is as broad as it is, and has no length until it is given one.</summary>
    public static ScrollView ScrollView(this SceneObject parent, Place place, Axis axis = Axis.Vertical)
    {
        bool horizontal = axis == Axis.Horizontal;
        var root = parent.Group("Scroll View", place);
        var viewport = root.Group("Viewport", At.Fill());
        viewport.Add<ClipMask>();
        var content = viewport.AddChild("Content").Rect;
        (content.AnchorMin, content.AnchorMax) =
            horizontal ? (Anchor.BottomLeft, Anchor.TopLeft) : (Anchor.TopLeft, Anchor.TopRight);
        (content.Pivot, content.AnchoredPosition) = (Anchor.TopLeft, Vector2.Zero);
        return root.Add(new ScrollRectNested { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }

    /// <summary>A scroll view whose content lines up the children that it is given, and grows with them.</summary>
    public static ScrollView ScrollStack(this SceneObject parent, Place place, float spacing, Axis axis = Axis.Vertical)
    {
        var scroll = parent.ScrollView(place, axis);
        scroll.Content.Owner.Add(new StackLayout { Axis = axis, Spacing = spacing, FitsContent = true });
        return scroll;
    }

    /// <summary>Equal rows, across the whole width, for the items of an observable list.</summary>
    /// <param name="parent">What it stands in.</param>
    /// <param name="place">The window.</param>
    /// <param name="member">The list, in the view-model.</param>
    /// <param name="rowHeight">Without the spacing.</param>
    /// <param name="buildRow">Fills a row that has its size, and gives it a <see cref="Bindings.Module{T}"/>.</param>
    /// <param name="spacing">Between rows, and between columns.</param>
    /// <param name="columns">More than one makes a grid.</param>
    public static ScrollView BoundList(
        this SceneObject parent, Place place, string member, float rowHeight, Action<SceneObject> buildRow,
        float spacing = 20, int columns = 1)
    {
        var scroll = parent.ScrollView(place);
        var size = new Vector2((scroll.Viewport.Width + spacing) / columns - spacing, rowHeight);
        scroll.Owner.Add(new ObservableListBinder
        {
            observableList = { member = member },
            viewPortRect = scroll.Viewport,
            contentSpacing = new Vector2(spacing),
            grouping = new Vector2(columns, 1),
            contentPrefab = new Template("Row", row => buildRow(row.Rect.Pin(Anchor.TopLeft, Vector2.Zero, size).Owner)),
        });
        return scroll;
    }

    /// <summary>A list for rows of several kinds; <see cref="AddRow{TItem}"/> gives it those.</summary>
    public static RecyclingList RecyclingList(
        this SceneObject parent, Place place, float spacing = 20, Axis axis = Axis.Vertical) =>
        parent.ScrollView(place, axis).Owner.Add(new RecyclingList { Spacing = spacing });

    /// <summary>The row for items of a class, which goes by their text form.</summary>
    public static RecyclingList AddRow<TItem>(this RecyclingList list, float length, Action<SceneObject> build) =>
        list.AddRow(typeof(TItem).ToString(), length, build);

    /// <summary>A kind of row, as broad as the list. <paramref name="stock"/> of them are made with the list.</summary>
    public static RecyclingList AddRow(
        this RecyclingList list, string name, float length, Action<SceneObject> build, int stock = 0)
    {
        var place = list.Scroll.Horizontal
            ? new Place(Anchor.BottomLeft, Anchor.TopLeft, Vector2.Zero, new Vector2(length, 0))
            : At.Row(0, length, margin: 0);
        list.AddTemplate(new Template(name, row => build(place.Apply(row))), stock);
        return list;
    }
}
