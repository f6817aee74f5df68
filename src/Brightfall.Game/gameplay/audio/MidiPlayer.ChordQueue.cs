using System.Globalization;

namespace Brightfall.Game;

// Steps through a song chord by chord without sounding it. Rounds do not use it.
public sealed partial class MidiPlayer
{
    private Queue<List<string>> queueNoteData = [];
    private List<NoteData> notesData = [];

    public bool ShouldPlay { get; set; } = true;

    /// <summary>Sorts clips that are named by their note numbers.</summary>
    public static SoundClip[] SortSample(SoundClip[] clips)
    {
        Array.Sort(Array.ConvertAll(clips, clip => int.Parse(clip.Name, CultureInfo.InvariantCulture)), clips);
        return clips;
    }

    public void LoadSong(string filePath, bool isAbsoluteFilePath) =>
        LoadSong(FileUtilities.LoadFile(filePath, isAbsoluteFilePath));

    public void LoadSong(byte[]? midiData)
    {
        if (midiData == null)
        {
            return;
        }

        var data = new MidiData();
        MidiParser.ParseNotesData(midiData, ref data);
        notesData = [.. data.notesData.Where(track => track.Key != MidiParser.NoteTrackView).SelectMany(track => track.Value)];
        BuildNoteData();
    }

    /// <summary>Moves the first chord to the end of the queue.</summary>
    public void PlayNextNote()
    {
        if (!AudioManager.Instance.MuteSFX && IsInitialized && ShouldPlay && queueNoteData.TryDequeue(out List<string>? chord))
        {
            queueNoteData.Enqueue(chord);
            PlayAudioNotes(chord);
        }
    }

    /// <summary>Returns whether all of the chord's samples are loaded.</summary>
    public bool PlayAudioNotes(List<string> soundNames) => soundNames.TrueForAll(name => PlayPianoNote(name, 1));

    /// <summary>Returns whether the sample is loaded.</summary>
    public bool PlayPianoNote(string soundName, float volume) =>
        soundName == NoteData.EmptySound || pianoSoundIndexByID.ContainsKey(soundName);

    public void PlayNote(string soundName)
    {
    }

    public void SwitchAllSoundAndroidWithType(bool bestPreformance, Action? onCompleted)
    {
    }

    public void Play() => ShouldPlay = true;

    public void Pause() => ShouldPlay = false;

    public void Stop() => ShouldPlay = false;

    private void BuildNoteData() => queueNoteData = new Queue<List<string>>(notesData
        .GroupBy(note => note.timeAppear, note => note.soundName ?? NoteData.EmptySound)
        .OrderBy(chord => chord.Key)
        .Select(chord => chord.ToList()));
}
