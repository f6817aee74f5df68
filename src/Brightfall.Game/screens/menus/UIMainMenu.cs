/*
 * Runs the screen's life cycle and holds the values that its top bar shows. The first OnShow calls
 * Build, which subscribes the message handlers and fills every part of the screen; later ones only
 * refresh the new marks and jump to the saved row. In between, messages on the bus keep the player
 * values, songs, rewards and instruments current. OnDestroy removes the subscriptions again.
 */
namespace Brightfall.Game;

/// <summary>The song-list screen: a top bar over the instruments, the songs or the search.</summary>
public sealed partial class UIMainMenu : UlvarScreen
{
    public LayoutSongList layoutSongList = null!;
    public Image AvatarImg = null!;

    /// <summary>
    /// Set once by Build and never reset, so showing the screen again neither subscribes twice nor
    /// rebuilds the lists.
    /// </summary>
    private bool isInit;

    public int LevelValue { get; set => Publish(ref field, value); }

    /// <summary>From 0 to 1.</summary>
    public float ExpPercentValue { get; set => Publish(ref field, value); }

    public int LiveValue { get; set => Publish(ref field, value); }

    public int GoldValue { get; set => Publish(ref field, value); }

    public int DiamondValue { get; set => Publish(ref field, value); }

    public string InstrumentImageValue { get; set => Publish(ref field, value); } = "";

    /// <summary>The free-diamond videos that are left today, out of how many.</summary>
    public string CountFreeDiamondValue { get; set => Publish(ref field, value); } = "";

    /// <summary>How many songs have never been played.</summary>
    public int CountNewSong { get; set => Publish(ref field, value); }

    private static GameManager Hub => GameManager.Instance;

    private static PlayerDataService Player => PlayerDataService.Instance;

    /// <summary>
    /// Shared by Build and OnDestroy, so an entry added here is both subscribed and unsubscribed.
    /// The array is new on each read, but delegates for the same method and object are equal, so
    /// unsubscribing with a fresh one can still match.
    /// </summary>
    private (MessageBusType Type, Action<Message> Handler)[] Handlers =>
    [
        (MessageBusType.UserDataChanged, InitPlayerData),
        (MessageBusType.UserDataChanged, RefreshLevelRewards),
        (MessageBusType.SongDataChanged, OnSongDataChanged),
        (MessageBusType.AllSongDataChanged, AllSongDataChanged),
        (MessageBusType.OnInstrumentSelectChanged, OnInstrumentSelectChanged),
        (MessageBusType.FacebookLoginSuccessed, OnLoginFacebookSuccess),
        (MessageBusType.NotifySongChange, OnNotifySongChange),
    ];

    /// <summary>Takes a <see cref="Layout"/>, or nothing.</summary>
    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        // Must come before Build, whose PlacePagers and CheckLayout start from currentLayout.
        // Without a layout in the arguments, the current one stays.
        if (args is [Layout layout, ..])
        {
            currentLayout = layout;
        }

        if (isInit)
        {
            RefreshNewMarks();
            JumpToSavedRow();
        }
        else
        {
            Build();
        }

        StartRoutine(ReportPreloaded());
    }

    public override void OnShowComplete()
    {
        base.OnShowComplete();
        // Several fingers are disallowed from here until OnHideComplete allows them again; the two
        // must stay paired, or the setting would outlast the screen.
        Fingers.AllowsSeveral = false;
        AudioEffectManager.Instance.PlayBGwithCache(2);
        DailyPopupController.Instance.ShowPopup(0.25f);
    }

    public override void OnHideComplete()
    {
        base.OnHideComplete();
        Fingers.AllowsSeveral = true;
    }

    public override bool IsClearMainScreenQueue() => true;

    public void OnMapButtonClicked()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        Player.ForceSave();
        Ulvar.Instance.LoadEngineScene(SceneName.MAP);
    }

    public void OnUserProfileButtonClicked()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        Ulvar.Instance.ShowDialog<UIUserProfile>();
    }

    public void ShowShopDialog() => AudioEffectManager.Instance.PlayClickBtn();

    public void InitChartData() => ChartRankingManager.Instance.InitRankChart();

    public void OnResultRePlay(object?[]? data) => Ulvar.Instance.LoadEngineScene(SceneName.MAIN_GAME);

    public void OnFailed() => SongEvents.SendPlain(TrackingName.FullAds_Show_Failed);

    /// <summary>
    /// The bus may already be gone when this runs, hence the null check that Build does without.
    /// </summary>
    protected override void OnDestroy() =>
        Array.ForEach(Handlers, entry => MessageBus.Instance?.Unsubscribe(entry.Type, entry.Handler));

    /// <summary>
    /// The order matters. The song list is filled before InitSearchLayout, which indexes its rows,
    /// and layoutSongList is initialised before it receives the tab positions. CheckLayout comes
    /// after the tabs exist, because it asks for the current tab's name.
    /// </summary>
    private void Build()
    {
        Array.ForEach(Handlers, entry => MessageBus.Instance.Subscribe(entry.Type, entry.Handler));
        isInit = true;
        layoutSongList.Init();
        InitPlayerData(null);
        InitSongListAndTabs();
        InitInstrument();
        InitSearchLayout();
        OnLoginFacebookSuccess(null);
        PlacePagers();
        CheckLayout();
    }

    /// <summary>
    /// Runs on every show, not just the first, and reports completion half a second later.
    /// </summary>
    private IEnumerator<Wait> ReportPreloaded()
    {
        yield return Wait.Seconds(0.5f);
        OnPreloadCompleted();
    }

    /// <summary>
    /// Serves both as message handler and as a direct call from Build, so the message may be null
    /// and isn't read. Without a profile, the values shown before remain.
    /// </summary>
    private void InitPlayerData(Message? message)
    {
        if (Player.GetPlayerData() is not { } profile)
        {
            Log.Error("InitPlayerData:: playerdata is null !!");
            return;
        }

        (LevelValue, LiveValue, GoldValue, DiamondValue) = (profile.Level, profile.Life, profile.Coin, profile.Ruby);
        ExpPercentValue = profile.GetExpPercent();
        AdsManager.Instance.ResetTime();
        int daily = Hub.GameConfigs.FreeDiamondDaily;
        // With 5 videos a day and 2 used, this shows 3 out of 5.
        CountFreeDiamondValue = $"{Numbers.Format(daily - profile.FreeDiamondCount)}/{Numbers.Format(daily)}";
    }

    /// <summary>
    /// Shows the avatar if the player is logged in; otherwise it leaves a callback that runs this
    /// check again once Facebook is initialised. The callback is assigned, not added, so repeated
    /// calls leave just one.
    /// </summary>
    private void OnLoginFacebookSuccess(Message? message)
    {
        if (FacebookManager.Instance.IsLogin())
        {
            SocialPicture.Show(Player.GetPlayerData().FacebookID, AvatarImg);
        }
        else
        {
            FacebookManager.Instance.onSuccedInitFB = OnInitFBSuccessed;
        }
    }

    private void OnInitFBSuccessed() => OnLoginFacebookSuccess(null);
}
