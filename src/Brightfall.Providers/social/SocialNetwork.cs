/*
 * Builds login, sharing and app events on two abstract calls, Get and Post, which the derived
 * networks supply. Signing in and refreshing both ask the network who the player is and store the
 * id it names in the preferences. Session is read back from that preference, so it outlives a
 * restart, but it stays null until Initialize has been called. App events skip the network and go
 * to the journal.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brightfall.Engine.Storage;
using Brightfall.Providers.Analytics;

namespace Brightfall.Providers.Social;

/// <summary>
/// What our social networks share: a session kept over restarts, app events in the journal, sharing as posts.
/// </summary>
/// <param name="sessionKey">The preference that holds the id of whoever is signed in.</param>
public abstract class SocialNetwork(Journal journal, string sessionKey) : ISocialNetwork
{
    private const string Destination = "social";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Read from the preferences at each call, so it follows LogIn and LogOut at once. An empty id
    /// counts as signed out, and the session has no real end date.
    /// </summary>
    public SocialSession? Session =>
        IsInitialized && Preferences.GetString(sessionKey) is { Length: > 0 } id ? new(id, DateTime.MaxValue) : null;

    public void Initialize(Action? done = null)
    {
        IsInitialized = true;
        // Runs before Initialize returns, when Session can already be read.
        done?.Invoke();
    }

    public void ActivateApp() => journal.WriteEvent(Destination, "activate_app", null);

    /// <summary>
    /// A sum of 0 is left out and the parameters pass through unchanged, even null. With 2.5 and
    /// null parameters the event carries value_to_sum alone.
    /// </summary>
    public void LogAppEvent(string name, float valueToSum, IEnumerable<KeyValuePair<string, object?>>? parameters) =>
        journal.WriteEvent(
            Destination, name, valueToSum == 0 ? parameters : [.. parameters ?? [], new("value_to_sum", valueToSum)]);

    /// <summary>Asks who the player is. The account's rights are what they are, so no permission can be added.</summary>
    public virtual void LogIn(IReadOnlyList<string> permissions, Action<SocialResult?> done) => Identify(done);

    public void LogOut()
    {
        Preferences.Delete(sessionKey);
        Preferences.Save();
    }

    public void RefreshSession(Action<SocialResult> done) => Identify(done);

    public abstract void Get(string path, Action<SocialResult> done);

    public abstract void Post(string path, HttpContent form, Action<SocialResult> done);

    /// <summary>
    /// An empty recipient becomes "me"; another id is escaped so that it stays a single path
    /// segment.
    /// </summary>
    public void Share(FeedPost post, Action<SocialResult> done) => Post(
        $"{(string.IsNullOrEmpty(post.ToId) ? "me" : Uri.EscapeDataString(post.ToId))}/feed",
        Form(
            ("link", post.Link?.AbsoluteUri),
            ("name", post.Name),
            ("caption", post.Caption),
            ("description", post.Description),
            ("picture", post.Picture?.AbsoluteUri)),
        done);

    public void SendAppRequest(AppRequest request, Action<SocialResult> done) => Post(
        "me/apprequests",
        Form(
            ("message", request.Message),
            ("to", string.Join(',', request.To)),
            ("max_recipients", request.MaxRecipients?.ToString(CultureInfo.InvariantCulture)),
            ("data", request.Data),
            ("title", request.Title)),
        done);

    /// <summary>
    /// Null fields are left out of the form, while empty strings are still sent. An app request to
    /// nobody therefore has an empty "to", but without a limit it has no "max_recipients".
    /// </summary>
    private static FormUrlEncodedContent Form(params (string Name, string? Value)[] fields) =>
        new(fields.Where(field => field.Value is not null).Select(field => KeyValuePair.Create(field.Name, field.Value!)));

    /// <summary>
    /// The id is saved before the callback runs, so the callback sees the new session. A failed
    /// answer, or one without an id, leaves the stored id as it was, so a failed refresh signs
    /// nobody out.
    /// </summary>
    private void Identify(Action<SocialResult> done) => Get("me?fields=id", result =>
    {
        if (!result.Succeeded)
        {
            done(result);
        }
        else if (LooseJson.Parse(result.RawResult).Member("id").Text() is { Length: > 0 } id)
        {
            Preferences.SetString(sessionKey, id);
            Preferences.Save();
            done(new SocialResult(new JsonObject { ["user_id"] = id }.ToJsonString()));
        }
        else
        {
            done(new SocialResult(Error: "The answer names no user"));
        }
    });
}
