/*
 * Fixes the exact text of both JSON forms and what reading does with missing, odd or broken input.
 * Most tests compare serialized text instead of objects, so a field that is lost on the way shows
 * up as a difference. Sample and Filled supply one value for each kind of field whose form
 * matters.
 */
namespace Brightfall.Game.Tests;

public sealed class JsonTests
{
    private static readonly RecordSerializer Json = FileUtilities.JSONSerializer;

    /// <summary>
    /// The long is odd and above 2^53, so a detour through double would change its last digit. The
    /// string key holds a quote, a colon and a non-ASCII letter to exercise escaping.
    /// </summary>
    private static Sample Filled => new()
    {
        byNumber = { [7] = 0.1f },
        byName = { ["é\"1:"] = 2 },
        records = { [3] = new UserPopupTracking { Type = DailyPopupType.QUEST } },
        ticks = 639_000_000_000_000_001,
    };

    [Fact]
    public void TheStoredFormIsExactAndReadsBack()
    {
        // Number keys become a list of Key and Value pairs while string keys form a plain object.
        // Enums are written by name, and a null field is written out, not skipped.
        const string Stored = """{"byNumber":[{"Key":7,"Value":0.1}],"byName":{"é\"1:":2},"records":[{"Key":3,"Value":"""
            + """{"Type":"QUEST","LifetimeCount":0,"SessionCount":0,"Interval":0}}],"ticks":639000000000000001,"absent":null}""";

        Assert.Equal(Stored, Json.Serialize(Filled));
        Assert.Equal(Stored, Json.Serialize(Json.Deserialize<Sample>(Stored)));
    }

    [Fact]
    public void AbsentUnknownAndUnreadableKeysLeaveTheDefaults()
    {
        // Only MaxLevel and coinBonus can be read. A bad value costs just its own key: one wrong
        // element leaves the whole of continuePrices at its default, and 1e40 is beyond the range
        // of a float.
        var config = Json.Deserialize<GameConfigModel>("""
            {"MaxLevel": 30, "stranger": 1, "idsongfirst": "one", "continuePrices": [1, "x"], "FreeDiamondMax": null,
             "startDistance": 1e40, "IsReview": [], "defaultPet": 5, "coinBonus": {"star": [9]}, "parseConfig": 3}
            """);

        Assert.Equal(
            Json.Serialize(new GameConfigModel { MaxLevel = 30, coinBonus = { star = [9] } }), Json.Serialize(config));
    }

    /// <summary>
    /// The last text lacks its closing brace: an object that breaks off counts as a failure even
    /// though config was already readable.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("404")]
    [InlineData("<html>")]
    [InlineData("""{"config": 2""")]
    public void ATextThatIsNoObjectFails(string text) => Assert.False(Json2Helper.FromJson(text, out GameVersionModel? _));

    /// <summary>
    /// In a raw string the escape reaches the parser as written, where it names a high surrogate
    /// without its partner.
    /// </summary>
    [Fact]
    public void HalfACharacterFailsTheTextWithoutThrowing() =>
        Assert.False(Json2Helper.FromJson("""{"Type": "\ud800"}""", out UserPopupTracking? _));

    /// <summary>
    /// The log must match the events exactly and in order. An unreadable validation text logs the
    /// parse failure first and compare_success after it, and the result stays [9] in each case.
    /// </summary>
    [Theory]
    [InlineData("""{"star":[9]}""", "json.compare_success")]
    [InlineData("""{"star":[8]}""", "json.compare_fail")]
    [InlineData("<html>", "json.parse_fail", "json.compare_success")]
    public void ACrossCheckIsReportedAndNeverChangesTheResult(string validation, params string[] events)
    {
        using var game = GameRig.StartEmpty();

        Assert.True(Json2Helper.FromJson("""{"star":[9]}""", out CoinBonusConfig? bonus, jsonValidate: validation));

        Assert.Equal([9], bonus.star);
        Assert.Equal(events.Select(name => $"{name}: CoinBonusConfig"), game.LogEntries.Select(entry => entry.Text));
    }

    [Fact]
    public void TheSecondFormHasBareKeysAndReadsBack()
    {
        string text = Json2Helper.ToJsonEngine(Filled);

        // This form puts the plain fields ahead of the dictionaries and writes number keys without
        // quotes, which standard JSON does not allow.
        Assert.StartsWith(
            """{"ticks":639000000000000001,"absent":null,"byNumber":{7:0.1},""", text, StringComparison.Ordinal);
        Assert.Equal(Json.Serialize(Filled), Json.Serialize(Json2Helper.ParseJson<Sample>(text)));
    }

    [Fact]
    public void ComparingIsStructuralAndTakesAbsentForEmpty()
    {
        Assert.True(Json2Helper.Compare(new Sample(), new Sample { absent = "" }));
        Assert.False(Json2Helper.Compare(new Sample(), new Sample()));
        // The index initializer changes the sixth element of the default list, so one differing
        // element is enough.
        Assert.False(Json2Helper.Compare(new CoinBonusConfig(), new CoinBonusConfig { star = { [5] = 0 } }));
    }

    /// <summary>
    /// The stored form follows the order of these fields, so moving one breaks the expected text.
    /// </summary>
    private sealed class Sample
    {
        public Dictionary<int, float> byNumber = [];
        public Dictionary<string, int> byName = [];
        public Dictionary<int, UserPopupTracking> records = [];
        public long ticks;
        public string? absent;
    }
}
