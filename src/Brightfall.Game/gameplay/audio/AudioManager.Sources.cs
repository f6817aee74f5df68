/*
 * Plays note samples as clips on a small pool of sources. MakeAudioSource has to build the pool
 * and LoadSound fill cachedSound before PlayWithAudioSource can sound a note;
 * UnLoadSoundForAudioClip undoes both. The loop count that the speed methods change is shared with
 * GetPitchModifier, so they also alter the pitch it reports.
 */
namespace Velbrook.Utils;

// The second way to sound notes, over a few sound sources, and the spare music source. Rounds use neither.
public sealed partial class AudioManager
{
    /// <summary>
    /// A clip whose Length is no greater than this counts as empty.
    /// </summary>
    private const float ShortestRealClip = 0.0005f;

    public SoundSource? bgmPlayer;
    public SoundSource[] sfxPlayers = [];
    public int maxSFXStream = 5;

    private readonly Dictionary<int, SoundClip> cachedSound = [];

    /// <summary>Of the sound sources; the sample player's voices have their notes' volumes.</summary>
    public float Volume
    {
        // Before Initialize has run, a new value is only stored and no source is touched.
        get;
        set
        {
            field = value;
            if (isInitialized)
            {
                SetSFXVolume(value);
            }
        }
    } = 0.7f;

    /// <summary>
    /// Holds for a source until PlayWithAudioSource next uses it, which sets that note's own
    /// volume.
    /// </summary>
    public void SetSFXVolume(float vol) => Array.ForEach(sfxPlayers, source => source.Volume = vol);

    public void MuteAll(bool isMute) => Array.ForEach(sfxPlayers, source => source.Muted = isMute);

    public void ResetSfxPlayerSpeed()
    {
        curLoop = 0;
        Array.ForEach(sfxPlayers, source => source.Pitch = 1);
    }

    public void SetSpeedSoundsfx(float speed)
    {
        // Each call counts as one more loop: two calls after a reset make GetPitchModifier return
        // 2 * 0.01525 = 0.0305.
        curLoop++;
        Array.ForEach(sfxPlayers, source => source.Pitch = speed);
    }

    public void MakeAudioSource()
    {
        if (sfxPlayers.Length <= maxSFXStream)
        {
            sfxPlayers = new SoundSource[maxSFXStream];
        }

        for (int i = 0; i < maxSFXStream; i++)
        {
            sfxPlayers[i] = Owner.Add<SoundSource>();
        }
    }

    public void UnLoadSoundForAudioClip()
    {
        // The sources are components of the owner, so emptying the array alone would leave them
        // there.
        Array.ForEach(sfxPlayers, source => source.RemoveFromOwner());
        sfxPlayers = [];
        cachedSound.Clear();
    }

    /// <summary>Loads a sample as a clip that <see cref="PlayWithAudioSource"/> finds under <paramref name="index"/>.</summary>
    public void LoadSound(int index, string soundId, string soundName, int version, Action<bool, string> completion)
    {
        // For a file already in the data folder, the completion runs before LoadSound returns.
        FetchSample(soundName, Fail, file =>
        {
            if (SoundFile.Read(file.FullPath) is { } clip)
            {
                cachedSound[index] = clip;
                completion(true, "");
            }
            else
            {
                // The damaged file is dropped as well, so that a later load does not pick it up
                // again.
                Fail(DropDamaged(file, soundName));
            }
        });

        void Fail(string error)
        {
            Log.Error($"LoadSound error:: {error}");
            completion(false, error);
        }
    }

    /// <summary>Plays on a free source, or else on the one that is furthest into its clip.</summary>
    public void PlayWithAudioSource(int id, int tilleIndex, int index, float volume, float pitch)
    {
        // With sources at 0.2, 1.4 and 0.9 seconds and none free, the one at 1.4 is cut off. An
        // empty pool yields null, and the note is skipped.
        IEnumerable<SoundSource> voices = sfxPlayers.Take(maxSFXStream);
        if (id < 0 || (voices.FirstOrDefault(voice => !voice.IsPlaying) ?? voices.MaxBy(voice => voice.Time)) is not { } source)
        {
            return;
        }

        source.Stop();
        // An id that has no loaded clip sets null here.
        source.Clip = cachedSound.GetValueOrDefault(id);
        source.Pitch = pitch;
        source.Volume = volume;
        source.Play();
    }

    /// <summary>Loads all clips again when the first of them has turned out empty.</summary>
    public void CheckCachedFile()
    {
        // With nothing cached the first value is null, which does not match, so no reload starts.
        if (GameManager.Instance.GameConfigs is { EnableABSuper: true, EnableSuperMidi: true }
            && cachedSound.Values.FirstOrDefault() is { Length: <= ShortestRealClip })
        {
            StartRoutine(ReloadAllSound());
        }
    }

    public IEnumerator<Wait> ReloadAllSound()
    {
        // From here until the player has loaded the samples again, notes find no clip.
        cachedSound.Clear();
        yield return Wait.For(MidiPlayer.Instance.ReloadAllSound());
        Log.Info("zzz loaded all sound");
    }

    public void PlayBgSound(SoundClip? clip, float volume, bool isLoop)
    {
        Log.Info("========> PlayBgSound");
        // Initialize adds this source when none is set; before that the call only logs.
        if (bgmPlayer != null)
        {
            (bgmPlayer.Clip, bgmPlayer.Volume, bgmPlayer.Loop) = (clip, volume, isLoop);
            bgmPlayer.Play();
        }
    }

    public void PauseBgSound(bool isPause)
    {
        if (isPause)
        {
            bgmPlayer?.Pause();
        }
        else
        {
            bgmPlayer?.Resume();
        }
    }

    public void SetBgSoundVolume(float volume) => bgmPlayer?.Volume = volume;

    public void StopBgSound()
    {
        bgmPlayer?.Clip = null;
        bgmPlayer?.Stop();
    }
}
