/*
 * Photographs the map in two separate games, first for a new player and then for one with songs
 * played. The second game goes through the plain look with its messages and information panel,
 * then the decorated look, then two changed states of the game's data. Those changes are made on
 * the running managers and are not undone, so their order matters.
 */
namespace Brightfall.Playtest;

/// <summary>The map in both looks with every state of a node, and its messages and information panel.</summary>
internal sealed class MapLeg : ITourLeg
{
    private const int SongForSale = 4;
    private const int SongForCrowns = 10;

    public void Walk(Tour tour)
    {
        // The block ends the first game before the second one starts, as both would use the same
        // static managers.
        using (var game = GameRig.StartReturning())
        {
            game.SettleOnMap();
            tour.Shoot(game, "map-new-player");
        }

        using (var game = GameRig.StartReturning(new PlayerSetup { Profile = SomeSongsPlayed }))
        {
            Climb(tour, game, "map");
            // This song answers with a message that is closed by OK, while the one for sale asks a
            // question, which No declines without buying.
            game.ClickSong(SongForCrowns);
            tour.Shoot(game, "map-locked-message");
            game.Click("OK");
            game.ClickSong(SongForSale);
            tour.Shoot(game, "map-purchase");
            game.Click("No");
            game.Click("Map bars/info");
            tour.Shoot(game, "map-info");

            MapNodes.SwitchMap(MapNodes.DecoratedTemplate);
            Climb(tour, game, "map-decorated");

            GameManager.Instance.GameConfigs.showDiamondNode = true;
            BothLooks(tour, game, "map-free-diamonds");
            // Comes last because the songs are gone for the rest of this game; the free diamonds
            // switched on above stay on as well.
            GameManager.Instance.SongData = null!;
            BothLooks(tour, game, "map-without-songs");
        }
    }

    private static void SomeSongsPlayed(PlayerDataModel profile)
    {
        profile.Ruby = 35;
        profile.SongData[1] = new PlayerSongModel(id: 1, crown: 2, star: 3, score: 1284);
        profile.SongData[2] = new PlayerSongModel(id: 2, crown: 0, star: 2, score: 310);
    }

    /// <summary>
    /// Takes four pictures from the bottom to the top, named after the stretch, such as map-bottom
    /// and map-top. The map must have settled before it is scrolled.
    /// </summary>
    private static void Climb(Tour tour, GameRig game, string name)
    {
        game.SettleOnMap();
        foreach (var (position, place) in ((int, string)[])[(2, "bottom"), (6, "middle"), (14, "high"), (18, "top")])
        {
            game.ScrollToNode(position);
            // Puts the pointer at the same spot before each picture, wherever the last click left
            // it.
            game.MoveMouse(default);
            tour.Shoot(game, $"{name}-{place}");
        }
    }

    private static void BothLooks(Tour tour, GameRig game, string name)
    {
        foreach (var (template, suffix) in ((string, string)[])[("node", ""), (MapNodes.DecoratedTemplate, "-decorated")])
        {
            // Switching the template rebuilds the look, so the map has to settle again before the
            // picture. The plain one keeps the bare name and the other gets -decorated.
            MapNodes.SwitchMap(template);
            game.SettleOnMap();
            tour.Shoot(game, name + suffix);
        }
    }
}
