/*
 * Holds one song at a time and passes commands to the mixer's music player. Init2 makes that
 * player, OpenFile starts the decode as a task, and Ready hands over the clip once the task has a
 * sound. Until then Play and Seek are dropped, not queued, so a caller has to poll IsFileOpenOK
 * first.
 */
namespace Brightfall.Game;

// The plain entry points, over the mixer's music player.
public static partial class SP
{
    private static MusicPlayer? player;
    /// <summary>
    /// Null when no file is open; a completed task that holds null is a failed decode.
    /// </summary>
    private static Task<SoundClip?>? opening;
    private static StringCB? logFunc;
    private static bool verbose;

    /// <summary>For whatever listens in on the song; null before <see cref="Init2"/>.</summary>
    public static MusicPlayer? Player => player;

    public static void Init2(int sampleRate, int bufferSize)
    {
        player?.Stop();
        // The volume property sends only changes, so a volume set before this player existed has
        // to be passed on here.
        player = new MusicPlayer(App.Mixer) { Volume = _volume };
        Trace($"Music player: {sampleRate} Hz, {bufferSize} frames a buffer");
    }

    public static void VerboseLog() => verbose = true;

    public static void SetLogFunc(StringCB? callback) => logFunc = callback;

    /// <summary>Decodes off the main thread, unless the sound is handed in.</summary>
    public static void OpenFile(string path, SoundClip? decoded = null)
    {
        // Takes the old clip away first. A decode still running is not cancelled, but its result
        // goes unread once the field is replaced.
        CloseFile();
        opening = decoded == null ? Background.Run(() => SoundFile.Read(path)) : Task.FromResult<SoundClip?>(decoded);
    }

    public static void CloseFile()
    {
        opening = null;
        player?.Clip = null;
    }

    public static bool IsFileOpenOK() => Ready() != null;

    public static bool IsOpeningFile() => opening is { IsCompleted: false };

    public static bool IsOpenFileError() => opening is { IsCompleted: true, Result: null };

    public static bool IsPlaying() => player is { IsPlaying: true };

    public static void SetVolume(float volume) => player?.Volume = volume;

    public static void SetPreservePitch(bool preserve) => player?.KeepPitch = preserve;

    public static void SetPlayingSpeed(float speed) => player?.Speed = speed;

    /// <summary>
    /// The 0 given before the file is ready makes the cached duration ask again.
    /// </summary>
    public static float GetDuration() => Ready()?.Clip?.Length ?? 0;

    public static float GetPlayingPosition() => (float)(player?.Position ?? 0);

    public static void Seek(float position) => Ready()?.Position = position;

    public static void Play() => Ready()?.Play();

    public static void Pause() => player?.Pause();

    public static void Resume() => Play();

    public static void TogglePlayPause() => SetPlayPause(!IsPlaying());

    public static void SetPlayPause(bool play)
    {
        if (play)
        {
            Play();
        }
        else
        {
            Pause();
        }
    }

    /// <summary>
    /// Works through muting alone, so returning to the foreground does not start a song that was
    /// paused.
    /// </summary>
    public static void StartAudioOutput() => player?.Muted = false;

    public static void StopAudioOutput() => player?.Muted = true;

    public static void OnBackground() => StopAudioOutput();

    public static void OnForeground() => StartAudioOutput();

    public static void CallEndInterruption() => StartAudioOutput();

    /// <summary>Answers "ok|duration|seconds|bpm|tempo", or "error|" and a reason.</summary>
    public static string DetectBeat(string path) => SoundFile.Read(path) is { } clip
        ? FormattableString.Invariant($"ok|duration|{clip.Length}|bpm|{Tempo.Estimate(clip)}")
        : "error|unreadable file";

    /// <summary>The player, once it has the open file's sound.</summary>
    private static MusicPlayer? Ready()
    {
        // Result is read only after completion, so this does not block the caller while decoding.
        if (opening is not { IsCompleted: true, Result: { } clip })
        {
            return null;
        }

        // Repeated on every call, which also gives the clip to a player made after the decode.
        // With no player the answer is null even for a decoded file.
        player?.Clip = clip;
        return player;
    }

    private static void Trace(string text)
    {
        if (verbose)
        {
            logFunc?.Invoke(text);
        }
    }
}
