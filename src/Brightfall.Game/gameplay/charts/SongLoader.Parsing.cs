namespace Velbrook.Wrax;

public sealed partial class SongLoader
{
    private const int TapNotesPerFrame = 10;

    /// <summary>Gives a tile the playback notes of a window of ticks; one at its start always belongs to it.</summary>
    /// <returns>The index of the note that ended the search; -1 when the notes ran out, 0 when there are none.</returns>
    public static int AddConcurrentMidiDataByTick(
        TileData tile, List<NoteData> playbackData, int tickAppear, int tickEnd, int startSearchIndex = 0)
    {
        for (int i = 0; i < playbackData.Count; i++)
        {
            int tick = playbackData[i].tickAppear;
            if (tick > tickAppear && tick >= tickEnd)
            {
                return i;
            }

            if (tick >= tickAppear)
            {
                tile.notes.Add(playbackData[i]);
            }
        }

        return playbackData.Count == 0 ? 0 : -1;
    }

    /// <summary>Builds the level's tiles, a few every frame so that the loading view keeps moving.</summary>
    public static IEnumerator<Wait> Parse(
        LevelDataModel levelData,
        Action<float>? onProgress,
        Action<LevelDataModel, List<TileData>>? onComplete,
        Action<string>? onError = null,
        bool cachingEnabled = false)
    {
        var builder = new TileBuilder(levelData);
        int count = levelData.noteData.Count;
        for (int i = 0, begun = 1; i < count; begun++)
        {
            if (begun % TapNotesPerFrame == 0)
            {
                yield return Wait.Frame;
                onProgress?.Invoke((float)i / count);
            }

            i = builder.AddGroup(i);
        }

        yield return Wait.Frame;
        onComplete?.Invoke(levelData, builder.Tiles);
    }

    /// <summary>Reads a chart into the level and builds its tiles. A chart that no round could play is an error.</summary>
    public void WRAXParse(
        byte[] binaryNoteData,
        LevelDataModel levelData,
        Action<string>? OnParseError,
        Action<float>? OnParseProgress,
        Action<LevelDataModel, List<TileData>>? OnParseComplete)
    {
        if (ReadChart(binaryNoteData, levelData) is { } fault)
        {
            Fail(fault);
            return;
        }

        Log.Info(FormattableString.Invariant($"song name: {levelData.songData.name}BPM: {levelData.BPM}"));
        StartRoutine(Parse(levelData, OnParseProgress, (level, tiles) =>
        {
            if (tiles.Count == 0)
            {
                Fail("It makes no tiles.");
            }
            else
            {
                OnParseComplete?.Invoke(level, tiles);
            }
        }));

        void Fail(string reason)
        {
            Log.Error($"Cannot play the chart of {levelData.songData.name}. {reason}");
            AnalyticService.Instance.LogEvent(
                TrackingName.ParseSongError,
                new Dictionary<string, object?> { [TrackingParams.song_name] = levelData.songData.name });
            OnParseError?.Invoke("Init song error. Please try again!");
        }
    }

    /// <summary>Returns what is wrong with the chart, or null.</summary>
    private static string? ReadChart(byte[] bytes, LevelDataModel level)
    {
        var chart = new MidiData();
        try
        {
            MidiParser.ParseNotesData(bytes, ref chart);
        }
        catch (Exception error) when (error is InvalidDataException or FormatException)
        {
            return error.Message;
        }

        level.BPM = chart.beatsPerMinute;
        level.denominator = chart.denominator;
        level.tickPerQuarterNote = (int)chart.deltaTickPerQuarterNote;
        if (!chart.notesData.Remove(MidiParser.NoteTrackView, out List<NoteData>? taps))
        {
            return "It has no tap track.";
        }

        level.noteData = taps;
        level.playbackData = [.. chart.notesData.Values.SelectMany(notes => notes)];
        level.InstrumentList = [.. chart.notesData.Where(track => track.Value.Count > 0).Select(track => track.Key)];
        return !float.IsFinite(level.BPM) || level.BPM <= 0 || level.tickPerQuarterNote <= 0 ? "It has no tempo."
            : level.songData.ticksPerTile <= 0 ? "Its song has no tile length."
            : null;
    }
}
