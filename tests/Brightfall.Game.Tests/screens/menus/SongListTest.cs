namespace Brightfall.Game.Tests;

/// <summary>A returning player who opens the song list, with the shipped tabs.</summary>
public abstract class SongListTest : DailyLoopTest
{
    protected const int Favourites = 3;
    protected const int MySongs = 4;

    protected UIMainMenu Menu => Game.SongList;

    protected string Tab => Menu.layoutSongList.GetCurTabName();

    /// <summary>What stands at the top of the page in the middle of the screen.</summary>
    protected string TopRow
    {
        get
        {
            var page = Scene.FindAll<VerticalListSong>().Single(list => list.Owner.Rect.Contains(Screen.Size / 2));
            float top = page.Owner.Rect.WorldBounds.Max.Y;
            var first = page.listView.ShownRows.First(row => row.Owner.Rect.WorldBounds.Center.Y < top);
            return Describe(Menu.songItems[first.Index]);
        }
    }

    protected static string Describe(ObservableModel item) => item switch
    {
        SongModel song => song.SongName,
        TabSongModel tab => $"[{tab.Title}]",
        RewardWithLevelModel gift => $"gift {gift.Level}",
        _ => item.GetType().Name,
    };

    protected static SongDataModel Song(int id, string name, string priority = "0", string author = "Anon") =>
        new() { ID = id, name = name, priority = priority, author = author };

    protected static void UseSongs(params SongDataModel[] songs) => Hub.SongData.songList = [.. songs];

    /// <summary><paramref name="tables"/> runs after start-up and before the list is built.</summary>
    protected void OpenList(Action? tables = null, Action<PlayerDataModel>? profile = null, params object[] args)
    {
        Game = GameRig.StartManagers(new PlayerSetup { Profile = profile });
        tables?.Invoke();
        Game.OpenSongList(args);
    }

    /// <summary>What the combined list holds between a tab's header and the next.</summary>
    protected string[] RowsOf(int tab) =>
    [
        .. Menu.songItems.Skip(Menu.layoutSongList.GetTabIndex(tab) + 1)
            .TakeWhile(item => item is not TabSongModel).Select(Describe),
    ];

    protected void GoTo(string button)
    {
        Game.Click(button);
        Game.Run(0.5f);
    }
}
