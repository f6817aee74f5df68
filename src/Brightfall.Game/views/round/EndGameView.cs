/*
 * Builds the result card of a finished round and wires it to an EndGamePanel and the scene
 * controller. Build lays out the card from top to bottom, hands the labels, toggles and menus to
 * the panel, and returns the panel with its root inactive. What depends on the outcome, such as
 * the gains and the choice between stars and crowns, is read in WhenShown callbacks, when the card
 * appears. The song and the size of the video reward are read during Build, so the session's song
 * has to be set before it is called.
 */
using static System.FormattableString;

namespace Brightfall.Game.Views;

/// <summary>The card that closes a round: its song, stars or crowns, score and gains, and the ways on.</summary>
internal static class EndGameView
{
    public static EndGamePanel Build(SceneObject parent, MainGameSceneController controller)
    {
        var root = parent.Group("Result", At.Fill());
        var panel = root.Add<EndGamePanel>();
        root.Sky();
        root.Dimmer().Alpha = 0.7f;
        root.DiamondBalance(At.TopRight(Theme.Margin, Theme.Margin, 250, Theme.ControlHeight));

        var card = root.Panel(width: 920, height: 1440, y: -50).EaseIn();
        card.SongCover(GameManager.Instance.SessionData.song, At.Top(-130, 264, 264));
        CornerButtons(card, panel);
        panel.lb_songName = card.Title(top: 160);
        panel.lb_artist = card.Subtitle(top: 258);
        panel.lb_uploader = card.Text("", At.Row(top: 312, height: 46, margin: 60), Theme.Caption, Theme.QuietText);

        panel.starToggles = Awards(card, "star", () => panel.isShowStar, panel.PlayStarSound);
        // The crowns ignore the index they are given and share one sound, while the stars pass
        // theirs on to the panel.
        panel.crownToggles = Awards(card, "crown", () => !panel.isShowStar, _ => AudioEffectManager.Instance.PlayDingStar());
        panel.lb_score = card.Text("0", At.Row(top: 650, height: 170), Theme.Display);
        Gains(card.Group("Gains", At.Row(top: 826, height: 64, margin: 80)));

        // Both menus are built on the same place and handed to the panel. Neither is switched off
        // here, so which one the player sees is decided outside this builder.
        var menu = At.Row(top: 940, height: 296, margin: 80);
        panel.oldReplayMenu = StackedMenu(card.Group("Stacked menu", menu), panel, ToMap);
        panel.newReplayMenu = RoundMenu(card.Group("Round menu", menu), panel, ToMap);
        string offer = Invariant($"Watch a video: +{GameManager.Instance.GameConfigs.RewardFreeDiamond}");
        card.TextButton(offer, At.Top(1296, 640, Theme.ControlHeight), panel.FreeDiamondClick, Theme.AquaText, "badges/diamond")
            .Named("Free diamonds");

        // A tap that was meant to hurry the continue offer must not leave the result unseen.
        var controls = card.GetOrAdd<OpacityGroup>();
        controls.Interactable = false;
        // The half second counts from the moment the card is shown, not from the build, since the
        // card may wait inactive for a whole round.
        card.WhenShown(() => panel.CallAfter(0.5f, () => controls.Interactable = true));

        root.SetActive(false);
        return panel;

        // Both menus use this one handler, so the controller's home handling runs before the panel
        // goes back to the map, whichever button was pressed.
        void ToMap()
        {
            controller.OnHomeButtonClicked();
            panel.BackToMapScene();
        }
    }

    private static void ShowDetails()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        Ulvar.Instance.ShowScreen<UIResultScreen>();
    }

    private static SceneObject StackedMenu(SceneObject menu, EndGamePanel panel, Action toMap)
    {
        menu.PrimaryButton("Play again", At.Row(0, Theme.ButtonHeight, margin: 0), panel.Replay);
        var pair = menu.Group("Pair", At.BottomRow(0, Theme.ButtonHeight, margin: 0));
        pair.SecondaryButton("Map", At.Column(0, 2, gap: 28), toMap);
        pair.SecondaryButton("Details", At.Column(1, 2, gap: 28), ShowDetails);
        return menu;
    }

    /// <summary>
    /// Takes the same three actions as the stacked menu, but draws them as discs with captions
    /// beneath.
    /// </summary>
    private static SceneObject RoundMenu(SceneObject menu, EndGamePanel panel, Action toMap)
    {
        Disc("Map", "map", x: -280, size: 160, Theme.Raised, Theme.Text, toMap);
        Disc("Play again", "replay", x: 0, size: 224, Theme.Gold, Theme.TextOnGold, panel.Replay);
        Disc("Details", "list", x: 280, size: 160, Theme.Raised, Theme.Text, ShowDetails);
        return menu;

        // A disc stands 68 above the bottom of the menu and its caption is 50 high, which leaves
        // 18 between them. The largest disc, 224, reaches 292 and so just fits the menu's height
        // of 296. The icon is inset by a quarter of the size on each side: 56 for that disc,
        // leaving 112 for the drawing.
        void Disc(string text, string icon, float x, float size, Brush fill, Color ink, Action onClick)
        {
            var button = menu.FilledButton("", At.Bottom(68, size, size, x), onClick, fill, ink).Named(text);
            button.Owner.Icon(icon, At.Fill(size / 4), ink);
            menu.Text(text, At.Bottom(0, 260, 50, x), Theme.Caption, Theme.QuietText);
        }
    }

    private static void CornerButtons(SceneObject card, EndGamePanel panel)
    {
        const float Size = Theme.ControlHeight;
        card.HeartToggle("Like", At.TopLeft(28, 28, Size, Size)).Changed += panel.TrackingFavorite;
        card.ReportButton(At.TopRight(28, 28, Size, Size), panel.OnReportButtonClicked);
    }

    /// <summary>Three empty shapes that wait from the start, each under a toggle that the panel reveals in its turn.</summary>
    private static List<Toggle> Awards(SceneObject card, string badge, Func<bool> applies, Action<int> onLit)
    {
        SceneObject[] lit = card.StarRow(top: 410, badge);
        // A lit mark lies two levels below the row, inside the place of its own star or crown. The
        // row is found by climbing from the first mark, so StarRow must return at least one and
        // keep this nesting.
        var row = lit[0].Parent!.Parent!;
        // Stars and crowns are built on the same spot. The question is asked again at each showing
        // of the card, and the two callers pass opposite answers, so one row appears.
        card.WhenShown(() => row.SetActive(applies()));
        return [.. lit.Select((mark, index) =>
        {
            // A toggle is put between the empty shape and its lit mark, and the mark is then moved
            // below it. The toggle takes no taps; it is there for the panel to switch. The mark's
            // own appearance triggers the sound, with the index counted from 0.
            var toggle = mark.Parent!.Group("Reveal", At.Fill()).Add(new Toggle { Interactable = false, Mark = mark });
            mark.SetParent(toggle.Owner);
            mark.WhenShown(() => onLit(index));
            return toggle;
        })];
    }

    private static void Gains(SceneObject row)
    {
        var best = row.Group("Best", At.Column(0, 3)).Caption("", Theme.Body, Theme.QuietText, "icons/trophy");
        var coins = row.Group("Coins", At.Column(1, 3)).Caption("", Theme.Body, Theme.QuietText, "badges/coin");
        var experience = row.Group("Experience", At.Column(2, 3)).Caption("", Theme.Body, Theme.QuietText, "badges/exp");
        // The captions start empty and are filled when the row is shown, because the result
        // belongs to the round just played. A gain of 12 coins reads "+12", and invariant
        // formatting keeps that the same under any culture.
        row.WhenShown(() =>
        {
            ResultDataModel result = GameManager.Instance.SessionData.result;
            best.Text = Invariant($"{result.BestScore}");
            coins.Text = Invariant($"+{result.CoinPlus}");
            experience.Text = Invariant($"+{result.ExpPlus}");
        });
    }
}
