/*
 * Builds two loading screens. Build makes a canvas of its own with a LevelLoader, gives it the
 * bar, texts and buttons to work with, and returns it inactive; it reads the session's song at
 * once, so that has to be chosen first. BuildScreen only furnishes a root it is given and binds
 * the slider to the screen's Percent.
 */
namespace Brightfall.Game.Views;

/// <summary>What the player sees while a song loads, or fails to.</summary>
internal static class LoadingView
{
    public static LevelLoader Build(Gameplay gameplay)
    {
        var root = Widgets.Canvas("Loading", Depths.Screens - 1);
        var loader = root.Add(new LevelLoader { gameplay = gameplay });
        // The sky catches the pointer, so taps beside the buttons don't reach what lies behind.
        root.Sky().BlocksPointer = true;

        SongDataModel song = GameManager.Instance.SessionData.song;
        root.Glow(At.Top(280, 860, 860), Theme.Violet.Bottom.WithAlpha(0.5f)).Owner.Pulse();
        root.SongCover(song, At.Top(490, 440, 440));
        root.Title(top: 990, song.name);
        root.Subtitle(top: 1090, song.author);

        loader.progressBar = root.Slider(At.Top(1310, 720, 28), Theme.Gold);
        // Tints the first box found below the slider and fails if there is none, so it depends on
        // the order in which Slider builds its parts.
        loader.progressBar.Owner.GetInChildren<Box>()!.Fill = Theme.Dim;
        loader.progressText = loader.progressBar.Owner.Text("0%", At.Center(240, 60, y: -66), Theme.Heading, Theme.GoldText);
        // Room for what a full disk says after the failure, path and all.
        loader.messageText = root.Paragraph("Loading", At.Row(top: 1160, height: 170, margin: 90));

        loader.retryButton = root.PrimaryButton("Retry", At.Top(1370, 620, Theme.ButtonHeight), loader.OnClickBTNRetry).Owner;
        loader.backButton = root.SecondaryButton("Map", At.Top(1534, 620, Theme.ButtonHeight), loader.OnClickBTNHome).Owner;
        root.SetActive(false);
        return loader;
    }

    /// <summary>The screen manager's loading screen.</summary>
    public static void BuildScreen(SceneObject root, UIGamePlayLoading screen)
    {
        root.Sky();
        root.Picture("logo", At.Top(490, 440, 440)).Owner.Bob(distance: 14, seconds: 2.2f);
        root.Title(top: 990, "Loading");
        root.Slider(At.Top(1150, 720, 28), Theme.Gold).BindValue(nameof(screen.Percent));
    }
}
