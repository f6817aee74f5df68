namespace Velbrook.Wrax;

/// <summary>The settings that shape the whole game. The field names are the keys of the configuration file.</summary>
public sealed class GameConfigModel
{
    private const string Host = $"https://{Network.EmbeddedHost}/";

    // Where the tables and the note samples are.
    public string configUserLevelURL = Host + "config/levelconfig.txt";
    public string configSongDataURL = Host + "config/songdataconfig.txt";
    public string configAchievementURL = "";
    public string configQuestURL = Host + "config/questconfig.txt";
    public string configLevelRewardURL = Host + "config/levelrewardconfig.txt";
    public string dailyPopupConfigURL = Host + "config/dailypopupconfig.txt";
    public string dailyRewardConfigURL = Host + "config/dailyrewardconfig.txt";
    public string chartRankingConfigURL = Host + "config/chartrankingconfig.txt";
    public string shopItemConfigURL = Host + "config/shopitemconfig.txt";
    public string songTabConfigURL = Host + "config/tabconfig.txt";
    public string localizationURL = "";
    public string instrumentConfigURL = Host + "config/instrumentconfig.txt";
    public string soundFontURL = Host + "SoundFont/";

    // Feedback and rating.
    public string fanpageURL = "";
    public string reportURL = "";
    public string RatingURL = "";
    public string RatingURL_ISO = "";
    public List<int> NumberSongsBeforeRating = [3, 5, 7];
    public int NumberStarToUpStore = 4;
    public string emailFeedback = "";

    // The round.
    public float CoinPerTiles = 0.5f;
    public float ExpPerTiles = 0.2f;
    public int diamondDrop = 1;
    public int idsongfirst = 1;

    /// <summary>The round's speed after a continue.</summary>
    public float firstNoteSpeed_dcrease = 2.6f;
    public int maxDiamondPerGame = 2;
    public float diamondChance = 0.025f;

    /// <summary>
    /// In diamonds, for the first continue, the second and so on. There are no more continues than prices.
    /// </summary>
    public List<int> continuePrices = [5, 10, 15];
    public int continueCountDown = 5;
    public int scoreToDropDiamond = 400;
    public float speedToDropDiamond = 2.2f;
    public float TIME_SYNC_LIMIT = 0.1f;
    public float maxRectTouch = 0.7f;
    public float maxSpeedOverlapRect = 4.8f;
    public float startSpeedToOverlap = 2;
    public float distanOverByMissing = 300;
    public float TEXT_CHART_DEFAULT_SPEED = 240;

    // Battles.
    public int dailyBattlesForReward = 5;
    public int dailyBattleRewardAmount = 20;
    public bool adjustBattleSpeed = true;
    public int maxBattleLevel = 4;
    public int rubyForOnline = 2;
    public float pecentRewardOnline = 1;

    /// <summary>The run-up before a round's first tile, in field units.</summary>
    public int startDistance = 2000;
    public int limmitReportQuestInOneSession = 1;
    public float endlessInitScoreRatio = 0.9f;
    public int songLeaderboardStarsRequired = 1;
    public int songLeaderboardScoreRequired;

    /// <summary>The days after which the daily ad counters reset.</summary>
    public int DateTimeAdsReset = 1;
    public Dictionary<string, int> FreeDiamondMax = new()
    {
        [FreeDiamondKey.SongList] = 5,
        [FreeDiamondKey.Social] = 5,
        [FreeDiamondKey.Result] = 5,
    };

    public int FreeDiamondDaily = 5;
    public int RewardFreeDiamond = 5;
    public float TimeIntervalAds = 30;

    /// <summary>The stars and crowns together that a round must earn to keep a trial song.</summary>
    public int StarUnlockTrialSong = 6;

    // The outside services. Their keys come with the build, never with the code.
    public string KeyAndroidIronSource = "";
    public string KeyIOSIronSource = "";
    public string KeyAppsFlyer = "";
    public string KeyAppsFlyerItuneID = "";
    public string KeyAppsFlyerGoogleID = "";
    public ParseConfig parseConfig = new(isDebugger: true);

    // Sound, and keeping the tiles in step with it.
    public string InstrumentNameDefault = "Piano";
    public float timeForMiniSyn = 0.01f;
    public float timeToChangeSyncLine = 0.07f;
    public float distanceChangeSyncLine = 250;
    public float distanceForMiniSync = 200;
    public float PercentStopSoundNoteMultiLess = 0.4f;

    // Rewards.
    public CoinBonusConfig coinBonus = new();

    /// <summary>Each entry is a combo, a comma and its bonus.</summary>
    public List<string> comboScoreBonus = ["20,100", "100,250", "200,500", "500,750", "1000,1000"];

    /// <summary>For the three stars and then the three crowns.</summary>
    public List<int> starScoreBonus = [20, 40, 80, 100, 150, 200];
    public float PercentMaxExpForNextLevel = 0.9f;
    public int MaxLevel = 25;
    public float AdsLimitTime = 15;
    public float expVipRate = 1;
    public float coinVipRate = 2;
    public float expNormalRate = 1;
    public float coinNormalRate = 2;
    public int extraDiamondReward = 10;

    // Menus and switches.
    public float delayClickEffect = 0.5f;
    public int NumberTopHitSong = 5;

    /// <summary>Review mode, in which nobody is asked for a rating.</summary>
    public bool IsReview = true;
    public int MaximumKeyWords = 90;
    public int timeoutFirebaseConfig = 3;
    public string candySprite = "chees";
    public string defaultPet = "Rabbit";
    public bool showDiamondNode;
    public bool EnableABSuper = true;
    public bool EnableSuperMidi = true;
    public bool tutorialForce = true;

    /// <summary>The first round's place in the song table, when <see cref="idsongfirst"/> names no song.</summary>
    public int tutSongIndex;

    public Dictionary<int, int> GetScoreComboDic() => CoinBonusConfig.ParsePairs(comboScoreBonus);

    /// <summary>The score bonus by star, counted from 1.</summary>
    public Dictionary<int, int> GetStarDic() =>
        starScoreBonus.Index().ToDictionary(star => star.Index + 1, star => star.Item);
}
