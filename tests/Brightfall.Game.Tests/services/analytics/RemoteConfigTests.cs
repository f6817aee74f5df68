/*
 * Checks where the game's remote configuration comes from: the packed one, one fetched from a
 * server, or the copy kept in preferences. Start points the manager at a loopback server, loads
 * the local copy and then begins the fetch, so a valid record is in force while the answer is
 * awaited. A good answer replaces both the record and the stored copy; a bad one leaves both
 * alone. The last test skips the fetch and feeds the stored copy directly.
 */
namespace Brightfall.Game.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private const string Served = """
        {"firebaseName":"Spring","saleSongInChart":false,"Force_Update_ANDROID_URL":"https://example.org/","n":7}
        """;

    private readonly GameRig game = GameRig.StartEmpty();
    private readonly LoopbackServer server = new(_ => new(Served));

    private static FirebaseManager Manager => FirebaseManager.Instance;

    private static GameConfigFirebase Record => GameManager.Instance.GameConfigsFrb;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void TheShippedOneIsThereAtOnceAndRunsNoTest()
    {
        // No server address is set here, so Init succeeds at once from the packed configuration,
        // without a request.
        Manager.Init();

        Assert.True(Manager.remoteConfigOk);
        Assert.Equal("Brightfall", Record.firebaseName);
        Assert.Empty(Record.GetListAllAbtest());
        Assert.False(game.UsedRealHttp);
    }

    [Fact]
    public void AFetchedOneReplacesTheRecordAndServesTheNextStartOffline()
    {
        Start();
        game.RunUntil(() => Manager.remoteConfigOk);

        // The served text has no listSaleInChart, yet the list holds five entries: a missing field
        // does not empty it.
        Assert.Equal(("Spring", false, 5), (Record.firebaseName, Record.saleSongInChart, Record.listSaleInChart.Count));
        // The stored copy is the served text itself, character for character, not the record
        // written out again.
        Assert.Equal(Served, Preferences.GetString("CONFIG_FIREBASE_LOCAL"));
        Assert.Equal("https://example.org/", Manager.GetStringValueRemoteConfig("Force_Update_ANDROID_URL"));
        Assert.Equal((7, 0), (Manager.GetIntValueRemoteConfig("n"), Manager.GetIntValueRemoteConfig("missing")));

        // Offline, the served name can only come from preferences. remoteConfigOk stays false
        // because nothing was fetched in this run, and the server still counts one request.
        game.Restart(() => game.IsNetworkUp = false);
        Start();
        game.Run(1);

        Assert.Equal(("Spring", false), (Record.firebaseName, Manager.remoteConfigOk));
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// Besides the error statuses, three bodies fail with status 200: an unquoted value, an escape
    /// for half a surrogate pair, and an object with no fields, which is logged differently.
    /// </summary>
    [Theory]
    [InlineData(500, Served, "Fetch failed for unknown reason")]
    [InlineData(429, Served, "Fetch throttled until")]
    [InlineData(200, """{"firebaseName":Spring}""", "Fetch failed for unknown reason")]
    [InlineData(200, """{"firebaseName":"\ud800"}""", "Fetch failed for unknown reason")]
    [InlineData(200, "{}", "DecodeJsonfailed")]
    public void ABadAnswerLeavesThePackedOneInForce(int status, string body, string logged)
    {
        server.Answer = _ => new(body, status);

        Start();
        game.RunUntil(() => game.HasLogged(logged));

        Assert.Equal(("Brightfall", false), (Record.firebaseName, Manager.remoteConfigOk));
        // The stored copy must be intact as well, or the bad answer would take effect at the next
        // start.
        Assert.Contains("Brightfall", Preferences.GetString("CONFIG_FIREBASE_LOCAL"));
    }

    /// <summary>
    /// One test counts only if dataVersion is 0 and the review list is present without the running
    /// version. A missing list or a null set gives none. The first case needs App.Version to differ
    /// from 0.9.
    /// </summary>
    [Theory]
    [InlineData("""{"dataVersion":0,"gameVersionInReview":["0.9"],"data":[{}]}""", 1)]
    [InlineData("""{"dataVersion":1,"gameVersionInReview":[],"data":[{}]}""", 0)]
    [InlineData("""{"dataVersion":0,"gameVersionInReview":["VERSION"],"data":[{}]}""", 0)]
    [InlineData("""{"dataVersion":0,"data":[{}]}""", 0)]
    [InlineData("null", 0)]
    public void TestsApplyOnlyFromTheFirstDataVersionAndOutsideReview(string set, int tests)
    {
        // Attribute arguments must be constants, so the running version is filled in here in place
        // of VERSION.
        Preferences.SetString("CONFIG_FIREBASE_LOCAL", $$"""{"testAB":[{{set.Replace("VERSION", App.Version)}}]}""");

        Manager.LoadLocalFirebaseConfig();

        Assert.Equal(tests, Record.GetListAllAbtest().Count);
    }

    private void Start()
    {
        Backends.Settings.remoteConfigUrl = server.Url;
        Manager.LoadLocalFirebaseConfig();
        Manager.Init();
    }
}
