/*
 * Serves a remote configuration with one running A/B test from a loopback server, starts the game
 * on it and checks the effect of the second option. Each test hands `Holds` the option's data and
 * a check, which is run after the first start and again after a restart. `Serve` rewrites the
 * configuration between the two, so the second check passes only if the first draw was kept.
 */
namespace Brightfall.Game.Tests;

/// <summary>
/// Each A/B test from end to end: served, drawn on a first start, in force, and still in force after a restart.
/// </summary>
public sealed class AbTestEffectTests : IDisposable
{
    private readonly Dictionary<string, string> files = [];
    private readonly LoopbackServer server;
    private GameRig game = null!;

    /// <summary>
    /// Files are looked up per request, so a change to `files` reaches the next download without a
    /// new server.
    /// </summary>
    public AbTestEffectTests() => server = new(request => new(files[request.Path.Split('?')[0]]));

    private static GameManager Hub => GameManager.Instance;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void SongTable() => Holds(
        ABName.AB_TEST_SONG,
        ServeChanged("songdataconfig", "Ode to Joy", "Ode to Tests"),
        () => Assert.Equal("Ode to Tests", Hub.SongData.GetSongDataItemById(2)!.name));

    [Fact]
    public void ShopTable() => Holds(
        ABName.AB_TEST_SHOPITEM,
        ServeChanged("shopitemconfig", "Clover", "Thistle"),
        () => Assert.Equal("Thistle", Hub.ShopItemData.GetShopItemData(1)!.name));

    /// <summary>
    /// The two distances are separated by a colon: 12.5 goes to the sync line and 34 to the mini
    /// sync.
    /// </summary>
    [Fact]
    public void SyncLine() => Holds(
        ABName.AB_TEST_SYNCLINE,
        "12.5:34",
        () => Assert.Equal((12.5f, 34f), (Hub.GameConfigs.distanceChangeSyncLine, Hub.GameConfigs.distanceForMiniSync)));

    /// <summary>
    /// Pairs of number and price: "1:3,2:6" gives the prices 3 and 6 in that order.
    /// </summary>
    [Fact]
    public void ContinuePrices() =>
        Holds(ABName.AB_TEST_LIMIT_CONTINUE, "1:3,2:6", () => Assert.Equal([3, 6], Hub.GameConfigs.continuePrices));

    [Fact]
    public void NoTutorial() => Holds(ABName.AB_TEST_OPT_TUTORIAL, "", () =>
    {
        Assert.Equal(TutorialPhase.CompleteTutorial, FirstRun.Phase);
        Assert.DoesNotContain("FN_Game_Start", game.EventNames());
    });

    [Fact]
    public void MapLook() => Holds(ABName.AB_TEST_MAP, MapNodes.DecoratedTemplate, needsScenes: true, check: () =>
    {
        game.Step(2);
        Assert.Equal(MapNodes.DecoratedTemplate, Scene.Find<MapNodes>()!.nodePrefab.Name);
    });

    /// <summary>
    /// These options carry no data; being drawn is enough to switch the panels.
    /// </summary>
    [Theory]
    [InlineData(ABName.AB_TEST_REVISE, "Continue open", false)]
    [InlineData(ABName.AB_TEST_BTN_REPLAY, "Continue card", true)]
    public void PanelsAfterARound(ABName test, string offer, bool newMenu) => Holds(test, "", needsScenes: true, check: () =>
    {
        new ScriptedPlayer(game).Enter(songId: 1).Start().LoseByMissing();
        game.Click($"{offer}/No thanks");
        game.RunUntil(() => Scene.Find<EndGamePanel>() is not null);
        Assert.Equal(newMenu, Scene.Find<EndGamePanel>()!.newReplayMenu.ActiveSelf);
    });

    private string ServeChanged(string table, string from, string to)
    {
        files[$"/{table}.txt"] =
            File.ReadAllText(Path.Combine(Repository.Assets, "config", $"{table}.txt")).Replace(from, to);
        // The table's address is the option's data, from which the game loads the table.
        return $"{server.Url}{table}.txt";
    }

    private void Holds(ABName test, string data, Action check, bool needsScenes = false)
    {
        // Weights of 0 and 100 make the draw certain to give the second option.
        Serve(test, weights: "0,100", data);
        game = GameRig.StartReturning(new PlayerSetup
        {
            Tutorial = test == ABName.AB_TEST_OPT_TUTORIAL ? TutorialPhase.NotStart_Phase1 : TutorialPhase.CompleteTutorial,
            Settings = settings => settings.services.remoteConfigUrl = server.Url + "remote",
            EmptyScenes = !needsScenes,
        });
        check();

        // A second draw would give the other option, and the new configuration other data.
        Serve(test, weights: "100,0", data: "");
        game.Restart();
        game.FinishBooting();
        check();
        // One event over both starts means that the option was drawn and reported a single time.
        Assert.Equal(["option_b"], game.EventNames("option_"));
    }

    /// <summary>
    /// Doubled braces mark the inserted values and single ones are JSON. `data` goes in unescaped,
    /// so it must not contain quotes or backslashes.
    /// </summary>
    private void Serve(ABName test, string weights, string data) => files["/remote"] = $$"""
        {"testAB": [{"dataVersion": 0, "gameVersionInReview": [], "data": [{
          "abName": "{{test}}", "state": "RUN", "percentUserAb": 100, "percentOps": [{{weights}}],
          "eventName": ["option_a", "option_b"], "listData": ["", "{{data}}"]}]}]}
        """;
}
