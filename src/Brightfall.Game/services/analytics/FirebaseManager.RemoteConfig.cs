/*
 * Keeps GameManager's GameConfigsFrb record filled, first from local data and later from the
 * network. LoadLocalFirebaseConfig installs the cached or packed JSON; FetchRemoteDataData starts
 * a fetch that ends in OnFetchComplete, which on success activates the values, joins them into one
 * JSON object and lets Apply store and install it. The preference written by Cache links the two,
 * as a fetched configuration becomes the local one of the next start. The Get...ValueRemoteConfig
 * methods bypass the record and ask the service directly.
 */
using System.Globalization;
using System.Text.Json;
using Brightfall.Providers;
using Brightfall.Providers.Analytics;

namespace Brightfall.Game;

public partial class FirebaseManager
{
    /// <summary>The preference that holds the last configuration applied, as plain JSON.</summary>
    public const string CONFIG_FIREBASE_LOCAL = "CONFIG_FIREBASE_LOCAL";

    /// <summary>A fetched configuration has been read and stored.</summary>
    public bool remoteConfigOk;

    /// <summary>Raised after every successful fetch, also when its values made no record.</summary>
    public static event Action? OnRemoteFetchComplete;

    /// <summary>Installs the cached configuration or, on a first start, the packed one.</summary>
    public void LoadLocalFirebaseConfig()
    {
        try
        {
            string json = Preferences.GetString(CONFIG_FIREBASE_LOCAL);
            // The packed file is read only while the preference is empty; a cached configuration
            // takes precedence over it.
            if (json.Length == 0 && FileUtilities.LoadFileFromResource("firebaseconfig") is { Length: > 0 } packed)
            {
                json = FileUtilities.DecodeData(packed);
                Cache(json);
            }

            Log.Info($"Load firebase config local :{json}");
            // When there is no text, or it yields null, the record already in GameManager stays.
            if (json.Length > 0 && FileUtilities.DeserializeObject<GameConfigFirebase>(json) is { } record)
            {
                GameManager.Instance.GameConfigsFrb = record;
            }
        }
        catch (Exception exception)
        {
            Log.Info($"firebase config local error, load embeded default {exception}");
            // A failure in reading, decoding or parsing ends here, with a record made of the field
            // defaults of GameConfigFirebase.
            GameManager.Instance.GameConfigsFrb = new GameConfigFirebase();
        }
    }

    /// <summary>
    /// Fetches the configuration, unless the service's is younger than <paramref name="timeToRefresh"/> hours.
    /// </summary>
    public void FetchRemoteDataData(int timeToRefresh)
    {
        // Offline, nothing is started, so OnRemoteFetchComplete is not raised either; do not wait
        // for it without a time limit.
        if (Network.IsReachable)
        {
            Log.Info("RemoteConfig Fetching data...");
            Backends.RemoteConfig.Fetch(TimeSpan.FromHours(timeToRefresh), OnFetchComplete);
        }
    }

    /// <summary>
    /// Text that is not a whole number, such as "2.5", gives 0, which the caller cannot tell from a
    /// configured 0.
    /// </summary>
    public int GetIntValueRemoteConfig(string name) =>
        long.TryParse(GetStringValueRemoteConfig(name), CultureInfo.InvariantCulture, out long value) ? (int)value : 0;

    /// <summary>
    /// The invariant culture makes "0.25" read as a quarter whatever the device's language;
    /// unreadable text gives 0.
    /// </summary>
    public float GetFloatValueRemoteConfig(string name) =>
        double.TryParse(GetStringValueRemoteConfig(name), CultureInfo.InvariantCulture, out double value)
            ? (float)value
            : 0;

    /// <summary>
    /// Accepts true and false in either case; other text, "1" included, counts as false.
    /// </summary>
    public bool GetBoolValueRemoteConfig(string name) =>
        bool.TryParse(GetStringValueRemoteConfig(name), out bool value) && value;

    /// <summary>A string comes without its quotes, so that an address can be opened as it is.</summary>
    public string GetStringValueRemoteConfig(string name)
    {
        string json = Backends.RemoteConfig.GetJson(name);
        // When the parsed value has no text form, the raw JSON is returned instead.
        return LooseJson.Parse(json).Text() ?? json;
    }

    public void DisplayData() => Log.Info($"test_remote_config: {GetStringValueRemoteConfig("test_remote_config")}");

    public void DisplayAllKeys()
    {
        Log.Info("RemoteConfig All Keys:");
        foreach (string key in Backends.RemoteConfig.Keys ?? [])
        {
            Log.Info($"    {key}");
        }
    }

    private static void Cache(string json)
    {
        Preferences.SetString(CONFIG_FIREBASE_LOCAL, json);
        Preferences.Save();
    }

    /// <summary>
    /// Only the Success status changes the configuration; the others just log and leave the current
    /// record in force.
    /// </summary>
    private void OnFetchComplete(FetchResult fetch)
    {
        Log.Info(fetch.Status switch
        {
            FetchStatus.Cancelled => "RemoteConfig Fetch canceled.",
            FetchStatus.Error or FetchStatus.Throttled => "RemoteConfig Fetch encountered an error.",
            _ => "RemoteConfig Fetch completed successfully!, Developer to do with Firebase Remote Config Here",
        });

        switch (fetch.Status)
        {
            case FetchStatus.Pending:
                Log.Info("RemoteConfig Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info($"RemoteConfig Fetch throttled until {fetch.Time:u}");
                break;
            case FetchStatus.Error:
                Log.Info("RemoteConfig Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                // The steps depend on their order: activation comes before the keys are read, and
                // the record is installed before the event is raised, so that listeners find the
                // new values.
                Backends.RemoteConfig.Activate();
                Log.Info($"RemoteConfig Remote data loaded and ready (last fetch time {fetch.Time:u}).");
                OnFetchCompleteOK();
                DisplayAllKeys();
                OnRemoteFetchComplete?.Invoke();
                break;
        }
    }

    private void OnFetchCompleteOK()
    {
        if (Backends.RemoteConfig.Keys is not { } keys)
        {
            Log.Info("keys==null ");
            return;
        }

        // The key is escaped, but the value is inserted as it is because it is JSON already:
        // saleSongInChart with true gives "saleSongInChart":true. The query is lazy and runs
        // inside the try below, so an error while reading a value is caught there.
        var members = keys.Select(key => $"\"{JsonEncodedText.Encode(key)}\":{Backends.RemoteConfig.GetJson(key)}");
        try
        {
            // An empty key set is turned into an error, so that "{}" cannot replace the cached
            // configuration with bare defaults.
            Apply(keys.Count > 0 ? "{" + string.Join(',', members) + "}" : throw new JsonException("There are no keys."));
        }
        catch (Exception exception)
        {
            Log.Info($"OnFetchComplete err: DecodeJsonfailed: {exception.Message}");
        }
    }

    private void Apply(string json)
    {
        // The log gets the text in three pieces, the last taking the remainder: 10 characters are
        // split into 3, 3 and 4.
        int third = json.Length / 3;
        Log.Info($"jsonCreate {json[..third]}");
        Log.Info(json[third..(2 * third)]);
        Log.Info(json[(2 * third)..]);
        // Returning before Cache keeps the last good configuration for the next start.
        if (!Json2Helper.FromJson<GameConfigFirebase>(json, out var record))
        {
            Log.Error("firebase parse error");
            return;
        }

        Log.Info($"firebase config update {record.firebaseName}");
        Cache(json);
        // AbtestController keeps the test list from its first read, so a record installed after
        // that does not change its tests.
        GameManager.Instance.GameConfigsFrb = record;
        remoteConfigOk = true;
    }
}
