namespace Velbrook.Wrax;

/// <summary>Turns a level's tap notes into tiles, each of which plays the music up to the next.</summary>
internal sealed class TileBuilder
{
    /// <summary>A text chart's lengths are in milliseconds, and one tile lasts this many.</summary>
    private const int TextChartTileLength = 500;

    private const int TextChartShortestTile = 100;

    private readonly LevelDataModel level;
    private readonly int minTickPerTile;
    private readonly int maxTickPerTile;

    /// <summary>Sorts the level's notes by start time.</summary>
    public TileBuilder(LevelDataModel level)
    {
        this.level = level;
        int ticksPerTile = level.songData.ticksPerTile;
        (minTickPerTile, maxTickPerTile) = level.dicNotePlay == null
            ? ((int)MathF.Floor(ticksPerTile * (1 - MidiParser.tickTolerance)),
                (int)MathF.Ceiling(ticksPerTile * (1 + MidiParser.tickTolerance)))
            : (TextChartShortestTile, TextChartTileLength);

        level.playbackData = [.. level.playbackData.OrderBy(note => note.timeAppear)];
        level.noteData = [.. level.noteData.OrderBy(note => note.timeAppear)];
    }

    public List<TileData> Tiles { get; } = new(1000);

    /// <summary>Makes the tiles of the tap notes struck together with one, and returns the index after them.</summary>
    public int AddGroup(int first)
    {
        List<NoteData> taps = level.noteData;
        NoteData note = taps[first];
        int last = first;
        while (last + 1 < taps.Count && taps[last + 1].timeAppear == note.timeAppear)
        {
            last++;
        }

        int size = last - first + 1;

        // The chart's last group has no successor: a single note plays to its own end, a chord only its own tick.
        int end = last + 1 < taps.Count ? taps[last + 1].tickAppear
            : size > 1 ? taps[last].tickAppear
            : note.tickAppear + note.durationInTick;

        switch (size)
        {
            case 1:
                Add(NewTile(note, TileType.Normal), note.tickAppear, end, taps[last]);
                break;
            case 2:
                AddHalfOfPair(note, first, end, taps[last]);
                AddHalfOfPair(note, last, end, taps[last]);
                break;
            case 3 when Tiles.Count >= 2 && Tiles[^1].startTimeInTicks != note.tickAppear:
                Add(NewTile(note, TileType.Big), note.tickAppear, end, taps[last]);
                break;
        }

        return last + 1;
    }

    private static TileData NewTile(NoteData note, TileType subType) => new()
    {
        subType = subType,
        startTime = note.timeAppear,
        startTimeInTicks = note.tickAppear,
        duration = note.duration,
        durationInTicks = note.durationInTick,
        duetNode = note.duetNode,
    };

    /// <summary>The index in the whole tap chart, not in the pair, decides which half of the music a tile plays.</summary>
    private void AddHalfOfPair(NoteData note, int index, int end, NoteData lastOfGroup)
    {
        TileData tile = NewTile(note, TileType.Dual);
        int middle = note.tickAppear + (note.durationInTick / 2);
        if (index % 2 == 0)
        {
            Add(tile, note.tickAppear, middle, lastOfGroup);
        }
        else
        {
            tile.soundDelay = level.dicNotePlay == null ? note.duration / 2 : 0;
            Add(tile, middle, end, lastOfGroup);
        }
    }

    private void Add(TileData tile, int startTick, int endTick, NoteData lastOfGroup)
    {
        if (startTick < 0 || endTick < 0 || tile.durationInTicks < minTickPerTile)
        {
            return;
        }

        if (level.dicNotePlay == null)
        {
            SongLoader.AddConcurrentMidiDataByTick(tile, level.playbackData, startTick, endTick);
        }
        else if (level.dicNotePlay.TryGetValue(lastOfGroup, out List<NoteData>? notes))
        {
            tile.notes.AddRange(notes);
        }

        bool isLong = tile.durationInTicks > maxTickPerTile;
        tile.type = isLong ? TileType.LongNote : TileType.Normal;
        tile.score = isLong ? LengthInTiles(tile) : 1;
        tile.indexMidi = Tiles.Count;
        Tiles.Add(tile);
    }

    private int LengthInTiles(TileData tile) => level.dicNotePlay == null
        ? (int)MathF.Round((float)tile.durationInTicks / level.songData.ticksPerTile, MidpointRounding.ToEven)
        : tile.durationInTicks / TextChartTileLength;
}
