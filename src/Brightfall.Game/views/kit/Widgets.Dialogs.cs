namespace Brightfall.Game.Views;

public static partial class Widgets
{
    /// <summary>
    /// The frame of a dialog: a card that eases in, with a title and a cross if asked. The manager dims the scene.
    /// </summary>
    public static SceneObject DialogCard(
        this SceneObject root, float width, float height, string? title = null, Action? onClose = null)
    {
        var card = root.Panel(width, height).EaseIn();
        if (title is not null)
        {
            card.Text(title, At.Row(top: 56, height: 100, margin: onClose is null ? 60 : 130), Theme.Title).Named("Title");
        }

        if (onClose is not null)
        {
            card.CloseButton(onClose);
        }

        return card;
    }

    /// <summary>A glyph on a bright disc that sits on a card's upper edge.</summary>
    public static SceneObject Emblem(this SceneObject card, string icon, Brush fill, float size = 200)
    {
        var disc = card.Shape(At.Top(-size / 2, size, size), fill, Box.Round).Named("Emblem");
        (disc.Outline, disc.OutlineWidth) = (Color.White, 7);
        disc.Owner.Icon(icon, At.Fill(size * 0.22f), Theme.Panel);
        return disc.Owner;
    }

    /// <summary>Darkens everything beneath, and fades in each time it is shown.</summary>
    public static SceneObject FadingDimmer(this SceneObject parent) =>
        parent.Dimmer().Owner.Add(new PopIn { From = 1, Seconds = 0.6f }).Owner;

    /// <summary>Keeps the pointer from what lies beneath, unseen.</summary>
    public static SceneObject Blocker(this SceneObject parent, string name)
    {
        var box = parent.Shape(At.Fill(), Color.Clear).Named(name);
        box.BlocksPointer = true;
        return box.Owner;
    }

    /// <summary>A scene's own message box, hidden until it has something to say. Add it last, so that it is on top.</summary>
    public static PopupPanel MessageBox(this SceneObject parent)
    {
        var root = parent.Group(nameof(PopupPanel), At.Fill());
        root.SetActive(false);
        var panel = root.Add<PopupPanel>();
        root.FadingDimmer();
        var card = root.DialogCard(920, 640);
        card.Emblem("info", Theme.Aqua);
        panel.lb_content = card.Text("", At.Fill(70, 130, 70, 230), Theme.Heading with { Wrap = true });
        var buttons = card.Group("Buttons", At.BottomRow(70, Theme.ButtonHeight, margin: 80));
        panel.goNo = buttons.SecondaryButton("No", At.Column(0, 2, gap: 30), panel.OnNo).Owner;
        panel.goYes = buttons.PrimaryButton("Yes", At.Column(1, 2, gap: 30), panel.OnYes).Owner;
        panel.goOK = buttons.PrimaryButton("OK", At.Fill(), panel.OnClose).Owner;
        return panel;
    }
}
