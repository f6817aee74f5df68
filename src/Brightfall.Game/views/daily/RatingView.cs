/*
 * Builds the rating dialog: a row of five stars over one button. A tap hands the star's number to
 * the dialog, and the binding on the dialog's Star then lights the stars and words the button.
 */
namespace Brightfall.Game.Views;

/// <summary>The rating dialog. Its button names the place that it leads to, and none when the settings have none.</summary>
internal static class RatingView
{
    private const int StarCount = 5;

    public static void Build(SceneObject root, UIRatingPopup dialog)
    {
        var card = root.DialogCard(920, 800, onClose: dialog.OnClickCloseBtn);
        dialog.particleEffect = card.Picture("effects/rays", At.Top(-220, 440, 440), Theme.Rose.Top.WithAlpha(0.5f))
            .Owner.Spin(24);
        card.Emblem("heart", Theme.Rose);
        card.Title(top: 140, "Enjoying Brightfall?");
        card.Subtitle(top: 245, "Tap a star to tell us");

        var row = card.Group("Stars", At.Row(top: 360, height: 150, margin: 70));
        // A foreach gives each lambda its own number. With a plain for loop they would share one
        // variable, and every star would report 6.
        foreach (int number in Enumerable.Range(1, StarCount))
        {
            var place = At.Column(number - 1, StarCount, gap: 10);
            var star = row.BareButton($"Star {number}", place, () => dialog.OnClickButtonSetStar(number)).Owner;
            star.Badge("star_empty", At.Fill());
            var lit = star.Badge("star", At.Fill()).Owner.Add<PopIn>().Owner;
            // A choice of 3 lights stars 1 to 3, and 0 lights none.
            star.Bind<int>(nameof(dialog.Star), chosen => lit.SetActive(chosen >= number));
        }

        var caption = card.PrimaryButton("Rate", At.BottomRow(70, Theme.ButtonHeight, margin: 80), dialog.OnClickRateUsBtn)
            .Caption();
        // Address and IsPleased are read only when Star is announced, so they must be up to date
        // by then.
        root.Bind<int>(nameof(dialog.Star), _ =>
            caption.Text = string.IsNullOrEmpty(dialog.Address) ? "Done" : dialog.IsPleased ? "Rate us" : "Send feedback");
    }
}
