namespace Brightfall.Game;

/// <summary>The note field: it keeps the tiles in play, scrolls them past the player and reads the player's touches.</summary>
public sealed partial class InGameUIController : Component
{
    public const int tileWidth = 272;
    public const int PIANO_NOTE_GAME_OVER = 36;
    public const int TileLayer = 11;
    public const int BackgroundLayer = 12;

    public static InGameUIController? instance;

    /// <summary>The field's vertical scale, which the hold tiles allow for.</summary>
    public static float scale = 1;

    public Gameplay gameplay = null!;

    /// <summary>The field scrolls by moving its camera up; the tiles stand still.</summary>
    public Camera noteCamera = null!;
    public SceneObject lineRoot = null!;
    public SceneObject cameraTouchPos = null!;

    /// <summary>A marker in the field's space, moved about to turn world places into field places.</summary>
    public SceneObject screenTouchPos = null!;
    public SceneObject perfectLinePos = null!;
    public SceneObject bottomRightLocation = null!;
    public SceneObject syncLine = null!;
    public SceneObject startObj = null!;
    public SongInfo songInfo = null!;
    public SongInfoNew songInfoNew = null!;
    public NoteTouchEffect touchEffect = null!;
    public int fixStartHeight = 1140;
    public int startObjectAlignHeight = -240;
    public GameplayState gameplayState;

    /// <summary>In the order of placing, which is bottom to top.</summary>
    private readonly List<NoteSimple> listNoteActive = new(200);
    private readonly List<NoteSimple> toRecycle = [];
    private NoteTouchEffectManagement noteTouchEffect = null!;
    private float distanForCheckMiss;

    /// <summary>What the camera's position was too coarse to take of the last move.</summary>
    private float scrollOwed;

    public static event Action<NoteSimple>? onNoteMoveToPerfectLine;

    /// <summary>How far the camera moved in the latest frame of play.</summary>
    public Vector3 cacheDeltaMove { get; private set; }

    private static SessionDataModel Session => GameManager.Instance.SessionData;

    private SceneObject camtf => noteCamera.Owner;

    public void Setup()
    {
        CacheDefault();
        startObj.SetParent(lineRoot);
        startObj.LocalScale = Vector3.One;
        startObj.LocalPosition = new Vector3(tileWidth * (Dice.Next() % Gameplay.TILE_COLUMN), startObjectAlignHeight, 0);
    }

    public void ResetForNewGame()
    {
        camtf.LocalPosition = Vector3.Zero;
        startObj.Require<NoteStart>().ResetForNewGame();
        listNoteActive.ForEach(PushToPool);
        listBonusTiles.ForEach(bonus => bonus.Owner.Destroy());
        gameplayState = GameplayState.LOADING;
        listBonusTiles.Clear();
        listNoteActive.Clear();
        dicTouchCover.Clear();
        noteTouchEffect.OnGameReset();
    }

    public List<NoteSimple> GetListNoteActive() => listNoteActive;

    public int GetCountNoteActive() => listNoteActive.Count;

    /// <summary>The lowest tile that has yet to be played.</summary>
    public NoteSimple? GetLastNoteCanTouch() => listNoteActive.Find(static tile => tile.IsPlayable);

    /// <summary>The highest tile still in play; a parked one has no place that another could follow.</summary>
    public NoteSimple? GetLastNoteGenerate()
    {
        var last = listNoteActive.FindLast(static tile => !tile.inPool);
        if (last is null)
        {
            Log.Warning("Could return last generated note, returning null");
        }

        return last;
    }

    /// <summary>Parks a tile; the scroll pass recycles it when it gets there.</summary>
    public void RemoveNoteActive(NoteSimple note) => note.AddPool();

    public void ResetSyncLine() => syncLine.Position = perfectLinePos.Position;

    public void ShowSyncLine(bool isShow) => syncLine.Require<Visual>().Enabled = isShow;

    public Vector3 GetBottomPosition() => ToField(bottomRightLocation.Position);

    public void PlayAutoGame()
    {
        startObj.SetActive(false);
        gameplay.StartGame();
    }

    /// <summary>Scrolls the field by one frame, then deals with the tiles at its bottom.</summary>
    public void ProcessUpdate(float speed)
    {
        Scroll(speed * Clock.SmoothDelta);
        float missLine = GetBottomPosition().Y - distanForCheckMiss;
        toRecycle.Clear();
        foreach (var tile in listNoteActive)
        {
            if (tile.GetFinish() || tile.inPool)
            {
                CollectIfSpent(tile, missLine);
            }
            else if (Session.autoplay && tile.GetTransformCenterNote().Position.Y <= syncLine.Position.Y)
            {
                tile.Press(dicTouchCover.GetValueOrDefault(Finger.MouseId));
                (tile as NoteMulti)?.OnShowUIWhenPress(Vector3.Zero);
            }
            else if (tile.GetTopHeightForPass() >= missLine)
            {
                break;
            }
            else
            {
                GameOverByMissing(tile, missLine);
                return;
            }
        }

        foreach (var tile in toRecycle)
        {
            Recycle(tile, missLine);
        }
    }

    protected override void OnEnable()
    {
        gameplay.OnGameReady += OnGameplayReady;
        gameplay.OnGameStarted += OnGameplayStarted;
        noteTouchEffect = new NoteTouchEffectManagement(noteCamera, touchEffect);

        var config = GameManager.Instance.GameConfigs;
        maxRect = config.maxRectTouch;
        maxSpeedOverlap = config.maxSpeedOverlapRect;
        startToOverlap = config.startSpeedToOverlap;
        distanForCheckMiss = config.distanOverByMissing;

        ShowSongInfo(false);
        startObj.SetActive(false);
        instance = this;
    }

    protected override void OnDisable()
    {
        instance = null;
        gameplay.OnGameReady -= OnGameplayReady;
        gameplay.OnGameStarted -= OnGameplayStarted;
    }

    protected override void OnUpdate()
    {
        if (gameplay.CurrentGameStage == Gameplay.GameState.Playing)
        {
            ProcessWaitPressNotemulti();
        }
    }

    private void OnGameplayReady()
    {
        ShowSongInfo(true);
        if (FirstRun.Phase == TutorialPhase.TapPerfect_Phase1)
        {
            startObj.SetActive(true);
        }

        if (gameplay.CachedLevelData?.songData is { } song)
        {
            songInfo.SetSongInfo(song.name, 0, false);
            songInfoNew.ShowSongInfo(song);
        }

        gameplayState = GameplayState.READY;
    }

    private void OnGameplayStarted()
    {
        gameplayState = GameplayState.PLAYING;
        ShowSongInfo(false);
    }

    private void ShowSongInfo(bool show)
    {
        songInfo.Owner.SetActive(show);
        songInfoNew.Owner.SetActive(show);
    }

    private void Scroll(float distance)
    {
        var oldPos = camtf.LocalPosition;
        scrollOwed += distance;
        camtf.LocalPosition = oldPos with { Y = oldPos.Y + scrollOwed };
        cacheDeltaMove = camtf.LocalPosition - oldPos;
        scrollOwed -= cacheDeltaMove.Y;
    }

    private void CollectIfSpent(NoteSimple tile, float missLine)
    {
        if (tile.inPool || tile.GetTopHeightForReset() < missLine)
        {
            toRecycle.Add(tile);
        }
    }

    private void Recycle(NoteSimple tile, float missLine)
    {
        if (IsOnline && tile.GetTopHeightForReset() < missLine)
        {
            tile.SetOnCompleteOutScene();
        }

        // Counted only as the tile really leaves: a miss in the same frame keeps it in play for the next pass.
        if (tile.GetIndexMidi() + 1 == gameplay.GetTotalTitles())
        {
            gameplay.OnCompletedRoundMidi();
        }

        listNoteActive.Remove(tile);
        PushToPool(tile);
        gameplay.GenerateNextTile();
    }

    private Vector3 ToField(Vector3 world)
    {
        screenTouchPos.Position = world;
        return screenTouchPos.LocalPosition;
    }
}
