namespace Brightfall.Providers.Social;

/// <summary>
/// A social network with accounts, friends and sharing. Every request calls back once, on the main thread.
/// </summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    SocialSession? Session { get; }

    /// <summary>Starts the service and takes up the session of the last run.</summary>
    void Initialize(Action? done = null);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum, IEnumerable<KeyValuePair<string, object?>>? parameters);

    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult?> done);

    void LogOut();

    void RefreshSession(Action<SocialResult> done);

    /// <summary>Reads from the Graph; <paramref name="path"/> includes its query.</summary>
    void Get(string path, Action<SocialResult> done);

    void Post(string path, HttpContent form, Action<SocialResult> done);

    void Share(FeedPost post, Action<SocialResult> done);

    void SendAppRequest(AppRequest request, Action<SocialResult> done);
}
