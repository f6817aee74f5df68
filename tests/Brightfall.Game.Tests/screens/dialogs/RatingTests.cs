/*
 * Picks stars in the rating dialog and checks which button, address and saved flag follow. With
 * links set, 3 stars lead to a mail and 4 to the store; without them the button only closes the
 * dialog and no address is opened.
 */
namespace Brightfall.Game.Tests;

public sealed class RatingTests : DailyLoopTest
{
    private const string Mail = "mailto:help@example.org?subject=Feedback%20for%20Brightfall%20Piano%20and%20Vocal"
        + "&body=Give%20us%20your%20feedback%20to%20improve%20our%20game%21";

    [Theory]
    [InlineData(true, 3, "Send feedback", Mail)]
    [InlineData(true, 4, "Rate us", "https://example.org/store")]
    [InlineData(false, 3, "Done", null)]
    [InlineData(false, 5, "Done", null)]
    public void ARatingIsKeptAndLeadsWhereTheSettingsSay(bool hasLinks, int stars, string button, string? address)
    {
        var links = hasLinks ? ("https://example.org/store", "help@example.org") : ("", "");
        Start(profile: null, config => (config.RatingURL, config.emailFeedback) = links);
        Show<UIRatingPopup>();
        Game.Click($"Star {stars}");
        Close();
        Assert.False(Profile.IsRateUs);

        // No star is clicked this time: the button's label has to come from the choice made
        // before.
        Show<UIRatingPopup>();
        Close(button);
        Restart();

        Assert.True(Profile.IsRateUs);
        Assert.Equal(address, Game.OpenedUrls.SingleOrDefault()?.OriginalString);
    }
}
