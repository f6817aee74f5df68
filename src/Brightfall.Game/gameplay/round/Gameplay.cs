namespace Velbrook.Wrax;

/// <summary>The core of one round: its state, its speed, its score and the events that the rest of the scene follows.</summary>
public sealed partial class Gameplay : Component
{
    public const int TILE_COLUMN = 4;

    public static Gameplay? instance;
    public static Action? onGameLose;
    public static Action<NoteSimple>? onGameContinue;
    public static Action<float>? onGameSetupSpeed;
    public static Action<float>? onGameSpeedChange;

    public InGameUIController noteField = null!;
    public NoteStart noteStart = null!;
    public SceneObject TrialCondition = null!;
    public SceneObject OfflineModeNotice = null!;
    public GameProgression progression = null!;
    public GamePlayBackgroundEffect backgroundEffect = null!;
    public TutorialManager tutorial = null!;
    public Toggle autoToggle = null!;
    public SceneObject btnStopAutoPlay = null!;
    public AudioBGCtrl audioBackground = null!;

    private GameState currentState;
    private List<TileData> listTilesData = [];
    private bool isInit;

    public static event Action<NoteSimple>? onFirstNoteTapped;

    public static event Action<int>? onGameLoop;

    public static event Action<NoteSimple>? onNoteTouch;

    public event Action? OnGameReady;

    public event Action? OnGameStarted;

    public event Action? OnGameOver;

    /// <summary>The stages of a round.</summary>
    public enum GameState
    {
        Invalid,
        Initialized,
        Playing,
        Paused,
        GameOver,

        /// <summary>The field stands still until the player's next tap.</summary>
        Continue,
        AutoPlay,
    }

    public GameState CurrentGameStage => currentState;

    /// <summary>The field scrolls and tiles can be played.</summary>
    public bool IsRunning => currentState is GameState.Playing or GameState.AutoPlay;

    public LevelDataModel? currentLevelData { get; private set; }

    public LevelDataModel? CachedLevelData => currentLevelData;

    /// <summary>Tiles finished so far, over all loops and continues.</summary>
    public int numTileConsumed { get; private set; }

    private static SessionDataModel Session => GameManager.Instance.SessionData;

    private static GameConfigModel Config => GameManager.Instance.GameConfigs;

    private LevelDataModel Level => currentLevelData ?? throw new InvalidOperationException("No round is prepared.");

    public int GetNumTileConsumed() => numTileConsumed;

    public int GetTotalTitles() => listTilesData.Count;

    public void Initialize()
    {
        if (!isInit)
        {
            noteField.Setup();
            isInit = true;
        }
    }

    public void GameplayReady() => OnGameReady?.Invoke();

    public void StartGame()
    {
        currentState = GameState.Playing;
        TrialCondition.SetActive(false);
        OfflineModeNotice.SetActive(false);
        OnGameStarted?.Invoke();
    }

    public void TileFinished(NoteSimple note)
    {
        if (IsFirstOfLoop(note))
        {
            onFirstNoteTapped?.Invoke(note);
        }

        numTileConsumed++;
        AwardStarIfDue();
        progression.MakeProgress();
        onNoteTouch?.Invoke(note);
    }

    public bool IsFirstOfLoop(NoteSimple note) =>
        note.tileIndex == 0 || (listTilesData.Count > 0 && note.tileIndex % listTilesData.Count == 0);

    /// <summary>Counts a tile that was taken out of play, so that the stars still come when the song ends.</summary>
    public void RemoveTiles(NoteSimple note) => numTileConsumed++;

    /// <summary>Bonus tiles grant nothing.</summary>
    public void ProcessBonusTile(NoteBonus bonus)
    {
    }

    /// <summary>The recorded song starts through <see cref="onFirstNoteTapped"/> instead.</summary>
    public void PlayBgAudio(NoteSimple note)
    {
    }

    public void ChangeStatusToGameOver()
    {
        currentState = GameState.GameOver;
        onGameLose?.Invoke();
    }

    public void ProcessGameOverEvent()
    {
        PerfectSystem.instance?.TabMissingNote();
        CalcTilesToNextStarOrCrown();
        OnGameOver?.Invoke();
        currentState = GameState.GameOver;
    }

    public void StopAutoPlay()
    {
        ChangeStatusToGameOver();
        ProcessGameOverEvent();
    }

    /// <summary>Ends an online round, whose result comes from the server and not from <see cref="OnGameOver"/>.</summary>
    internal void EndSilently() => currentState = GameState.GameOver;

    protected override void OnEnable()
    {
        instance = this;
        autoToggle.Changed -= OnAutoPlayChanged;
        autoToggle.IsOn = Session.autoplay;
        autoToggle.Changed += OnAutoPlayChanged;
    }

    protected override void OnDisable() => instance = null;

    protected override void OnUpdate()
    {
        noteField.OnProcessInputControl();
        if (IsRunning)
        {
            CountTutorialTime();
            UpdateSpeed();
            noteField.ProcessUpdate(currentSpeedMidi);
        }
    }

    private void OnAutoPlayChanged(bool isOn)
    {
        noteField.ResetSyncLine();
        Session.autoplay = isOn;
        Log.Info($"Game auto play changed into {isOn}");
    }
}
