/*
 * Plays one long journey in which each step starts from where the last one ended, so the order of
 * the clicks matters. Two rounds are played; after each, LoseAndOpenDetails and OpenSongList lead
 * back to the song list. Between them the journey marks a favourite, picks the marimba and
 * searches for a song. The second round is recorded, and Likeness with Dot tells from the sound
 * alone whether the chosen instrument was heard.
 */
using System.Globalization;

namespace Brightfall.Game.Tests;

/// <summary>From the map through a round, its details and the song list to the leaderboard, with mouse and keys alone.</summary>
public sealed class BrowsingJourneyTests : MapTest
{
    private const string Searched = "Für Elise";

    [Fact]
    public void APlayerGoesFromARoundThroughTheSongListToTheLeaderboardAndBack()
    {
        Start(new PlayerSetup { Profile = profile => profile.Level = 4 });
        var player = new ScriptedPlayer(Game);
        Game.ClickSong(FirstSong);
        player.Start().PlayToStars(1);
        LoseAndOpenDetails(player);

        int earned = Profile.Coin;
        Game.Click("Double coins");
        Game.WatchVideo();
        // Without the first condition a round that paid nothing would pass, as 0 is twice 0.
        Assert.True(earned > 0 && Profile.Coin == 2 * earned);

        OpenSongList();
        Game.ClickInRow("Ode to Joy", "heart_outline");
        Assert.True(Profile.SongData[NeedsOneStar].isFavourite);
        Game.Click("Classical");
        Game.Run(0.7f);
        Game.Swipe(-0.4f);
        Game.Swipe(-0.4f);
        // Two swipes on from Classical end at position 3, where the song just marked with the
        // heart is listed.
        Assert.Equal(3, Game.SongList.layoutSongList.TabPosition);
        Assert.True(Game.Shows("Ode to Joy"));

        Game.Click("Instrument");
        Game.ClickInRow("Marimba", "Select");
        Game.Click("Search");
        Game.Run(0.6f);
        // Typed in lower case, while the title starts with a capital.
        Game.Type("für");
        Game.ClickInRow(Searched, "Play");

        Game.RunUntil(() => GameManager.Instance.SessionData.IsGamePlaying);
        player.Start();
        Assert.Equal(Searched, GameManager.Instance.SessionData.song.name);
        // Read before the tiles are played, since NextTile moves on with them. The invariant
        // culture keeps the resource name the same on any machine.
        string key = player.NextTile.Data.notes[0].nodeID.ToString(CultureInfo.InvariantCulture);
        var heard = Game.Listen(() => player.PlayTiles(3));
        var (marimba, piano) = (Likeness(heard, $"SoundFont/Marimba/{key}"), Likeness(heard, $"Piano/{key}"));
        // The marimba must also beat the piano's sample of the same key by a margin, so a sound
        // that resembles both is not enough: 0.90 against 0.85 fails.
        Assert.True(marimba > 0.85 && marimba > piano + 0.1, $"marimba {marimba}, piano {piano}");

        LoseAndOpenDetails(player);
        OpenSongList();
        Game.Click("Profile");
        Game.RunUntil(() => Game.Shows("Guest"));
        Game.Click("close");
        Game.Click("Songs");
        Game.Click("All");
        Game.Run(0.7f);
        Game.ScrollToLeaderboardCard();
        Game.Click("Leaderboard");
        Game.RunUntil(() => Game.Shows("No. 1 among friends"));
        Game.Click("Leaderboard");
        Game.Click("Global");
        // The global ranking must hold exactly one entry, the player.
        Assert.Equal("You", Assert.Single(Ulvar.Instance.GetHandler<UILeaderBoard>()!.ListGlobalRanking).UserName);
        Game.Click("close");

        Game.Click("Map");
        Game.RunUntilScene(SceneName.MAP);
        Game.SettleOnMap();
        Game.ClickSong(FirstSong);
        Game.RunUntilScene(SceneName.MAIN_GAME);
    }

    /// <summary>How closely any stretch of a recording follows the attack of a sample: 1 for the same wave.</summary>
    private static double Likeness(Recording recording, string sample)
    {
        // The sample goes through a mixer of its own, so both sides of the comparison have been
        // mixed the same way.
        var mixer = new Mixer();
        new SamplePlayer(mixer, voiceLimit: 1).Play(Resources.LoadClip(sample)!, volume: 0.5f);
        var attack = Recording.Of(mixer, seconds: 0.1).Stereo;
        var heard = recording.Stereo;
        double best = 0;
        // Moves by whole frames, so a stretch starts on the same channel as the attack.
        for (int start = 0; start + attack.Length <= heard.Length; start += Mixer.Channels)
        {
            var stretch = heard.Slice(start, attack.Length);
            // Dividing by the stretch's own strength cancels its volume: twice as loud doubles
            // both the product and the root. The small term avoids dividing zero by zero in
            // silence. The attack's strength is the same for each stretch and is divided out once,
            // at the end.
            best = Math.Max(best, Dot(stretch, attack) / Math.Sqrt(Dot(stretch, stretch) + 1e-6));
        }

        return best / Math.Sqrt(Dot(attack, attack));
    }

    // Every 37th sample is plenty, and keeps the search quick.
    private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double sum = 0;
        // The step is odd, so on two interleaved channels it takes samples from both in turn. b
        // must be at least as long as a.
        for (int i = 0; i < a.Length; i += 37)
        {
            sum += a[i] * b[i];
        }

        return sum;
    }

    /// <summary>
    /// Needs a round under way; ends it, turns down the offer that follows and leaves the details
    /// open.
    /// </summary>
    private void LoseAndOpenDetails(ScriptedPlayer player)
    {
        player.LoseByWrongKey();
        Game.Click("No thanks");
        Game.Click("Details");
    }

    // The list raises the day's dialogs by itself.
    private void OpenSongList()
    {
        Game.Click("Song list");
        Game.Run(1.5f);
        // Closes one dialog at a time and waits a second, as another may come up after it. The
        // loop ends when none is left.
        while (Ulvar.Instance.TopDialog is not null)
        {
            Game.Press(Key.Escape);
            Game.Run(1);
        }
    }
}
