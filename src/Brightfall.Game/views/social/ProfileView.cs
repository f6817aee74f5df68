/*
 * Lays out the profile card and binds its texts to the dialog's members by name, so later changes
 * reach the screen through the bindings. Only the avatar is handed back to the dialog, and the
 * level's bar and percentage share one binding.
 */
namespace Brightfall.Game.Views;

/// <summary>The profile dialog: picture and name over the level's bar and three totals.</summary>
internal static class ProfileView
{
    public static void Build(SceneObject root, UIUserProfile dialog)
    {
        var card = root.DialogCard(920, 1000, onClose: dialog.OnCloseButtonClicked);
        card.Glow(At.Top(-240, 480, 480), Theme.Violet.Bottom.WithAlpha(0.7f));
        // The avatar and the glow share a centre on the card's top edge: -132 + 264 / 2 = 0, and
        // -240 + 480 / 2 = 0.
        dialog.AvatarImg = card.Avatar(At.Top(-132, 264, 264));
        card.Text("", At.Row(top: 160, height: 100, margin: 60), Theme.Title.Literal())
            .BindText(nameof(dialog.UserNameValue));

        var level = card.Group("Level", At.Row(top: 300, height: 120, margin: 60));
        level.Badge("exp", At.Left(0, 110, 110));
        level.Text("", At.Row(0, 64, left: 136, right: 200), Theme.Heading.Left())
            .BindText(nameof(dialog.LevelValue), "Level {0}");
        var share = level.Text("", At.TopRight(0, 0, 200, 64), Theme.Body.Right(), Theme.QuietText);
        var bar = level.Slider(At.Row(top: 78, height: 28, left: 136, right: 0), Theme.Aqua);
        level.Bind<float>(nameof(dialog.PercentValue), percent =>
        {
            // Clamp passes NaN through, so it is caught first.
            bar.Value = float.IsNaN(percent) ? 0 : Math.Clamp(percent, 0, 1);
            // Reads the clamped value and cuts off the fraction: 0.999 gives 99%, so 100% appears
            // only for a full bar, and 1.2 gives 100% too.
            share.Text = FormattableString.Invariant($"{(int)(bar.Value * 100)}%");
        });

        var totals = card.Group("Totals", At.Row(top: 480, height: 250, margin: 60));
        totals.FigureTile(0, "badges/crown", "Crowns").BindText(nameof(dialog.CrownValue));
        totals.FigureTile(1, "badges/star", "Stars").BindText(nameof(dialog.StarValue));
        totals.FigureTile(2, "icons/trophy", "Friend rank").BindText(nameof(dialog.RankValue));

        var foot = At.BottomRow(70, Theme.ButtonHeight, margin: 60);
        card.SecondaryButton("Upload a song", foot, dialog.OnUploadContentButtonClicked, "icons/share");
    }
}
