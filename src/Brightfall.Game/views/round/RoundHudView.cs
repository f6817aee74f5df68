/*
 * Lays out the canvas over a running round and hands its parts to the objects that drive them.
 * Build makes the score, two song headers, two notices, the diamond counter and the auto-play
 * controls, and stores most of them in fields of gameplay and of its noteField, which must be set
 * by then. The animators rest in their end pose until they are replayed, and the notices start
 * hidden. The returned root is what the tutorial is built on.
 */
namespace Brightfall.Game.Views;

/// <summary>The score, the song's header and the notices over the field. None of it takes the pointer from the tiles.</summary>
internal static class RoundHudView
{
    /// <summary>
    /// TutorialView looks the group up by this name to hide both headers during the lesson, so
    /// Build must go on using it for the group that holds them.
    /// </summary>
    public const string HeadersName = "Headers";

    public static SceneObject Build(Gameplay gameplay)
    {
        var root = Widgets.Canvas("Hud", Depths.Hud);
        Score(gameplay, root);
        var headers = root.Group(HeadersName, At.Fill());
        gameplay.noteField.songInfoNew = Header(headers);
        gameplay.noteField.songInfo = PlainHeader(headers);
        gameplay.TrialCondition = Notice(root, top: 790, "Trial song: win stars to keep it", "icons/lock");
        gameplay.OfflineModeNotice = Notice(root, top: 890, "Playing offline", "icons/info");
        Diamonds(root);

        // Players never see these; the developer console switches auto-play.
        var developer = root.Group("Auto-play", At.TopLeft(Theme.Margin, 180, 200, Theme.ControlHeight)).Hidden();
        gameplay.autoToggle = developer.Add<Toggle>();
        gameplay.btnStopAutoPlay = developer.SecondaryButton("Stop", At.Fill(), gameplay.StopAutoPlay).Owner;
        return root;
    }

    private static void Score(Gameplay gameplay, SceneObject root)
    {
        var score = root.Group("Score", At.Top(140, 800, 170));
        var glow = score.Glow(At.Center(620, 620), Theme.Gold.Bottom);
        // OnCue applies the pose at 1 straight away, so the glow starts at alpha 0; a replay
        // flashes it to full and lets it fade over 0.9 seconds.
        gameplay.animscoreBonus = glow.Owner.OnCue(0.9f, t => glow.Alpha = 1 - t);

        var label = gameplay.lbScoreDisplay = score.Text("0", At.Fill(), Theme.Display with { Size = 132 });
        // A replay makes the number jump to 1.14 of its size and settle back, passing 1.07
        // halfway.
        gameplay.anmScoreDisplay = label.Owner.OnCue(0.16f, t => label.Owner.Scaled(float.Lerp(1.14f, 1, t)));
    }

    private static SongInfoNew Header(SceneObject root)
    {
        var card = root.Shape(At.Top(370, 860, 390), Theme.Panel.WithAlpha(0.8f), Theme.PanelRadius).Named("Song");
        (card.Outline, card.OutlineWidth) = (Theme.Outline, Theme.OutlineWidth);
        var header = card.Owner.EaseIn();
        return header.Add(new SongInfoNew
        {
            lb_songName = header.Text("", At.Row(top: 36, height: 90, margin: 36), Theme.Title with { MinSize = 42 }),
            lb_artist = header.Subtitle(top: 126),
            starToggles = Marks("star"),
            crownToggles = Marks("crown"),
            lb_score = header.Text("", At.Row(top: 306, height: 56), Theme.Body, Theme.GoldText),
        });

        // StarRow yields the lit marks, and the toggle goes on a mark's parent, so that hiding the
        // mark does not take the toggle with it. The toggles are disabled because they show a
        // result and take no input.
        Toggle[] Marks(string badge) =>
        [
            .. header.StarRow(At.Top(200, 300, 92), badge)
                .Select(lit => lit.Parent!.Add(new Toggle { Mark = lit, Enabled = false })),
        ];
    }

    /// <summary>The field fills in two headers that say the same, so this one stays out of sight.</summary>
    private static SongInfo PlainHeader(SceneObject root)
    {
        // The outer group is the hidden one, so switching on the inner Song group cannot bring
        // this header into view.
        var header = root.Group("Plain header", At.Top(370, 860, 300)).Hidden().Group("Song", At.Fill());
        var achievement = header.Group("Achievement", At.Top(200, 540, 90));
        for (int i = 0; i < 6; i++)
        {
            achievement.Badge(i < 3 ? "star" : "crown", At.Column(i, 6));
        }

        return header.Add(new SongInfo
        {
            lbTitle = header.Title(top: 0),
            lbScore = header.Subtitle(top: 110),
            premiumIcon = header.Badge("crown", At.Left(0, 64, 64)).Owner,
            normalIcon = header.Icon("note", At.Left(0, 64, 64)).Owner,
            achievement = achievement,
        });
    }

    private static SceneObject Notice(SceneObject root, float top, string text, string art)
    {
        var pill = root.Shape(At.Top(top, 860, 80), Theme.Night.WithAlpha(0.6f), Box.Round).Named("Notice").Owner;
        pill.Caption(text, Theme.Body, Theme.Rose.Top, art);
        return pill.Hidden();
    }

    /// <summary>The counter shows only while a bonus tile's diamond is on its way.</summary>
    private static void Diamonds(SceneObject root)
    {
        var amount = root.Pill("diamond", At.TopLeft(Theme.Margin, 180, 200, Theme.ControlHeight));
        var counter = amount.Owner.Parent!;
        // At rest the counter is fully transparent. A replay springs it up from half size within
        // 0.27 seconds (0.15 of 1.8) and fades it over the last 0.6.
        root.AddChild("Diamonds").Add(new DiamondEffectController
        {
            txtDiamond = amount,
            tagetTranform = counter,
            anmTop = counter.OnCue(1.8f, counter.PopAndFade(from: 0.5f, popShare: 0.15f)),
            listDiamondIMG = [.. Enumerable.Range(0, 3)
                .Select(_ => root.Badge("diamond", At.Center(110, 110)).Owner.Hidden().Require<Image>())],
        });
    }
}
