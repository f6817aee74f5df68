/*
 * Brings up the Firebase services and sends events to analytics. Init checks the dependencies, and
 * its callback enables collection, subscribes to the push topic and starts the first configuration
 * fetch. Events come in through the LogEvent overloads, which all end in the one that takes name
 * and value pairs; only the dictionary overload cleans names on the way.
 */
using Brightfall.Providers.Analytics;

namespace Brightfall.Game;

/// <summary>Starts analytics, push messaging and the remote configuration, and forwards events to the first.</summary>
public partial class FirebaseManager : SingletonMono<FirebaseManager>
{
    /// <summary>
    /// The maximum age, in hours, of a fetched configuration that start-up still accepts without a
    /// new fetch.
    /// </summary>
    private const int StartUpCacheHours = 12;

    public bool enableFirebaseCloudMessage = true;
    public bool enableFirebaseRemoteConfig = true;
    public bool enableFirebaseAnalytic = true;
    public bool isFirebaseAnalyticInitSuccess = true;
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public string topic = "TestTopic";

    public static string ValidateFirebaseName(string inputStr) => AnalyticService.ValidateFirebaseName(inputStr);

    /// <summary>
    /// Returns without a result; the outcome is known when the callback has set dependencyStatus.
    /// </summary>
    public void Init() => Backends.RemoteConfig.CheckDependencies(status =>
    {
        dependencyStatus = status;
        // Without the dependencies, neither the topic subscription nor the fetch happens, and the
        // local configuration stays in force.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Log.Info("Velbrook InitializeFirebase");
        Backends.Analytics.CollectionEnabled = true;
        isFirebaseAnalyticInitSuccess = true;
        Backends.PushMessaging.Subscribe(topic);
        Log.Info("Firebase Messaging Initialized");
        Backends.RemoteConfig.SetDefaults(new Dictionary<string, string>());
        FetchRemoteDataData(StartUpCacheHours);
    });

    public void InitilizeBackupFirebase()
    {
    }

    public void InitFirebaseProperties()
    {
    }

    /// <summary>
    /// Does not clean the name, so a caller with spaces or hyphens in it must use
    /// ValidateFirebaseName first.
    /// </summary>
    public void LogEvent(string eventName) => LogEvent(eventName, []);

    /// <summary>Sends the names as they are.</summary>
    public void LogEvent(string eventName, (string Name, string Value)[] para)
    {
        // Cleaning can make two names equal: "song id" and "song-id" both become "song_id". The
        // first one is kept, as ToDictionary would throw on the second.
        var parameters = para
            .DistinctBy(entry => entry.Name)
            .ToDictionary(entry => entry.Name, object? (entry) => entry.Value);
        try
        {
            // An event without parameters is passed on with null, not with an empty dictionary.
            Backends.Analytics.LogEvent(eventName, parameters.Count == 0 ? null : parameters);
        }
        catch (Exception exception)
        {
            Log.Error($"Firebase LogEvent Exception:{exception.Message}");
        }
    }

    /// <summary>Makes the names fit for the service, and sends every value as text.</summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? para) => LogEvent(
        ValidateFirebaseName(eventName),
        para?.Select(pair => (ValidateFirebaseName(pair.Key), AnalyticService.TextOf(pair.Value))).ToArray() ?? []);
}
