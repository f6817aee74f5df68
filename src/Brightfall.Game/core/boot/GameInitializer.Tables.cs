/*
 * Loads the remaining tables one after another, each step handing LoadTable its file, URL, parser,
 * installer and successor. LoadTable puts a due packed copy in place, DownloadGameConfig picks the
 * stored or the downloaded text, and Take parses it, installs the table in Hub and starts the next
 * step. A required table that fails stops the start through OnInitFailed, while an optional one is
 * logged and passed over. The chain begins when the song table is ready and ends by starting
 * OnStep6Routine.
 */
namespace Velbrook.Wrax;

// The other tables, which share one rule: the current local text, else the server's, else any local one.
public sealed partial class GameInitializer
{
    /// <summary>
    /// Looked up in Hub at each use, so a configuration that replaces the stored one is seen by the
    /// steps that follow.
    /// </summary>
    private static GameConfigModel Config => Hub.GameConfigs;

    /// <summary>Null for a text that does not parse or has no rows, as any one-line error page has none.</summary>
    private static T? ParseTable<T>(string text)
        where T : class, IConfigDataTable, IEnumerable<object>, new()
    {
        var table = new T();
        return text.Length > 0 && table.AppendConfigFromData(text) && table.Any() ? table : null;
    }

    /// <summary>
    /// An empty list counts as unreadable, so Take treats it like a broken text; ParseTabs does the
    /// same.
    /// </summary>
    private static ChartRakingConfig? ParseChart(string text) =>
        Json2Helper.FromJson(text, out ChartRakingConfig? chart) && chart.data.Count > 0 ? chart : null;

    private static ConfigSongTab? ParseTabs(string text) =>
        Json2Helper.FromJson(text, out ConfigSongTab? layout) && layout.tabs.Count > 0 ? layout : null;

    private void Step5_1_DownloadConfigUserLevel() => LoadRequired(
        DataFile.Levels, Config.configUserLevelURL, ParseTable<ConfigUserLevel>,
        table => Hub.ConfigUserLevel = table, Step5_2_DownloadConfigQuest);

    private void Step5_2_DownloadConfigQuest() => LoadRequired(
        DataFile.Quests, Config.configQuestURL, ParseTable<ConfigDailyQuest>,
        table => Hub.ConfigDailyQuest = table, Step5_2_DownloadInstrumentConfig);

    /// <summary>
    /// The order of the steps lies in the last argument, not in the numbers of their names, which
    /// repeat and skip.
    /// </summary>
    private void Step5_2_DownloadInstrumentConfig() => LoadRequired(
        DataFile.Instruments, Config.instrumentConfigURL, ParseTable<InstrumentConfigModel>,
        table => Hub.InstrumentConfig = table, Step5_4_DownloadLevelRewardConfig);

    private void Step5_4_DownloadLevelRewardConfig() => LoadOptional(
        DataFile.LevelRewards, Config.configLevelRewardURL, ParseTable<ConfigLevelReward>,
        table => Hub.Config_Level_Reward = table, Step5_5_DailyPopupConfig);

    private void Step5_5_DailyPopupConfig() => LoadOptional(
        DataFile.Popups, Config.dailyPopupConfigURL, ParseTable<ConfigPopupModel>,
        table => Hub.DailyPopup = table, Step5_6_DailyRewardConfig);

    private void Step5_6_DailyRewardConfig() => LoadOptional(
        DataFile.DailyRewards, Config.dailyRewardConfigURL, ParseTable<ConfigDailyReward>,
        table => Hub.DailyReward = table, Step5_7_ChartRankingConfig);

    private void Step5_7_ChartRankingConfig() => LoadOptional(
        DataFile.Chart, Config.chartRankingConfigURL, ParseChart, chart => Hub.ChartRanking = chart, Step5_8_TabSongConfig);

    private void Step5_8_TabSongConfig() => LoadOptional(
        DataFile.Tabs, Config.songTabConfigURL, ParseTabs, layout => Hub.SongTab = layout, Step5_10_ShopItemConfig);

    private void Step5_10_ShopItemConfig()
    {
        string url = GetSongConfig(ABName.AB_TEST_SHOPITEM, Config.shopItemConfigURL);
        // A variant's file name ends in the version, as "shop_b_3" for a URL ending in
        // "shop_b.txt" at version 3, so it does not overwrite the regular table's file.
        var file = OptionInForce(ABName.AB_TEST_SHOPITEM) is null ? DataFile.ShopItems : DataFile.ShopItems.VariantAt(url);
        LoadRequired(
            file, url, ParseTable<ShopItemConfigData>,
            table => Hub.ShopItemData = table, () => StartRoutine(OnStep6Routine()));
    }

    private void LoadRequired<T>(DataFile file, string url, Func<string, T?> parse, Action<T> install, Action next)
        where T : class => LoadTable(new TableStep<T>(file, url, parse, install, next, OnInitFailed));

    /// <summary>The game can be played without this table, so its failure is only logged.</summary>
    private void LoadOptional<T>(DataFile file, string url, Func<string, T?> parse, Action<T> install, Action next)
        where T : class => LoadTable(new TableStep<T>(file, url, parse, install, next, OnError: message =>
        {
            Log.Error($"Could not load {file.Name}: {message}");
            // The next step is started from the failure as well, so the chain goes on whether or
            // not this table was loaded.
            Attempt(next);
        }));

    private void LoadTable<T>(TableStep<T> step, bool isRerun = false)
        where T : class
    {
        // Covers the copy, the read and an answer given at once. A downloaded answer comes later,
        // and is covered by the onError handed to Download.
        Attempt(Fetch, step.OnError);

        void Fetch()
        {
            step.File.TakePackedCopyIfDue();
            DownloadGameConfig(Take, step.File, step.Url, step.OnError);
        }

        void Take(ConfigCallBack answer)
        {
            if (answer.result && step.Parse(answer.data) is { } table)
            {
                // A local text keeps its mark, so that an old one is asked for again at the next start.
                if (!answer.isLocal)
                {
                    // Stored only after it has parsed, so an unreadable answer from the server
                    // cannot replace a usable local file.
                    step.File.StoreAsCurrent(answer.data);
                }

                step.Install(table);

                // Its own attempt, so that what fails further down the chain is not taken for this table's failure.
                Attempt(step.Next);
            }
            else if (answer.isLocal && !isRerun)
            {
                // With the file gone, the rerun takes the packed copy and its mark. If a broken
                // text was marked 4 and the packed one is 3 while 4 is current, the rerun then
                // asks the server, or uses the packed text when offline. The flag limits this to
                // one more round.
                step.File.Discard();
                LoadTable(step, isRerun: true);
            }
            else
            {
                // Reached when there is no text at all, when the server's text does not parse, or
                // when a local text fails on the rerun.
                step.OnError(NoServer);
            }
        }
    }

    private void DownloadGameConfig(
        Action<ConfigCallBack> configCallback, DataFile file, string remoteLink, Action<string> onError)
    {
        string text = file.ReadText();
        // An empty text is not flagged as local, so Take reports an error for it instead of
        // discarding the file and trying again.
        var local = new ConfigCallBack(result: text.Length > 0, text, isLocal: text.Length > 0);
        // Offline, a text of any version will do. Online, only one with the current mark spares
        // the download.
        if ((local.result && file.IsCurrent) || !Network.IsReachable)
        {
            configCallback(local);
        }
        else
        {
            // With mark 3, current version 4 and no answer from the server, the text of version 3
            // is used.
            Download(
                remoteLink,
                fresh => configCallback(fresh is null ? local : new(result: true, fresh, isLocal: false)),
                onError);
        }
    }

    /// <summary>The answer of one table fetch: whether there is a text, the text, and where it came from.</summary>
    private sealed record ConfigCallBack(bool result, string data, bool isLocal);

    /// <summary>
    /// Keeps the arguments of one load together, so that the rerun repeats it with the same file
    /// and callbacks.
    /// </summary>
    private sealed record TableStep<T>(
        DataFile File, string Url, Func<string, T?> Parse, Action<T> Install, Action Next, Action<string> OnError);
}
