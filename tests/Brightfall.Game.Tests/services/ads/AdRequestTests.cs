/*
 * Sends ad requests through `AdsManager` and `AdHelper` to a scripted network, and checks that a
 * request ends in one outcome and that the sound returns. `Start` brings the services up and
 * clears the call log, then a test asks for an ad, reports events through the network and lets
 * game time pass. Callbacks add words to `outcomes`, while `network.Calls` shows what the network
 * was asked. Both lists keep their order, so assertions cover sequence as well as count.
 */
using Brightfall.Providers.Ads;
using static Brightfall.Providers.Ads.AdEventKind;

namespace Brightfall.Game.Tests;

/// <summary>The facade, the orchestrator and the adapter together, over a network that misbehaves on cue.</summary>
public sealed class AdRequestTests : IDisposable
{
    private const string AppKey = "0badf00d";

    private readonly GameRig game = GameRig.StartEmpty();
    private readonly ScriptedAdNetwork network = new();
    private readonly List<string> outcomes = [];

    public AdRequestTests()
    {
        // Frames of a tenth of a second let the tests probe 0.2 to 0.3 seconds either side of a
        // time limit.
        game.FrameTime = 0.1f;
        // The network must be in place before `AdHelper` is initialised.
        Backends.Ads = network;
        var services = new SceneObject("Services");
        services.Add<UserPropertiesTracker>();
        services.Add<AdHelper>();
    }

    private static bool IsMuted => AudioEffectManager.Instance.bgAu.Muted;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// `seconds` lies between the first report and the rest. Without a reward, a video closed after
    /// 14.8 seconds fails and one closed after 15.1 counts as watched. Reports that follow the
    /// outcome change nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "watched", Opened, Rewarded, Closed)]
    [InlineData(1, "watched", Opened, Rewarded, Rewarded, Closed, Closed, ShowFailed)]
    [InlineData(14.8f, "failed", Opened, Closed)]
    [InlineData(15.1f, "watched", Opened, Closed)]
    [InlineData(1, "failed", ShowFailed)]
    [InlineData(1, "failed", ShowFailed, Opened, Rewarded, Closed)]
    [InlineData(1, "failed", Opened, Closed, Opened, Rewarded, Closed)]
    public void AVideoHasOneOutcomeAndGivesTheSoundBack(float seconds, string outcome, params AdEventKind[] reports)
    {
        Start();
        AskForVideo();
        Assert.True(IsMuted);

        network.Video(reports[0]);
        game.Run(seconds);
        network.Video(reports[1..]);
        // Leaves time for any time-out still armed to add a second outcome or ask for an
        // interstitial.
        game.Run(30);

        Assert.Equal([outcome], outcomes);
        Assert.False(IsMuted);
        Assert.Equal(["video"], network.Calls);
    }

    [Fact]
    public void ASecondRequestFailsWithoutDisturbingTheFirst()
    {
        Start();
        AskForVideo();
        AskForVideo("second ");

        Assert.Equal(["second failed"], outcomes);
        Assert.True(IsMuted);

        // The reward alone settles nothing; the outcome is delivered when the video closes.
        network.Video(Opened, Rewarded);
        Assert.Equal(["second failed"], outcomes);
        network.Video(Closed);
        Assert.Equal(["second failed", "watched"], outcomes);
    }

    [Theory]
    [InlineData("watched", Loaded, Opened, Closed)]
    [InlineData("failed", LoadFailed)]
    public void AVideoThatDoesNotOpenFallsBackToAnInterstitial(string outcome, params AdEventKind[] reports)
    {
        Start();
        AskForVideo();

        // A load that fails in the background must not disarm the video's time-out.
        network.Interstitial(LoadFailed, LoadFailed, LoadFailed);
        // Brackets the five-second limit for opening: nothing has happened at 4.8, and at 5.1 the
        // request has moved on to an interstitial.
        game.Run(4.8f);
        Assert.DoesNotContain("FullAds_Show_NotReady", game.EventNames());
        game.Run(0.3f);
        Assert.Equal(ClickShowAdsType.NoRewardCallIntertitial, AdHelper.Instance!.clickShowAdsType);

        network.Interstitial(reports);
        Assert.Equal([outcome], outcomes);
        Assert.False(IsMuted);

        // The video that was given up may still report, and must not produce a second outcome.
        network.Video(Opened, Rewarded, Closed);
        Assert.Equal([outcome], outcomes);
    }

    [Theory]
    [InlineData("offline", "failed, offline")]
    [InlineData("no video", "failed")]
    [InlineData("start", "failed")]
    [InlineData("video", "failed")]
    public void AVideoThatCannotStartFailsAtOnce(string trouble, string expected)
    {
        // "start" and "video" name calls that throw. "offline" and "no video" match no call and
        // act through the two flags below. All are set before `Start`, as initialising already
        // calls the network.
        network.Failing = trouble;
        network.IsRewardedVideoAvailable = trouble != "no video";
        game.IsNetworkUp = trouble != "offline";
        Start();

        AskForVideo();
        Assert.Equal(expected, string.Join(", ", outcomes));
        Assert.False(IsMuted);

        game.Run(30);
        network.Video(Opened, Rewarded, Closed);
        Assert.Equal(expected, string.Join(", ", outcomes));
    }

    /// <summary>
    /// After a failure, a late `Loaded` must not show the ad, hence the single "interstitial" call.
    /// </summary>
    [Theory]
    [InlineData("shown", Opened, Shown, Closed, LoadFailed)]
    [InlineData("failed", ShowFailed, Loaded, Closed)]
    [InlineData("failed", LoadFailed, Loaded, Opened, Closed)]
    public void AnInterstitialHasOneOutcomeAndGivesTheSoundBack(string outcome, params AdEventKind[] reports)
    {
        Start();
        network.IsInterstitialReady = true;
        AskForInterstitial();
        Assert.True(IsMuted);

        network.Interstitial(reports);
        game.Run(30);

        Assert.Equal([outcome], outcomes);
        Assert.False(IsMuted);
        Assert.Single(network.Calls, "interstitial");
    }

    [Fact]
    public void AnInterstitialThatNeverShowsIsAskedForFiveTimesAndExpires()
    {
        Start();
        network.IsInterstitialReady = true;
        AskForInterstitial();

        // Expiry lies between 19.8 and 20.2 seconds, and the five attempts fall within that time.
        game.Run(19.8f);
        Assert.Empty(outcomes);
        game.Run(0.4f);

        Assert.Equal(["failed"], outcomes);
        Assert.Equal(Enumerable.Repeat("interstitial", 5), network.Calls);
        Assert.Equal("FullAds_Show_Expired", game.EventNames()[^1]);
    }

    [Fact]
    public void LoadingGivesUpAfterThreeFailuresAndARequestJoinsALoadUnderWay()
    {
        Start();
        AskForInterstitial();
        network.Interstitial(LoadFailed, LoadFailed, LoadFailed);
        Assert.Equal(["load", "load", "load"], network.Calls);

        network.Calls.Clear();
        // The second request starts no load of its own and takes over the callbacks of the first,
        // so "replaced" never appears among the outcomes. Closing the ad then loads the next one.
        AskForInterstitial("replaced ");
        AskForInterstitial();
        network.Interstitial(Loaded, Opened, Closed, Loaded);

        Assert.Equal(["load", "interstitial", "load"], network.Calls);
        Assert.Equal(["failed", "shown"], outcomes);
    }

    [Fact]
    public void NeitherTheKeyNorTheAdvertisingIdIsLogged()
    {
        Start();
        AdHelper.Instance!.StartRoutine(new AdsIronSource(network).Initialize(AppKey, UserPropertiesTracker.Instance));

        // Proves that the user id step did write to the log; without it, the two absences below
        // could hold merely because nothing was logged.
        Assert.True(game.HasLogged("UserPropertiesTracker [uid]"));
        Assert.False(game.HasLogged(AppKey));
        Assert.False(game.HasLogged(network.AdvertisingId));
    }

    private void Start()
    {
        AdHelper.Instance!.Initialize(AppKey, UserPropertiesTracker.Instance);
        game.Run(1.1f);
        // Reports the load as finished, since a request made during a load joins it and would not
        // add the "load" call that the tests count.
        network.Interstitial(Loaded);
        network.Calls.Clear();
    }

    private void AskForVideo(string prefix = "") => AdsManager.Instance.ShowRewardVideoAds(
        RewardType.Ruby, Noting(prefix + "watched"), Noting(prefix + "failed"), Noting(prefix + "offline"));

    private void AskForInterstitial(string prefix = "") =>
        AdsManager.Instance.ShowFullAds(Noting(prefix + "shown"), Noting(prefix + "failed"));

    private Action Noting(string outcome) => () => outcomes.Add(outcome);
}
