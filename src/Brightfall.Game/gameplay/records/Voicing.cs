namespace Brightfall.Game;

/// <summary>An instrument at the volume that one song gives it, which chooses the samples of that song's notes.</summary>
internal sealed class Voicing
{
    private readonly string instrumentName;
    private readonly InstrumentItemModel? instrument;
    private readonly float volumeFactor;

    public Voicing(SongDataModel song, string instrumentName)
    {
        this.instrumentName = instrumentName;
        instrument = instrumentName.Length == 0
            ? null
            : GameManager.Instance.InstrumentConfig.GetInstrumentData(instrumentName);

        List<float> factors = song.GetInstrumentVolValues();
        int position = song.GetInstrumentVols().IndexOf(instrumentName);
        volumeFactor = position >= 0 && position < factors.Count ? factors[position] : 1;
    }

    /// <summary>Sets the note's sample and volume from the number and volume that the chart gave it.</summary>
    public void Apply(NoteData note)
    {
        note.instrumentName = instrumentName;
        note.nodeID = instrument?.GetRealSound(note.OldNodeId) ?? note.OldNodeId;
        note.soundName = instrument?.GetSoundName(note.OldNodeId, note.OldVolume) ?? NoteData.EmptySound;
        note.soundFolder = instrument?.GetSoundFolder(note.OldNodeId, note.OldVolume) ?? NoteData.EmptySound;
        note.volume = Math.Clamp(note.OldVolume * volumeFactor, 0, NoteData.MaxVolume);
    }
}
