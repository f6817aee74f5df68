namespace Velbrook.Wrax;

/// <summary>One loaded song: its tap chart, the notes that the taps play and its recorded backing.</summary>
public sealed class LevelDataModel
{
    public SongDataModel songData = null!;

    /// <summary>The notes of every track but the tap chart, by start time.</summary>
    public List<NoteData> playbackData = [];

    /// <summary>The tap chart, by start time.</summary>
    public List<NoteData> noteData = [];

    /// <summary>The notes that each tap note sounds. Only a text chart has it.</summary>
    public Dictionary<NoteData, List<NoteData>>? dicNotePlay;

    /// <summary>The duets by tick. Only a text chart has it.</summary>
    public Dictionary<int, TextChartDuetNote>? dicDuetNote;

    public float BPM;
    public int tickPerQuarterNote;

    /// <summary>The time signature's denominator as a power of two.</summary>
    public int denominator;

    /// <summary>The decoded backing, when the song has one.</summary>
    public SoundClip? gameMusicClip;

    /// <summary>The full path of the cached backing, with forward slashes.</summary>
    public string fileNamePath = "";

    public bool HasBackgroundMusic;

    /// <summary>The round has to do without its backing or its instruments, for want of a network.</summary>
    public bool IsOfflineMode;

    /// <summary>The names of the tracks that make up <see cref="playbackData"/>.</summary>
    public List<string> InstrumentList = [];

    /// <summary>Maps the name of every sample that the level can sound to its folder.</summary>
    public Dictionary<string, string> GetAllSoundNameList()
    {
        var sounds = new Dictionary<string, string>();
        foreach (NoteData note in playbackData)
        {
            sounds.TryAdd(note.soundName ?? NoteData.EmptySound, note.soundFolder ?? NoteData.EmptySound);
        }

        return sounds;
    }

    /// <summary>Gives every note to the default instrument, and lists the samples that this takes.</summary>
    public Dictionary<string, string> GetDefaultSoundNameList()
    {
        var voicing = new Voicing(songData, GameManager.Instance.GameConfigs.InstrumentNameDefault);
        foreach (NoteData note in playbackData)
        {
            voicing.Apply(note);
        }

        return GetAllSoundNameList();
    }
}
