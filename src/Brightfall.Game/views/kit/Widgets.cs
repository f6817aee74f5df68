namespace Brightfall.Game.Views;

/// <summary>The kit that every view is made from. Each widget adds a child to the object that it is called on.</summary>
public static partial class Widgets
{
    /// <summary>The root of a view: a 1080×1920 layout over the whole screen.</summary>
    public static SceneObject Canvas(string name, int depth, SceneObject? parent = null, bool modal = false)
    {
        var root = new SceneObject(name, parent);
        root.Add(new UiCanvas { Depth = depth, IsModal = modal }).Fit();
        return root;
    }

    /// <summary>An invisible rectangle to put things in.</summary>
    public static SceneObject Group(this SceneObject parent, string name, Place place) => place.Apply(parent.AddChild(name));

    /// <summary>Renames a widget's object, for those who look it up by name.</summary>
    public static T Named<T>(this T widget, string name)
        where T : Component
    {
        widget.Owner.Name = name;
        return widget;
    }

    public static Box Shape(this SceneObject parent, Place place, Brush fill, float radius = 0) =>
        parent.Group("Shape", place).Add(new Box { Fill = fill, Radius = radius });

    /// <summary>The card of a dialog or a panel, in the middle of its parent.</summary>
    public static SceneObject Panel(this SceneObject parent, float width, float height, float y = 0) =>
        parent.Panel(At.Center(width, height, y: y));

    public static SceneObject Panel(this SceneObject parent, Place place)
    {
        var box = parent.Shape(place, Theme.Panel, Theme.PanelRadius).Named("Panel");
        (box.Outline, box.OutlineWidth, box.BlocksPointer) = (Theme.Outline, Theme.OutlineWidth, true);
        return box.Owner;
    }

    /// <summary>The ground of one entry of a list. Inside a panel it is <paramref name="raised"/>.</summary>
    public static SceneObject Row(this SceneObject parent, Place place, bool raised = false) =>
        parent.Shape(place, raised ? Theme.Raised.WithAlpha(0.6f) : Theme.Panel, Theme.RowRadius).Named("Row").Owner;

    /// <summary>Darkens everything beneath and keeps the pointer from it.</summary>
    public static Box Dimmer(this SceneObject parent)
    {
        var box = parent.Shape(At.Fill(), Theme.Dim).Named("Dimmer");
        box.BlocksPointer = true;
        return box;
    }

    /// <summary>A badge with an amount beside it, such as a balance. Returns the amount's label.</summary>
    public static Label Pill(this SceneObject parent, string badge, Place place)
    {
        var box = parent.Shape(place, Theme.Night.WithAlpha(0.7f), Box.Round).Named($"{badge} pill");
        (box.Outline, box.OutlineWidth) = (Theme.Outline, Theme.OutlineWidth);
        var pill = box.Owner;
        pill.Badge(badge, At.Left(18, 64, 64));
        return pill.Text("0", At.Fill(90, 0, 30, 0), Theme.Body.Right());
    }

    /// <summary>A rose dot on the upper right corner, for something that waits to be seen.</summary>
    public static SceneObject Notice(this SceneObject parent, float inset = 0, float size = 30) =>
        parent.Shape(At.TopRight(inset, inset, size, size), Theme.Rose, Box.Round).Named("Notice").Owner;
}
