/*
 * Builds the level-up dialog and leaves its texts to bindings on the dialog's property names.
 * Build lays out the medal, the prizes and the song list, and hands the dialog a parent and a
 * template for song rows and an object for the particles. Each time the binding on CurrentLevel
 * fires, FitSongs sizes the card by the rows that stand under that parent.
 */
namespace Brightfall.Game.Views;

/// <summary>The level-up dialog, which grows by a list when the level brings songs.</summary>
internal static class LevelUpView
{
    private const float Height = 900;
    private const float SongHeight = 170;
    private const float Spacing = 20;
    private const float HeadingHeight = 100;

    public static void Build(SceneObject root, UILevelUpPopup dialog)
    {
        var card = root.DialogCard(920, Height);
        var medal = card.Group("Medal", At.Top(-140, 280, 280));
        medal.Picture("effects/rays", At.Fill(-190), Theme.Gold.Top.WithAlpha(0.7f)).Owner.Spin(18);
        var disc = medal.Shape(At.Fill(), Theme.Gold, Box.Round);
        (disc.Outline, disc.OutlineWidth) = (Color.White, 8);
        medal.Text("", At.Fill(30), Theme.Display, Theme.TextOnGold).BindText(nameof(dialog.CurrentLevel));

        card.Title(top: 175, "Level up!");
        card.Subtitle(top: 275).BindText(nameof(dialog.CurrentLevel), "You have reached level {0}");
        var prizes = card.Group("Prizes", At.Row(top: 380, height: 260, margin: 80));
        Prize(prizes, 0, "coin", Theme.GoldText).BindText(nameof(dialog.CoinBonus), "+{0}");
        Prize(prizes, 1, "diamonds", Theme.AquaText).BindText(nameof(dialog.DiamondBonus), "+{0}");

        // The insets of 660 above and 240 below use up the plain height of 900, so whatever
        // FitSongs adds to the card goes to this group.
        var songs = card.Group("Songs", At.Fill(80, 660, 80, 240));
        songs.Text("New songs to play", At.Row(top: 20, height: 56), Theme.Body, Theme.QuietText);
        dialog.contentParent = songs.ScrollStack(At.Fill(0, HeadingHeight, 0, 0), Spacing).Content.Owner;
        dialog.SongItemPrefab = new Template("Song", SongRow);
        // The level serves only as a signal. The rows are counted when it fires, so they must
        // already be there; later ones wait for the next signal.
        root.Bind<int>(nameof(dialog.CurrentLevel), _ => FitSongs(card, songs, dialog.contentParent.Children.Count));

        card.PrimaryButton("Continue", At.BottomRow(70, Theme.ButtonHeight, margin: 80), dialog.OnClickCloseLevelUpPopup);
        dialog.particleObject = medal.Confetti(At.Fill());
    }

    private static Label Prize(SceneObject prizes, int column, string badge, Color color)
    {
        var tile = prizes.Row(At.Column(column, 2, gap: 30), raised: true);
        tile.Badge(badge, At.Top(24, 130, 130));
        return tile.Text("", At.BottomRow(22, 76), Theme.Title with { Size = 60 }, color);
    }

    // Half of a third row shows that the list goes on.
    private static void FitSongs(SceneObject card, SceneObject songs, int count)
    {
        songs.SetActive(count > 0);
        // No songs give 900, one gives 900 + 100 + 190 = 1190, and three or more stop at 900 + 100
        // + 475 = 1475, beyond which the list scrolls.
        card.Rect.Height = Height + (count > 0 ? HeadingHeight + MathF.Min(count, 2.5f) * (SongHeight + Spacing) : 0);
    }

    private static void SongRow(SceneObject row)
    {
        At.Center(760, SongHeight).Apply(row).Row(At.Fill(), raised: true);
        row.PlayableSong(module => module.OnClickPlayButtonAtLevelUpPopup);
    }
}
