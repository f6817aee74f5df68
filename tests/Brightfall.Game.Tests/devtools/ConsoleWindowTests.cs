/*
 * Drives the on-screen console as a player would, by tapping, clicking and typing, and reads the
 * result from the labels. Each test starts its own rig, because they need different ones, and
 * disposes of it at the end. `OpenOn` brings up the console on one kind of log and `LogTexts`
 * returns the labels in its scroll view, entries first and page buttons last. A step is needed
 * between a change and reading it back.
 */
using Pyne.GMConsole;

namespace Brightfall.Game.Tests;

public sealed class ConsoleWindowTests
{
    [Fact]
    public void FifteenQuickTapsOnTheCrownsBringUpTheConsole()
    {
        using var game = GameRig.StartReturning();
        game.SettleOnMap();

        Tap(14);
        // The pause breaks the series, so the first 14 taps must not count towards the next ones.
        // Only the single tap after the second 14 makes fifteen in a row.
        game.Run(0.5f);
        Tap(14);
        Assert.False(game.Shows("Open GM"));
        Tap(1);
        game.RunUntil(() => game.Shows("Open GM"), withinSeconds: 0.1f);

        void Tap(int times)
        {
            for (int i = 0; i < times; i++)
            {
                game.Click(game.Map.lb_totalCrowns.Owner);
                // Taps 0.3 seconds apart still belong to one series.
                game.Run(0.3f);
            }
        }
    }

    [Fact]
    public void TheLogComesInPagesOfTwentyNewestFirst()
    {
        using var game = OpenOn("Error");
        game.Click("Clear Logs");
        for (int i = 0; i < 45; i++)
        {
            Log.Error($"line {i}");
        }

        AssertPage(44, 25, "Next Page");
        Turn("Next Page");
        AssertPage(24, 5, "Previous Page", "Next Page");
        Turn("Next Page");
        AssertPage(4, 0, "Previous Page");
        game.Click("Clear Logs");
        // Clearing empties the list but does not go back to the first page, so the way back is
        // still offered. The bounds -1 and 0 give a range of no lines.
        AssertPage(-1, 0, "Previous Page");

        void Turn(string button)
        {
            // The page buttons come after the lines, so the list is scrolled down before one is
            // clicked.
            game.TurnWheel(Screen.Size / 2, -20);
            game.Click(button);
        }

        void AssertPage(int first, int last, params string[] buttons)
        {
            game.Step();
            var lines = Enumerable.Range(last, first - last + 1).Reverse().Select(i => $"line {i}");
            // Only the first line of each label is compared, because an entry may run over
            // several.
            Assert.Equal([.. lines, .. buttons], LogTexts().Select(text => text.Split('\n')[0]));
        }
    }

    [Fact]
    public void AnswersAreWarningsAndLongOnesAreCut()
    {
        using var game = OpenOn("Warning");
        // The angle brackets must appear as typed and not be taken for markup.
        game.RunCommand("addcd <b>");
        Assert.True(game.Shows("ERROR: Could not find matching parameter list for command \"addcd\" with parameters [<b>]."));

        // 1000 characters are one too many. The leading "a" is the one that goes, so it is the end
        // of the text that is kept.
        Log.Warning("a" + new string('b', 999));
        game.Step();
        Assert.Equal(new string('b', 999) + "\n... (limit show)\n" + new string('-', 25), LogTexts()[0]);
    }

    [Fact]
    public void AFailingCommandIsFiledWithItsTraceAndTheConsoleGoesOnUntilClosed()
    {
        using var game = OpenOn("Exception");
        // Without the song table the command below is bound to throw a `NullReferenceException`.
        GameManager.Instance.SongData = null!;
        game.ExpectException(() => game.RunCommand("unlocksong"));
        game.Step();
        Assert.StartsWith(nameof(NullReferenceException), LogTexts()[0]);
        Assert.DoesNotContain("<= ", LogTexts()[0]);

        // The failing method's name is looked for only after the full view has been switched on.
        game.Click("Show Logs Full");
        game.Step();
        Assert.Contains("GMCommand.unlocksong", LogTexts()[0]);

        game.RunCommand("CLOSE");
        Assert.False(game.Shows("GM"));
        // A console that kept the focus or still covered the screen would swallow input, so the
        // map must be clickable again.
        Assert.Null(Keyboard.Focus);
        game.Click("Map bars/info");
    }

    [Fact]
    public void TheFrameRateIsColouredByItsValue()
    {
        using var game = GameRig.StartWithConsole();
        var skin = Scene.Find<GMCommandMobileConsole>()!.Skin;
        // The rates are powers of two, so that 1 / rate is exact as a float and the label reads
        // precisely "32.0 FPS". The lowest rate has the warning colour, not the error colour.
        foreach (var (rate, color) in ((int, Color)[])[(32, skin.Good), (16, skin.Error), (8, skin.Warning)])
        {
            game.FrameTime = 1f / rate;
            game.Run(1.5f);
            Assert.Equal(color, game.VisibleLabels().Single(label => label.Text == $"{rate}.0 FPS").Color);
        }
    }

    [Fact]
    public void TheSamplesWriteTableCodeAndCallByName()
    {
        using var game = GameRig.StartManagers();
        DevScenes.Samples();
        game.Click("Generate");
        Assert.True(game.Shows("public int level;\n    public string? name;\n    public float speed;\n}"));

        GlobalCallFunc.Instance.Test1();
        GlobalCallFunc.Instance.Test2();
        GlobalCallFunc.Instance.Test3();
        Assert.All(
            ["\"Test3,2\"", "TestFunction: test1", "TestFunction: test2:abcd"],
            text => Assert.True(game.HasLogged(text)));
    }

    [Fact]
    public void TheConsolesLoggerConfigSetsTheFormatOnWakingAndTheLevelsEveryFrame()
    {
        using var game = GameRig.StartWithConsole();
        var config = Scene.Find<LoggerConfig>()!;
        Assert.Equal((LogFormat.Sender, "dd/MM/yy hh:mm"), (GMLogger.logFormat, GMLogger.dateTimeFormat));

        (config.logTypes.warn, config.stackTrace) = (false, true);
        config.logFormat = config.logFormat with { type = true };
        config.includeFilters.Add("net");
        game.Step();
        Assert.Equal((false, true, true), (GMLogger.warnEnabled, GMLogger.infoEnabled, GMLogger.stackTrace));
        Assert.Equal(LogFormat.Sender, GMLogger.logFormat);
        Assert.Empty(GMLogger.includeFilters);
    }

    /// <summary>
    /// Returns a running game with the console open on the given list. The caller owns it and must
    /// dispose of it.
    /// </summary>
    private static GameRig OpenOn(string list)
    {
        var game = GameRig.StartWithConsole();
        game.Click("Open GM");
        game.Click("VERBOSE");
        game.Click(list);
        game.Step();
        return game;
    }

    private static List<string> LogTexts() => Scene.Find<GMCommandMobileConsole>()!.Owner
        .GetInChildren<ScrollView>()!.Owner.GetAllInChildren<Label>().ConvertAll(label => label.Text);
}
