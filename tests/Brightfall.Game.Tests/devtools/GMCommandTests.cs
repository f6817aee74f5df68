/*
 * Checks the game's own console commands by their effect on the profile, the map, the
 * configuration and a round. Some are typed into the open console, others are executed directly
 * where the window does not matter. `Profile` asks the service anew at each use, so it also gives
 * the right model after a restart.
 */
using Pyne.GMConsole;

namespace Brightfall.Game.Tests;

public sealed class GMCommandTests : IDisposable
{
    private readonly GameRig game = GameRig.StartWithConsole();

    private static PlayerDataModel Profile => PlayerDataService.Instance.GetPlayerData();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TypedLinesChangeTheBalancesAndTheMapAndShowAnAd()
    {
        var (coins, diamonds) = (Profile.Coin, Profile.Ruby);
        game.Click("Open GM");
        // The expected sum comes from 0 giving 100000 and -5 taking five away: 100000 - 5 = 99995.
        game.RunCommand("addcd 0");
        game.RunCommand("addcd -5");
        Assert.Equal((coins + 99995, diamonds + 99995), (Profile.Coin, Profile.Ruby));

        game.RunCommand("unlockmap");
        Assert.Equal(NodeState.UNLOCKED, game.Map.GetNodeData(10)!.State);

        game.RunCommand("map2");
        Assert.True(game.Map.NewMapBG!.ActiveSelf);

        game.RunCommand("adsreward");
        game.WatchVideo();
        Assert.True(game.HasLogged("GMTool: on watched ad reward"));
        // The advert command only logs the reward; the balance is the same as before it.
        Assert.Equal(diamonds + 99995, Profile.Ruby);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void TheLevelStaysInTheTableSoThatTheGameStartsAgain(int levels)
    {
        // The sum is made in long, since 1 + int.MaxValue would overflow an int. From level 1, -7
        // ends at 1 and the largest value at the table's last level.
        long expected = Math.Clamp(1L + levels, 1, GameManager.Instance.ConfigUserLevel.GetMaxLevelInConfig());
        ConsoleCommands.ExecuteCommand($"addlevel {levels}");

        // The restart proves that the stored level can be loaded and looked up in the level table.
        game.Restart();
        game.FinishBooting();
        Assert.Equal(expected, Profile.Level);
    }

    [Fact]
    public void UnlockingSongsThatAllHaveRecordsIsWrittenAtOnce()
    {
        // The first call leaves a record for each song. Song 3 is then locked again and that state
        // is forced into the file, so the second call adds no record and has only flags to change.
        // Reading the file afterwards shows that this alone causes a save.
        ConsoleCommands.ExecuteCommand("unlocksong");
        Profile.SongData[3].isLock = Profile.SongData[3].isTrial = true;
        PlayerDataService.Instance.ForceSave(isForce: true);

        ConsoleCommands.ExecuteCommand("unlocksong");

        var stored = FileUtilities.DeserializeObjectFromFile<PlayerDataModel>(FileName.USER_DATA_PROFILE)!;
        Assert.All(
            GameManager.Instance.SongData,
            song => Assert.True(stored.SongData[song.ID] is { isLock: false, isTrial: false }));
    }

    [Fact]
    public void SwitchesGoRoundAndQualityStaysInRange()
    {
        var config = GameManager.Instance.GameConfigs;
        // There are six candies, so the seventh call is back at the first; the pets go round after
        // three. The answer is joined to the value, so these commands must answer with nothing.
        Assert.Equal("note1 note2 candy_green candy_red carrot chees note1", Repeat("swcd", 7, () => config.candySprite));
        Assert.Equal("Char01 Rabbit Gobbler1 Char01", Repeat("swpet", 4, () => config.defaultPet));
        Assert.Equal("Quality now set to: Simple (2)", ConsoleCommands.ExecuteCommand("quality 2"));
        // 9 is beyond the last quality level and is lowered to 5.
        Assert.Equal("Quality now set to: Fantastic (5)", ConsoleCommands.ExecuteCommand("quality 9"));

        static string Repeat(string line, int times, Func<string> read) =>
            string.Join(' ', Enumerable.Range(0, times).Select(_ => ConsoleCommands.ExecuteCommand(line) + read()));
    }

    [Fact]
    public void TypingInARoundPlaysNoLaneAndAutoplayThenPlaysIt()
    {
        var player = new ScriptedPlayer(game).Enter(1);
        game.Click("Open GM");
        // These letters go to the console first as plain typing and then as a command. The round
        // must still be waiting to start afterwards, so none of them may count as a lane key.
        game.Type("dfjk");
        game.RunCommand("dfjk");
        game.RunCommand("auto");
        Assert.Equal(Gameplay.GameState.Initialized, player.Round.CurrentGameStage);

        game.Click("Close GM");
        game.RunUntil(() => game.Shows("Open GM"));
        player.Start();
        game.Run(5);
        // No lane is played by hand, so a round that still runs after five seconds is being played
        // by autoplay.
        Assert.True(player.Round.IsRunning);
    }
}
