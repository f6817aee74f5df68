/*
 * Runs the game's songs one after another in a single shared rig, with a new player for each, and
 * turns the outcomes into printed lines and an exit code. Play enters a song, starts the round and
 * only then hooks Watch to the player's frames, so the gauge and the tile sets fill while
 * PlayToStars and PlayUntil step the game. A PlaytestException fails just the song it came from,
 * and the loop goes on.
 */
using System.CommandLine;
using static System.FormattableString;

namespace Brightfall.Playtest;

/// <summary>Plays every shipped song to three crowns with the lane keys, and checks that nothing was lost on the way.</summary>
public static class SongsCommand
{
    /// <summary>
    /// In seconds, so 20 ms; it is enforced only when sloppiness is zero.
    /// </summary>
    private const float MaxDrift = 0.02f;

    public static Command Command()
    {
        var sloppiness = new Option<int>("--sloppy") { Description = "Taps up to this many milliseconds early or late." };
        var rate = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var command = new Command("songs", "Plays every song to three crowns and prints a line for each.") { sloppiness, rate };
        command.SetAction(line =>
        {
            using var game = GameRig.Start();
            game.FrameTime = 1f / line.GetValue(rate);
            game.RunUntilScene(SceneName.MAIN_GAME);
            int failures = 0;
            foreach (var song in ScriptedPlayer.Songs().ToList())
            {
                try
                {
                    // A new player restarts the random sequence at the same seed, so one song's
                    // mistimings don't depend on those before it. An option of 30 becomes 0.03 s.
                    var player = new ScriptedPlayer(game) { Sloppiness = line.GetValue(sloppiness) / 1000f };
                    Console.WriteLine(Invariant($"ok    {song.ID,4}  {song.name,-34}{Play(player, song.ID)}"));
                }
                catch (PlaytestException failure)
                {
                    Console.WriteLine(Invariant($"FAIL  {song.ID,4}  {song.name,-34}{failure.Message}"));
                    failures++;
                }
            }

            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Plays one song to three crowns and describes the round, or throws.</summary>
    public static string Play(ScriptedPlayer player, int songId)
    {
        var drift = new DriftGauge(player);
        // Sets of tile indices, because Watch meets the same tile in many frames.
        HashSet<int> holds = [], completed = [], paired = [];
        try
        {
            player.Enter(songId).Start().AfterFrame = Watch;
            player.PlayToStars(6);
            // The last crown can come while a hold is still running. Watch adds to completed only
            // what is in holds, so equal counts mean that none is left open.
            player.PlayUntil(() => completed.Count == holds.Count);
        }
        finally
        {
            // Also after a lost round, so that the next song's player finds every key up.
            player.LetGo();
        }

        int tiles = player.Round.GetNumTileConsumed();
        if (player.Sloppiness == 0 && (Counter.totalPerfect != tiles || drift.Worst > MaxDrift))
        {
            throw new PlaytestException(Invariant($"{Counter.totalPerfect} of {tiles} Perfect, drift {drift.Worst * 1000:0} ms"));
        }

        // A pair adds two indices, so 10 of them print as 5 pairs.
        return Invariant($"{tiles,4} tiles {holds.Count,4} holds {paired.Count / 2,3} pairs {Counter.totalPerfect,4} Perfect  ")
            + Invariant($"score {Counter.GetQuantity(Counter.KeyScore),5}  drift {drift.Worst * 1000,4:0.0} ms");

        void Watch()
        {
            drift.Sample();
            foreach (var tile in player.Field.GetListNoteActive())
            {
                // With a total of 200, indices up to 599 count; later tiles on the field don't.
                if (tile.IsDual && tile.tileIndex < 3 * player.Round.GetTotalTitles())
                {
                    paired.Add(tile.tileIndex);
                }

                if (tile is NoteMulti hold && hold.GetFinish())
                {
                    holds.Add(hold.tileIndex);
                    if (hold.IsMoveCompleted())
                    {
                        completed.Add(hold.tileIndex);
                    }
                }
            }
        }
    }
}
