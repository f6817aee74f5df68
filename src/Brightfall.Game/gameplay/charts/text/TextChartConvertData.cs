namespace Brightfall.Game;

/// <summary>What a text chart converts to: the notes that become tiles, and the notes that each of them sounds.</summary>
/// <param name="timePerTiles">Seconds a tile.</param>
public sealed class TextChartConvertData(float timePerTiles)
{
    public const int TicksPerTile = 480;

    public List<NoteData> trackView = [];
    public List<NoteData> trackPlay = [];
    public Dictionary<NoteData, List<NoteData>> dicNotePlay = [];

    /// <summary>By tick.</summary>
    public Dictionary<int, TextChartDuetNote> dicDuetNote = [];

    public float timePerTiles = timePerTiles;

    /// <summary>Gives a note to the tile in whose time it starts. One before the first tile is dropped.</summary>
    public void AddSubForViewNote(NoteData noteAdd)
    {
        for (int i = 0; i < trackView.Count; i++)
        {
            int tick = trackView[i].tickAppear;
            bool beforeNext = i + 1 == trackView.Count || trackView[i + 1].tickAppear > noteAdd.tickAppear;
            if (tick == noteAdd.tickAppear || (tick < noteAdd.tickAppear && beforeNext))
            {
                AddNote(trackView[i], noteAdd);
                return;
            }
        }

        Log.Error("DDDDD:Super error");
    }

    public void AddNote(NoteData keyNode, NoteData add)
    {
        AddEmptyKey(keyNode);
        if (add.nodeID != InfoANote.Rest)
        {
            dicNotePlay[keyNode].Add(add);
        }
    }

    public void AddEmptyKey(NoteData keyNode) => dicNotePlay.TryAdd(keyNode, []);

    /// <summary>Index 0 is the duet's first sound, any other its second.</summary>
    public void AddNoteDuetCache(int location, int index, List<NoteData> note)
    {
        dicDuetNote.TryAdd(location, new TextChartDuetNote { location = location });
        if (index == 0)
        {
            dicDuetNote[location].AddNote1(note);
        }
        else
        {
            dicDuetNote[location].AddNote2(note);
        }
    }

    /// <summary>A level for <see cref="SongLoader.Parse"/>, played by the default instrument. Drums stay silent.</summary>
    public LevelDataModel ToLevel(SongDataModel song)
    {
        List<NoteData> pitched = [.. dicNotePlay.Values
            .SelectMany(notes => notes)
            .Distinct()
            .Where(note => TextChartNoteNames.PitchOf(note.nodeID) != null)];
        foreach (NoteData note in pitched)
        {
            (note.OldNodeId, note.OldVolume) = (TextChartNoteNames.PitchOf(note.nodeID)!.Value, note.volume);
        }

        var level = new LevelDataModel
        {
            songData = song,
            noteData = trackView,
            playbackData = pitched,
            dicNotePlay = dicNotePlay,
            dicDuetNote = dicDuetNote,
            BPM = song.BPM,
            tickPerQuarterNote = TicksPerTile,
            denominator = 2,
            InstrumentList = [GameManager.Instance.GameConfigs.InstrumentNameDefault],
        };
        level.GetDefaultSoundNameList();
        return level;
    }
}
