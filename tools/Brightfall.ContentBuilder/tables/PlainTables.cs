/*
 * Loads tab-separated tables, checks them and returns their text with the cells unchanged. Each
 * public method names one table's columns, its key and its text columns, and passes them to Load,
 * which does the checks common to all. Rules peculiar to a table follow, and WithSongs compares
 * song references with the ids given to the constructor. Any broken rule throws a ContentException
 * that points at the source, so text is returned only for a table that passed.
 */
namespace Brightfall.ContentBuilder;

/// <summary>Checks the tables that are written in the game's own columns and go out as they are.</summary>
public sealed class PlainTables(string folder, IReadOnlySet<int> songIds)
{
    /// <summary>
    /// SUNDAY to SATURDAY: the comparison is by exact text, so a dayGroup in small letters is
    /// refused.
    /// </summary>
    private static readonly string[] Weekdays = [.. Enum.GetNames<DayOfWeek>().Select(day => day.ToUpperInvariant())];

    public string Levels() =>
        Load("levels", "level expTotal expNextToLevelUp rewardCoin rewardRuby rewardSong", "level", "rewardSong").Format();

    public string Popups() =>
        Load("popups", "Type Name Priority SessionLimit LifetimeLimit Interval Optional", "Type", "Name", "Optional")
            .Format();

    public string DailyRewards() => WithSongs(Load("daily_rewards", "day diamond coin songId", "day"), "songId").Format();

    public string LevelRewards() =>
        WithSongs(Load("level_rewards", "level diamond coin song continue_item position", "level"), "song").Format();

    public string Shop()
    {
        var table = Load("shop", "ID name image type price state otherdata", "ID", "name", "image", "otherdata");
        foreach (var row in table.Rows)
        {
            row.RequireOneOf("type", "0", "1");
            row.RequireOneOf("state", "0", "1", "2");
        }

        // These two ids must exist with exactly this type and with state 0, which is stricter than
        // the choices allowed to other rows.
        foreach (var (id, type, what) in new[] { ("1", "0", "pet"), ("6", "1", "candy") })
        {
            var row = table.RequireRow("ID", id, $"it is a new player's {what}");
            row.RequireOneOf("type", type);
            row.RequireOneOf("state", "0");
        }

        return table.Format();
    }

    public string Quests()
    {
        var table = Load(
            "quests",
            "dayGroup id description paramEffect paramValue typeParam typeShowUI diamondReward expReward levelUnlock "
                + "descriptionLocalize typeItem poolSongIds",
            "id",
            "dayGroup", "description", "paramEffect", "typeParam", "typeShowUI", "descriptionLocalize", "poolSongIds");
        foreach (var row in table.Rows)
        {
            // The game knows more kinds than these, but no round would ever finish such a quest.
            row.RequireOneOf("paramEffect", "HIT_PERFECT", "SCORE", "STAR_SONG", "STAR_QUEST");
            row.RequireOneOf("typeParam", "ADD", "COMPARE");
            row.RequireOneOf("dayGroup", Weekdays);
        }

        // Only days that occur in the table form a group, so Max always has at least one tier to
        // look at.
        foreach (var day in table.Rows.GroupBy(row => row["dayGroup"]))
        {
            // Tiers are distinct and not negative, so they run from 0 without a gap exactly when
            // their count is the highest plus one. Tiers 0, 0, 1 pass with 2 = 1 + 1; tiers 0, 1,
            // 3 fail with 3 against 4.
            var tiers = day.Select(row => row.Integer("levelUnlock")).ToHashSet();
            if (tiers.Count != tiers.Max() + 1)
            {
                throw new ContentException(
                    day.First().Where, $"the tiers of {day.Key} must count up from 0 without a gap");
            }
        }

        return WithSongs(table, "poolSongIds").Format();
    }

    /// <summary>Every column but the named text columns must hold a whole number.</summary>
    private SourceTable Load(string name, string columns, string key, params string[] textColumns)
    {
        var table = SourceTable.Load(Path.Combine(folder, name + ".tsv"), columns);
        table.RequireUnique(key);
        foreach (var row in table.Rows)
        {
            foreach (var column in table.Columns.Except(textColumns))
            {
                // The number is discarded; the call is made for the exception that a bad cell
                // raises.
                row.Integer(column);
            }
        }

        return table;
    }

    /// <summary>
    /// A cell may list several ids with colons between them, but Load admits such a list only in a
    /// text column, here poolSongIds. Empty parts and 0 are passed over: "12:0:7" looks up 12 and
    /// 7.
    /// </summary>
    private SourceTable WithSongs(SourceTable table, string column)
    {
        foreach (var row in table.Rows)
        {
            foreach (var id in row[column].Split(':').Where(id => id is not ("" or "0")))
            {
                if (!songIds.Contains(SourceText.Integer(id, row.Where)))
                {
                    throw new ContentException(row.Where, $"there is no song {id}");
                }
            }
        }

        return table;
    }
}
