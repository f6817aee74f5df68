namespace Brightfall.Game.Tests;

public sealed class BootTests
{
    private static readonly PlayerSetup Newcomer = new() { Tutorial = TutorialPhase.NotStart_Phase1, EmptyScenes = true };

    [Fact]
    public void AFreshStartReachesTheFirstRoundAndASecondTheMapWithoutASocket()
    {
        using var game = GameRig.Start();
        game.IsNetworkUp = false;
        game.FinishBooting();

        var hub = GameManager.Instance;
        Assert.Equal(SceneName.MAIN_GAME, Scene.CurrentName);
        Assert.Equal(hub.GameConfigs.idsongfirst, hub.SessionData.song.ID);
        Assert.Equal((640, 1136), (Screen.Width, Screen.Height));
        Assert.All<System.Collections.IEnumerable?>(
            [hub.Config_Level_Reward, hub.DailyPopup, hub.DailyReward, hub.ChartRanking?.data, hub.SongTab?.tabs],
            table => Assert.NotEmpty(table!));

        FirstRun.Phase = TutorialPhase.TapPerfect_Phase1;
        game.Restart();
        game.FinishBooting();

        Assert.Equal(SceneName.MAP, Scene.CurrentName);
        Assert.Equal(TutorialPhase.AfterFirstSong_Phase2, FirstRun.Phase);
        Assert.False(game.UsedRealHttp);
        Assert.Equal(
            ["FN_After_Splash_Screen", "FN_Loading_Start", "FN_Loading_End", "FN_Game_Start"],
            game.EventNames("FN_").Where(
                name => name.Contains("Splash") || name.Contains("Loading") || name.Contains("Game_")));
    }

    [Theory]
    [InlineData(1440, 3040, 1351)]
    [InlineData(720, 1280, 1136)]
    [InlineData(600, 1024, null)]
    public void OnlyAWideScreenIsReduced(int width, int height, int? reducedHeight) =>
        Assert.Equal(reducedHeight, GameInitializer.ReducedResolution(width, height)?.Height);

    [Fact]
    public void AnUnknownFirstSongGivesWayToTheTablesEntry()
    {
        using var game = GameRig.StartReturning(
            Newcomer with { Config = config => (config.idsongfirst, config.tutSongIndex) = (-5, 1) });

        Assert.Same(GameManager.Instance.SongData.songList[1], GameManager.Instance.SessionData.song);
    }

    [Fact]
    public void NoSongForTheFirstRoundEndsInTheRetry()
    {
        using var game =
            GameRig.StartAs(Newcomer with { Config = config => (config.idsongfirst, config.tutSongIndex) = (-5, 999) });

        game.RunUntil(() => game.Shows("Retry"));

        Assert.True(game.Shows("Can't init game. Please restart game!"));
    }

    [Theory]
    [InlineData("build settings", "16%")]
    [InlineData("Can't init game. Please restart game!", "100%")]
    public void AFailedStepKeepsItsPercentageClearOfTheMessageAndTheRetry(string message, string percent)
    {
        bool atTheEnd = percent == "100%";
        using var game = GameRig.StartAs(atTheEnd
            ? Newcomer with { Config = config => (config.idsongfirst, config.tutSongIndex) = (-5, 999) }
            : new PlayerSetup { Settings = _ => { } });
        if (!atTheEnd)
        {
            File.WriteAllText(game.SettingsFile!, "{ \"configUrl\": ");
        }

        UISplashScene? failed = null;
        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.RunUntil(() => Scene.Find<UISplashScene>() is { } shown && shown != failed && game.Shows("Retry"));
            var splash = failed = Scene.Find<UISplashScene>()!;
            float angle = splash.LoadingBg!.LocalRotation;
            game.Run(0.5f);

            var shown = game.VisibleLabels().ToList();
            Assert.Contains(splash.PercentText, shown);
            Assert.Equal(percent, splash.PercentText.Text);
            Assert.Contains(message, splash.MessageText.Text, StringComparison.Ordinal);
            Assert.DoesNotContain(shown, label => label.IsCut);
            Assert.Equal(angle, splash.LoadingBg.LocalRotation);

            Bounds[] parts =
            [
                splash.LoadingBg.Parent!.Rect.WorldBounds,
                splash.MessageText.Owner.Rect.WorldBounds,
                splash.RetryButton.Owner.Rect.WorldBounds,
            ];
            Assert.All(parts, part => Assert.True(Screen.SafeArea.Contains(part.Min) && Screen.SafeArea.Contains(part.Max)));
            Assert.False(parts[0].Overlaps(parts[1]) || parts[1].Overlaps(parts[2]) || parts[0].Overlaps(parts[2]));

            // The retry starts again from the beginning, and so stops at the same step.
            game.Click("Retry");
        }
    }

    [Fact]
    public void AnExceptionInTheChainEndsInARetryThatReusesTheManagers()
    {
        using var game = GameRig.StartAs(new PlayerSetup { EmptyScenes = true });
        game.RunUntil(() => Scene.Find<GameInitializer>() is { dataProgress: 1 });
        var hub = GameManager.Instance;
        hub.ConfigUserLevel = null!;

        Assert.Contains(nameof(NullReferenceException), game.ExpectException(() => game.Run(1)));
        game.Click("Retry");
        game.FinishBooting();

        Assert.Same(hub, Assert.Single(Scene.FindAll<GameManager>()));
    }

    [Fact]
    public void DamagedBuildSettingsAreShownAndNotReplacedByDefaults()
    {
        using var game = GameRig.StartAs(new PlayerSetup { Settings = _ => { } });
        File.WriteAllText(game.SettingsFile!, "{ \"configUrl\": ");

        game.RunUntil(() => game.Shows("Retry"));

        Assert.True(game.Shows("build settings"));
    }

    [Fact]
    public void DamagedKeysAreRefusedAndStayOutOfTheLog()
    {
        var assets = Directory.CreateTempSubdirectory("brightfall-assets-");
        File.WriteAllText(Path.Combine(assets.FullName, "GameKey.json"), """{"localKey": "hush-hush", """);
        try
        {
            using var game = GameRig.Start(new RigOptions { AssetFolder = assets.FullName, Launch = () => { } });

            Assert.Throws<InvalidDataException>(GlobalKey.Instance.GetLocalKey);
            Assert.False(game.HasLogged("hush-hush"));
        }
        finally
        {
            assets.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("1:4,2:8,3:20", new[] { 4, 8, 20 })]
    [InlineData("1:3,x,2:6", new[] { 3, 6 })]
    [InlineData("1:7", new[] { 5, 10, 15 })]
    [InlineData("1:3,5:6", new[] { 5, 10, 15 })]
    [InlineData("1:3,2:many", new[] { 5, 10, 15 })]
    [InlineData("1:3,2:-6", new[] { 5, 10, 15 })]
    [InlineData("x,y", new[] { 5, 10, 15 })]
    public void OnlyAWellFormedOptionReplacesTheContinuePrices(string option, int[] prices)
    {
        var config = new GameConfigModel();
        ConfigOverrides.ApplyContinuePrices(config, option);
        Assert.Equal(prices, config.continuePrices);
    }

    [Fact]
    public void TheRatingPromptComesOnceForEachThreshold()
    {
        using var game = GameRig.StartManagers(new() { Config = config => config.IsReview = false });

        var answers = Array.ConvertAll([2, 4, 4, 5, 7, 8], played =>
        {
            PlayerDataService.Instance.GetPlayerData().SongData =
                Enumerable.Range(1, played).ToDictionary(id => id, id => new PlayerSongModel(id, 0, 1, 50));
            return GameManager.Instance.CheckRatingCondition();
        });

        Assert.Equal([false, true, false, true, true, false], answers);
    }
}
