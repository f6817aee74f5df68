/*
 * Builds the map's node list straight from song data, without a scene, and checks the order,
 * numbering and state of the nodes. The managers have to be started first, since the states depend
 * on the player's records and the settings. A song gets its place from its priority text and its
 * state from what it asks for and what the player has won.
 */
namespace Brightfall.Game.Tests;

public sealed class MapDataTests
{
    /// <summary>
    /// An entry reads map@order, and only map 0 counts here. Entries without exactly two parts are
    /// skipped, and an unreadable number is taken as 0. "0@4;0@7" gives two places, and the song
    /// keeps the last order, 7.
    /// </summary>
    [Theory]
    [InlineData("", 0, -1)]
    [InlineData("1@4;2", 0, -1)]
    [InlineData("0@4@1", 0, -1)]
    [InlineData("2;0@4", 1, 4)]
    [InlineData("abc@4", 1, 4)]
    [InlineData("0@x", 1, 0)]
    [InlineData("0@4;0@7", 2, 7)]
    public void ThePriorityTextPlacesASong(string priority, int places, int order)
    {
        using var game = GameRig.StartManagers();

        var data = new MapDataScriptable([new SongDataModel { priority = priority }]);

        Assert.Equal((places, order), (data.realMapUseData.Count, Assert.Single(data.mapNodeDatas).Priority));
    }

    [Fact]
    public void SongsAreSortedStablyAndNumberedAfterTheFreeDiamonds()
    {
        using var game = GameRig.StartManagers(new PlayerSetup { Config = config => config.showDiamondNode = true });
        // Forty songs with only two orders make many ties, enough for List.Sort, which is not
        // stable, to mix them up.
        List<SongDataModel> songs =
        [
            .. Enumerable.Range(0, 40).Select(id => new SongDataModel { ID = id, priority = $"0@{id % 2}", coinUnlock = 3 }),
        ];

        var nodes = new MapDataScriptable(songs).realMapUseData;

        Assert.Equal(
            [.. songs.Where(song => song.ID % 2 == 0), .. songs.Where(song => song.ID % 2 == 1)],
            nodes.Skip(1).Select(node => node.songData));
        // The free diamonds take index 1 and round 0, so the first song has index 2 and round 1.
        // It is open although it asks for 3 stars, as no song comes before it.
        Assert.Equal(
            [(1, 0, true, NodeState.VIDEO_DIAMOND), (2, 1, false, NodeState.UNLOCKED), (3, 2, true, NodeState.PRE_STAR_UNLOCK)],
            nodes.Take(3).Select(node => (node.DataIndex, node.Round, node.IsOnLeft, node.State)));
        Assert.Same(nodes[^1], Assert.Single(nodes, node => node.IsLastNode));
    }

    // The song before has 2 stars, and the player 5 crowns in all.
    [Theory]
    [InlineData(0, 0, 0, false, null, NodeState.UNLOCKED)]
    [InlineData(0, 2, 0, false, null, NodeState.UNLOCKED)]
    [InlineData(0, 3, 0, false, null, NodeState.PRE_STAR_UNLOCK)]
    [InlineData(5, 3, 0, false, null, NodeState.UNLOCKED)]
    [InlineData(6, 0, 0, false, null, NodeState.TOTAL_STAR_UNLOCK)]
    [InlineData(6, 3, 10, false, null, NodeState.DIAMOND_BUY)]
    [InlineData(6, 3, 10, true, null, NodeState.AD_PLAY)]
    [InlineData(6, 3, 10, true, 0, NodeState.UNLOCKED)]
    [InlineData(6, 3, 10, false, 1, NodeState.PASSED)]
    public void TheFirstRuleThatAppliesGivesTheState(
        int crowns, int stars, int diamonds, bool trial, int? recordedStars, NodeState expected)
    {
        // The player's record decides first, then trial, then diamonds, then crowns; the stars of
        // the song before count only when no crowns are asked for. With 5 of 5 crowns the song is
        // open, though the one before has 2 of the 3 stars.
        using var game = GameRig.StartManagers();
        var records = PlayerDataService.Instance.GetPlayerData().SongData;
        records.Clear();
        records[1] = new PlayerSongModel(id: 1, crown: 3, star: 2, score: 9);
        records[9] = new PlayerSongModel(id: 9, crown: 2, star: 3, score: 9);
        if (recordedStars is { } won)
        {
            records[2] = new PlayerSongModel(id: 2, crown: 0, won, score: 9) { isLock = true };
        }

        // Song 2 is given first but ordered after song 1, so it ends up at list index 1 with a
        // song before it.
        var song = new SongDataModel { ID = 2, priority = "0@2", isTrial = trial };
        (song.levelUnlock, song.coinUnlock, song.diamondUnlock) = (crowns, stars, diamonds);
        var data = new MapDataScriptable([song, new SongDataModel { ID = 1, priority = "0@1" }]);

        Assert.Equal(expected, data.realMapUseData[1].State);
    }
}
