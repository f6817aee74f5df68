/*
 * Hands an event to a set of analytics back ends chosen by an ANALYTIC_MODULE value. LogEvent
 * writes an optional log line, asks DestinationsOf for the list of sender methods, and calls them
 * one after another on the caller's thread. The Firebase, Facebook and AppsFlyer senders first
 * check a readiness flag and return silently when it is false, and nothing is queued for later.
 * The AppsFlyer flag is set by AppsFlyerService.Init, so events meant for that destination are
 * lost until it has run.
 */
using System.Globalization;
using static Brightfall.Game.ANALYTIC_MODULE;
using Parameters = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Brightfall.Game;

/// <summary>Routes every analytics event to its destinations; one that is not ready drops the event.</summary>
public sealed class AnalyticService : SingletonMono<AnalyticService>
{
    /// <summary>
    /// Governs only the log line in LogEvent; events are sent whatever its value.
    /// </summary>
    public bool isShowDebugLog = true;

    /// <summary>The placement of the ad that is about to be asked for.</summary>
    public string? CurrentPlacement;

    /// <summary>The song that the current ad belongs to.</summary>
    public string? CurrentSong;

    /// <summary>Where the player picked the current song.</summary>
    public string? CurrentSongPlacement;

    /// <summary>
    /// Reused by AppsFlyerLogEvent to avoid a new dictionary for every event, so its content lasts
    /// only until the next call.
    /// </summary>
    private readonly Dictionary<string, string> paraConvert = [];

    public bool IsInitAppFlyerSuccess { get; set; }

    /// <summary>
    /// Replaces just spaces and hyphens, so "banner-top 2" becomes "banner_top_2"; other characters
    /// and the length stay as they are.
    /// </summary>
    public static string ValidateFirebaseName(string inputStr) => inputStr.Replace(' ', '_').Replace('-', '_');

    /// <summary>The text form of a parameter or property; an absent value is sent empty.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// AppsFlyer is left out by default: an event reaches it only when the caller passes a type
    /// that includes it.
    /// </summary>
    public void LogEvent(string customEventName, Parameters? eventData = null, ANALYTIC_MODULE type = ALL_EXCLUDE_APPSFLYER)
    {
        if (isShowDebugLog)
        {
            var entries = eventData?.Select(pair => $"PARA NAME: {pair.Key} - PARA VALUE: {TextOf(pair.Value)} ||");
            Log.Info($"EVENT NAME: {customEventName}||{string.Concat(entries ?? [])}");
        }

        foreach (var send in DestinationsOf(type))
        {
            send(customEventName, eventData);
        }
    }

    public void OnAnalyticLogEvent(CustomEvent obj) => LogEvent(obj.eventName, obj.eventParams);

    public void EngineLogEvent(string eventName, Parameters? eventData) =>
        Backends.EngineAnalytics.LogEvent(eventName, eventData);

    public void FirebaseLogEvent(string eventName, Parameters? eventData)
    {
        var service = FirebaseManager.Instance;
        if (!service.isFirebaseAnalyticInitSuccess)
        {
            return;
        }

        // The two overloads differ in cleaning: the one with a name alone sends it unchanged, so
        // it is cleaned here, while the dictionary overload cleans the event name and the
        // parameter names itself.
        if (eventData is null)
        {
            service.LogEvent(ValidateFirebaseName(eventName));
        }
        else
        {
            service.LogEvent(eventName, eventData);
        }
    }

    public void FacebookLogEvent(string eventName, Parameters? eventData)
    {
        if (Backends.Social.IsInitialized)
        {
            Backends.Social.LogAppEvent(eventName, valueToSum: 0, eventData);
        }
    }

    public void AppsFlyerLogEvent(string eventName, Parameters? para)
    {
        if (!IsInitAppFlyerSuccess)
        {
            return;
        }

        // Without this, parameters of the previous event would be sent along with this one.
        paraConvert.Clear();
        // A null dictionary is replaced by a single test entry; an empty one stays empty.
        foreach (var (key, value) in para ?? new Dictionary<string, object?> { ["test"] = "test" })
        {
            paraConvert[key] = TextOf(value);
        }

        // A failure here is logged and goes no further, so tracking cannot break the game action
        // that raised the event.
        try
        {
            Backends.Attribution.TrackEvent(eventName, paraConvert);
        }
        catch (Exception exception)
        {
            Log.Error($"AF TrackRichEvent messageError: {exception.Message}");
        }
    }

    /// <summary>
    /// The order in a list is the order of sending. The last arm serves ALL and also a number that
    /// has no enum name, so an unknown type goes to all four destinations.
    /// </summary>
    private Action<string, Parameters?>[] DestinationsOf(ANALYTIC_MODULE type) => type switch
    {
        ENGINE => [EngineLogEvent],
        FIREBASE => [FirebaseLogEvent],
        APPSFLYER => [AppsFlyerLogEvent],
        FACEBOOK => [FacebookLogEvent],
        ENGINE_FIREBASE => [EngineLogEvent, FirebaseLogEvent],
        ENGINE_APPFLYER => [EngineLogEvent, AppsFlyerLogEvent],
        ENGINE_FACEBOOK => [EngineLogEvent, FacebookLogEvent],
        ENGINE_FIREBASE_APPSFLYER => [EngineLogEvent, FirebaseLogEvent, AppsFlyerLogEvent],
        ENGINE_APPFLYER_FACEBOOK => [EngineLogEvent, FacebookLogEvent, AppsFlyerLogEvent],
        ENGINE_FACEBOOK_FIREBASE or ALL_EXCLUDE_APPSFLYER => [EngineLogEvent, FacebookLogEvent, FirebaseLogEvent],
        _ => [EngineLogEvent, FirebaseLogEvent, FacebookLogEvent, AppsFlyerLogEvent],
    };
}
