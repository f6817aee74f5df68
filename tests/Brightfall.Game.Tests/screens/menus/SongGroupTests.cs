/*
 * Covers how the menu builds one combined list from the song table, the tab table and the player's
 * records, and how it keeps that list right as records change. The list holds each tab's header
 * followed by its rows, so a song can appear several times. RowsOf cuts out one tab, and Describe
 * turns rows into text for comparison. Tables are changed in the callback of OpenList, before the
 * list is built.
 */
namespace Brightfall.Game.Tests;

public sealed class SongGroupTests : SongListTest
{
    [Fact]
    public void SongsGoWhereTheirPriorityAndThePlayersRecordsSay()
    {
        // A priority lists tab ids separated by semicolons, each with an optional place after the
        // @. So "1@3" is third in tab 1, and "1" alone goes after the placed songs. A tab named
        // twice holds the song twice, as Twin shows. The unknown tab 9 and the repeated song id 1
        // are logged, and the songs are still listed.
        OpenList(
            () => UseSongs(
                Song(1, "Appended", "1"), Song(2, "Third", "1@3"), Song(3, "First", "1@1;2;"), Song(4, "Second", "1@2;9"),
                Song(5, "Nowhere", ""), Song(1, "Twin", "2;2")),
            profile =>
            {
                profile.SongData.Clear();
                profile.SongData[2] = new PlayerSongModel { id = 2, isFavourite = true };
                profile.SongData[5] = new PlayerSongModel(5, crown: 1, star: 3, score: 0) { isLock = false };
            });

        Assert.Equal(
            "[All] First [Classical] First Second Third Appended [Folk] First Twin Twin [Favourites] Third [My Songs] Nowhere",
            string.Join(' ', Menu.songItems.Select(Describe)));
        // Of six songs only Nowhere has been played. The record for Third merely marks a
        // favourite, so that song still counts as new.
        Assert.Equal(5, Menu.CountNewSong);
        Assert.True(Game.HasLogged("Duplicate key here 1"));
        Assert.True(Game.HasLogged("no tab 9"));
    }

    /// <summary>
    /// Bare numbers are songs, and a gift prints its level after the word: "gift 2 2" is the gift
    /// for level 2 followed by song 2. Cards stand after a certain number of songs, so a list of
    /// five never reaches the later ones. Once the quests are claimed their card is left out and
    /// song 12 moves up.
    /// </summary>
    [Theory]
    [InlineData(13, false,
        "0 1 gift 2 2 3 gift 5 4 ItemFreeModel 5 6 gift 10 7 LeaderboardModel 8 9 gift 15 10 11 QuestItemModel 12")]
    [InlineData(13, true,
        "0 1 gift 2 2 3 gift 5 4 ItemFreeModel 5 6 gift 10 7 LeaderboardModel 8 9 gift 15 10 11 12")]
    [InlineData(5, false, "0 1 gift 2 2 3 gift 5 4")]
    public void CardsStandAmongTheDefaultTabsSongs(int songs, bool questsClaimed, string expected)
    {
        OpenList(() =>
        {
            UseSongs([.. Enumerable.Range(0, songs).Select(i => Song(i, $"{i}", "0;1"))]);
            Quests.ForEach(quest => quest.status = questsClaimed ? DailyQuestStatus.Claimed : quest.status);
        });

        Assert.Equal(expected, string.Join(' ', RowsOf(0)));
        // The songs are in tab 1 as well, where no cards are mixed in.
        Assert.Equal(songs, RowsOf(1).Length);
    }

    /// <summary>
    /// The cases go down the order of precedence: trial, bonus, diamonds, coins, free. With 30
    /// diamonds and 40 coins both set, the diamonds name the price. Only the entirely free song
    /// keeps the plain category picture.
    /// </summary>
    [Theory]
    [InlineData(true, true, 30, 40, " PLAY", false, "Band_premium")]
    [InlineData(false, true, 30, 40, "", false, "Band_premium")]
    [InlineData(false, false, 30, 40, "x30", true, "Band_premium")]
    [InlineData(false, false, 0, 40, "x40", false, "Band_premium")]
    [InlineData(false, false, 0, 0, "", false, "Band")]
    public void TheFirstWayToUnlockNamesThePrice(
        bool trial, bool bonus, int diamonds, int coins, string price, bool isDiamond, string category)
    {
        Game = GameRig.StartManagers();
        var song = Song(77, "Air", author: "Bach/Anna/more");
        (song.isTrial, song.isBonus, song.diamondUnlock, song.coinUnlock) = (trial, bonus, diamonds, coins);
        song.category = Category.Band;

        var row = UIMainMenu.CreateSongModelFromData(song, song.ID);

        Assert.Equal((price, isDiamond, category), (row.PriceText, row.IsDiamond, row.CategoryName));
        // The author field is split at the slashes into composer and uploader, and the rest is
        // dropped. Without a player record the star count is -1.
        Assert.Equal(("Bach", "Anna", -1, false), (row.Author, row.UserUpload, row.Star, row.IsLock));
    }

    [Fact]
    public void AHeartPutsTheSongOnTopOfTheFavouritesAndTakesItOutAgain()
    {
        OpenList(profile: profile => profile.SongData[3] = new PlayerSongModel(3, 0, 1, 50) { isLock = false });
        string[] mine = RowsOf(MySongs);

        // The later heart goes on top, so Amazing Grace ends up above Ode to Joy.
        Game.ClickInRow("Ode to Joy", "heart_outline");
        Game.ClickInRow("Amazing Grace", "heart_outline");
        Game.Step(2);
        Assert.Equal(["Amazing Grace", "Ode to Joy"], RowsOf(Favourites));
        // Rows were added further down, and neither the tab nor the visible row may move because
        // of it.
        Assert.Equal(("All", "Twinkle, Twinkle"), (Tab, TopRow));

        GoTo("Favourites");
        Game.ClickInRow("Amazing Grace", "heart");
        Game.Step(2);
        Assert.Equal(["Ode to Joy"], RowsOf(Favourites));
        // Removing the heart only clears the flag and keeps the record, so Amazing Grace stays
        // among the player's songs.
        Assert.Equal(mine, RowsOf(MySongs));
        Assert.Equal(("Favourites", "Ode to Joy"), (Tab, TopRow));
        Assert.Equal((true, false), (Profile.SongData[2].isFavourite, Profile.SongData[3].isFavourite));

        GoTo("My Songs");
        // Favourites come before My Songs in the combined list, so each toggle shifts the rows
        // below by one. The page must keep showing the same song, not the same index.
        foreach (string heart in (string[])["heart_outline", "heart"])
        {
            Game.ClickInRow("Amazing Grace", heart);
            Game.Step(2);
            Assert.Equal(mine[0], TopRow);
        }
    }

    [Theory]
    [InlineData("Folk", "Amazing Grace")]
    [InlineData("My Songs", "Greensleeves")]
    public void TheListComesBackToThePlayedRowThoughOthersWereAdded(string tab, string title)
    {
        OpenList(profile: profile => profile.SongData[7] = new PlayerSongModel { id = 7, isLock = false });
        int unplayed = Menu.CountNewSong;
        GoTo(tab);

        Game.ClickInRow(title, "Play");
        Game.RunUntilScene(SceneName.MAIN_GAME);
        Assert.Equal(title, Hub.SessionData.song.name);
        // Adds a row to both player tabs while the list is closed. For Greensleeves this pushes
        // the played row down, so a remembered index alone would lead to the wrong song.
        PlayerDataService.Instance.SetPlayerSong(new PlayerSongModel(6, 0, 2, 90) { isLock = false, isFavourite = true });
        Game.Step(2);
        Game.OpenSongList();

        Assert.Equal((tab, title), (Tab, TopRow));
        Assert.Equal(("Minuet in G", "Minuet in G"), (RowsOf(Favourites)[0], RowsOf(MySongs)[0]));

        // The song that was started, and the minuet, which now has a score.
        Assert.Equal(unplayed - 2, Menu.CountNewSong);
    }

    [Fact]
    public void RecordsThatArriveAtOnceReachTheirRowsWhichStayPlayable()
    {
        OpenList();
        Profile.SongData[2] = new PlayerSongModel(2, crown: 1, star: 3, score: 900) { isFavourite = true };
        // No song has the id 999. Its record must not produce a row, nor stop the others from
        // being updated.
        Profile.SongData[999] = new PlayerSongModel { id = 999, isFavourite = true };

        MessageBus.Annouce(new Message(MessageBusType.AllSongDataChanged));
        MessageBus.Annouce(new Message(MessageBusType.SongDataChanged, 999));
        Game.ClickInRow("Ode to Joy", "Play");

        Assert.Equal(["Ode to Joy"], RowsOf(Favourites));
        Assert.True(Menu.allSongItems[1] is { Star: 3, Crown: 1, IsShowCrown: true, IsLock: true });
        Game.RunUntilScene(SceneName.MAIN_GAME);
    }

    [Theory]
    [InlineData("no table", "CreateToggles:: is null :: songTab: True ::tabs: True")]
    [InlineData("unknown tabs", "no tab 7")]
    [InlineData("no instruments", "The instrument table is empty")]
    public void DamagedTablesAreLoggedAndTheSearchStillPlays(string damage, string logged)
    {
        // Each arm yields the change that OpenList runs after start-up, so the list is built from
        // tables that are already damaged.
        OpenList(damage switch
        {
            "no table" => () => Hub.SongTab = null,
            "unknown tabs" => () => (Hub.SongTab!.defaultTab, Hub.SongTab.favoriteTab, Hub.SongTab.mySongTab) = (-1, 7, 8),
            _ => () => Hub.InstrumentConfig.Clear(),
        });
        // Swiping and visiting the instruments first takes the menu through the parts that depend
        // on the damaged tables, before the search has to find and start a song.
        Game.Swipe(0.3f);
        GoTo("Instrument");
        GoTo("Search");
        Game.Type("joy");
        Game.ClickInRow("Ode to Joy", "heart_outline");
        Game.ClickInRow("Ode to Joy", "Play");

        Game.RunUntilScene(SceneName.MAIN_GAME);
        Assert.True(Game.HasLogged(logged));
    }
}
