/*
 * Exercises the map scene as a player meets it: scrolling, dragging, the looks of nodes, road and
 * scenery, and the quest and info panels. Start, from the base class, brings up a settled map, and
 * a test then steps the game by frames or seconds, since input and movement take effect only as
 * game time runs. Changes to the song table, the look or the finished-quest flag are made before
 * the scene loads again, because they are read on loading.
 */
namespace Brightfall.Game.Tests;

public sealed class MapSceneTests : MapTest
{
    [Theory]
    [InlineData("node", 293)]
    [InlineData(MapNodes.DecoratedTemplate, 342.65f)]
    public void ElevenViewsDrawEveryNodeOnTheScreenUpAndDownALongMap(string look, float top)
    {
        Start();
        // Without a song table the map is 101 nodes long, far more than its eleven views. The
        // table must go before SwitchMap, which loads the map again.
        GameManager.Instance.SongData = null!;
        MapNodes.SwitchMap(look);
        Game.SettleOnMap();

        Scroll(frames: 200, _ => 2);
        Assert.Equal(top, CameraHeight, 0.01f);
        // Twenty frames down and twenty up by turns, 40 notches against 30, so the map sinks
        // slowly while the views are reused in both directions.
        Scroll(frames: 300, frame => frame / 20 % 2 == 0 ? -2 : 1.5f);
        Scroll(frames: 200, _ => -2);
        Assert.Equal(-4, CameraHeight);
        Assert.Equal(11, Map.nodeUIs.Count);
        Game.Click(Game.ScrollToNode(1));
        Assert.True(Game.Shows("You need 3 stars from previous song"));

        void Scroll(int frames, Func<int, float> notches)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Game.TurnWheel(Screen.Size / 2, notches(frame));
                // Node looks its view up with Single, so a position on the screen that has no
                // view, or two, fails as well.
                Assert.All(Enumerable.Range(1, 101).Where(IsOnScreen), position =>
                {
                    Assert.InRange(Node(position).LocalPosition.X, -4, 4);
                    Assert.Equal(Map.HeightOf(position), Node(position).LocalPosition.Y);
                });
            }
        }

        // The margin of a twelfth of the height takes in nodes just beyond the edge, so a view
        // must be in place before it is seen.
        bool IsOnScreen(int position) => Screen.SafeArea.Grown(Screen.Height / 12f)
            .Contains(Scene.Find<Camera>()!.WorldToScreen(new Vector3(0, Map.HeightOf(position), 0)));
    }

    [Fact]
    public void TheSceneryKeepsUpWithTheCameraAndEndsAtTheCastle()
    {
        Start();
        GameManager.Instance.SongData = null!;
        MapNodes.SwitchMap(MapNodes.DecoratedTemplate);
        Game.SettleOnMap();
        // A lazy query, run again for each position below, so it goes by the tiles' state at that
        // moment.
        var scenery = Map.Owner.Children.Where(child => child.Name.StartsWith("Maptemp", StringComparison.Ordinal));

        Assert.All([20, 40, 60, 80, 101, 80, 60, 40, 20, 1], position =>
        {
            Map.MoveCameraToNode(position);
            Game.Run(1.1f);
            float[] heights = [.. scenery.SelectMany(tile => tile.Children).Where(item => item.ActiveSelf).Select(Height)];
            Assert.Contains(heights, height => MathF.Abs(height - CameraHeight) < 4);
            // At the castle nothing may stand above topEnd; elsewhere the tiles must show 44 items
            // together, whichever way the camera came.
            Assert.True(position == 101 ? heights.Max() <= Height(Map.Owner.Find("topEnd")!) : heights.Length == 44);
        });

        static float Height(SceneObject item) => item.Position.Y;
    }

    [Fact]
    public void ADragMovesTheMapWithThePointerAndPlaysNothing()
    {
        Start();
        var camera = Scene.Find<Camera>()!;
        Game.ScrollToNode(9);
        var from = camera.WorldToScreen(Node(9).Position);
        var to = from - new Vector2(0, Screen.Height / 5f);

        Game.PressMouse(from);
        Game.Step();
        Game.MoveMouse(to);
        Game.Step(2);
        // The node must still be level with the pointer; a map that scrolled by another scale
        // would drift away from it.
        Assert.Equal(to.Y, camera.WorldToScreen(Node(9).Position).Y, 0.5f);
        Game.ReleaseMouse(to);
        Game.Step();

        // Down and up in one frame, as from a touchpad, on the empty sky.
        var sky = Screen.Size * new Vector2(0.03f, 0.5f);
        Game.PressMouse(sky);
        Game.ReleaseMouse(sky);
        Game.Run(0.2f);
        Assert.Equal(SceneName.MAP, Scene.CurrentName);
    }

    [Fact]
    public void ThePointerDoesNotReachTheMapThroughItsBars()
    {
        Start();
        Map.UnlockAllMap();
        var camera = Scene.Find<Camera>()!;
        var pill = Map.lb_numDiamond.Owner.Parent!.Rect.WorldBounds.Center - new Vector2(20, 0);
        Game.ScrollToNode(7);
        // Puts a playable node right under the diamond counter, so a pointer that got through the
        // bar would start a song or drag the map.
        Node(7).Position = camera.ScreenToWorld(pill);
        float height = CameraHeight;

        Game.Click(pill);
        Game.Drag(pill, Screen.Size / 2);

        Assert.Equal((SceneName.MAP, height), (Scene.CurrentName, CameraHeight));
    }

    [Fact]
    public void ANodeShowsItsStateAndItsStarsOrCrowns()
    {
        Start(new PlayerSetup { Profile = TwoSongsPlayed });

        Assert.Equal("passed lb_round", Shown(1, "states"));
        // Song 1 has a crown, so its crowns are shown in place of its stars. Slots light up from
        // the last one, which puts the single plus on the third.
        Assert.Equal("crown crown crown+", Shown(1, "leftStars"));
        Assert.Equal("star star+ star+", Shown(2, "rightStars"));
        Assert.Equal(("diamond", ""), (Shown(4, "states"), Shown(4, "rightStars")));
        Assert.Equal(["Cradle Song", "20 diamonds"], Node(4).GetAllInChildren<Label>().Select(label => label.Text));
        // The scale falls by 0.2 for each step away from node 2 and stops at 0.6, so node 5, three
        // steps off, does not get 0.4.
        Assert.Equal([0.8f, 1, 0.8f, 0.6f, 0.6f], Enumerable.Range(1, 5).Select(at => MathF.Round(Node(at).LocalScale.X, 3)));
        Assert.Equal("1", Map.lb_totalCrowns.Text);

        // The shown children of a part; a slot is followed by a plus when it is lit.
        string Shown(int position, string part) => string.Join(' ', Node(position).Find(part)!.Children
            .Where(child => child.ActiveInHierarchy)
            .Select(child => child.Name + (part != "states" && child.Children[0].ActiveSelf ? "+" : "")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRoadBendsThroughTheSideNodes(bool freeDiamonds)
    {
        Start(new PlayerSetup { Config = config => config.showDiamondNode = freeDiamonds }, MapNodes.DecoratedTemplate);

        // Odd positions show their rope, flipped when the next node is to the right, and even ones
        // hide it. The free diamonds move the songs on by one but leave this rule to the position.
        Assert.All([1, 3, 5, 7], position =>
        {
            Assert.Equal(Node(position + 1).LocalPosition.X > 0, Node(position).Find("rope")!.Require<WorldSprite>().FlipX);
            Assert.True(Node(position).Find("rope")!.ActiveSelf);
            Assert.False(Node(position + 1).Find("rope")!.ActiveSelf);
        });
    }

    [Theory]
    [InlineData("twinkle", true)]
    [InlineData("no_such_cover", false)]
    [InlineData("OUTSIDE", false)]
    public void ACoverTakesThePlaceOfTheNumberUnlessItIsMissing(string cover, bool shown)
    {
        Start(look: MapNodes.DecoratedTemplate);
        string outside = Path.Combine(Game.DataFolder, "picture");
        Game.SaveScreenshot(outside + ".png");
        // The picture does exist, so the OUTSIDE case shows that a name leading out of the cover
        // folder is turned down, not that a file is missing. The name goes without .png, which is
        // added only on saving.
        string wayOut = Path.GetRelativePath(Path.Combine(Repository.Assets, "art", "ArtistAvatars"), outside);

        Map.GetNodeData(FirstSong)!.songData!.coverImageName = cover == "OUTSIDE" ? wayOut : cover;
        Map.RefreshUI();

        Assert.Equal(shown, Node(1).Find("states/HaveCoverImg/coverMask/coverImage")!.Require<WorldSprite>().Sprite is not null);
        Assert.Equal(!shown, Node(1).Find("states/lb_round")!.ActiveSelf);
    }

    [Fact]
    public void TheLookComesFromTheTestUnlessOneIsForcedForALoad()
    {
        Start();
        Game.JoinTest(ABName.AB_TEST_MAP);
        // The variable refers to the list assigned to the test, so changing its first entry later
        // changes the look on offer.
        var option = AbtestController.Instance.GetModelAb(ABName.AB_TEST_MAP)!.listData = [MapNodes.DecoratedTemplate];

        // The distance between nodes tells the looks apart: 3 for the plain one, 3.45 for the
        // decorated one. An empty name forces nothing and leaves the choice to the test.
        Assert.Equal(3, DistanceAfterLoading("node"));
        Assert.Equal(3.45f, DistanceAfterLoading(""));
        option[0] = "../MapNodes/nodeNew";
        Assert.Equal(3, DistanceAfterLoading(""));

        float DistanceAfterLoading(string forced)
        {
            MapNodes.SwitchMap(forced);
            Game.Step(2);
            return Map.nodeDistance;
        }
    }

    [Fact]
    public void TheQuestsOpenOnceADayAndAfterAQuestIsFinished()
    {
        Start();
        Assert.Equal(Calendar.Now.DayOfYear, Preferences.GetInt("QuestDay"));

        Assert.False(OpensAfter(() => Game.Restart()));
        // The clock is moved as part of the restart, so the new run finds a day that differs from
        // the stored QuestDay.
        Assert.True(OpensAfter(() => Game.Restart(() => Game.Calendar.Now += TimeSpan.FromDays(1))));
        Assert.False(OpensAfter(() => Scene.Load(SceneName.MAP)));
        DailyQuestService.Instance.isNewCompleted = true;
        Assert.True(OpensAfter(() => Scene.Load(SceneName.MAP)));

        bool OpensAfter(Action load)
        {
            bool opened = false;
            load();
            Game.Step();
            Game.RunUntilScene(SceneName.MAP);
            // The load makes a new map, so the handler can only be added afterwards. The quests
            // open by way of the button's click event within the next 1.1 seconds.
            Map.DailyQuest.OnClickEvent += () => opened = true;
            Game.Run(1.1f);
            return opened;
        }
    }

    [Fact]
    public void TheQuestsDoNotOpenOverAnotherPanel()
    {
        Start();
        DailyQuestService.Instance.isNewCompleted = true;
        Scene.Load(SceneName.MAP);
        Game.Step(2);

        // Two frames after loading the quests have not opened yet; the pets panel gets in first
        // and must keep them away.
        Game.Click("Map bars/Pets");
        Game.Run(2);

        Assert.False(Game.Shows("Daily quests"));
    }

    [Fact]
    public void APressIsForgottenWhenAMessageComesBeforeItsRelease()
    {
        Start();
        var node = Game.ScrollToNode(1);

        Game.PressMouse(node);
        Game.Step();
        // Brings up a message between press and release. A press that was kept would play the song
        // on release or, after OK, drag the map along with the moving pointer.
        Map.OnFailedWatchVideo();
        Game.ReleaseMouse(node);
        Game.Step();
        float height = CameraHeight;
        Game.Click("OK");
        Game.MoveMouse(Screen.Size / 10);
        Game.Run(0.5f);

        Assert.Equal((SceneName.MAP, height), (Scene.CurrentName, CameraHeight));
    }

    [Fact]
    public void WithoutASongTableTheQuestsStillOpen()
    {
        Start();
        GameManager.Instance.SongData = null!;
        DailyQuestService.Instance.isNewCompleted = true;
        Scene.Load(SceneName.MAP);

        Game.RunUntil(() => Game.Shows("Daily quests"));
        Game.Step(2);

        // Quests about songs must be listed too, although there is no table to look a song up in.
        Assert.Contains(Scene.Find<DailyQuestPanel>()!.allQuestDataToday, quest => quest.isSongMission);
    }

    [Fact]
    public void OnlyAGainOfDiamondsPunchesTheCounter()
    {
        Start(new PlayerSetup { Profile = profile => profile.Ruby = 15 });

        // Each value is compared with the one before it: 15 to 10 is a loss, while 10 to 15 and 15
        // to 20 are gains.
        Assert.Equal([false, true, true], ((int[])[10, 15, 20]).Select(IsPunched));
        Game.Run(1);
        Assert.Equal(Vector3.One, Map.lb_numDiamond.Owner.LocalScale);

        bool IsPunched(int diamonds)
        {
            Profile.Ruby = diamonds;
            Map.RefreshDiamondNum();
            Game.Step(3);
            return Map.lb_numDiamond.Owner.LocalScale.X > 1.2f;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/terms-of-service/")]
    public void TheInfoPanelHoldsTheMapUntilItIsLeft(string terms)
    {
        Start(new PlayerSetup { Settings = settings => settings.TermsOfServiceUrl = terms });

        Game.Click("Map bars/info");
        Game.Click("Upload content");
        Assert.True(Game.Shows("This feature is on maintenance. Please come back later!"));
        // Escape closes only the message on top; the info panel under it stays and keeps the map
        // disabled.
        Game.Press(Key.Escape);
        Assert.True(Game.Shows($"Version {App.Version}"));
        Assert.False(Map.Enabled);
        Assert.Equal(terms.Length > 0, Game.Shows("Terms of service"));
        if (terms.Length > 0)
        {
            Game.Click("Terms of service");
            Assert.Equal([new Uri(terms)], Game.OpenedUrls);
        }

        Game.Click("InfoPanel/close");
        // Reaching the game scene shows that the map takes clicks again once the panel is closed.
        Game.ClickSong(FirstSong);
        Game.RunUntilScene(SceneName.MAIN_GAME);
    }

    private static void TwoSongsPlayed(PlayerDataModel profile)
    {
        profile.SongData[FirstSong] = new PlayerSongModel(FirstSong, crown: 1, star: 3, score: 500);
        profile.SongData[NeedsOneStar] = new PlayerSongModel(NeedsOneStar, crown: 0, star: 2, score: 200);
    }
}
