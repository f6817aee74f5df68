namespace Brightfall.Game.Views;

public static partial class Widgets
{
    /// <summary>
    /// A toggle without a face, which swells and gives like a button; the caller fills it and sets its mark.
    /// </summary>
    public static Toggle BareToggle(this SceneObject parent, string name, Place place, ToggleGroup? group = null)
    {
        var toggle = parent.Group(name, place).Add(new Toggle { Group = group });
        toggle.Owner.Add<ControlLook>();
        return toggle;
    }

    /// <summary>A quiet text that turns white, over a gold line, while it is the chosen one of its group.</summary>
    public static Toggle Tab(this SceneObject parent, string text, Place place, ToggleGroup? group = null)
    {
        var tab = parent.BareToggle(text, place, group);
        tab.Owner.Shine(Theme.RowRadius);
        var caption = tab.Owner.Caption(text, Theme.Body, Theme.QuietText);
        tab.Mark = tab.Owner.Shape(At.Bottom(0, 120, 8), Theme.GoldText, Box.Round).Named("Mark").Owner;
        tab.Changed += isOn => caption.Color = isOn ? Theme.Text : Theme.QuietText;
        return tab;
    }

    /// <summary>A bar that shows a value. With a <paramref name="handle"/> the player can set it.</summary>
    public static Slider Slider(this SceneObject parent, Place place, Brush? fill = null, bool handle = false)
    {
        var track = parent.Track(place).Named("Slider").Owner;
        var filled = track.Shape(At.Fill(), fill ?? Theme.Gold, Box.Round).Owner.Rect;
        var slider = new Slider { Fill = filled, Interactable = handle };
        if (handle)
        {
            slider.Handle = track.Group("Handle", At.Center(Theme.ControlHeight, Theme.ControlHeight)).Rect;
            slider.Handle.Owner.Shape(At.Fill(14), Color.White, Box.Round);

            // The handle is larger than the track, and all of it can be grabbed.
            slider.Handle.Owner.Shape(At.Fill(), Color.Clear).BlocksPointer = true;
        }

        return track.Add(slider);
    }

    public static UIProgressBar ProgressBar(this SceneObject parent, Place place, Brush? fill = null)
    {
        var track = parent.Track(place).Named("Progress bar").Owner;
        var foreground = track.Shape(At.Left(0, 0, track.Rect.Height), fill ?? Theme.Aqua, Box.Round).Named("FG").Owner.Rect;
        return track.Add(new UIProgressBar { foreground = foreground.MovePivot(Anchor.Left), maxWidth = track.Rect.Width });
    }

    /// <summary>
    /// A pill to type in, named after its hint. <paramref name="right"/> leaves room for a button at its end.
    /// </summary>
    public static TextField TextField(
        this SceneObject parent, string hint, Place place, string? icon = null, float right = 40)
    {
        var ground = parent.Shape(place, Theme.Night.WithAlpha(0.7f), Box.Round).Named(hint);
        (ground.Outline, ground.OutlineWidth) = (Theme.Outline, Theme.OutlineWidth);
        if (icon is not null)
        {
            ground.Owner.Icon(icon, At.Left(32, 52, 52), Theme.QuietText);
        }

        var window = ground.Owner.Group("Window", At.Fill(icon is null ? 40 : 104, 0, right, 0));
        window.Add<ClipMask>();
        var style = Theme.Body.Left() with { MinSize = 0, Markup = false };
        var label = window.Text("", At.Left(0, 0, window.Rect.Height), style);
        label.Owner.Rect.MovePivot(Anchor.Left);
        var caret = label.Owner.Shape(At.Left(0, 4, style.Size * 1.3f), Theme.GoldText, Box.Round).Named("Caret").Owner;
        caret.Rect.MovePivot(Anchor.Left);
        var placeholder = window.Text(hint, At.Fill(8, 0, 0, 0), Theme.Body.Left(), Theme.QuietText.WithAlpha(0.6f)).Owner;
        return ground.Owner.Add(new TextField { Label = label, Caret = caret, Placeholder = placeholder });
    }

    private static Box Track(this SceneObject parent, Place place) => parent.Shape(place, Theme.Outline, Box.Round);
}
