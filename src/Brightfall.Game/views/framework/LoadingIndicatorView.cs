/*
 * Builds the loading indicator and gives its parts to a UIActivity on the root. The backdrop and
 * the dimmer are made first, so that the icon, the progress and the tip lie over them.
 */
namespace Brightfall.Game.Views;

/// <summary>A spinning ring around a note, with the progress and a tip beneath.</summary>
internal static class LoadingIndicatorView
{
    public static void Build(SceneObject root)
    {
        var indicator = root.Add<UIActivity>();
        var canvas = Widgets.Canvas("Canvas", Depths.LoadingIndicator, root);
        indicator.backgroundImage = canvas.Sky();
        indicator.loadingCover = canvas.Dimmer();

        var icon = indicator.loadingIcon = canvas.Group("Icon", At.Center(260, 260, y: 60)).EaseIn();
        icon.Glow(At.Fill(-110), Theme.Violet.Bottom.WithAlpha(0.6f));
        var disc = icon.Shape(At.Fill(), Theme.Panel, Box.Round);
        (disc.Outline, disc.OutlineWidth) = (Theme.Outline, Theme.OutlineWidth);
        icon.Icon("spinner", At.Fill(14), Theme.GoldText).Owner.Spin(seconds: 1.1f);
        // Takes 1.1 seconds like the ring's turn, so both stay in step.
        icon.Icon("note", At.Fill(80)).Owner.Pulse(0.08f, seconds: 1.1f);

        indicator.progressValue = canvas.Text("", At.Center(400, 80, y: -150), Theme.Heading);
        indicator.tipText = canvas.Paragraph("", At.Center(860, 180, y: -290), Theme.QuietText);
        indicator.tipText.VerticalAlign = VerticalAlign.Top;
        // Comes last, when the parts are assigned, so the indicator starts out hidden.
        indicator.Hide();
    }
}
