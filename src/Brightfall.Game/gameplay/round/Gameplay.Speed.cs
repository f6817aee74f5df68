namespace Velbrook.Wrax;

public sealed partial class Gameplay
{
    private const float SongFadeSeconds = 3;

    public static float coffSpeedTextChart = 1;

    public int normalTileHeightScreenRatio169 = 480;

    /// <summary>Two markers one row apart, the upper one first.</summary>
    public List<SceneObject> tileMarkArray = [];

    private float tileLengthInUnit;
    private float baseRunSpeed = 0.75f;
    private float startNoteSpeed = 0.75f;
    private float currentSpeedMidi = 0.75f;
    private float maxRunSpeed = 3;

    /// <summary>Field units to a second of chart time.</summary>
    private float baseLocalRunSpeed;
    private float speedRatio = 1;

    // The song's speed table: from which second of the audio each scale holds.
    private List<float> speedNoteDuration = [];
    private List<float> speedNoteScale = [];
    private float speedIncreaseToLoop = 0.25f;
    private int currentLoop;
    private float currentPitch = 1;
    private bool canSyncNoteWithAudio;

    public int tileRowHeight { get; private set; } = 480;

    /// <summary>World units a second.</summary>
    public float currentRunSpeed
    {
        get => currentSpeedMidi;
        set
        {
            currentSpeedMidi = value;
            onGameSpeedChange?.Invoke(value);
        }
    }

    public float GetCurrentSpeed() => currentSpeedMidi;

    public float GetSpeedNotes() => currentSpeedMidi;

    public float GetSpeedRatio() => speedRatio;

    public float GetCurrentPitch() => currentPitch;

    public bool GetCanSyncNoteWithAudio() => canSyncNoteWithAudio;

    public float GetScaleToLoop() => 1 + speedIncreaseToLoop * currentLoop;

    public float GetScaleMidi(float auTime) => GetScaleTableNotes(auTime) * GetScaleToLoop();

    public float ConvertTilePerSec2Speed(float tilesPerSecond) => tileLengthInUnit * tilesPerSecond;

    public float GetScaleTableNotes(float auTime)
    {
        int segment = 0;
        while (segment + 1 < speedNoteDuration.Count && auTime > speedNoteDuration[segment + 1])
        {
            segment++;
        }

        return ScaleOf(segment + 1 < speedNoteDuration.Count ? segment : int.MaxValue);
    }

    /// <summary>Turns a time of the chart into the time of the recorded song, counted from the song's start position.</summary>
    public float GetRealTimeAudioAfterScaleNotes(float timeMidi)
    {
        if (speedNoteDuration.Count == 0)
        {
            return timeMidi / ScaleOf(int.MaxValue);
        }

        float time = 0;
        int segment = 0;
        for (; segment + 1 < speedNoteDuration.Count && timeMidi > speedNoteDuration[segment + 1]; segment++)
        {
            time += (speedNoteDuration[segment + 1] - speedNoteDuration[segment]) / ScaleOf(segment);
        }

        return time + (timeMidi - speedNoteDuration[segment]) / ScaleOf(segment);
    }

    public void OnCompletedRoundMidi()
    {
        currentLoop++;
        currentPitch = GetScaleToLoop();
        audioBackground.ChangeSpeed(currentPitch);
        AudioManager.Instance.SetCurrentLoop(currentLoop);
        if (currentLoop >= Level.songData.StopMp3InLoop)
        {
            canSyncNoteWithAudio = false;
            audioBackground.StopWithFadeVolume(SongFadeSeconds);
        }

        onGameLoop?.Invoke(currentLoop);
    }

    /// <summary>The last scale goes on past the table's end; no table at all means speed 1.</summary>
    private float ScaleOf(int segment) =>
        speedNoteScale.Count == 0 ? 1 : speedNoteScale[Math.Min(segment, speedNoteScale.Count - 1)];

    private void UpdateSpeed() => currentSpeedMidi = startNoteSpeed * GetScaleMidi(audioBackground.GetCurrentTimePlayed());

    private void SetUpSpeed()
    {
        var song = Level.songData;
        tileLengthInUnit = tileMarkArray[0].Position.Y - tileMarkArray[1].Position.Y;
        float rowsPerSecond = Level.BPM / 60 * Level.tickPerQuarterNote * 4 / MathF.Pow(2, Level.denominator) / song.ticksPerTile;
        baseRunSpeed = ConvertTilePerSec2Speed(rowsPerSecond);
        coffSpeedTextChart = 1;
        if (IsTextChart)
        {
            // A text chart is written at two tiles a second, and the coefficient says how much faster it runs.
            coffSpeedTextChart = song.maxBPM / Config.TEXT_CHART_DEFAULT_SPEED * 2;
            baseRunSpeed = ConvertTilePerSec2Speed(2 * coffSpeedTextChart);
            rowsPerSecond = 4;
        }

        startNoteSpeed = currentSpeedMidi = baseRunSpeed;
        onGameSetupSpeed?.Invoke(baseRunSpeed);
        maxRunSpeed = baseRunSpeed * song.maxBPM / Level.BPM;
        baseLocalRunSpeed = rowsPerSecond * tileRowHeight;
        speedRatio = 1;
    }
}
