/*
 * Carries a song from LoadLevel to a prepared round. SongLoader's callbacks move the state on and
 * fill the first share of the bar; the parsed level then goes to a routine that loads its note
 * samples and fills the rest. When the samples are in, gameplay is prepared and OnLevelLoaded is
 * raised, but play begins only when a listener calls OnReady. Download, parse and sample errors
 * meet in Fail, which shows a message with the home and retry buttons.
 */
namespace Velbrook.Wrax;

/// <summary>Loads a song and its note samples behind a progress bar, and then prepares the round.</summary>
public sealed class LevelLoader : Component
{
    private const string SongFailure = "Something wrong when load your song, please try again!";
    private const string SampleFailure = "Something wrong when load your soundfont, please try again!";

    public Gameplay gameplay = null!;
    public Slider progressBar = null!;
    public Label progressText = null!;
    public Label messageText = null!;
    public SceneObject? backButton;
    public SceneObject? retryButton;
    public SongDataModel song = null!;

    /// <summary>The song's share of the progress bar; the note samples fill the rest.</summary>
    public float loadSongPercent = 0.5f;

    /// <summary>
    /// This and the tile list are filled by the PrepareNewGame routine and read again when the
    /// samples have loaded, so OnReady has no level to pass on before that.
    /// </summary>
    private LevelDataModel levelData = null!;
    private List<TileData> tileList = [];
    private State state;

    /// <summary>Raised when the round is prepared.</summary>
    public event Action? OnLevelLoaded;

    public enum State
    {
        Initialized = 0,
        Downloading = 1,
        DownloadError = 2,
        ParsingLevelData = 3,
        ParseError = 4,
        TransitioningToGamePlay = 5,
    }

    public bool MovingToGameplay => state == State.TransitioningToGamePlay;

    public void LoadLevel(SongDataModel song)
    {
        this.song = song;
        LoadLevel();
    }

    /// <summary>Loads <see cref="song"/>; when the round holds it already, only its note samples.</summary>
    public void LoadLevel()
    {
        progressBar.Owner.SetActive(false);
        // The match is by song name, and the tiles reused are those this loader stored at its last
        // preparation.
        if (gameplay.CachedLevelData is { } held && held.songData.name == song.name)
        {
            StartRoutine(PrepareNewGame(held, tileList));
        }
        else
        {
            SongLoader.Instance.Load(
                song, OnDownloadError, OnDownloadProgress, OnDownloadComplete, OnParseError, OnParseProgress, OnParseComplete);
        }
    }

    public void OnReady() => OnNewGame(levelData);

    public void OnNewGame(LevelDataModel levelData)
    {
        // A repeated call does nothing while the state stays at TransitioningToGamePlay, so one
        // load readies gameplay once.
        if (!MovingToGameplay)
        {
            GameManager.Instance.sessionLevel = true;
            ChangeState(State.TransitioningToGamePlay);
            gameplay.GameplayReady();
        }
    }

    public void ChangeState(State state)
    {
        this.state = state;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (MovingToGameplay)
        {
            return;
        }

        // Only the two failure states offer a way out. They set no text below, because Fail has
        // already written it.
        ShowButtons(state is State.DownloadError or State.ParseError);
        messageText.Owner.SetActive(true);
        // Returns before the bar is hidden, so the song's share stays visible. No later step of a
        // successful load changes the state until OnNewGame, so this text also stands while the
        // samples load.
        if (state == State.ParsingLevelData)
        {
            messageText.Text = "Downloading song data";
            return;
        }

        progressBar.Owner.SetActive(false);
        if (state is State.Initialized or State.Downloading)
        {
            progressBar.Value = 0;
            messageText.Text = "Downloading";
        }
    }

    public void OnDownloadProgress(float progress) => ShowProgress(loadSongPercent * progress);

    public void OnDownloadComplete() => ChangeState(State.ParsingLevelData);

    public void OnDownloadError(string error) => Fail(State.DownloadError, SongFailure, error);

    /// <summary>Building the tiles is too quick to be given a share of the bar.</summary>
    public void OnParseProgress(float progress)
    {
    }

    public void OnParseComplete(LevelDataModel levelData, List<TileData> tileList) =>
        StartRoutine(PrepareNewGame(levelData, tileList));

    public void OnParseError(string error) => Fail(State.ParseError, SongFailure);

    /// <summary>
    /// Continues where the song's share ended: with a share of 0.5, samples that are half loaded
    /// give 0.5 + 0.5 * 0.5 = 0.75, shown as 75%.
    /// </summary>
    public void OnDownloadSongFontProgress(float progress) =>
        ShowProgress(loadSongPercent + ((1 - loadSongPercent) * progress));

    public void OnDownloadSoundFontError(string error) => Fail(State.DownloadError, SampleFailure, error);

    /// <summary>
    /// The event comes last because its listener may call OnReady at once, which readies gameplay
    /// and so needs the round to be prepared.
    /// </summary>
    public void OnDownloadSoundFontCompleteAction()
    {
        gameplay.Initialize();
        gameplay.PrepareNewGame(levelData, tileList);
        OnLevelLoaded?.Invoke();
    }

    public void OnClickBTNHome() => PlayScene.LeaveForMap();

    public void OnClickBTNRetry() => PlayScene.Reload();

    protected override void OnEnable() => ShowButtons(false);

    private IEnumerator<Wait> PrepareNewGame(LevelDataModel level, List<TileData> tiles)
    {
        (levelData, tileList) = (level, tiles);
        // Looks again each frame until both singletons exist; there is no time limit.
        while (InGameUIController.instance == null || Gameplay.instance == null)
        {
            yield return Wait.Frame;
        }

        // Only the default instrument's samples are packed with the app.
        bool online = Network.IsReachable;
        string packed = GameManager.Instance.GameConfigs.InstrumentNameDefault;
        // The flag is only ever set here, not cleared. Offline, a list holding exactly the packed
        // instrument leaves it as it was, while one more instrument, or an empty list, sets it.
        // Offline, the call below also asks for the default sounds alone.
        level.IsOfflineMode |= !online && !level.InstrumentList.SequenceEqual([packed]);
        yield return Wait.For(MidiPlayer.Instance.IELoadPianoSound(
            online ? level.GetAllSoundNameList() : level.GetDefaultSoundNameList(),
            OnDownloadSongFontProgress,
            OnDownloadSoundFontError,
            OnDownloadSoundFontCompleteAction));
    }

    /// <summary>
    /// Switches the bar on each time, since LoadLevel and RefreshUI hide it. The percentage is cut,
    /// not rounded: 0.999 shows 99%.
    /// </summary>
    private void ShowProgress(float value)
    {
        progressBar.Owner.SetActive(true);
        progressBar.Value = value;
        progressText.Text = FormattableString.Invariant($"{(int)(value * 100)}%");
    }

    /// <summary>Names a disk that refused to store what was loaded, as start-up does: a retry helps only once there is room.</summary>
    private void Fail(State failure, string message, string error = "")
    {
        // The text can be set before the state changes because RefreshUI leaves it alone in the
        // failure states and only makes its label visible.
        messageText.Text = CachedFile.RefusalIn(error) is { } refusal ? $"{message}\n{refusal}" : message;
        ChangeState(failure);
    }

    /// <summary>
    /// Either button may be left unassigned and is then skipped.
    /// </summary>
    private void ShowButtons(bool shown)
    {
        backButton?.SetActive(shown);
        retryButton?.SetActive(shown);
    }
}
