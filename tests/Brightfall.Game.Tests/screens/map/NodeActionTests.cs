/*
 * Clicks nodes on the map and follows what each kind of song asks for: stars, crowns, diamonds or
 * a video. A click ends either in a message or question over the map or, once the song may be
 * played, in the main game scene. Restart is used to check what has been saved, after which
 * records are read from the profile again.
 */
namespace Brightfall.Game.Tests;

public sealed class NodeActionTests : MapTest
{
    private const string NoVideo = "Ad was unable to show, please try again later";

    [Fact]
    public void StarsWonInARoundOpenTheNextSongAndTheMapReturnsToThePlayedOne()
    {
        const int FreeSong = 8;
        const int NeedsThreeStars = 9;
        Start(new PlayerSetup { Tutorial = TutorialPhase.AfterFirstSong_Phase2 });

        Game.ClickSong(FreeSong);
        // The click itself moves the first-run phase on and stores the position, before the game
        // scene has loaded.
        Assert.Equal((TutorialPhase.AfterSecondSong_Phase3, 8), (FirstRun.Phase, GameManager.Instance.curMapIndexRoundPlaying));
        Assert.Contains(("FN_Song_Click_All", "song_name=Auld Lang Syne"), Game.Events());
        Game.RunUntilScene(SceneName.MAIN_GAME);
        var player = new ScriptedPlayer(Game).Start();
        player.PlayToStars(3);
        player.LoseByWrongKey();
        Game.Click("No thanks");
        Game.Click("Map", withinSeconds: 10);
        Game.SettleOnMap();

        // The camera's lowest height is -4 and the nodes are 3 apart, so node 8 puts it at -4 + 7
        // * 3 = 17.
        Assert.Equal(17, CameraHeight);
        Assert.Equal(NodeState.PASSED, Map.GetNodeData(FreeSong)!.State);
        Game.ClickSong(NeedsThreeStars);
        Game.RunUntilScene(SceneName.MAIN_GAME);
        Assert.Equal(NeedsThreeStars, GameManager.Instance.SessionData.song.ID);
        // Two songs were clicked, but only the first click, which moved the phase on, sent the
        // event.
        Assert.Single(Game.EventNames("FN_Song_Click_All"));
    }

    [Fact]
    public void ALockedSongSaysWhatItNeedsAndTheMapAnswersAfterwards()
    {
        Start();

        Expect(NeedsOneStar, "You need 1 star from previous song to unlock this song");
        Expect(NeedsTwoStars, "You need 2 stars from previous song to unlock this song");
        Expect(NeedsTwoCrowns, "You need total 2 crowns to unlock this song");
        // Asking for one crown checks the singular; the player has none, so the song stays locked.
        Map.GetNodeData(NeedsTwoCrowns)!.songData!.levelUnlock = 1;
        Expect(NeedsTwoCrowns, "You need total 1 crown to unlock this song");

        void Expect(int song, string message)
        {
            Game.ClickSong(song);
            Assert.True(Game.Shows(message));
            Assert.False(Map.Enabled);
            // The next call could not click its song if OK did not give the map back.
            Game.Click("OK");
        }
    }

    [Fact]
    public void ASongIsBoughtOnlyWithAYesAndItsFullPrice()
    {
        // One short of the price of 20, so the question still comes but the yes buys nothing.
        Start(new PlayerSetup { Profile = profile => profile.Ruby = 19 });

        Game.ClickSong(CostsTwenty);
        Assert.True(Game.Shows("Use 20 Diamonds to unlock this song?"));
        Game.Click("Yes");
        Assert.True(Game.Shows("You don't have enough Diamonds to unlock this song"));
        Game.Click("OK");
        // With 20 the price can be paid, but neither No nor Escape may take it.
        Profile.Ruby++;
        Game.ClickSong(CostsTwenty);
        Game.Click("No");
        Game.ClickSong(CostsTwenty);
        Game.Press(Key.Escape);
        Assert.Equal(20, Profile.Ruby);

        // A record that has appeared since the map was built keeps its results.
        Game.ClickSong(CostsTwenty);
        Profile.SongData[CostsTwenty] = new PlayerSongModel(CostsTwenty, crown: 0, star: 2, score: 70) { isFavourite = true };
        Game.Click("Yes");
        Game.Run(0.2f);
        // Buying does not start the song: the map stays, and its counter drops to 0 at once.
        Assert.Equal(("0", SceneName.MAP), (Map.lb_numDiamond.Text, Scene.CurrentName));
        Assert.True(Map.GetNodeData(CostsTwenty)!.IsPlayable);

        Restart();
        var record = Profile.SongData[CostsTwenty];
        Assert.Equal((0, 70, 2, true, false), (Profile.Ruby, record.score, record.star, record.isFavourite, record.isLock));
        Game.ClickSong(CostsTwenty);
        Game.RunUntilScene(SceneName.MAIN_GAME);
    }

    [Fact]
    public void ATrialSongCostsAVideoEachTimeAndKeepsItsResults()
    {
        Start();

        Game.ClickSong(Trial);
        Game.Click("House ad/close");
        Game.RunUntil(() => Game.Shows(NoVideo));
        Game.Click("OK");
        // A video that is closed early leaves no record behind.
        Assert.DoesNotContain(Trial, Profile.SongData.Keys);

        Game.ClickSong(Trial);
        Game.WatchVideo();
        Game.RunUntilScene(SceneName.MAIN_GAME);
        Restart();
        var record = Profile.SongData[Trial];
        // The record stays locked although the song was played, so the next click asks for a video
        // again.
        Assert.Equal((true, true), (record.isTrial, record.isLock));

        (record.score, record.star, record.crown, record.isFavourite) = (120, 2, 1, true);
        Game.ClickSong(Trial);
        Game.WatchVideo();
        Game.RunUntilScene(SceneName.MAIN_GAME);
        // The second play meets a song that already has a record; its results and favourite mark
        // must survive that.
        record = Profile.SongData[Trial];
        Assert.Equal((120, 2, 1, true), (record.score, record.star, record.crown, record.isFavourite));
    }

    [Fact]
    public void TheFreeDiamondNodeAndButtonShareOneDailyCap()
    {
        Start(new PlayerSetup
        {
            Config = config => (config.showDiamondNode, config.FreeDiamondDaily, config.RewardFreeDiamond) = (true, 2, 7),
            Profile = profile => profile.Ruby = 0,
        });

        Game.Click(Game.ScrollToNode(1));
        Game.WatchVideo();
        Assert.Equal("7", Map.lb_numDiamond.Text);
        Game.Click("Free");
        Game.WatchVideo();
        Assert.Equal("14", Map.lb_numDiamond.Text);
        // Cutting at ", online" leaves just the parameters that tell the two sources apart.
        Assert.Equal(
            ["ads_placement=Diamond, song_name=free_diamond", "ads_placement=Diamond_TopBar, song_name="],
            Game.Events().Where(sent => sent.Name == "VideoAds_Click").Select(sent => sent.Parameters.Split(", online")[0]));

        // One video from each source has used up the shared cap of 2. The count is saved, so a
        // restart on the same day does not free it, and node and button refuse in their own words.
        Restart();
        Game.Click(Game.ScrollToNode(1));
        Assert.True(Game.Shows(NoVideo));
        Game.Click("OK");
        Game.Click("Free");
        Game.RunUntil(() => Game.Shows("Max Daily Free Diamond"));
        Assert.Equal(14, Profile.Ruby);
    }

    [Fact]
    public void ASongGivenWhileTheMapIsOpenIsNoLongerForSale()
    {
        Start();

        // The node was built as one for sale, so the click has to look at the player's records
        // again instead of going by that state.
        PlayerDataService.Instance.SetPlayerSong(new PlayerSongModel(Map.GetNodeData(CostsTwenty)!.songData!));
        Game.ClickSong(CostsTwenty);

        Game.RunUntilScene(SceneName.MAIN_GAME);
    }
}
