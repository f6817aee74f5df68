namespace Brightfall.Game;

/// <summary>Drives <see cref="SP"/> for a round, and knows whether a song is under way.</summary>
public sealed class AudioNativePlayer : SingletonMono<AudioNativePlayer>
{
    private static bool isInit;

    /// <summary>Keeps a resume from starting a song that was never started.</summary>
    private bool isSongEnd;

    public void InitSdk()
    {
        if (isInit)
        {
            StartAudioOutput();
            return;
        }

        SP.Init(Log.Enabled);
        isInit = true;
    }

    public void StopSdk() => SP.CloseAudio();

    public void LoadMusicPlayer(string fullPath, float vol, SoundClip? decoded = null)
    {
        SP.volume = vol;
        SP.OpenAudio(fullPath, 1, decoded: decoded);
        isSongEnd = true;
    }

    public void PlayMusic(float pos)
    {
        isSongEnd = !SP.isReadyToPlay;
        if (!isSongEnd)
        {
            SP.playingPosition = pos;
            SP.Play();
        }
    }

    public void StopMusic()
    {
        SP.Pause();
        SP.playingPosition = 0;
        isSongEnd = true;
    }

    public void PauseMusic()
    {
        if (!isSongEnd)
        {
            SP.Pause();
        }
    }

    public void Resume()
    {
        if (!isSongEnd)
        {
            SP.Resume();
        }
    }

    public void SetChangePitch(bool val) => SP.preservePitch = !val;

    public void SetSpeed(float speed) => SP.playingSpeed = speed;

    public float GetSpeed() => SP.playingSpeed;

    public void SetMusicVolume(float vol) => SP.volume = vol;

    public float GetMusicVolume() => SP.volume;

    /// <summary>In seconds, despite the name.</summary>
    public float GetCurrentPosMs() => SP.playingPosition;

    /// <summary>In seconds, read from the player itself and not from the last reading.</summary>
    public float GetExactPosition() => SP.GetPlayingPosition();

    /// <summary>In seconds, despite the name.</summary>
    public float GetDurationMs() => SP.duration;

    /// <summary>In seconds, despite the name.</summary>
    public void SetPositionMs(float posMs) => SP.playingPosition = posMs;

    public void StartAudioOutput() => SP.StartAudioOutput();

    public void StopAudioOutput() => SP.StopAudioOutput();

    public void CallEndInterruption() => SP.CallEndInterruption();
}
