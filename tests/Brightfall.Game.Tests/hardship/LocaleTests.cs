/*
 * Plays the same visit under three cultures and requires that screen texts, profile, preferences
 * and journal lines come out identical. The first run is the yardstick for the other two.
 */
using CultureInfo = System.Globalization.CultureInfo;

namespace Brightfall.Game.Tests;

public sealed class LocaleTests
{
    [Fact]
    public void GermanCommasAndTurkishLettersChangeNothingThatIsShownSavedOrReported()
    {
        var expected = PlayIn("");

        Assert.Equal(expected, PlayIn("de-DE"));
        Assert.Equal(expected, PlayIn("tr-TR"));
    }

    private static List<string> PlayIn(string locale)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            using var game = GameRig.StartReturning();
            var texts = Visit.Play(game);
            // The profile is read only after this restart, so it is what the next start of the
            // game gets under this locale.
            game.Restart();
            game.FinishBooting();
            return
            [
                .. texts,
                Visit.Profile,
                File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")),
                .. game.JournalLines().Select(line => line.ToJsonString()),
            ];
        }
        finally
        {
            // Runs even when the visit throws, so no later test inherits the locale.
            CultureInfo.CurrentCulture = before;
        }
    }
}
