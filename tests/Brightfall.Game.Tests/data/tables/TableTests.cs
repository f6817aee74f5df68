/*
 * Checks how configuration tables are parsed and indexed, and how some values are derived from
 * their rows. `Text` lets a test write a table with pipes for tabs and puts a header line in
 * front; `Load` fills a new table from it through the same interface the game's tables implement.
 */
namespace Brightfall.Game.Tests;

public sealed class TableTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void HeaderCommentsAndEmptyLinesAreSkippedAndBlanksTakeTheirDefaults()
    {
        // The text mixes line endings and puts blanks before the comment, so both must be
        // tolerated between rows.
        var quests = Load<ConfigDailyQuest>(
            "MONDAY|1| \"A\" |SCORE| +5 |||1|2|5|||\r\n\r  // note\nMONDAY|2|B|SCORE|5|compare||1|2|1| ||1:2|surplus");

        // The day's quests do not come back in file order.
        Assert.Equal([2, 1], quests.GetQuestsByDay("MONDAY")!.Select(quest => quest.id));
        Assert.Null(quests.GetQuestsByDay("FRIDAY"));
        var (first, second) = (quests.GetQuestItemById(1)!, quests.GetQuestItemById(2)!);
        // Texts keep their blanks and quotes, while the number is read despite the blanks and sign
        // around it. Empty cells give -1 and ADD.
        Assert.Equal(
            (" \"A\" ", 5, -1, TYPEPARAM.ADD),
            (first.description, first.paramValue, first.descriptionLocalize, first.GetTypeParam()));
        // Cells beyond the last column are not dropped: they stay in it, tab included.
        Assert.Equal(("1:2\tsurplus", TYPEPARAM.COMPARE), (second.poolSongIds, second.GetTypeParam()));
    }

    /// <summary>
    /// In turn: a missing column, an empty number, a fraction where a whole number is needed, a
    /// word, a number beyond the int range, and a line that is blank but not empty.
    /// </summary>
    [Theory]
    [InlineData("2|x|1|1|1|1")]
    [InlineData("2|x||1|1|1|")]
    [InlineData("2|x|1.5|1|1|1|")]
    [InlineData("quest|x|1|1|1|1|")]
    [InlineData("3000000000|x|1|1|1|1|")]
    [InlineData("   ")]
    public void OneBadLineFailsTheTextAndLeavesTheRows(string line)
    {
        var popups = Load<ConfigPopupModel>("1|low|1|1|1|1|\n2.9|high|7|1|1|1|");

        // A good row precedes the bad one, so this also shows that an append takes either all rows
        // or none.
        Assert.False(popups.AppendConfigFromData(Text($"1|good|9|1|1|1|\n{line}")));
        Assert.Equal([DailyPopupType.QUEST, DailyPopupType.REWARD], popups.Select(popup => popup.Type));
    }

    [Fact]
    public void IndicesFollowAppendingAndReloadingAndNeverReachRowsThatAreGone()
    {
        // The first three columns are level, diamonds and coins. The index on diamonds is asked
        // only after the append, and must hold old and new rows alike.
        var rewards = Load<ConfigLevelReward>("2|5|10|0||0");
        rewards.AppendConfigFromData(Text("5|5|20|0||1\n9|8|30|0||2"));

        Assert.Equal([10, 20], rewards.FindRecordsByIndex("diamond", 5)!.Select(row => row.coin));
        Assert.Equal((2, 30), (rewards.GetTotalRByLevel(5), rewards.GetLevelRewardByLevel(9)!.coin));

        // Loading replaces the rows where appending adds to them, so a header alone empties the
        // table and its indices.
        rewards.LoadFromString("header");
        Assert.Equal(
            "Index not found 1: level",
            Assert.Throws<KeyNotFoundException>(() => rewards.GetLevelRewardByLevel(9)).Message);
    }

    /// <summary>
    /// Notes count from one into the list 5,6,7,x,-1, so notes 4 and 5 meet the unusable entries
    /// and give the empty sound. A loudness of 0.5 lies on the border of two ranges and takes the
    /// first; 1.2 lies outside both, and the middle number is left out.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, "Harp_5", "Harp/5")]
    [InlineData(2, 0.9f, "Harp_3_6", "Harp/3/6")]
    [InlineData(3, 0.5f, "Harp_1_7", "Harp/1/7")]
    [InlineData(3, 0.502f, "Harp_2_7", "Harp/1/7")]
    [InlineData(3, 1.2f, "Harp_7", "Harp/7")]
    [InlineData(4, 0.5f, "empty_sound", "empty_sound")]
    [InlineData(5, 0.5f, "empty_sound", "empty_sound")]
    public void ASampleIsChosenByNoteAndLoudness(int note, float loudness, string name, string folder)
    {
        var harp = Load<InstrumentConfigModel>("1|Harp||||5,6,7,x,-1|,3;0,1;2|1,2|0,0.5|0.5,1| TRUE |0|")
            .GetInstrumentData("Harp")!;

        Assert.Equal((name, folder), (harp.GetSoundName(note, loudness), harp.GetSoundFolder(note, loudness)));
        Assert.True(harp.StopEnd);
    }

    /// <summary>
    /// Only a leading `http:` is changed. The same letters further on, an address that is already
    /// secure and an empty one stay as they are.
    /// </summary>
    [Theory]
    [InlineData("http://host/http/a_http.mid", "https://host/http/a_http.mid")]
    [InlineData("https://host/a?from=http://b", "https://host/a?from=http://b")]
    [InlineData("", "")]
    public void OnlyTheSchemeOfASongsUrlIsSecured(string stored, string used) =>
        Assert.Equal(used, new SongDataModel { songURL = stored }.SongURL);

    /// <summary>
    /// Semicolons and commas both separate entries. The letter, the empty entry and the 7 with a
    /// blank before it are left out.
    /// </summary>
    [Fact]
    public void ASpeedTableSkipsWhatIsNoNumber() =>
        Assert.Equal([0, 1.5f, 20], SongDataModel.GetListFloatFromString("0;x;1.5, 7,,20"));

    private static string Text(string rows) => $"header\n{rows.Replace('|', '\t')}";

    private static T Load<T>(string rows)
        where T : IConfigDataTable, new()
    {
        var table = new T();
        table.LoadFromString(Text(rows));
        return table;
    }
}
