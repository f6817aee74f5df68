/*
 * Checks how one logged event is spread over the engine, analytics, social and attribution
 * destinations. The module argument picks the destinations and their order, and each destination
 * gets names and values in its own form. StartDestinations makes the last three ready, and the
 * tests then read what arrived from the rig's journal.
 */
namespace Brightfall.Game.Tests;

public sealed class AnalyticServiceTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The order belongs to the module: ALL puts analytics before social, while
    /// ALL_EXCLUDE_APPSFLYER puts it after. The number 12 is routed just as ALL is.
    /// </summary>
    [Theory]
    [InlineData(ANALYTIC_MODULE.ALL, "engine analytics social attribution")]
    [InlineData((ANALYTIC_MODULE)12, "engine analytics social attribution")]
    [InlineData(ANALYTIC_MODULE.ALL_EXCLUDE_APPSFLYER, "engine social analytics")]
    [InlineData(ANALYTIC_MODULE.ENGINE_APPFLYER_FACEBOOK, "engine social attribution")]
    [InlineData(ANALYTIC_MODULE.FIREBASE, "analytics")]
    public void AnEventReachesItsDestinationsInOrder(ANALYTIC_MODULE module, string destinations)
    {
        StartDestinations();

        AnalyticService.Instance.LogEvent("probe", null, module);

        Assert.Equal(destinations, DestinationsOf("probe"));
    }

    [Fact]
    public void DestinationsThatAreNotReadyNeverGetTheEvent()
    {
        // Only the engine is ready at this point. The event is not queued for the others, so
        // starting them afterwards and stepping a frame must not deliver it.
        FirebaseManager.Instance.isFirebaseAnalyticInitSuccess = false;
        AnalyticService.Instance.LogEvent("early", null, ANALYTIC_MODULE.ALL);

        StartDestinations();
        game.Step();

        Assert.Equal("engine", DestinationsOf("early"));
    }

    [Fact]
    public void EachDestinationGetsItsOwnFormOfNamesAndValues()
    {
        StartDestinations();

        AnalyticService.Instance.LogEvent(
            "a b-c",
            new Dictionary<string, object?> { ["from "] = "x y", ["online"] = true, ["none"] = null },
            ANALYTIC_MODULE.ALL);
        // Goes to attribution alone, so the last entries of the engine and analytics journals are
        // still those of the first event.
        AnalyticService.Instance.LogEvent("bare", null, ANALYTIC_MODULE.APPSFLYER);

        Assert.Equal(("a b-c", "from =x y, online=true, none="), game.Events("engine")[^1]);
        // Analytics turns spaces and hyphens in names into underscores, "from " becoming "from_",
        // but leaves the value "x y" as it is.
        Assert.Equal(("a_b_c", "from_=x y, online=True, none="), game.Events("analytics")[^1]);
        // The whole attribution journal is compared, so its two start events come first. An event
        // without parameters arrives here with the filler pair test=test.
        Assert.Equal(
            [
                ("launch", ""),
                ("af_open_session", "af_count=1"),
                ("a b-c", "from =x y, online=True, none="),
                ("bare", "test=test"),
            ],
            game.Events("attribution"));
        Assert.True(game.HasLogged("EVENT NAME: a b-c||PARA NAME: from  - PARA VALUE: x y ||PARA NAME: online"));
    }

    private static void StartDestinations()
    {
        Backends.Social.Initialize();
        FirebaseManager.Instance.Init();
        new SceneObject("Attribution").Add<AppsFlyerService>().Init();
    }

    /// <summary>
    /// Joins the receivers in journal order, which is how the tests see the order of sending. Lines
    /// without an "event" entry compare as null and drop out.
    /// </summary>
    private string DestinationsOf(string eventName) =>
        string.Join(' ', game.JournalLines().Where(line => (string?)line["event"] == eventName).Select(line => line["to"]));
}
