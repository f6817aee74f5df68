/*
 * Holds cheats and test switches that a developer types into the console, each acting on the
 * running game through its shared services. A public method's name is its command, so renaming one
 * changes what must be typed, and helpers have to stay private. The instance methods become plain
 * commands only if an object of this class is registered, and that object remembers where the
 * candy and pet cycles stand. Methods without a result answer with empty text.
 */
using System.ComponentModel;

namespace Pyne.GMConsole;

/// <summary>The developer's commands: every public method here is one, under its name in any letter case.</summary>
public sealed class GMCommand
{
    /// <summary>
    /// The amount that addcoin gives, and addcd when asked for 0.
    /// </summary>
    private const int Fortune = 100000;

    private static readonly string[] Candies = ["candy_green", "candy_red", "carrot", "chees", "note1", "note2"];
    private static readonly string[] Pets = ["Rabbit", "Gobbler1", "Char01"];

    // Nothing logs through it: with no provider it writes nowhere, so the commands answer through the engine's log.
    private static readonly GMLogger Logger = GMLogger.GetLogger(typeof(GMCommand));

    /// <summary>
    /// The cycles remember only their own position: the first swcd gives "note1", at index 4,
    /// whatever sprite is in use or was set by a command such as cdred.
    /// </summary>
    private int curCandyIndex = 3;
    private int curPetIndex = 1;

    /// <summary>
    /// Looked up anew at each use, so no command holds on to an old manager.
    /// </summary>
    private static GameManager Hub => GameManager.Instance;

    private static PlayerDataService Player => PlayerDataService.Instance;

    [Description("Display all available command")]
    public static string Help() => ConsoleCommands.GetAllCommandHelps();

    /// <summary>
    /// Shares its name with the overload above; the number of arguments decides which one runs.
    /// </summary>
    [Description("Display a specific command")]
    public static string Help(string command) => ConsoleCommands.GetCommandHelp(command);

    [Description("Change current quality settings.")]
    [CmdDetail("Params> 0: Fastest, 1: Fast, 2: Simple, 3: Good, 4: Beautiful, 5: Fantastic.")]
    public static string Quality(int value)
    {
        // Numbers beyond either end are moved to the nearest level, so 9 sets Fantastic. The
        // answer reads the setting back instead of repeating the input.
        App.Quality = (QualityLevel)Math.Clamp(value, (int)QualityLevel.Fastest, (int)QualityLevel.Fantastic);
        return $"Quality now set to: {CheckQuality()}";
    }

    [Description("Get current quality settings.")]
    public static string CheckQuality() => $"{App.Quality} ({App.Quality:D})";

    [Description("AdsInitialized")]
    public string InitAds() => "Call Open Ads initialized";

    [Description("AdsFull")]
    public string AdsFull()
    {
        AdHelper.Instance?.ShowInterstitial(null, null, null, ClickShowAdsType.IntertitialAds);
        return "Call Open Ads Full";
    }

    [Description("AdsReward")]
    public string AdsReward()
    {
        // The answer below says only that the call was made; the outcome shows up in the log
        // through these callbacks. Without an ad helper nothing is called, yet the answer is the
        // same.
        AdHelper.Instance?.ShowRewardVideo(
            RewardType.Ruby,
            onWatched: () => Log.Info("GMTool: on watched ad reward"),
            onFailed: () => Log.Info("GMTool: on failed watch video reward"),
            onConnectFail: null,
            onShowLoading: null);
        return "Call Open Ads reward";
    }

    [Description("Show Rating Popup")]
    public void showrating() => Ulvar.Instance.ShowDialog<UIRatingPopup>();

    public void map1() => MapNodes.SwitchMap("node");

    public void map2() => MapNodes.SwitchMap(MapNodes.DecoratedTemplate);

    public void cdred() => Hub.GameConfigs.candySprite = "candy_red";

    public void cdgreen() => Hub.GameConfigs.candySprite = "candy_green";

    public void cdcarrot() => Hub.GameConfigs.candySprite = "carrot";

    public void cdnote1() => Hub.GameConfigs.candySprite = "note1";

    public void cdnote2() => Hub.GameConfigs.candySprite = "note2";

    public void cdchees() => Hub.GameConfigs.candySprite = "chees";

    public void petrb() => Hub.GameConfigs.defaultPet = "Rabbit";

    public void peton() => Hub.GameConfigs.defaultPet = "Gobbler1";

    public void petdn() => Hub.GameConfigs.defaultPet = "Char01";

    [Description("Switch Candy Sprite")]
    public void swcd() => Hub.GameConfigs.candySprite = Next(Candies, ref curCandyIndex);

    [Description("Switch Pet")]
    public void swpet() => Hub.GameConfigs.defaultPet = Next(Pets, ref curPetIndex);

    /// <summary>
    /// Does nothing when no map is found in the scene.
    /// </summary>
    [Description("Unlock all map")]
    public void unlockmap() => Scene.Find<MapNodes>()?.UnlockAllMap();

    [Description("Auto And Hide")]
    public void auto() => Hub.SessionData.autoplay = !Hub.SessionData.autoplay;

    [Description("Cheat Coin and Diamond")]
    public void addcd(int n)
    {
        // Zero stands for the large default, while a negative number is passed on as it is.
        n = n == 0 ? Fortune : n;
        Player.SetPlayerCoinPlus(n);
        Player.SetPlayerRubyPlus(n);
        // Sent once, after both amounts have been changed.
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
    }

    /// <summary>
    /// Despite its name it adds diamonds too, 100000 of each, and it takes no argument.
    /// </summary>
    [Description("Cheat Coin and Diamond")]
    public void addcoin() => addcd(Fortune);

    [Description("Cheat Song")]
    public void unlocksong()
    {
        foreach (var song in Hub.SongData.songList)
        {
            Player.SetUnlockSong(song);
            // Read only after SetUnlockSong, as the lookup relies on the player's data having a
            // record under this ID. Both flags are then cleared, so the song is left neither
            // locked nor on trial.
            var record = Player.GetPlayerData().SongData[song.ID];
            record.isLock = record.isTrial = false;
        }

        // Stays outside the loop, so the messages and the save happen once and not for each song.
        AnnounceAndSave(MessageBusType.AllSongDataChanged);
    }

    public void addlevel(int a)
    {
        // A saved level without a row in the table would fail every later start.
        var profile = Player.GetPlayerData();
        // Added as long, so that a huge argument cannot wrap around to a negative level.
        long wanted = (long)profile.Level + a;
        // Takes the level of the nearest row: if the table ends at 50, level 48 plus 10 aims at 58
        // and gives 50. A negative argument lowers the level the same way, a tie goes to the
        // earlier row, and an empty table leaves the level unchanged.
        profile.Level = Hub.ConfigUserLevel.MinBy(row => Math.Abs(row.level - wanted))?.level ?? profile.Level;
        AnnounceAndSave(MessageBusType.UserLevelChanged);
    }

    /// <summary>
    /// Without a live in-game screen this does nothing.
    /// </summary>
    [Description("Show SyncLine")]
    public void syncline() => InGameUIController.instance.IfAlive()?.ShowSyncLine(true);

    /// <summary>
    /// Steps before reading, so the first call gives the name after the starting one, and the
    /// remainder leads from the last name back to the first.
    /// </summary>
    private static string Next(string[] names, ref int index) => names[index = (index + 1) % names.Length];

    /// <summary>
    /// Ends the commands that must outlast the session: the general message goes out first, then
    /// the specific one, and the save comes last. The currency cheats do not pass through here.
    /// </summary>
    private static void AnnounceAndSave(MessageBusType change)
    {
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        MessageBus.Annouce(new Message(change));
        Player.GetPlayerData().NeedSave();
        Player.ForceSave();
    }
}
