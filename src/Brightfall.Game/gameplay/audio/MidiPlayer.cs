namespace Brightfall.Game;

/// <summary>Plays the notes of a tapped tile, each at its own offset, and fades them out at their ends.</summary>
public sealed partial class MidiPlayer : SingletonMono<MidiPlayer>
{
    /// <summary>A note due within this many seconds would be later still if it waited for a frame.</summary>
    private const float StartAtOnceLimit = 0.02f;

    /// <summary>In seconds, at the chart's own speed.</summary>
    private const float FadeLength = 0.2f;

    private readonly Dictionary<string, int> pianoSoundIndexByID = [];
    private readonly Dictionary<(int Tile, int Note), DelayedCall> pianoSoundDelayManager = [];
    private readonly Dictionary<(int Tile, int Note), DelayedCall> pianoSoundDelayStopManager = [];

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (!IsInitialized)
        {
            IsInitialized = true;
            AudioManager.Instance.Volume = 1;
        }
    }

    /// <param name="tileIndex">The tile's running number in the round.</param>
    /// <param name="listNotes">The tile's notes in chart order.</param>
    /// <param name="pitch">The playing rate, unless the configuration lets it follow the loop count.</param>
    /// <param name="timeRatio">How much faster than written the chart runs.</param>
    /// <param name="delay">Seconds of chart time before the first note.</param>
    public void PlayPianoNotes(int tileIndex, List<NoteData>? listNotes, float pitch, float timeRatio, float delay)
    {
        if (listNotes == null)
        {
            return;
        }

        float speed = GameManager.Instance.GameConfigs.EnableABSuper
            ? 1 + ((timeRatio - 1) * AudioManager.Instance.GetPitchModifier())
            : pitch;
        for (int i = 0; i < listNotes.Count; i++)
        {
            NoteData note = listNotes[i];
            if (note.soundName != null && pianoSoundIndexByID.TryGetValue(note.soundName, out int sound))
            {
                float wait = (note.timeAppear - listNotes[0].timeAppear + delay) / timeRatio;
                PlayNote((tileIndex, i), note, sound, speed, wait < StartAtOnceLimit ? 0 : wait, timeRatio);
            }
        }
    }

    /// <summary>Cancels the tile's notes that have not started; those that have sound on to their ends.</summary>
    public void StopNotes(int tileIndex, List<NoteData>? listNotes)
    {
        foreach ((int Tile, int Note) key in pianoSoundDelayManager.Keys)
        {
            if (key.Tile == tileIndex)
            {
                Cancel(pianoSoundDelayStopManager, key);
                Cancel(pianoSoundDelayManager, key);
            }
        }
    }

    public void StopAllNotes()
    {
        CancelPendingNotes();
        AudioManager.Instance.StopAllSounds();
    }

    private static void Cancel(Dictionary<(int, int), DelayedCall> pending, (int, int) key)
    {
        if (pending.Remove(key, out DelayedCall? call))
        {
            call.Cancel();
        }
    }

    private void PlayNote((int Tile, int Note) key, NoteData note, int sound, float speed, float wait, float timeRatio)
    {
        if (wait == 0)
        {
            Start();
        }
        else
        {
            Schedule(pianoSoundDelayManager, key, wait, Start);
        }

        if (GameManager.Instance.InstrumentConfig.GetInstrumentData(note.instrumentName ?? "") is { StopEnd: true })
        {
            Schedule(pianoSoundDelayStopManager, key, wait + (note.duration / timeRatio), End);
        }

        void Start() => AudioManager.Instance.PlaySound(sound, key.Tile, key.Note, note.volume, speed);

        void End() => AudioManager.Instance.AudioVolume(sound, key.Tile, key.Note, 0, FadeLength / timeRatio);
    }

    private void Schedule(Dictionary<(int, int), DelayedCall> pending, (int, int) key, float seconds, Action action)
    {
        Cancel(pending, key);
        pending[key] = CallAfter(float.IsNaN(seconds) ? 0 : seconds, () =>
        {
            pending.Remove(key);
            action();
        });
    }

    private void CancelPendingNotes()
    {
        CancelCalls();
        pianoSoundDelayManager.Clear();
        pianoSoundDelayStopManager.Clear();
    }
}
