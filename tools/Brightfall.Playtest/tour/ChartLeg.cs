/*
 * Puts the chart's rows in front of the songs in the song list, takes their picture and then
 * starts a song from that same list. The menu fills its list first, because the chart entries
 * borrow their song models from it by id. The leg ends once the game scene is reached.
 */
namespace Brightfall.Playtest;

/// <summary>The rows of the shipped chart, which play does not show, in the song list.</summary>
internal sealed class ChartLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = GameRig.StartManagers();
        game.OpenSongList();
        var menu = Ulvar.Instance.GetHandler<UIMainMenu>()!;
        menu.InitChartData();
        // ToDictionary throws on a repeated key, hence the DistinctBy; a chart entry whose id is
        // not in the list would throw at the lookup below.
        var songs = menu.songItems.OfType<SongModel>().DistinctBy(song => song.SongId).ToDictionary(song => song.SongId);

        ObservableModel[] rows =
        [
            new BannerChartModel { IsTop = true },
            .. ChartRankingManager.Instance.data.Select(entry => new RankingChartModel
            {
                Id = entry.id,
                Rank = entry.rank,
                Point = entry.point,
                Previous = entry.previous,
                Song = songs[entry.id],
            }),
            new BannerChartModel(),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            // Inserting at i rather than at 0 keeps the order: the top banner lands at 0, the
            // first entry at 1, and the songs move down behind the closing banner.
            menu.songItems.Insert(i, rows[i]);
        }

        game.TurnWheel(Screen.Size / 2, 20);
        tour.Shoot(game, "chart", settle: 2);
        game.ClickInRow("Für Elise", "Play");
        game.RunUntilScene(SceneName.MAIN_GAME);
    }
}
