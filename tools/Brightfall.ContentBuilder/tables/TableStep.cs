/*
 * Gathers every settings file and table into one dictionary from output name to text, then writes
 * each twice: plain under config/ and encoded under GameData/. GameData loads the sources and
 * calls the table classes, which throw on bad content. Run begins to write only after that has
 * succeeded.
 */
using System.Text.Json;

namespace Brightfall.ContentBuilder;

/// <summary>Builds the settings and tables: as stored text in GameData/, and as a server gives them in config/.</summary>
public static class TableStep
{
    public static void Run(BuildContext context)
    {
        var buildSettings = Json(context, "settings", "build_setting");
        var keys = Json(context, "settings", "GameKey");
        var localKey = keys.GetText("localKey");
        // The whole dictionary is built before the first Write, so an error in any table stops the
        // step with none of its files written.
        var files = GameData(context);

        context.Assets.Write("build_setting.json", buildSettings.Text);
        context.Assets.Write("GameKey.json", keys.Text);
        // The same text goes to both places, so the two copies differ only in encoding.
        context.ForEach(files, file =>
        {
            context.Assets.Write($"config/{file.Key}.txt", file.Value);
            context.Assets.Write($"GameData/{file.Key}.txt", StoredText.Encode(file.Value, localKey));
            return file.Key;
        });
    }

    private static Dictionary<string, string> GameData(BuildContext context)
    {
        var songs = Song.LoadAll(context.ContentRoot);
        // Config serves twice: its text is passed on, and Host derives the base of the song URLs
        // from its soundFontURL. The last slash of that URL matters, as ".." is resolved against
        // it: a path /a/b/ gives /a/, but /a/b gives /.
        var config = Json(context, "settings", "gameconfig");
        var tabs = Json(context, "tables", "tabs");
        // The number of tabs bounds the tab indexes that a song's priority may name.
        var tabCount = tabs.Get("tabs", JsonValueKind.Array).GetArrayLength();
        // Rewards and quests are checked against these ids, so the songs have to be loaded before
        // the plain tables.
        var songIds = songs.Select(song => song.Id).ToHashSet();
        var tables = new PlainTables(Path.Combine(context.ContentRoot, "tables"), songIds);
        return new()
        {
            ["gameversion"] = Json(context, "settings", "gameversion").Text,
            ["gameconfig"] = config.Text,
            ["firebaseconfig"] = Json(context, "settings", "remoteconfig").Text,
            ["songdataconfig"] = SongTable.Format(songs, Host(config), tabCount),
            ["instrumentconfig"] = InstrumentTable.Format(Instrument.LoadAll(context.ContentRoot)),
            ["levelconfig"] = tables.Levels(),
            ["questconfig"] = tables.Quests(),
            ["shopitemconfig"] = tables.Shop(),
            ["levelrewardconfig"] = tables.LevelRewards(),
            ["dailyrewardconfig"] = tables.DailyRewards(),
            ["dailypopupconfig"] = tables.Popups(),
            ["tabconfig"] = tabs.Text,
            ["chartrankingconfig"] = Json(context, "tables", "chart").Text,
        };
    }

    /// <summary>Where assets/ is served from: the songs lie beside the sound-font folder.</summary>
    private static string Host(SourceJson config) =>
        Uri.TryCreate(config.GetText("soundFontURL"), UriKind.Absolute, out var soundFont)
            ? new Uri(soundFont, "..").AbsoluteUri
            : throw new ContentException(config.Where, "\"soundFontURL\" is no URL");

    /// <summary>
    /// The folder is relative to the content root, and the name comes without its extension.
    /// </summary>
    private static SourceJson Json(BuildContext context, string folder, string name) =>
        SourceJson.Load(Path.Combine(context.ContentRoot, folder, name + ".json"));
}
