/*
 * Builds the song rows and arranges them into the one flat list that the pages show.
 * InitSongListAndTabs drives it: FillGroups creates one row for each record and Place puts that
 * same object into every tab it belongs to, so a change to a row shows in all of them. The groups
 * are then written to songItems under their headers, the default one mixed with cards, and the
 * header positions go to layoutSongList before it jumps to the saved row. FillGroups starts by
 * clearing the rows, groups and index, so the build can be repeated.
 */
namespace Brightfall.Game;

public sealed partial class UIMainMenu
{
    // Each card stands before the default tab's song with this number, counted from 0.
    private const int FreeDiamondPlace = 5;
    private const int LeaderboardPlace = 8;
    private const int QuestPlace = 12;

    /// <summary>One row for each song, in the table's order.</summary>
    public readonly List<SongModel> allSongItems = [];

    /// <summary>The rows of each tab.</summary>
    public readonly List<ObservableList<SongModel>> songGroups = [];

    /// <summary>What the pages show: tab after tab, each under its header, with cards in the default one.</summary>
    public readonly ObservableList<ObservableModel> songItems = [];

    /// <summary>
    /// From song id to index in allSongItems. Removing or reordering rows there without rebuilding
    /// this would make lookups return the wrong song.
    /// </summary>
    private readonly Dictionary<int, int> SongIDKey = [];

    private static ConfigSongTab Tabs => Hub.SongTab is { tabs: not null } table ? table : new ConfigSongTab();

    public static SongModel CreateSongModelFromData(SongDataModel record, int index)
    {
        var row = new SongModel
        {
            PriceDiamond = record.diamondUnlock,
            PriceCoin = record.coinUnlock,
            IsTrial = record.isTrial,
            IsBonus = record.isBonus,
            IsPremium = record.isTrial || record.isBonus || record.diamondUnlock != 0 || record.coinUnlock != 0,
            Status = (int)record.type,
            IsLock = false,
        };
        row.Describe(record, index);
        // The first match wins: a trial song shows " PLAY" even if it also has a price, and a
        // bonus song shows the reward text instead of a price.
        if (record.isTrial)
        {
            row.PriceText = " PLAY";
        }
        else if (record.isBonus)
        {
            row.LockText = "Only unlock in <b>DAILY REWARD</b>";
        }
        else if (row.IsPremium)
        {
            // A song priced in both currencies shows its diamonds; coins count only when
            // diamondUnlock is 0.
            row.IsDiamond = record.diamondUnlock != 0;
            row.PriceText = $"x{Numbers.Format(row.IsDiamond ? record.diamondUnlock : record.coinUnlock)}";
        }

        var played = Player.GetPlayerSongData(record.ID);
        row.ShowProgress(played);
        // New means no play record or a negative score; a score of 0 already counts as played.
        row.IsNew = played is not { score: >= 0 };
        return row;
    }

    public void InitSongListAndTabs()
    {
        songItems.Clear();
        FillGroups();
        CountNewSong = allSongItems.Count(row => row.IsNew);
        List<int> starts = [];
        foreach (var (position, group) in songGroups.Index())
        {
            // The start is the index of the tab's header, so it is taken before the header is
            // added. Two tabs with 3 and 2 songs and no cards give starts 0 and 4, and the last
            // index 6 is appended below.
            starts.Add(songItems.Count);
            songItems.Add(new TabSongModel { Title = Tabs.tabs[position].name });
            songItems.AddRange(position == Tabs.defaultTab ? WithCards(group) : group);
        }

        layoutSongList.SetTabIndexes([.. starts, songItems.Count - 1]);
        JumpToSavedRow();
    }

    private static IEnumerable<ObservableModel> WithCards(IEnumerable<SongModel> songs)
    {
        // Only the head of the queue is compared with the current place, so the records need
        // distinct positions in ascending order. A reward placed beyond the last song doesn't
        // appear.
        var rewards = new Queue<ConfigLevelRewardModel>(Hub.Config_Level_Reward.records);
        foreach (var (place, song) in songs.Index())
        {
            if (rewards.TryPeek(out var reward) && reward.position == place)
            {
                rewards.Dequeue();
                yield return new RewardWithLevelModel
                {
                    Level = reward.level,
                    Coin = reward.coin,
                    Diamond = reward.diamond,
                    Status = (int)Player.GetStateLevelReward(reward.level),
                };
            }

            // Places count songs, not cards, so one card doesn't shift the next. With only five
            // songs, places run from 0 to 4 and none of these cards appears. A level reward for
            // the same place comes first.
            ObservableModel? card = place switch
            {
                FreeDiamondPlace => new ItemFreeModel { RewardDiamond = Hub.GameConfigs.RewardFreeDiamond },
                LeaderboardPlace => new LeaderboardModel(),
                QuestPlace when !DailyQuestService.Instance.GetDailyQuest().IsClaimedAllQuest() => new QuestItemModel(),
                _ => null,
            };
            if (card is not null)
            {
                yield return card;
            }

            yield return song;
        }
    }

    /// <summary>
    /// Text that is no number counts as 0, so an unreadable tab number means the first tab.
    /// </summary>
    private static int NumberOrZero(string text) => Numbers.TryParseInt(text, out int number) ? number : 0;

    private void FillGroups()
    {
        allSongItems.Clear();
        SongIDKey.Clear();
        songGroups.Clear();
        songGroups.AddRange(Tabs.tabs.Select(_ => new ObservableList<SongModel>()));
        var inserts = songGroups.ToDictionary(group => group, _ => new List<TempSongToInsert>());
        foreach (var record in Hub.SongData.songList)
        {
            var row = CreateSongModelFromData(record, record.ID);
            // Search results are sorted by this, highest first: songs without a placement get -1
            // and come last, and those with a positive status come before the rest.
            row.SearchPiority = record.priority.Length == 0 ? -1 : row.Status > 0 ? 1 : 0;
            // With a repeated id, the lookup keeps the first row, while the later one is still
            // listed and placed.
            if (!SongIDKey.TryAdd(record.ID, allSongItems.Count))
            {
                Log.Error($"Duplicate key here {record.ID}");
            }

            allSongItems.Add(row);
            Place(row, record.priority, inserts);
        }

        // Positioned songs go in after all others have been appended. Each is inserted at the
        // front, so the last one in sort order ends up on top of its tab.
        foreach (var (group, positioned) in inserts)
        {
            positioned.Sort(new CompareTempSongToInsert());
            positioned.ForEach(insert => group.Insert(0, insert.model));
        }
    }

    private void Place(SongModel row, string priority, Dictionary<ObservableList<SongModel>, List<TempSongToInsert>> inserts)
    {
        // "0@3;2" gives tab 0 with position 3, held back for the sorted insert, and tab 2 without
        // a position, appended at once. An empty priority places the song in no tab here.
        foreach (string part in priority.Length == 0 ? [] : priority.Split(';'))
        {
            string[] pieces = part.Split('@');
            var group = GroupOf(NumberOrZero(pieces[0]));
            if (group is not null && pieces is [_, var position])
            {
                inserts[group].Add(new TempSongToInsert(NumberOrZero(position), row));
            }
            else
            {
                group?.Add(row);
            }
        }

        // These two tabs are filled from the player's data, in addition to the tabs that the
        // priority names.
        if (row.IsFavorite)
        {
            GroupOf(Tabs.favoriteTab)?.Add(row);
        }

        if (!Player.CheckSongIsLock(row.SongId))
        {
            GroupOf(Tabs.mySongTab)?.Add(row);
        }
    }

    /// <summary>
    /// Null for a negative or too large number, so callers must skip the tab then.
    /// </summary>
    private ObservableList<SongModel>? GroupOf(int tab)
    {
        var group = songGroups.ElementAtOrDefault(tab);

        // That there are no tabs at all has been said once.
        if (group is null && songGroups.Count > 0)
        {
            Log.Error($"The song list has no tab {tab}");
        }

        return group;
    }

    /// <summary>
    /// Without a saved row, the target is the default tab's header plus one, the first entry under
    /// it.
    /// </summary>
    private void JumpToSavedRow() => layoutSongList.JumpToIndex(
        Preferences.GetInt(PlayerPrefsName.LAST_INDEX, layoutSongList.GetTabIndex(Tabs.defaultTab) + 1));
}
