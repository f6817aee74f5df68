/*
 * Shoots the song list in two separate games, one with a partly played profile and one with the
 * default setup. Each method owns its game and disposes it on return, so the first is gone before
 * the second starts. Within a game the steps build on each other, as each click, swipe or scroll
 * starts from the screen the last one left.
 */
namespace Brightfall.Playtest;

/// <summary>The song list's tabs, instruments and search: well filled, empty, and with a very long title.</summary>
internal sealed class SongListLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        Regular(tour);
        Newcomer(tour);
    }

    private static void Regular(Tour tour)
    {
        using var game = GameRig.StartManagers(new PlayerSetup { Profile = SomeDaysIn });
        game.OpenSongList();
        tour.Shoot(game, "songs");
        game.TurnWheel(Screen.Size / 2, -7);
        tour.Shoot(game, "songs-cards");
        // Adds to the earlier turn, making -16 in all.
        game.TurnWheel(Screen.Size / 2, -9);
        tour.Shoot(game, "songs-further");
        game.Click("Folk");
        tour.Shoot(game, "songs-folk");
        game.Swipe(-0.4f);
        tour.Shoot(game, "songs-favourites");

        game.Click("Instrument");
        game.ClickInRow("Marimba", "Select");
        tour.Shoot(game, "instruments");

        game.Click("Search");
        tour.Shoot(game, "search-trends");
        game.Type("beet");
        tour.Shoot(game, "search-results");
        game.Type("root");
        tour.Shoot(game, "search-empty");
    }

    private static void Newcomer(Tour tour)
    {
        using var game = GameRig.StartManagers();
        // Changed before the song list opens, so that the list is built with the long texts. The
        // index is a position in songList, not a song id.
        var song = GameManager.Instance.SongData.songList[1];
        song.name = "Concerto for Two Harpsichords, Strings and Continuo in C minor, Second Movement";
        song.author = "Johann Chrysostom Wolfgang Theophilus of Somewhere Rather Far Away";
        game.OpenSongList();
        tour.Shoot(game, "songs-long-title");
        // No profile was set up for this game, so no favourites were added for this tab.
        game.Click("Favourites");
        tour.Shoot(game, "songs-empty");
    }

    private static void SomeDaysIn(PlayerDataModel profile)
    {
        (profile.Level, profile.Ruby, profile.Coin, profile.Exp) = (4, 35, 420, 24);
        profile.SongData[1] = new PlayerSongModel(id: 1, crown: 2, star: 3, score: 1284) { isLock = false };
        profile.SongData[2] = new PlayerSongModel(id: 2, crown: 0, star: 3, score: 640) { isLock = false, isFavourite = true };
        profile.SongData[3] = new PlayerSongModel(id: 3, crown: 0, star: 1, score: 210) { isLock = false };
        // Each key repeats its song's id. Songs 2 and 2020 are the favourites added here, and 2020
        // gets no score, stars or explicit lock state.
        profile.SongData[2020] = new PlayerSongModel { id = 2020, isFavourite = true };
    }
}
