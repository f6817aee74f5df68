/*
 * Exercises the built-in house ad as video, interstitial and banner, all recognised by the same
 * card text. Tests request an ad through `AdsManager` or `AdHelper`, let the rig run and compare
 * the words that the callbacks add to `outcomes`. Times are chosen just below and just above the
 * three-second countdown.
 */
using Brightfall.Game.Views;

namespace Brightfall.Game.Tests;

public sealed class HouseAdTests : IDisposable
{
    private const string CardText = "stands in for an ad";

    private readonly GameRig game = GameRig.StartManagers();
    private readonly List<string> outcomes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWatchedVideoRewardsAfterThreeSilentSeconds()
    {
        // Music has to be playing, or the silence during the ad would prove nothing.
        AudioEffectManager.Instance.PlayBG(0);
        game.Run(2);
        AnalyticService.Instance.CurrentPlacement = TrackingVal.adsDiamondTopBar;
        int eventsBefore = game.Events().Count;

        AskForVideo();
        game.Run(0.3f);
        // Listening ends 2.9 seconds in, before the reward is due; the next 0.2 seconds take it
        // past three.
        Assert.True(game.Listen(2.6f).IsSilent);
        Assert.Empty(outcomes);
        game.Run(0.2f);

        Assert.Equal(["watched"], outcomes);
        Assert.False(game.Shows(CardText));
        Assert.False(game.Listen(0.5f).IsSilent);
        // Drops the events logged while starting up.
        var events = game.Events()[eventsBefore..];
        Assert.Equal(
            ["Show_Ready", "Show", "Started", "End", "Finish", "Close", "Request_Success"],
            events.Select(sent => sent.Name.Replace("VideoAds_", "")));
        Assert.Equal($"from ={AdsIronSource.NAME}, online=true, ads_placement=Diamond_TopBar", events[1].Parameters);
        Assert.Equal(1, Preferences.GetInt("videoads_show"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingEarlyGrantsNothingAndNoInputGetsBeneath(bool byKey)
    {
        // A button across the whole screen beneath the ad records any click that gets through.
        var beneath = Widgets.Canvas("Beneath", Depths.Screens)
            .BareButton("Anywhere", At.Fill(), () => outcomes.Add("clicked"));
        AskForVideo();
        game.RunUntil(() => game.Shows(CardText));

        game.Click(new Vector2(10, 10));
        HostInput.KeyDown(Key.D);
        game.Step();
        Assert.False(Keyboard.IsDown(Key.D));

        if (byKey)
        {
            HostInput.KeyDown(Key.Escape);
            game.Step();
            // Escape closes the ad but is used up by it, so the screen beneath must not see it as
            // pressed.
            Assert.False(Keyboard.WasPressed(Key.Escape));
        }
        else
        {
            game.Click("House ad/close");
        }

        // Outlasts the countdown, so one still running after the close would add "watched".
        game.Run(4);
        game.Click(beneath.Owner);
        // "clicked" appears once, which shows that the earlier click in the corner was held back
        // and that input is free again.
        Assert.Equal(["failed", "clicked"], outcomes);
        Assert.Null(Keyboard.Focus);
    }

    [Fact]
    public void TheCountDownRunsWhileTheGameStandsStillButNotWhileTheAppIsPaused()
    {
        (Clock.Scale, App.RunInBackground) = (0, true);
        AskForVideo();
        game.Run(1);

        // The five paused seconds do not count: 1 + 1.8 = 2.8 leaves the ad open, and 0.4 more
        // completes it.
        App.SetPaused(true);
        game.Run(5);
        App.SetPaused(false);
        game.Run(1.8f);
        Assert.Empty(outcomes);

        game.Run(0.4f);
        Assert.Equal(["watched"], outcomes);
    }

    [Fact]
    public void InterstitialsShowOneAfterTheOtherFromTheFirstMoment()
    {
        for (int shown = 1; shown <= 2; shown++)
        {
            AdsManager.Instance.ShowFullAds(() => outcomes.Add("shown"), () => outcomes.Add("failed"));
            // The short limit leaves no room for a loading delay, before the first ad or between
            // the two.
            game.RunUntil(() => game.Shows(CardText), withinSeconds: 0.2f);
            game.RunUntil(() => outcomes.Count == shown, withinSeconds: 3.2f);
        }

        Assert.Equal(["shown", "shown"], outcomes);
        Assert.Equal(2, Preferences.GetInt("fullads_finish"));
    }

    [Fact]
    public void ABannerStaysUntilItIsHidden()
    {
        AdHelper.Instance!.ShowBannerAds(RewardType.Custom, AdsBannerPosition.TOP, null, null);
        game.Step();
        // World coordinates grow upwards, so a banner at the top lies above half the height.
        Assert.True(game.FindControl("Banner")!.Owner.Rect.WorldBounds.Center.Y > Screen.Height / 2);

        AdHelper.Instance.HideBannerAds();
        game.Step();
        Assert.False(game.Shows(CardText));
    }

    private void AskForVideo() =>
        AdsManager.Instance.ShowRewardVideoAds(
            RewardType.Ruby, () => outcomes.Add("watched"), () => outcomes.Add("failed"));
}
