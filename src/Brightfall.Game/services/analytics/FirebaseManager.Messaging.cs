/*
 * Connects the manager to push messaging for as long as the component is enabled. OnEnable adds
 * the two handlers and OnDisable removes the same two, so enabling again does not make a message
 * arrive twice. The handlers only write to the log.
 */
using Brightfall.Providers.Analytics;

namespace Brightfall.Game;

public partial class FirebaseManager
{
    public virtual void OnMessageReceived(PushMessage message)
    {
        // This pattern also tests for null, so a message without a notification skips the block.
        if (message.Notification is var (title, body))
        {
            Log.Info($"title: {title}");
            Log.Info($"body: {body}");
        }

        if (!string.IsNullOrEmpty(message.From))
        {
            Log.Info($"from: {message.From}");
        }

        if (message.Link is not null)
        {
            Log.Info($"link: {message.Link}");
        }

        if (message.Data is { Count: > 0 })
        {
            Log.Info("data:");
            foreach (var (key, value) in message.Data)
            {
                Log.Info($"  {key}: {value}");
            }
        }
    }

    /// <summary>
    /// The token's value is deliberately not part of the log line.
    /// </summary>
    public virtual void OnTokenReceived(string token) => Log.Info("Received a registration token");

    protected override void OnEnable()
    {
        Backends.PushMessaging.RegistersAtStart = true;
        Backends.PushMessaging.MessageReceived += OnMessageReceived;
        Backends.PushMessaging.TokenReceived += OnTokenReceived;
    }

    // Destruction disables first, so this covers that too.
    protected override void OnDisable()
    {
        Backends.PushMessaging.MessageReceived -= OnMessageReceived;
        Backends.PushMessaging.TokenReceived -= OnTokenReceived;
    }
}
