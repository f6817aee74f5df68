using static System.FormattableString;

namespace Brightfall.Game;

/// <summary>Plays the song's recorded backing under the tiles; its playing time is the clock of the speed table.</summary>
public sealed class AudioBGCtrl : Component
{
    /// <summary>A continue nearer than this many seconds to the start resumes without seeking.</summary>
    private const float EarliestSeek = 0.5f;

    private const float InaudibleVolume = 0.05f;

    /// <summary>True plays through <see cref="SP"/>, false through a sound source that cannot keep its pitch.</summary>
    public bool abtestSuper = true;

    // Enabling sets one of the two.
    private SoundSource? au;
    private AudioNativePlayer? nativePlayer;

    private float startTime;
    private bool hasBackgroundMusic;
    private bool isChangePitch;

    /// <summary>
    /// Where the perfect line will stand in the world as the song is due at a time of the recording: as the first tile
    /// of a pass meets the sync line, or as the tile that the round goes on with leaves the line. Null once the song
    /// has started from there.
    /// </summary>
    private (float LineY, float Time)? meeting;

    public SoundSource? GetAudio() => au;

    /// <summary>
    /// Sets the song without starting it. Every pass of the chart plays it from <paramref name="startTime"/>, which falls
    /// on the moment that the pass's first tile meets the sync line.
    /// </summary>
    public void SetAudioClip(string fullpath, SoundClip? clip, int bpm, float startTime, float volume, bool isChangePitch)
    {
        this.startTime = startTime;
        this.isChangePitch = isChangePitch;
        nativePlayer?.SetChangePitch(isChangePitch);
        nativePlayer?.SetSpeed(1);
        nativePlayer?.LoadMusicPlayer(fullpath, volume, clip);
        au?.Volume = volume;
        au?.Clip = clip;
        hasBackgroundMusic = true;
    }

    public void PlayAtTime(float time)
    {
        meeting = null;
        if (hasBackgroundMusic)
        {
            Log.Info(Invariant($"play at time: {time}"));
            nativePlayer?.PlayMusic(time);
            au?.Time = time;
            au?.Play();
        }
    }

    /// <summary>In seconds of the recording, and up to <see cref="SP.PP_INTERVAL"/> old.</summary>
    public float GetCurrentTimePlayed() => nativePlayer?.GetCurrentPosMs() ?? au?.Time ?? 0;

    /// <summary>The time played at this very moment, for whatever has to fall on the beat.</summary>
    public float GetExactTimePlayed() => nativePlayer?.GetExactPosition() ?? GetCurrentTimePlayed();

    public void ChangeSpeed(float pitch)
    {
        Log.Info(Invariant($"xxx change speed: {pitch}"));
        if (!hasBackgroundMusic)
        {
            return;
        }

        nativePlayer?.SetSpeed(pitch);
        if (isChangePitch)
        {
            au?.Pitch = pitch;
        }
    }

    /// <summary>Ends the backing for this round: nothing starts or pauses it from here on.</summary>
    public void StopWithFadeVolume(float time)
    {
        if (!hasBackgroundMusic)
        {
            return;
        }

        hasBackgroundMusic = false;
        meeting = null;
        au?.FadeTo(0, time).OnComplete(au.Stop);
        if (nativePlayer is { } player)
        {
            Tween.Value(this, player.GetMusicVolume(), 0, time, volume =>
            {
                player.SetMusicVolume(volume);
                if (volume < InaudibleVolume)
                {
                    player.StopMusic();
                }
            });
        }
    }

    public void Pause()
    {
        if (hasBackgroundMusic)
        {
            nativePlayer?.PauseMusic();
            au?.Pause();
        }
    }

    public void UnPause()
    {
        if (hasBackgroundMusic)
        {
            nativePlayer?.Resume();
            au?.Resume();
        }
    }

    public void Stop()
    {
        if (hasBackgroundMusic)
        {
            nativePlayer?.StopMusic();
            au?.Stop();
        }

        hasBackgroundMusic = false;
        meeting = null;
    }

    public void SetVolume(float volume, float time)
    {
        if (time <= 0)
        {
            nativePlayer?.SetMusicVolume(volume);
            au?.Volume = volume;
        }
        else if (nativePlayer != null)
        {
            Tween.Value(this, nativePlayer.GetMusicVolume(), volume, time, nativePlayer.SetMusicVolume);
        }
        else
        {
            au?.FadeTo(volume, time);
        }
    }

    /// <summary>
    /// Has the pass's song at its start time while that tile is on the sync line, where the song and the tiles meet.
    /// Tapped early, the song waits for the tile; tapped late, it starts as far in as the tile has gone.
    /// </summary>
    public void OnFirstNoteTapped(NoteSimple note)
    {
        Log.Error("first note");
        if (hasBackgroundMusic)
        {
            // Both lines move with the field's camera, and the tiles stand still. The sync line is read before this tap
            // can move it.
            var field = note.Field;
            float syncAbovePerfect = field.syncLine.Position.Y - field.perfectLinePos.Position.Y;
            meeting = (note.GetTransformCenterNote().Position.Y - syncAbovePerfect, startTime);
        }
    }

    public void OnGameLose()
    {
        Log.Error("OnGameLose");
        Pause();
    }

    /// <summary>
    /// Puts the backing under the tile that the round goes on with, once the field has scrolled; near the start it
    /// resumes where it paused.
    /// </summary>
    public void OnGameContinue(NoteSimple? note)
    {
        float target = note?.data is { } tile && Gameplay.instance is { } round
            ? round.GetRealTimeAudioAfterScaleNotes(tile.startTime) + startTime
            : 0;
        if (target > EarliestSeek && hasBackgroundMusic)
        {
            // The tile has waited on the perfect line for this tap, and the field has stood still.
            meeting = (note!.Field.perfectLinePos.Position.Y, target);
        }
        else
        {
            UnPause();
        }
    }

    public void OnGameSetupSpeed(float speed) => Log.Error(Invariant($"setup with speed {speed}"));

    /// <summary>The backing follows the loops alone, through <see cref="ChangeSpeed"/>.</summary>
    public void OnGameSpeedChange(float speed)
    {
    }

    protected override void OnEnable()
    {
        nativePlayer = abtestSuper ? AudioNativePlayer.Instance : null;
        au = abtestSuper ? null : Owner.GetOrAdd<SoundSource>();
        nativePlayer?.InitSdk();

        Gameplay.onGameLose += OnGameLose;
        Gameplay.onGameContinue += OnGameContinue;
        Gameplay.onGameSetupSpeed += OnGameSetupSpeed;
        Gameplay.onGameSpeedChange += OnGameSpeedChange;
        Gameplay.onFirstNoteTapped += OnFirstNoteTapped;
    }

    /// <summary>Late, so that the field has scrolled and stands where this frame leaves it.</summary>
    protected override void OnLateUpdate()
    {
        if (meeting is not { } due || Gameplay.instance is not { IsRunning: true } round)
        {
            return;
        }

        // Seconds of the song since the line passed the meeting: the field scrolls in real time, the song at the pitch
        // of the loop.
        float pastMeeting = round.noteField.perfectLinePos.Position.Y - due.LineY;
        float time = due.Time + pastMeeting / round.GetCurrentSpeed() * round.GetScaleToLoop();
        if (time >= 0)
        {
            PlayAtTime(time);
        }
    }

    protected override void OnDisable()
    {
        nativePlayer?.StopSdk();

        Gameplay.onGameLose -= OnGameLose;
        Gameplay.onGameContinue -= OnGameContinue;
        Gameplay.onGameSetupSpeed -= OnGameSetupSpeed;
        Gameplay.onGameSpeedChange -= OnGameSpeedChange;
        Gameplay.onFirstNoteTapped -= OnFirstNoteTapped;
    }
}
