using System.Globalization;

namespace Brightfall.Game;

/// <summary>The player of a song's backing, behind cached and clamped properties. All times are in seconds.</summary>
public static partial class SP
{
    /// <summary>How long a reading of the position stays good, in real time.</summary>
    public const float PP_INTERVAL = 0.1f;

    private const float SmallestChange = 0.001f;

    public static int sampleRate = 44100;
    public static int bufferSize = 512;

    private static string? _mp3Path;
    private static float _duration;
    private static float _volume = 1;
    private static float _speed = 1;
    private static bool _preservePitch;
    private static float _playingPosition;
    private static float _ppTimeStamp;

    public delegate void StringCB(string text);

    /// <summary>0 until the file is ready.</summary>
    public static float duration => _duration > 0 ? _duration : _duration = GetDuration();

    public static float volume
    {
        get => _volume;
        set => Change(ref _volume, Math.Clamp(value, 0, 1), SetVolume);
    }

    public static float playingSpeed
    {
        get => _speed;
        set => Change(ref _speed, Math.Clamp(value, 1, 4), SetPlayingSpeed);
    }

    public static bool preservePitch
    {
        get => _preservePitch;
        set => SetPreservePitch(_preservePitch = value);
    }

    /// <summary>Up to <see cref="PP_INTERVAL"/> old; a seek shows at once.</summary>
    public static float playingPosition
    {
        get
        {
            if (PositionAge >= PP_INTERVAL)
            {
                (_playingPosition, _ppTimeStamp) = (GetPlayingPosition(), Clock.RealTime);
            }

            return _playingPosition;
        }

        set
        {
            (_playingPosition, _ppTimeStamp) = (Math.Clamp(value, 0, duration), Clock.RealTime);
            Seek(_playingPosition);
        }
    }

    public static float smoothPlayingPosition =>
        PositionAge < PP_INTERVAL ? _playingPosition + (PositionAge * _speed) : playingPosition;

    public static bool isReadyToPlay => IsFileOpenOK();

    public static bool isPlaying => IsPlaying();

    public static bool isOpeningAudio => IsOpeningFile();

    public static bool isAudioError => IsOpenFileError();

    private static float PositionAge => Clock.RealTime - _ppTimeStamp;

    public static void Init(bool verboseLog)
    {
        if (verboseLog)
        {
            SetLogFunc(SPLog);
            VerboseLog();
        }

        ReadSampleRateBufferSize();
        Init2(sampleRate, bufferSize);
    }

    public static void ReadSampleRateBufferSize() => (sampleRate, bufferSize) = (Mixer.SampleRate, Mixer.BufferFrames);

    /// <param name="path">A full path. A missing file, and the one that is open, change nothing.</param>
    /// <param name="setSpeed">Null keeps the speed.</param>
    /// <param name="setPreservePitch">Null keeps the setting.</param>
    /// <param name="decoded">The file's sound, when the caller has it; the player is then ready at once.</param>
    public static void OpenAudio(string? path, float? setSpeed = null, bool? setPreservePitch = null, SoundClip? decoded = null)
    {
        if (string.IsNullOrEmpty(path))
        {
            return;
        }

        Log.Info($"qqq Trying to open: [{path}]\n[{_mp3Path}]");
        if (path == _mp3Path)
        {
            Log.Info("Same path!");
            return;
        }

        Log.Info($"qqq Opening: {path}");
        if (!File.Exists(path))
        {
            return;
        }

        Remember(path);
        Log.Info($"qqq after open mp3: [{path}]");
        preservePitch = setPreservePitch ?? _preservePitch;
        SetPlayingSpeed(_speed = setSpeed ?? _speed);
        OpenFile(path, decoded);
    }

    /// <summary>Also forgets the path, so that a replay opens the same file again.</summary>
    public static void CloseAudio()
    {
        if (_mp3Path != null)
        {
            Remember(null);
            CloseFile();
        }
    }

    public static BeatInfo? GetBeatInfo(string path) =>
        DetectBeat(path).Split('|') is [not "error", _, var length, _, var bpm, ..]
            ? new BeatInfo(int.Parse(bpm, CultureInfo.InvariantCulture), float.Parse(length, CultureInfo.InvariantCulture), 0)
            : null;

    public static void OnApplicationPause(bool isPause)
    {
        if (isPause)
        {
            OnBackground();
        }
        else
        {
            OnForeground();
        }
    }

    private static void SPLog(string text) => Log.Info(text);

    private static void Remember(string? path)
    {
        _mp3Path = path;
        _duration = _playingPosition = _ppTimeStamp = 0;
    }

    private static void Change(ref float known, float value, Action<float> send)
    {
        if (MathF.Abs(value - known) > SmallestChange)
        {
            send(known = value);
        }
    }

    /// <summary>The tempo and length of a sound file.</summary>
    public sealed record BeatInfo(int bpm, float duration, float firstBeat);
}
