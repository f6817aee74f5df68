using Velbrook.Wrax;

namespace Brightfall.Game.Views;

/// <summary>What the player sees while the game starts, or fails to.</summary>
internal static class SplashView
{
    public static UISplashScene Build()
    {
        var root = Widgets.Canvas("Splash", Depths.Hud);
        var splash = root.Add<UISplashScene>();
        root.Sky();

        root.Picture("logo", At.Top(300, 520, 520)).Owner.Bob(distance: 14, seconds: 2.2f);
        root.Text("Brightfall", At.Row(top: 830, height: 170), Theme.Display);
        root.Text("Every tap plays the tune", At.Row(top: 1000, height: 60), Theme.Body, Theme.QuietText);

        var progress = root.Group("Progress", At.Top(1110, 200, 200));
        splash.LoadingBg = progress.Icon("spinner", At.Fill(), Theme.Gold.Top).Owner;
        splash.LoadingBg.LocalScale = new Vector3(-1, 1, 1);
        splash.PercentText = progress.Text("0%", At.Fill(), Theme.Heading);

        // A failure keeps the percentage where start-up stopped, with the message and the retry beneath it; the spinner
        // then stands still, since nothing is loading any more.
        splash.MessageText = root.Paragraph("", At.Row(top: 1340, height: 210, margin: 90));
        splash.RetryButton = root.PrimaryButton("Retry", At.Top(1590, 560, Theme.ButtonHeight), splash.OnRetryButtonClicked);
        splash.RetryButton.Owner.WhenShown(() => splash.animBGLoading = false);
        splash.RetryButton.Owner.SetActive(false);
        return splash;
    }
}
