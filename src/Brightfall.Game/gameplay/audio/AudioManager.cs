namespace Velbrook.Utils;

/// <summary>Loads the note samples and owns the voices that sound them, each known by its tile and note.</summary>
public sealed partial class AudioManager : SingletonMono<AudioManager>
{
    /// <summary>How much more of the round's speed-up each completed loop puts into the notes' pitch.</summary>
    public const float MOD_CONSTANT = 0.01525f;

    private const int VoiceCount = 16;
    private const float DownloadTimeout = 30;

    /// <summary>The level is the note's volume in whole tenths.</summary>
    private readonly Dictionary<(int Tile, int Note), (int Voice, int Level)> soundPlayingManager = [];

    private bool isInitialized;
    private int curLoop;

    public bool MuteSFX { get; set; }

    /// <summary>The configuration can leave the whole song to its recorded backing.</summary>
    public static bool AreNoteSamplesOff =>
        GameManager.Instance.GameConfigs is { EnableABSuper: true, EnableSuperMidi: false };

    public void Initialize()
    {
        bgmPlayer ??= Owner.Add<SoundSource>();
        InitAudioControllWithDevice();
        isInitialized = true;
    }

    public void InitAudioControllWithDevice()
    {
        if (!isInitialized)
        {
            soundPlayingManager.Clear();
            AudioSLES.InitSdk(VoiceCount);
        }
    }

    /// <summary>Loads a sample, fetching it first when the data folder lacks it. One that is there completes at once.</summary>
    /// <param name="soundId">Not used.</param>
    /// <param name="soundName">The sample's file, relative to the data folder and to the sound-font address.</param>
    /// <param name="version">Not used: samples have no versions.</param>
    /// <param name="completion">Receives the success, the sound id and the text of a failure.</param>
    public void LoadSoundForAndroid(string soundId, string soundName, int version, Action<bool, int, string> completion)
    {
        FetchSample(soundName, Fail, file =>
        {
            int id = AudioSLES.LoadOgg(file.FullPath);
            if (id == AudioSLES.None)
            {
                Fail(DropDamaged(file, soundName));
            }
            else
            {
                completion(true, id, "");
            }
        });

        void Fail(string error) => completion(false, 0, error);
    }

    public void UnloadSound(int soundId) => AudioSLES.Unload(soundId);

    public void UnLoadSoundForAndroidNative() => AudioSLES.ClearSdk();

    public void PlaySound(int id, int tileIndex, int index, float volume, float pitch)
    {
        Initialize();
        int voice = AudioSLES.Play(id, volume, pitch);
        if (voice != AudioSLES.None)
        {
            soundPlayingManager[(tileIndex, index)] = (voice, (int)(volume * 10));
        }
    }

    /// <summary>Fades the voice of one note, and stops it when it reaches silence.</summary>
    public void AudioVolume(int id, int tileIndex, int index, float volume, float fadeTime)
    {
        (int, int) note = (tileIndex, index);
        if (!soundPlayingManager.TryGetValue(note, out (int Voice, int Level) playing))
        {
            return;
        }

        Tween.Value(this, playing.Level, (int)(volume * 10), fadeTime, level =>
        {
            AudioSLES.SetVolume(playing.Voice, level / 10);
            if (level == 0)
            {
                AudioSLES.Stop(playing.Voice);
                if (soundPlayingManager.GetValueOrDefault(note) == playing)
                {
                    soundPlayingManager.Remove(note);
                }
            }
        });
    }

    public void StopAllSounds()
    {
        if (AreNoteSamplesOff)
        {
            return;
        }

        Tween.KillAll(this);
        AudioSLES.StopAll();
        soundPlayingManager.Clear();
    }

    public void SetCurrentLoop(int c) => curLoop = c;

    public float GetPitchModifier() => curLoop * MOD_CONSTANT;

    private static string DropDamaged(CachedFile file, string soundName)
    {
        file.Drop();
        return $"The sample {soundName} is damaged";
    }

    private void FetchSample(string soundName, Action<string> fail, Action<CachedFile> ready)
    {
        Initialize();
        string name = soundName.Replace('\\', '/');
        if (CachedFile.In(Folders.Data, name) is not { } file)
        {
            fail($"The sample name {name} leads out of the data folder");
        }
        else if (file.Exists)
        {
            ready(file);
        }
        else
        {
            string url = GameManager.Instance.GameConfigs.soundFontURL + name;
            AssetDownloader.Instance.DownloadAsset(url, null, fail, response => Store(response.Bytes), DownloadTimeout);
        }

        void Store(byte[] bytes)
        {
            if (file.TryWrite(bytes, out string? failure))
            {
                ready(file);
            }
            else
            {
                fail(failure);
            }
        }
    }
}
