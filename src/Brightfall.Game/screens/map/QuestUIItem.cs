/*
 * Fills a quest row from its QuestData and answers its claim and play buttons. SetUp hands over
 * the row's object and must come before Init, which binds the widgets and draws; SetData swaps in
 * another quest and redraws. The widget fields are null until Bind sets them by reflection, so
 * UpdateUI draws nothing before that. The quest's status decides which buttons show, and a song
 * quest shows its song as well.
 */
using System.Reflection;

namespace Brightfall.Game;

/// <summary>Shows one quest on a row of the map's quest panel.</summary>
public sealed class QuestUIItem
{
    private const int FallbackSongId = 2020;

    public SceneObject transform = null!;
    public Action<QuestData>? onClaimQuest;
    public Action<MapNodeData>? onSongPlayClick;

    // Filled by name from the row's MonoComponentHelper.
    private readonly Label lb_song = null!;
    private readonly Label lb_artist = null!;
    private readonly Image iconArtist = null!;
    private readonly Label lbQuestName = null!;
    private readonly Label lbDesQuest = null!;
    private readonly Label lb_expPlus = null!;
    private readonly Label lb_diamonPlus = null!;
    private readonly Label lbCompletePreQuest = null!;
    private readonly Button ClaimBtn = null!;
    private readonly Component ClaimedBtn = null!;
    private readonly Button PlaySongBtn = null!;
    private readonly Button PlaySongBtnAds = null!;
    private readonly Button PlaySongBtnDiamond = null!;
    private readonly Button PlaySongBtnPreStarLock = null!;
    private readonly Image progres = null!;
    private readonly Component dotRotate = null!;
    private readonly Component ProgressButton = null!;
    private readonly Label lb_progress = null!;
    private readonly Visual dot = null!;
    private readonly Visual bglocked = null!;
    private readonly Component bgunlocked = null!;
    private readonly Component SongQuest = null!;
    private readonly Component NormalQuest = null!;

    private QuestData myData = null!;
    private bool isBound;

    /// <summary>
    /// Built anew on each read, so it holds the widgets that Bind has filled in; a stored array
    /// would keep the nulls from construction.
    /// </summary>
    private (Button Button, NodeState State)[] PlayButtons =>
    [
        (PlaySongBtn, NodeState.UNLOCKED),
        (PlaySongBtnAds, NodeState.AD_PLAY),
        (PlaySongBtnDiamond, NodeState.DIAMOND_BUY),
        (PlaySongBtnPreStarLock, NodeState.PRE_STAR_UNLOCK),
    ];

    public void SetUp(SceneObject row) => transform = row;

    public void Init(QuestData data)
    {
        // Bind runs on the first Init that finds a helper and not again, or one click would claim
        // or play twice.
        if (!isBound && transform.Get<MonoComponentHelper>() is { } helper)
        {
            Bind(helper);
        }

        SetData(data);
    }

    public void SetData(QuestData data)
    {
        myData = data;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (!isBound)
        {
            return;
        }

        var config = myData.questConfig;
        lbQuestName.Text = lbDesQuest.Text = config.description;
        lb_expPlus.Text = $"<color=yellow>+{config.expReward}</color> EXP";
        lb_diamonPlus.Text = $"<color=yellow>+{config.diamondReward}</color>";
        ShowStatus(myData.dat.status);
        ShowProgress(myData.dat.value, config);
        ShowSong(myData.isSongMission ? FindSong() : null);
    }

    public void ApplyArtistAvatar(Sprite sprite) => iconArtist.Sprite = sprite;

    public void CLickPlay()
    {
        if (myData.mapNodeData is { } node)
        {
            onSongPlayClick?.Invoke(node);
        }
    }

    /// <summary>Pays the diamonds alone; it is the quest dialog that also pays experience.</summary>
    public void ClaimQuest()
    {
        AudioEffectManager.Instance.PlayOpenChestTap();
        // A refused claim leaves before the payment, with the row unchanged.
        if (!DailyQuestService.Instance.OnClaim(myData.dat.id))
        {
            return;
        }

        PlayerDataService.Instance.SetPlayerRubyPlus(DailyQuestService.Instance.GetDiamondReward(myData.dat.id));
        // The new status is set before the redraw, which swaps ClaimBtn for ClaimedBtn, and before
        // the listener gets the quest.
        myData.dat.status = DailyQuestStatus.Claimed;
        UpdateUI();
        onClaimQuest?.Invoke(myData);
    }

    private void Bind(MonoComponentHelper helper)
    {
        foreach (var widget in helper.UIComponents)
        {
            // The object's name picks the field, so renaming a field here breaks the match without
            // a compile error. A name without a field is passed over, but a widget that does not
            // fit the field's type makes SetValue throw.
            typeof(QuestUIItem).GetField(widget.Owner.Name, BindingFlags.Instance | BindingFlags.NonPublic)
                ?.SetValue(this, widget);
        }

        helper.RemoveFromOwner();
        isBound = true;
        ClaimBtn.Clicked += ClaimQuest;
        Array.ForEach(PlayButtons, play => play.Button.Clicked += CLickPlay);
    }

    private SongDataModel? FindSong()
    {
        var songs = GameManager.Instance.SongData;
        if (songs?.GetSongDataItemById(myData.dat.songId) is not { } song)
        {
            Log.Info("wrong song id");
            // The fallback song is drawn without loading its cover; if there is no song data at
            // all, the null makes ShowSong draw a normal quest.
            return songs?.GetSongDataItemById(FallbackSongId);
        }

        if (song.coverImageName.Length > 0)
        {
            CacheManager.Instance.LoadSpite($"ArtistAvatars/{song.coverImageName}", ApplyArtistAvatar);
        }

        return song;
    }

    private void ShowStatus(DailyQuestStatus status)
    {
        bool running = status == DailyQuestStatus.Running;
        bool finished = status == DailyQuestStatus.Finished;
        bool locked = status == DailyQuestStatus.Lock;
        ClaimBtn.Owner.SetActive(finished);
        ClaimedBtn.Owner.SetActive(status == DailyQuestStatus.Claimed);
        // This background serves each status but Finished, at full strength while running and half
        // faded otherwise; bgunlocked replaces it on a finished quest.
        bglocked.Owner.SetActive(!finished);
        bglocked.SetAlpha(running ? 1 : 0.5f);
        bgunlocked.Owner.SetActive(finished);
        lbCompletePreQuest.Owner.SetActive(locked);
        lb_diamonPlus.Owner.SetActive(!locked);
        ProgressButton.Owner.SetActive((running || locked) && !myData.isSongMission);
        foreach (var (button, state) in PlayButtons)
        {
            // Without a map node the comparison is false, so no play button shows; otherwise at
            // most one does, since the listed states differ.
            button.Owner.SetActive(running && myData.mapNodeData?.State == state);
        }
    }

    private void ShowProgress(int value, ConfigDailyQuestItem config)
    {
        bool once = config.typeShowUI == nameof(TYPESHOWUI.ONE);
        lb_progress.Text = once ? "0/1" : $"{value}/{config.paramValue}";
        // The cast keeps the fraction, so 3 of 4 gives 0.75, and Max keeps a target of 0 from
        // becoming the divisor.
        progres.FillAmount = once ? 0 : (float)value / Math.Max(1, config.paramValue);
        // The holder of the dot turns with the fill: 0.25 gives -90 degrees.
        dotRotate.Owner.LocalRotation = -360 * progres.FillAmount;
        dot.Owner.SetActive(config.typeShowUI == nameof(TYPESHOWUI.NUMBER) && value > 0);
    }

    private void ShowSong(SongDataModel? song)
    {
        (lb_song.Text, lb_artist.Text) = (song?.name ?? "", song?.author ?? "");
        SongQuest.Owner.SetActive(song is not null);
        // Both description labels hold the same text; this one belongs to the song layout and
        // hides with it.
        lbDesQuest.Owner.SetActive(song is not null);
        NormalQuest.Owner.SetActive(song is null);
    }
}
