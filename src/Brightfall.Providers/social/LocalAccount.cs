/*
 * Answers the shared social calls from this machine, with no server behind them. Get serves a few
 * paths from fixed JSON, and everything else is refused with one shared error result. The
 * inherited login and session refresh go through Get and so succeed with an id built from the
 * device id, while the inherited sharing goes through Post and so fails.
 */
using System.Text.Json.Nodes;
using Brightfall.Engine.Storage;
using Brightfall.Engine.Timing;
using Brightfall.Providers.Analytics;

namespace Brightfall.Providers.Social;

/// <summary>An account on this machine alone: it has no friends, and nowhere to post.</summary>
public sealed class LocalAccount(Journal journal) : SocialNetwork(journal, "social_local_user")
{
    private const string PlayerName = "You";

    private static readonly SocialResult Unsupported = new(Error: "A local account cannot do that");

    public override void LogIn(IReadOnlyList<string> permissions, Action<SocialResult?> done)
    {
        // The base login ignores permissions and would report success, so a request to publish has
        // to be refused here.
        if (permissions.Any(permission => permission.StartsWith("publish", StringComparison.Ordinal)))
        {
            Answer(done, Unsupported);
        }
        else
        {
            base.LogIn(permissions, done);
        }
    }

    /// <summary>
    /// The query is dropped first, so the login's "me?fields=id" is answered as "me", with the name
    /// included.
    /// </summary>
    public override void Get(string path, Action<SocialResult> done) => Answer(done, path.Split('?')[0].Trim('/') switch
    {
        "me" => new(new JsonObject { ["id"] = $"local-{Preferences.DeviceId}", ["name"] = PlayerName }.ToJsonString()),
        "me/friends" or "me/invitable_friends" => new("""{"data":[]}"""),
        _ => Unsupported,
    });

    public override void Post(string path, HttpContent form, Action<SocialResult> done)
    {
        // No request takes the form over, so it is released here.
        form.Dispose();
        Answer(done, Unsupported);
    }

    // A frame later, since callers set up their waiting views after they have asked.
    private static void Answer(Action<SocialResult> done, SocialResult result) => DelayedCall.After(0, () => done(result));
}
