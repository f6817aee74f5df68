namespace Brightfall.Game;

/// <summary>The low-latency sample player that sounds the notes: sounds by id, voices by index.</summary>
/// <remarks>A voice index is never given out twice, so an old one cannot touch a later note.</remarks>
public static class AudioSLES
{
    /// <summary>What a load or a play answers when it fails.</summary>
    public const int None = -1;

    private static readonly Dictionary<int, SoundClip> Sounds = [];
    private static SamplePlayer? player;
    private static int lastSoundId;
    private static float currentRate = 1;

    public static int LoadedSounds => Sounds.Count;

    public static int PlayingVoices => player?.PlayingVoices ?? 0;

    public static void InitSdk(int maxStream)
    {
        ClearSdk();
        player = new SamplePlayer(App.Mixer, maxStream);
    }

    /// <summary>Decodes the file at a full path and returns its sound id, or <see cref="None"/>.</summary>
    public static int LoadOgg(string path)
    {
        if (SoundFile.Read(path) is not { } clip)
        {
            return None;
        }

        Sounds[++lastSoundId] = clip;
        return lastSoundId;
    }

    /// <summary>Returns the voice index, or <see cref="None"/>. A rate above 1 is faster and higher.</summary>
    public static int Play(int id, float vol, float rate)
    {
        if (player == null || !Sounds.TryGetValue(id, out SoundClip? clip))
        {
            return None;
        }

        currentRate = rate;
        return player.Play(clip, vol, rate);
    }

    public static void SetVolume(int index, float vol) => player?.SetVolume(index, vol);

    public static void Stop(int index) => player?.Stop(index);

    public static void StopAll() => player?.StopAll();

    public static void Unload(int id) => Sounds.Remove(id);

    public static void ClearSdk()
    {
        StopAll();
        Sounds.Clear();
        player = null;
    }

    public static void Pause() => player?.Paused = true;

    public static void Resume() => player?.Paused = false;

    public static float GetMaxRate() => SamplePlayer.MaxRate;

    /// <summary>The rate of the latest play.</summary>
    public static float GetCurrentRate() => currentRate;
}
