using System.Globalization;

namespace Brightfall.Game;

/// <summary>Closes a round: counts its score up, reveals its stars or crowns, and leads to a replay or the map.</summary>
public sealed partial class EndGamePanel : Component
{
    private const int StarsInRound = 3;
    private const string FirstResultPreference = "tutorial_completed";

    public PopupPanel popupPanel = null!;
    public Label lb_songName = null!;
    public Label lb_artist = null!;
    public Label lb_uploader = null!;
    public Label lb_score = null!;
    public SceneObject oldReplayMenu = null!;
    public SceneObject newReplayMenu = null!;
    public List<Toggle> starToggles = [];
    public List<Toggle> crownToggles = [];

    /// <summary>The seconds that the count-up takes.</summary>
    public float timeRun = 2;

    /// <summary>The share of the count-up between two reveals.</summary>
    public float starShowDelay = 0.3f;

    /// <summary>False once a crown was won: the crowns are then revealed in place of the stars.</summary>
    public bool isShowStar = true;

    private float time;
    private bool runEffectScore;
    private int targetScore;

    private static SessionDataModel Session => GameManager.Instance.SessionData;

    /// <summary>Does nothing while an earlier result is still counting up.</summary>
    public void ShowResult(ResultDataModel resultInfo)
    {
        if (runEffectScore)
        {
            return;
        }

        Log.Info("call show end result");
        ReportDailyQuest();
        (targetScore, time, runEffectScore) = (resultInfo.CurrentScore, 0, true);
        isShowStar = resultInfo.Crown == 0;
        lb_songName.Text = Session.song.name;
        lb_artist.Text = Session.song.author;
        lb_uploader.Text = Session.song.uploader;
        ShowStar(resultInfo.Star + resultInfo.Crown);
        AudioEffectManager.Instance.PlayBG(0);
        CheckShowFullAds();
    }

    /// <summary>Lights what was earned, counting stars and crowns together, and hides it all until its reveal.</summary>
    public void ShowStar(int num)
    {
        Log.Info(num.ToString(CultureInfo.InvariantCulture));
        starToggles.Concat(crownToggles).ToList().ForEach(toggle => toggle.Owner.SetActive(false));
        (List<Toggle> toggles, int earned) = num > StarsInRound ? (crownToggles, num - StarsInRound) : (starToggles, num);
        for (int i = 0; i < toggles.Count; i++)
        {
            toggles[i].IsOn = i < earned;
        }
    }

    public void ReportDailyQuest()
    {
        List<ReportQuestModel> report =
        [
            new(DAILYQUEST_PARAM.STAR_SONG, Counter.star),
            new(DAILYQUEST_PARAM.HIT_PERFECT, Counter.totalPerfect),
            new(DAILYQUEST_PARAM.SCORE, Session.result.CurrentScore),
        ];
        if (DailyQuestService.Instance.GetCurrentQuest() is { } quest
            && (quest.songId == Session.song.ID || (quest.songId == 0 && Session.questSong)))
        {
            Session.questSong = false;
            report.Add(new ReportQuestModel(DAILYQUEST_PARAM.STAR_QUEST, Counter.star));
        }

        Session.result.IsReported = true;
        DailyQuestService.Instance.ReportDailyQuest(report, false);
    }

    /// <summary>Shows the panel, after an interstitial when one is due. The very first result never has one.</summary>
    public void CheckShowFullAds()
    {
        if (Preferences.GetInt(FirstResultPreference) == 0)
        {
            Log.Info("finished tutorial");
            Show();
            Preferences.SetInt(FirstResultPreference, 1);
        }
        else if (AdsManager.Instance.isFinishCooldownShowAds() && AdHelper.Instance?.IsFullAdReady() == true)
        {
            AdsManager.Instance.resetCooldownAds();
            TrackingFullAdsGame();
            Log.Error("show full ads");
            AdsManager.Instance.ShowFullAds(Show, Show, ClickShowAdsType.IntertitialAds);
        }
        else
        {
            Show();
        }

        void Show() => Owner.SetActive(true);
    }

    public void TrackingFullAdsGame()
    {
        SongEvents.SetAdPlacement(TrackingVal.adsRewardSongResult);
        SongEvents.SendPlain(
            TrackingName.FullAds_Game_Ready,
            (TrackingParams.ads_placement, TrackingVal.adsRewardSongResult),
            (TrackingParams.online, Network.IsReachable));
    }

    protected override void OnEnable()
    {
        bool isNew = AbtestController.Instance.IsInTest(ABName.AB_TEST_BTN_REPLAY);
        oldReplayMenu.SetActive(!isNew);
        newReplayMenu.SetActive(isNew);
    }

    protected override void OnUpdate()
    {
        if (!runEffectScore)
        {
            return;
        }

        time += Clock.Delta;
        float share = time / timeRun;
        runEffectScore = share < 1;
        lb_score.Text = (runEffectScore ? (int)(targetScore * share) : targetScore).ToString(CultureInfo.InvariantCulture);

        // All that are due, since one long frame may pass several of them.
        List<Toggle> toggles = isShowStar ? starToggles : crownToggles;
        for (int i = 0; i < toggles.Count && i < (int)(share / starShowDelay); i++)
        {
            toggles[i].Owner.SetActive(true);
        }
    }
}
