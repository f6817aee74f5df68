namespace Brightfall.Game;

/// <summary>The home of the game: a path of songs that scrolls, with the player's diamonds and crowns above it.</summary>
public sealed partial class MapNodes : Component
{
    /// <summary>The name of the node template that brings the decorated look with it.</summary>
    public const string DecoratedTemplate = "nodeNew";

    private const int SceneIndex = 2;
    private const int PlaceholderCount = 101;
    private const string QuestDayKey = "QuestDay";

    /// <summary>The position that the camera goes to when the map loads; -1 for the first song.</summary>
    public static int TARGET_MAP_INDEX = -1;

    public static bool UNLOCK_ALL_MAP;

    private static string forceSwitchMap = "";

    public MapDataScriptable data = null!;
    public SceneObject bgLooped = null!;
    public PopupPanel popupPanel = null!;
    public ShopButtonLoader shopButtonLoader = null!;
    public Template nodePrefab = null!;
    public TouchHelper CameraMoveControl = new();
    public int CameraVisibleNodeCount = 6;
    public Label lb_numDiamond = null!;
    public Label lb_totalCrowns = null!;
    public SceneObject goFreeDiamond = null!;
    public bool EnableBGParalax = true;
    public LoopingPicture Renderer = null!;
    public SceneObject NewMapBG = null!;
    public SpriteClickable DailyQuest = null!;

    /// <summary>Heights of the background to one unit of the camera's way.</summary>
    public float scrollSpeed;

    /// <summary>A panel is open, so the map stays disabled when a message closes.</summary>
    public bool UIHolding;

    private Camera camera = null!;
    private int lastedDiamondNum = -1;

    /// <summary>Loads the map again with another node template.</summary>
    public static void SwitchMap(string nodeName)
    {
        forceSwitchMap = nodeName;
        Scene.Load(SceneIndex);
    }

    /// <summary>Opens every song, on this map and on each later one until the game is closed.</summary>
    public void UnlockAllMap()
    {
        UNLOCK_ALL_MAP = true;
        foreach (var node in data.realMapUseData.Where(node => node.State != NodeState.VIDEO_DIAMOND))
        {
            node.State = NodeState.UNLOCKED;
        }

        RefreshUI();
    }

    /// <summary>Also finds the songs that have no place on the map.</summary>
    public MapNodeData? GetNodeData(int songID) => data.mapNodeDatas.Find(node => node.songData?.ID == songID);

    public void RefreshDiamondNum()
    {
        if (MapDataScriptable.Profile is not { } profile)
        {
            return;
        }

        if (lastedDiamondNum != -1 && lastedDiamondNum < profile.Ruby)
        {
            Punch(lb_numDiamond.Owner, strength: 0.54f, seconds: 1, vibrations: 8);
        }

        lastedDiamondNum = profile.Ruby;
        lb_numDiamond.Text = Numbers.Format(profile.Ruby);
    }

    public void RefreshCrownNum() => lb_totalCrowns.Text = Numbers.Format(data.playerCurTotalCrowns);

    public void CheckShowFreeDiamond() => goFreeDiamond.SetActive(true);

    protected override void OnEnable() => shopButtonLoader.RefreshPreviewItem();

    protected override void OnStart()
    {
        camera = PointerRay.FindSceneCamera()!;
        InitMap();
        if (UNLOCK_ALL_MAP)
        {
            UnlockAllMap();
        }

        if (TARGET_MAP_INDEX == -1)
        {
            TARGET_MAP_INDEX = CurActiveRound;
        }

        MoveCameraToNodeInstantly(TARGET_MAP_INDEX);
        RefreshDiamondNum();
        RefreshCrownNum();
        CheckShowFreeDiamond();
        CallAfter(1, CheckDailyQuest);
        AudioManager.Instance.Initialize();
        AudioEffectManager.Instance.PlayBG(0);

        // Dialogs over the map give diamonds and songs too.
        MessageBus.Instance.Subscribe(MessageBusType.UserDataChanged, OnUserDataChanged);
        MessageBus.Instance.Subscribe(MessageBusType.SongDataChanged, OnSongDataChanged);
    }

    protected override void OnUpdate()
    {
        CameraMoveControl.Update();
        if (realTimeTrackingMapMoving)
        {
            UpdateVisibleNodeIndex();
            UpdateVisibleDecor();
        }
    }

    protected override void OnDisable()
    {
        CameraMoveControl.Stop();
        holdingNode = null;
    }

    protected override void OnDestroy()
    {
        MessageBus.Instance.Unsubscribe(MessageBusType.UserDataChanged, OnUserDataChanged);
        MessageBus.Instance.Unsubscribe(MessageBusType.SongDataChanged, OnSongDataChanged);
    }

    private static string TakeTemplateName()
    {
        string name = forceSwitchMap.Length > 0
            ? forceSwitchMap
            : AbtestController.Instance.GetDataOptionAb(ABName.AB_TEST_MAP);
        forceSwitchMap = "";
        return name;
    }

    private static void Punch(SceneObject item, float strength, float seconds, int vibrations)
    {
        Tween.CompleteAll(item);
        var rest = item.LocalScale;
        new Tween(item, seconds, Pose).Eased(Ease.Linear);

        void Pose(float t) => item.LocalScale = rest * (1 + strength * (1 - t) * MathF.Sin(t * MathF.PI * vibrations));
    }

    private void InitMap()
    {
        nodePrefab = YResourceManager.Load<Template>($"MapNodes/{TakeTemplateName()}") ?? nodePrefab;
        hasDecor = nodePrefab.Name == DecoratedTemplate;
        (nodeDistance, bottomCameraDisCheck) = hasDecor ? (3.45f, 15.5f) : (3, 9.5f);
        EnableBGParalax = !hasDecor;
        Renderer.Owner.SetActive(EnableBGParalax);
        bgLooped.SetActive(EnableBGParalax);
        NewMapBG.SetActive(!EnableBGParalax);

        data = GameManager.Instance.SongData is { } songs ? new(songs.songList) : new(PlaceholderCount);
        foreach (var node in data.realMapUseData.Take(numCachedNodeUIs + 1))
        {
            SetupNodeData(node);
            CreateNode(node);
        }

        if (hasDecor)
        {
            LoadEndTopUI();
            LoadMapDecor();
        }

        ExpandMap(hasDecor);
    }

    /// <summary>Opens the quest panel on the first visit of a day, and after a round that finished a quest.</summary>
    private void CheckDailyQuest()
    {
        // A panel, a question or a video got there first, and the quests can wait for the next visit.
        if (!Enabled)
        {
            return;
        }

        var quests = DailyQuestService.Instance;
        bool isFirstVisit = false;
        if (Preferences.GetInt(QuestDayKey, -1) != new DateTime(quests.GetDailyQuest().time_start).DayOfYear)
        {
            Preferences.SetInt(QuestDayKey, Calendar.Now.DayOfYear);
            (isFirstVisit, quests.showFirstTime) = (!quests.showFirstTime, true);
        }

        if (isFirstVisit || quests.isNewCompleted)
        {
            DailyQuest.OnClickEvent?.Invoke();
        }
    }

    private void OnUserDataChanged(Message message) => RefreshDiamondNum();

    private void OnSongDataChanged(Message message)
    {
        if (!UNLOCK_ALL_MAP && message.data is int id && GetNodeData(id) is { } node
            && MapDataScriptable.ApplyRecord(node))
        {
            RefreshUI();
        }
    }
}
