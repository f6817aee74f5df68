/*
 * Keeps running totals of songs, ads, sessions and seconds. A counting method reads the stored
 * total, adds to it, sends the sum through SetProperty and stores it again. Song time is gathered
 * frame by frame and counted when a song ends, while time in the app is measured by the clock and
 * counted at a pause or a quit.
 */
namespace Brightfall.Game;

/// <summary>Keeps the player's counters and times in the preferences, and mirrors each change as a user property.</summary>
public sealed partial class UserPropertiesTracker : RegisteredService<UserPropertiesTracker>
{
    // Where the time that is not yet counted began.
    private DateTime? curTotalTime;
    private DateTime? curPlayTime;

    /// <summary>
    /// Seconds since the last song start, plus what AddPlayTimePass adds. Only AddSongStart resets
    /// it, so counting it twice for one song, say at 30 seconds, would add 60.
    /// </summary>
    private float playTimePassed;

    public static UserPropertiesTracker? Instance => Registered("InterstitialManager instance is null, is this an error?");

    /// <summary>Seconds since the last song start.</summary>
    public float timePlay { get; set; }

    /// <summary>
    /// Sends a value but does not store it; Count and AddSeconds do that themselves. For an unknown
    /// key nothing is sent and the result is false.
    /// </summary>
    public bool SetProperty(string key, object? value)
    {
        if (!keyMap.TryGetValue(key, out string? property))
        {
            Log.Error($"{Owner.Name} you are not init for this key, and it not be tracked!");
            return false;
        }

        string text = AnalyticService.TextOf(value);

        // The user id is the advertising id, which stays out of the log.
        Log.Info($"UserPropertiesTracker [{key}] : {(key == UID ? "(omitted)" : text)}");
        Backends.Analytics.SetUserProperty(property, text);
        return true;
    }

    public void SetLevel(int level) => SetProperty(LVL, level);

    public void SetUID(string value) => SetProperty(UID, value);

    public void AddSongStart()
    {
        Count(SONG_START);
        playTimePassed = timePlay = 0;
    }

    /// <summary>
    /// Relies on AddSongStart having reset the clock, since the time counted here is whatever has
    /// passed since then.
    /// </summary>
    public void AddSongEnd()
    {
        Count(SONG_END);
        UpdateTotalTimeSP();
    }

    public void AddSongBuy() => Count(SONG_BUY);

    public void AddInterstitialFinishCount() => Count(FULLADS_FINISH);

    public void AddRewardVideoShowCount() => Count(VIDEOADS_SHOW);

    public void AddSessionCount() => Count(SESSION);

    public void AddTotalPlayTime(float value) => AddSeconds(TOTAL_TIME, value);

    public void AddTimeSP(float value) => AddSeconds(PLAY_TIME, value);

    /// <summary>
    /// Goes to play_time, whereas UpdateTotalPlayTime goes to total_time.
    /// </summary>
    public void UpdateTotalTimeSP() => AddTimeSP(playTimePassed);

    /// <summary>
    /// Also restarts the measurement, so a second call adds only the time since the first.
    /// </summary>
    public void UpdateTotalPlayTime() => AddTotalPlayTime((float)GetDiffTotalDateTime());

    public void AddPlayTimePass(float time) => playTimePassed += time;

    public double GetDiffTotalDateTime() => TakeSecondsSince(ref curTotalTime);

    public double GetDiffPlayDateTime() => TakeSecondsSince(ref curPlayTime);

    public int GetCachedInt(string key) => Preferences.GetInt(key);

    public float GetCachedFloat(string key) => Preferences.GetFloat(key);

    public void CacheInt(string key, int value) => Preferences.SetInt(key, value);

    public void CacheFloat(string key, float value) => Preferences.SetFloat(key, value);

    public void CacheString(string key, string value) => Preferences.SetString(key, value);

    protected override void OnUpdate()
    {
        playTimePassed += Clock.Delta;
        timePlay += Clock.Delta;
    }

    /// <summary>
    /// With a resume at 10:00:00 and a pause at 10:05:00, 300 seconds are counted. The total must
    /// be taken before the start is cleared, or those seconds would be lost.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            UpdateTotalPlayTime();
        }

        // Unset during a pause, or a quit from there would count the whole pause as time in the app.
        curTotalTime = paused ? null : Calendar.UtcNow;
    }

    protected override void OnAppQuit() => UpdateTotalPlayTime();

    /// <summary>
    /// Gives the seconds since the start and moves the start to now, so no stretch is counted
    /// twice. Without a start the result is 0 and measuring begins here. The clock is read once, so
    /// no time falls between the two uses.
    /// </summary>
    private static double TakeSecondsSince(ref DateTime? start)
    {
        var now = Calendar.UtcNow;
        double seconds = (now - (start ?? now)).TotalSeconds;
        start = now;
        return seconds;
    }

    /// <summary>
    /// A stored 4 is sent as 5 and then stored as 5.
    /// </summary>
    private void Count(string key)
    {
        int count = GetCachedInt(key) + 1;
        SetProperty(key, count);
        CacheInt(key, count);
    }

    private void AddSeconds(string key, float seconds)
    {
        float total = GetCachedFloat(key) + seconds;
        SetProperty(key, total);
        CacheFloat(key, total);
    }
}
