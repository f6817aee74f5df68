namespace Brightfall.Game;

/// <summary>Plays a packed piano sample for as long as its key is pressed. Keys are MIDI note numbers.</summary>
public sealed class AudioWrapper : Component
{
    public const string midiPath = "PianoMidiKeys/";

    private const int LowestKey = 21;
    private const int HighestKey = 108;
    private const float FadeSeconds = 0.25f;
    private const string MissingSample = "Sound file is not exist";

    private readonly Dictionary<int, SoundClip> soundBank = [];

    /// <summary>The latest play of each key.</summary>
    private readonly Dictionary<int, int> soundStream = [];

    private SamplePlayer? pool;

    public void InitPool(int max)
    {
        pool?.StopAll();
        pool = new SamplePlayer(App.Mixer, max);
    }

    public void LoadSoundBuffer(int from, int to)
    {
        if (from < LowestKey || to > HighestKey)
        {
            Log.Info(MissingSample);
            return;
        }

        for (int key = from; key <= to; key++)
        {
            LoadSoundAndroid(key);
        }
    }

    /// <summary>Returns the sample's id, which is its key, or -1 when it is not packed.</summary>
    public int LoadSoundAndroid(int name)
    {
        if (Resources.LoadClip(FormattableString.Invariant($"{midiPath}{name}.ogg")) is not { } sample)
        {
            Log.Info(MissingSample);
            return -1;
        }

        soundBank[name] = sample;
        return name;
    }

    public void PlaySound(int name)
    {
        if (!soundBank.ContainsKey(name) && LoadSoundAndroid(name) == -1)
        {
            Log.Info("Cannot load sound file, stop play this sound");
        }
        else if (pool != null)
        {
            soundStream[name] = pool.Play(soundBank[name]);
        }
    }

    /// <summary>Fades out the key's latest play; earlier ones ring on.</summary>
    public void PauseSound(int name)
    {
        if (soundStream.TryGetValue(name, out int stream))
        {
            StartRoutine(FadeOut(stream));
        }
    }

    public void OnPointerDownDelegate(PointerEvent pointer, int key) => PlaySound(key);

    public void OnPointerUpDelegate(PointerEvent pointer, int key) => PauseSound(key);

    /// <summary>The sampler has no sound sources: this plays nothing and answers the index 0.</summary>
    public int PlaySoundWithAudioSource(int name) => 0;

    protected override void OnStart()
    {
        InitPool(16);
        LoadSoundBuffer(LowestKey, HighestKey);
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        soundStream.Clear();
        soundBank.Clear();
        pool?.StopAll();
        pool = null;
    }

    private IEnumerator<Wait> FadeOut(int stream)
    {
        for (float faded = 0; faded < FadeSeconds;)
        {
            yield return Wait.Frame;
            faded += Clock.Delta;
            pool?.SetVolume(stream, faded < FadeSeconds ? 0.9f - (faded / FadeSeconds) : 0);
        }
    }
}
