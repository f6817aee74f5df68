/*
 * Loads the game scene, then feeds the song header a song of its own through the player data
 * service and reads back the score text and the two rows of marks. Each AssertShown call shows the
 * song again, so the header picks up the record as it stands at that moment.
 */
namespace Brightfall.Game.Tests.Framework;

public sealed class SongHeaderTests
{
    [Fact]
    public void TheHeaderShowsTheBestScoreWithStarsOrCrowns()
    {
        using var game = GameRig.StartReturning();
        GameManager.Instance.SessionData.song = GameManager.Instance.SongData.songList[0];
        Scene.Load(SceneName.MAIN_GAME);
        game.RunUntil(() => game.Shows("Highscore"));
        var header = Scene.Find<SongInfoNew>()!;
        var song = new SongDataModel { ID = 900, name = "Canon", author = "Anonymous" };

        AssertShown("Highscore: 0", stars: "---", crowns: "");
        Assert.True(game.Shows("Canon") && game.Shows("Anonymous"));

        PlayerDataService.Instance.SetUnlockSong(song);
        AssertShown("Highscore: 0", stars: "---", crowns: "");

        // Any crowns replace the star row, so the three stars do not show. The later record has no
        // crowns and a lower score, and is still shown as it is: 300 with three stars.
        PlayerDataService.Instance.SetPlayerSong(new PlayerSongModel(song.ID, crown: 2, star: 3, score: 812));
        AssertShown("Highscore: 812", stars: "", crowns: "**-");

        PlayerDataService.Instance.SetPlayerSong(new PlayerSongModel(song.ID, crown: 0, star: 3, score: 300));
        AssertShown("Highscore: 300", stars: "***", crowns: "");

        void AssertShown(string score, string stars, string crowns)
        {
            header.ShowSongInfo(song);
            Assert.Equal(
                (score, stars, crowns), (header.lb_score.Text, Marks(header.starToggles), Marks(header.crownToggles)));
        }

        static string Marks(Toggle[] row) =>
            string.Concat(row.Where(mark => mark.Owner.ActiveSelf).Select(mark => mark.IsOn ? '*' : '-'));
    }
}
