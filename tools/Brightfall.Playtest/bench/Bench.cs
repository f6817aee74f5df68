using System.CommandLine;
using System.Text.Json;
using static System.FormattableString;

namespace Brightfall.Playtest;

/// <summary>Plays the densest song to three crowns on the CPU surface, and prints what it cost as one line of JSON.</summary>
public static class Bench
{
    public static Command Command()
    {
        var command = new Command("bench", "Measures a round of the densest song. Run it in Release.");
        command.SetAction(_ => Console.WriteLine(JsonSerializer.Serialize(Measure())));
        return command;
    }

    private static Dictionary<string, double> Measure()
    {
        int songId;
        Dictionary<string, double> figures = [];
        using (var game = GameRig.StartReturning())
        {
            var player = new ScriptedPlayer(game);
            var song = ScriptedPlayer.Songs().ToList()
                .MaxBy(each => player.Enter(each.ID).Round.GetTotalTitles() / SP.GetDuration())!;
            songId = song.ID;
            var drift = new DriftGauge(player.Enter(songId));
            var frames = FrameGauge.Play(game, player, drift.Sample);
            Console.WriteLine(Invariant($"{song.name}: {player.Round.GetNumTileConsumed()} tiles in {frames.Count} frames"));

            figures["gradient_ms_p50"] = frames.Yardstick;
            figures["frame_ms_p50"] = frames.Milliseconds(0.5);
            figures["frame_ms_p99"] = frames.Milliseconds(0.99);
            figures["alloc_bytes_per_frame"] = frames.BytesPerFrame;
            figures["gen2_collections"] = frames.FullCollections;
            figures["drift_ms"] = drift.Worst * 1000;
            figures["mix_share"] = SoundGauge.MixShare();
        }

        figures["tap_to_sound_ms"] = Enumerable.Range(1, 8).Max(n => SoundGauge.TapToSound(songId, afterTiles: 5 * n)) * 1000;
        figures["first_tap_drift_ms"] = new[] { -0.15f, 0.15f }.Max(late => DriftGauge.AfterFirstTap(songId, late)) * 1000;
        figures["resume_drift_ms"] = ResumeDrift() * 1000;
        return figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3));
    }

    /// <summary>The largest gap over the second pass of a slow song at 30 frames a second, where the song has to resume.</summary>
    private static float ResumeDrift()
    {
        const int AmazingGrace = 3;

        // A pause in the middle of the pass, a pause while its song waits for a first tile tapped early, and a first
        // tile tapped very early; the pause is at that tile of the pass.
        var cases = new (float Late, Func<int, int?> PauseAt)[] { (0, tiles => tiles / 2), (-0.1f, _ => 1), (-0.4f, _ => null) };
        return cases.Max(@case =>
        {
            using var game = GameRig.StartReturning();
            game.FrameTime = 1 / 30f;
            var player = new ScriptedPlayer(game).Enter(AmazingGrace);
            return DriftGauge.AfterFirstTap(player, pass: 1, @case.Late, @case.PauseAt(player.Round.GetTotalTitles()));
        });
    }
}
