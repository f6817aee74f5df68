/*
 * Sends named cloud functions to the backend client and turns each reply into one of two
 * callbacks. Success, failure and a missing client all pass through the local Post function, which
 * queues the handling for the main thread, so callbacks may touch scene objects.
 */
using System.Text.Json.Nodes;
using Brightfall.Providers.Cloud;

namespace Brightfall.Game;

/// <summary>Calls the backend's cloud functions, and answers on the main thread.</summary>
public sealed class ParseCloudCtrl : SingletonMono<ParseCloudCtrl>
{
    /// <summary>The parameters with which a profile is sent, for a login as for an update.</summary>
    public static JsonObject ProfileParameters(PlayerDataModel profile) => new()
    {
        [KeyCloudAPI.KeyUserDataRaw] = Json2Helper.ToJson(profile),
        [KeyCloudAPI.KeyLogAction] = "{}",
        [KeyCloudAPI.KeyQuest] = "{}",
        [KeyCloudAPI.KeyAchivement] = "{}",
        [KeyCloudAPI.KeyInbox] = "{}",
    };

    public void ParseCloudFuntion(
        string key, JsonObject @params, Action<JsonObject>? onConpleted, Action<string>? onError = null)
    {
        if (Backends.Cloud is { } client)
        {
            client.Call(key, @params, Post);
        }
        else
        {
            // A missing client is answered like a failed call, so the caller's error path covers
            // both.
            Post(CloudReply.Failure("The client has not been started"));
        }

        void Post(CloudReply reply) => DoOnMainThread.instans.QueueOnMainThread(() =>
        {
            if (reply.Error is not null)
            {
                // The reason goes only to the log; the caller gets just the key and "fail".
                Log.Warning($"The cloud function {key} failed: {reply.Error}");
                onError?.Invoke($"{key} fail");
            }
            else if (reply.Result is JsonObject result)
            {
                onConpleted?.Invoke(result);
            }
            else
            {
                // A reply without an error still counts as failed when its result is not a JSON
                // object.
                onError?.Invoke($"{key} null res");
            }
        });
    }
}
