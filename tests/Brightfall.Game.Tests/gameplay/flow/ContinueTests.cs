/*
 * Loses a real round and goes through the offer to continue it, by diamonds, by video or by
 * letting it lapse. Lose returns once an offer or the result is up, and after a choice
 * AwaitContinue must see the round back in play before it can be lost again. The events sent show
 * that each choice and each end is reported once.
 */
namespace Brightfall.Game.Tests;

public sealed class ContinueTests : FlowTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeContinuesAreOfferedAtRisingPricesAndTheFourthLossEndsTheRound(bool newLayout)
    {
        if (newLayout)
        {
            Game.JoinTest(ABName.AB_TEST_REVISE);
        }

        PlayAndLose();
        Assert.Equal(newLayout ? "Continue open" : "Continue card", Scene.Find<ContinuePanel>()!.Owner.Name);
        Game.Click("Pay diamonds");
        AwaitContinue();
        // The prices are 5, 10 and 15. The first leaves 15 of the 20 diamonds, the second is met
        // by a video, and the third takes the rest.
        Assert.Equal(15, Profile.Ruby);

        Lose();
        Assert.Equal("10", Scene.Find<ContinuePanel>()!.lb_numDiamond.Text);
        Game.Click("Watch a video");
        Game.WatchVideo();
        AwaitContinue();

        Lose();
        Game.Click("Pay diamonds");
        AwaitContinue();
        Assert.Equal(0, Profile.Ruby);

        Lose();
        Assert.True(ShowsResult);
        // The text after the key still holds the type, because that parameter follows the count.
        Assert.Equal(
            ["1, continue_type=Diamonds", "2, continue_type=VideoAds", "3, continue_type=Diamonds"],
            Sent("Continue_Click").Select(parameters => parameters.Split("continue_count=")[1]));
        Assert.Single(Sent("Song_end"));
    }

    [Fact]
    public void TooFewDiamondsCostNeitherDiamondsNorTime()
    {
        // One diamond short of the first price.
        Profile.Ruby = 4;
        PlayAndLose();

        Game.Click("Pay diamonds");
        // The offer outlasts these six seconds because its count stands still while the message is
        // open.
        Game.Run(6);
        Assert.True(Game.Shows("You don't have enough Diamond"));
        Game.Click("OK");

        Assert.Equal((true, 4), (ShowsOffer, Profile.Ruby));
    }

    [Fact]
    public void TapsHurryTheCountDownWhoseEndClosesTheRoundOnce()
    {
        PlayAndLose();
        float start = Clock.Time;
        // More taps than the count has steps: it stops at 1, and the last step still takes its
        // half second.
        for (int tap = 0; tap < 12; tap++)
        {
            Game.Click(Screen.Size * new Vector2(0.5f, 0.85f));
        }

        Assert.Equal("1", Scene.Find<ContinuePanel>()!.lb_timeCountDown.Text);
        Game.RunUntil(() => ShowsResult);
        Assert.InRange(Clock.Time - start, 0.45, 0.55);

        // Running on would bring out a second closing, had the count gone on.
        Game.Run(6);
        Assert.Single(Sent("Continue_Close"));
        Assert.Single(Sent("Song_end"));
    }

    [Fact]
    public void AVideoThatIsBrokenOffEndsTheRound()
    {
        PlayAndLose();

        Game.Click("Watch a video");
        Game.Click("House ad/close");

        Game.RunUntil(() => ShowsResult);
        // The click is reported for a continue that was granted, not for the press of the button.
        Assert.Empty(Sent("Continue_Click"));
    }

    [Fact]
    public void WithoutAVideoThereIsNoOfferEvenForDiamonds()
    {
        Player.Enter(songId: 1).Start().PlayTiles(2);
        // The 20 diamonds would cover the first price of 5, so only the missing video can be what
        // withholds the offer.
        AdHelper.Instance!.Owner.DestroyNow();

        Lose();

        Assert.True(ShowsResult);
    }
}
