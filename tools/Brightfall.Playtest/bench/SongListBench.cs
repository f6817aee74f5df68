/*
 * Grows the song table, opens the list on it, then times the opening, 900 wheel frames and the
 * typing and erasing of six queries. The table must grow before the list opens, so that the
 * opening is measured at full size. Each input is timed together with the draw that follows it,
 * and Record turns the samples into figures that the command prints as one JSON object.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Brightfall.Playtest;

/// <summary>Scrolls and searches a very large song table on the CPU surface, and prints the cost as JSON.</summary>
public static class SongListBench
{
    /// <summary>They begin with the letters that match the most songs.</summary>
    private static readonly string[] Queries = ["e a o", "traditional", "in the hall", "o n 1", "für elise 25", "a e i n t"];

    public static Command Command()
    {
        var songs = new Option<int>("--songs") { Description = "The size of the table.", DefaultValueFactory = _ => 5000 };
        var command = new Command("bench-list", "Measures a long song list. Run it in Release.") { songs };
        command.SetAction(line => Console.WriteLine(JsonSerializer.Serialize(Measure(line.GetValue(songs)))));
        return command;
    }

    private static Dictionary<string, double> Measure(int songs)
    {
        using var game = GameRig.StartManagers();
        GrowTable(songs);
        Dictionary<string, double> figures = [];
        // A single sample gives no percentiles, so the opening appears only as open_ms_max.
        Record("open", [Time(() => game.OpenSongList())]);

        // A player's list has been drawn while it faded in.
        game.Draw();
        Record("scroll", [.. Enumerable.Range(0, 900).Select(_ => Frame(() => game.TurnWheel(Screen.Size / 2, -1)))]);

        game.Click("Search");
        game.Run(0.5f);
        List<double> keystrokes = [];
        foreach (string query in Queries)
        {
            // AddRange runs the lazy query at once, so the whole text is typed before the first
            // Backspace. One Backspace per character then empties the field for the next query.
            keystrokes.AddRange(query.Select(letter => Frame(() => game.Type(letter.ToString()))));
            keystrokes.AddRange(query.Select(_ => Frame(() => game.Press(Key.Backspace))));
        }

        Record("keystroke", keystrokes);
        return figures;

        // The joined delegates run in order, the input first and then the draw, so one sample
        // covers both.
        double Frame(Action input) => Time(input + (() => game.Draw()));

        void Record(string name, List<double> times)
        {
            // The percentiles and the maximum are read by index and need ascending order. With 900
            // scroll samples, p50 is index 450, p99 is index 891 and the maximum is index 899.
            times.Sort();
            if (times.Count > 1)
            {
                figures[$"{name}_ms_p50"] = times[times.Count / 2];
                figures[$"{name}_ms_p99"] = times[times.Count * 99 / 100];
            }

            figures[$"{name}_ms_max"] = times[^1];
        }
    }

    private static double Time(Action action)
    {
        long began = Stopwatch.GetTimestamp();
        action();
        return Math.Round(Stopwatch.GetElapsedTime(began).TotalMilliseconds, 2);
    }

    private static void GrowTable(int songs)
    {
        var table = GameManager.Instance.SongData.songList;
        // A copy, so that the songs added below don't join the cycle they are made from. It must
        // hold at least one song if the loop is to run.
        SongDataModel[] shipped = [.. table];
        // Counts from the present size, so a table that already has that many songs stays as it
        // is. With 40 shipped songs, i = 40 copies the first of them as ID 10040, "No. 40".
        for (int i = table.Count; i < songs; i++)
        {
            var song = shipped[i % shipped.Length];
            table.Add(new SongDataModel
            {
                ID = 10_000 + i,
                name = FormattableString.Invariant($"{song.name} No. {i}"),
                author = song.author,
                priority = i % 2 == 0 ? "0;1" : "0;2",
                type = song.type,
                coverImageName = song.coverImageName,
            });
        }
    }
}
