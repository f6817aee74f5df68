/*
 * Exercises the main menu as a whole: switching between its three layouts, the back key, the top
 * bar, touch handling, and what changes between visits. Most tests enter through OpenList, which
 * prepares the profile and opens the list. Those that begin on the map use Start and walk to the
 * list and back. Layout changes are animated, so a test runs the game for a moment before it reads
 * the settled state.
 */
namespace Brightfall.Game.Tests;

public sealed class MainMenuTests : SongListTest
{
    /// <summary>
    /// Maps each layout to a control that tells whether it is on screen.
    /// </summary>
    private static readonly Dictionary<string, string> Landmarks = new()
    {
        ["Instrument"] = "Instruments/Select",
        ["Songs"] = "Classical",
        ["Search"] = "Song or composer",
    };

    /// <summary>
    /// Joins the names of the layouts whose landmark is found. Two layouts on screen at once would
    /// give a text such as "InstrumentSongs" and fail the comparison, and none gives an empty text.
    /// </summary>
    private string Shown => string.Concat(Landmarks.Keys.Where(layout => Game.FindControl(Landmarks[layout]) is not null));

    [Fact]
    public void EachLayoutSlidesInFromItsOwnSideHoweverFastThePlayerSwitches()
    {
        OpenList();
        (string Button, AnimScrollviewHorizontal Pager, int Side)[] steps =
        [
            ("Search", Menu.SearchAnim, 1), ("Instrument", Menu.InstrumentAnim, -1),
            ("Search", Menu.SearchAnim, 1), ("Instrument", Menu.InstrumentAnim, -1), ("Songs", Menu.SongListAnim, 1),
        ];
        // No time is run between the clicks, so each switch cuts into the slide before it. The
        // layout must still start on its own side: 1 is right of the middle of the screen, -1 left
        // of it.
        foreach (var (button, pager, side) in steps)
        {
            Game.Click(button);
            Assert.Equal(side, Math.Sign(pager.Owner.Children[0].Position.X - Screen.Width / 2));
        }

        // Once the slides have ended, only the last choice may remain: its layout, the bar at its
        // button, and the search switched off.
        Game.Run(0.5f);
        Assert.Equal("Songs", Shown);
        Assert.Equal(Menu.SongListButton.Owner.Position.X, Menu.ActiveBar.Position.X, tolerance: 0.5f);
        Assert.False(Menu.SearchAnim.Owner.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyLeadsToTheSongsAndThenAsksToQuit()
    {
        OpenList(args: UIMainMenu.Layout.Instrument);
        Assert.Equal("Instrument", Shown);

        // The first press leads from the instruments to the songs. Only the second, pressed on the
        // song list, asks about quitting.
        Game.Press(Key.Escape);
        Game.Run(0.5f);
        Assert.Equal(("Songs", "All"), (Shown, Tab));
        Game.Press(Key.Escape);

        Game.RunUntil(() => Game.Shows("Do you want to quit the game?"));
    }

    [Fact]
    public void TheResultLayoutHidesEverythingUntilTheSongsAreAskedFor()
    {
        OpenList(args: UIMainMenu.Layout.Result);
        Assert.Empty(Game.VisibleTexts());

        // The callback starts the slide rather than showing the songs at once, so the first item
        // is still beyond the right edge here.
        Menu.OnResultCallback(null);
        Assert.True(Menu.SongListAnim.Owner.Children[0].Position.X > Screen.Width);
        Game.Run(0.5f);
        Assert.Equal("Songs", Shown);
        GoTo("Search");
        Assert.Equal("Search", Shown);
    }

    [Fact]
    public void TheTopBarFollowsAFreeDiamondVideo()
    {
        OpenList(profile: profile => (profile.Level, profile.Coin, profile.Ruby) = (4, 420, 35));
        Assert.True(Game.Shows("Level 4") && Game.Shows("420") && Game.Shows("Free 5/5"));

        Game.Click("Player/Free diamonds");
        Game.WatchVideo();

        // Waits for the counter to drop before the diamonds are read. One video raises them from
        // 35 to 40.
        Game.RunUntil(() => Game.Shows("Free 4/5"));
        Assert.Contains("40", Game.VisibleTexts());
    }

    [Fact]
    public void OneFingerCountsWhileTheListIsUpAndAllAgainOnTheMap()
    {
        Start();
        Game.OpenSongList();
        Assert.Equal(1, FingersOfAPair());

        Game.Click("Balances/Map");
        Game.RunUntil(() => Scene.Find<UIMainMenu>() is null);
        Game.SettleOnMap();

        Assert.Equal(2, FingersOfAPair());

        // Puts two fingers down, counts those the game sees after one frame, then cancels both and
        // steps again, so that the next measurement starts with none.
        int FingersOfAPair()
        {
            int[] ids = [1, 2];
            Array.ForEach(ids, id => HostInput.Touch(id, FingerPhase.Began, new Vector2(0.5f, 0.995f)));
            Game.Step();
            int seen = Fingers.All.Count;
            Array.ForEach(ids, id => HostInput.Touch(id, FingerPhase.Canceled, new Vector2(0.5f, 0.995f)));
            Game.Step();
            return seen;
        }
    }

    [Fact]
    public void TheSecondVisitOpensTheDailyPopup()
    {
        OpenList();
        // Gives a popup time to appear before its absence on the first visit is asserted.
        Game.Run(0.5f);
        Assert.Null(Ulvar.Instance.TopDialog);

        Game.ClickInRow("Ode to Joy", "Play");
        Game.RunUntilScene(SceneName.MAIN_GAME);
        Game.Step(2);
        Game.OpenSongList();

        Game.RunUntil(() => Ulvar.Instance.TopDialog is not null, withinSeconds: 1);
    }

    [Fact]
    public void ASongPlayedFromTheMapIsNoLongerNewAtTheNextVisit()
    {
        Start();
        Game.OpenSongList();
        int unplayed = Menu.CountNewSong;
        int id = Menu.allSongItems.First(row => row.IsNew).SongId;
        Game.Click("Balances/Map");
        Game.RunUntil(() => Scene.Find<UIMainMenu>() is null);
        Game.SettleOnMap();

        // Stands in for a round played from the map: a record with a star and a score is enough to
        // end the song's time as new.
        Profile.SongData[id] = new PlayerSongModel(id, crown: 0, star: 1, score: 40);
        Game.OpenSongList();

        Assert.Equal((false, unplayed - 1), (Menu.allSongItems.Single(row => row.SongId == id).IsNew, Menu.CountNewSong));
    }

    [Fact]
    public void AGiftThatIsOutOfViewOpensWhenItsLevelIsReached()
    {
        OpenList();
        var gift = Menu.songItems.OfType<RewardWithLevelModel>().Single(card => card.Level == 20);

        Profile.Level = 20;
        // The level is written straight into the profile, so this message is what tells the menu
        // about it. The gift is then checked on its model, since no visible row need exist for it.
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        Game.Step(2);

        Assert.Equal(RewardLevelState.Unlock, (RewardLevelState)gift.Status);
    }

    [Fact]
    public void TheAvatarIsFetchedOnceThePlayerHasSignedIn()
    {
        byte[] picture = File.ReadAllBytes(Path.Combine(Repository.Assets, "art/badges/star.png"));
        using var graph = new LoopbackServer(_ => new LoopbackServer.Reply(picture));
        // The address is set before the list is built, so that any request for the picture reaches
        // the local server and can be counted.
        OpenList(() => Backends.Settings.socialPictureUrl = graph.Url);
        var unknown = Menu.AvatarImg.Sprite;
        Assert.Empty(graph.Requests);

        OnlineService.Instance.LoginFacebook();

        Game.RunUntil(() => Menu.AvatarImg.Sprite != unknown);
        // Single also proves that the picture was requested only once.
        Assert.Equal($"/{Profile.FacebookID}/picture?type=normal", Assert.Single(graph.Requests).Path);
    }

    [Fact]
    public void PickingAnInstrumentMovesTheMarkTheIconAndTheBadge()
    {
        OpenList(profile: profile => profile.InstrumentNameSelected = "Kazoo");
        GoTo("Instrument");
        // The saved name matches no instrument, so the choice falls back to the piano in both
        // profile and table, with no icon name set.
        Assert.Equal(("Piano", "Piano", "", "3"), State());

        (string Name, string Icon, string? Badge)[] picks =
        [
            ("Harp", "icon_harp", "2"), ("Marimba", "icon_marimba", ""),
            ("Harp", "icon_harp", ""), ("MusicBox", "icon_musicbox", null),
        ];
        // The badge goes from 3 to 2, then stays up without a number, and is gone after the third
        // new instrument. Picking the harp again changes nothing. State returns null for a hidden
        // badge and an empty text for one that is shown without a number.
        foreach (var (name, icon, badge) in picks)
        {
            Game.ClickInRow(name, "Select");
            Game.Step(2);
            Assert.Equal((name, name, icon, badge), State());
        }

        (string?, string, string, string?) State() => (
            Profile.InstrumentNameSelected,
            Menu.instrumentData.Single(row => row.SelectedActive).NameValue,
            Menu.InstrumentImageValue,
            Menu.InstrumentButton.Owner.Require<InstrumentNotiListener>().notiObj is { ActiveSelf: true } badge
                ? badge.GetInChildren<Label>()!.Text
                : null);
    }
}
