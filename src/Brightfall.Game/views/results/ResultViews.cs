/*
 * Builds the result screen and the result dialog from one set of helpers for the song, the awards,
 * the score and the gains. The helpers bind by member name, taken from UIResultScreen, and the
 * names are looked up on whichever view is being built. Register ties each view class to its
 * builder. Handlers differ between the two, so they are passed in as arguments.
 */
namespace Brightfall.Game.Views;

/// <summary>The result screen and the result dialog, which bind the same parts to members of the same names.</summary>
internal static class ResultViews
{
    /// <summary>
    /// The crowns begin after this many, since StarValue counts stars and crowns in one number.
    /// </summary>
    private const int StarsInRound = 3;

    /// <summary>
    /// Since nameof yields only a string, the compiler does not notice when a member that the
    /// helpers use is renamed in UIResultPopup alone.
    /// </summary>
    public static void Register()
    {
        ManagedViews.AddScreen<UIResultScreen>(BuildScreen);
        ManagedViews.AddDialog<UIResultPopup>(BuildDialog);
    }

    private static void BuildScreen(SceneObject root, UIResultScreen screen)
    {
        root.Sky(stage: 1);
        root.Shape(At.Fill(), Theme.Night.WithAlpha(0.35f));
        screen.ParticleContinuing = root.Sparkles(At.Top(255, 10, 10), speed: 220);
        Song(root, coverTop: 120, coverSize: 280);
        CornerButtons(root, Theme.Margin, screen.OnFavouriteToggleChanged, screen.OnReportButtonClicked);

        // Stars and crowns stand at the same height, and IsShowCrown chooses the group, so full
        // stars do not show behind the crowns.
        var stars = root.Group("Stars", At.Fill()).HiddenIf(nameof(screen.IsShowCrown));
        var crowns = root.Group("Crowns", At.Fill()).ShownIf(nameof(screen.IsShowCrown));
        Awards(stars, top: 640, "star", before: 0);
        Awards(crowns, top: 640, "crown", before: StarsInRound);
        screen.ParticleDuration = root.Confetti(At.Top(680, 100, 100));
        screen.Duration = 2.5f;
        Score(root, top: 865);

        Gains(root.Group("Gains", At.Row(top: 1070, height: 250, margin: 80)), raised: false);
        // The button has a group of its own, which the screen receives along with the button and
        // can treat as one piece.
        screen.DoubleCoinGroup = root.Group("Offer", At.Row(top: 1360, height: Theme.ButtonHeight, margin: 80));
        screen.btnDoubleCoin = DoubleButton(screen.DoubleCoinGroup, At.Fill(), screen.OnClickDoubleCoin);
        // Replaces the fixed "×2" from DoubleButton with the rate of the screen. The dialog keeps
        // the fixed text.
        screen.btnDoubleCoin.Caption().BindText(nameof(screen.CoinNormalRate), "Watch a video: coins ×{0}");

        root.PrimaryButton(
            "Song list", At.BottomRow(242, Theme.ButtonHeight, margin: 80), screen.OnClickMainMenu, "icons/list");
        root.SecondaryButton(
            "Play again", At.BottomRow(80, Theme.ButtonHeight, margin: 80), screen.OnClickReplayButton, "icons/replay");
    }

    private static void BuildDialog(SceneObject root, UIResultPopup dialog)
    {
        var card = root.Panel(width: 920, height: 1460, y: -50).EaseIn();
        // With a top of -130 and a size of 264, about half the cover stands out above the card.
        Song(card, coverTop: -130, coverSize: 264);
        CornerButtons(card, inset: 28, dialog.OnFavouriteToggleChanged, dialog.OnReportButtonClicked);
        // There is no row of crowns here, so a count above three looks the same as three.
        Awards(card, top: 360, "star", before: 0);
        Score(card, top: 590);
        Gains(card.Group("Gains", At.Row(top: 790, height: 250, margin: 60)), raised: true);
        dialog.btnDoubleCoin =
            DoubleButton(card, At.Row(top: 1090, Theme.ButtonHeight, margin: 60), dialog.OnClickDoubleCoin);

        var ways = card.Group("Ways on", At.BottomRow(70, Theme.ButtonHeight, margin: 60));
        ways.SecondaryButton("Song list", At.Column(0, 2, gap: 28), dialog.OnBackMainMenuButtonClick);
        ways.PrimaryButton("Play again", At.Column(1, 2, gap: 28), dialog.OnReplayButtonClick);
    }

    private static void Song(SceneObject parent, float coverTop, float coverSize)
    {
        var cover = parent.Cover(At.Top(coverTop, coverSize, coverSize), disc: true);
        // The title follows the cover: 120 + 280 + 24 = 424 on the screen, and -130 + 264 + 24 =
        // 158 in the dialog.
        float top = coverTop + coverSize + 24;
        parent.Title(top).BindText(nameof(UIResultScreen.SongNameValue));
        var author = parent.Subtitle(top + 98);
        // The name is only the signal; its value is ignored, and the cover and author come from
        // the session's song. That song must therefore be in place before SongNameValue changes.
        parent.Bind<string>(nameof(UIResultScreen.SongNameValue), _ =>
        {
            var song = GameManager.Instance.SessionData.song;
            (cover.Sprite, author.Text) = (Widgets.CoverOf(song), song.author);
        });
    }

    private static void CornerButtons(SceneObject parent, float inset, Action<bool> onFavourite, Action onReport)
    {
        const float Size = Theme.ControlHeight;
        var heart = parent.HeartToggle("Favourite", At.TopLeft(inset, inset, Size, Size));
        // Shared by the two handlers below. Setting IsOn from the binding raises Changed as a tap
        // does, and the flag keeps that from calling onFavourite. It works only because Changed
        // runs within the assignment, before the flag is cleared.
        bool isFollowing = false;
        parent.Bind<bool>(nameof(UIResultScreen.IsFavouriteValue), isFavourite =>
        {
            isFollowing = true;
            heart.IsOn = isFavourite;
            isFollowing = false;
        });
        heart.Changed += isOn =>
        {
            // Showing the stored state is no choice of the player's.
            if (!isFollowing)
            {
                onFavourite(isOn);
            }
        };
        parent.ReportButton(At.TopRight(inset, inset, Size, Size), onReport);
    }

    /// <summary>Lights one shape for each award beyond the first <paramref name="before"/>.</summary>
    private static void Awards(SceneObject parent, float top, string badge, int before)
    {
        // For the crowns, with before at 3, a count of 5 lights the places 0 and 1, since 3 + 2 is
        // not below 5. With before at 0 the same count lights the whole row of stars.
        SceneObject[] lit = parent.StarRow(top, badge);
        parent.Bind<int>(nameof(UIResultScreen.StarValue), count =>
        {
            foreach (var (index, award) in lit.Index())
            {
                award.SetActive(before + index < count);
            }
        });
    }

    private static void Score(SceneObject parent, float top) =>
        parent.Text("0", At.Row(top, height: 170), Theme.Display).BindText(nameof(UIResultScreen.ScoreValue));

    /// <summary>
    /// Raised is passed on to the tiles, and is set only in the dialog, where they lie on a card.
    /// </summary>
    private static void Gains(SceneObject row, bool raised)
    {
        row.FigureTile(0, "icons/trophy", "Best", raised).BindText(nameof(UIResultScreen.BestScoreValue));
        row.FigureTile(1, "badges/coin", "Coins", raised).BindText(nameof(UIResultScreen.CoinPlusValue), "+{0}");
        row.FigureTile(2, "badges/exp", "Experience", raised).BindText(nameof(UIResultScreen.ExpPlusValue), "+{0}");
    }

    /// <summary>
    /// Returns the button, so that the caller can keep it and bind another caption to it.
    /// </summary>
    private static Button DoubleButton(SceneObject parent, Place place, Action onClick) => parent
        .FilledButton("Watch a video: coins ×2", place, onClick, Theme.Aqua, Theme.Panel, "icons/video")
        .Named("Double coins");
}
