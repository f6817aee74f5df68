/*
 * Answers the cloud functions from one profile file, without a network. Call runs the function and
 * its callback before it returns. Run picks the handler by name: Store writes the profile, and the
 * two rankings read it through Load and list at most that one player.
 */
using System.Text.Json.Nodes;
using Brightfall.Engine.Storage;
using Brightfall.Engine.Timing;

namespace Brightfall.Providers.Cloud;

/// <summary>The backend of one: it keeps the player's profile in a file and ranks that player alone.</summary>
public sealed class LocalCloud(string path) : ICloudClient
{
    public const string FileName = "cloud-profile.json";

    public void Call(string function, JsonObject parameters, Action<CloudReply> done) => done(Run(function, parameters));

    private static CloudReply Success(JsonNode data, int? ownPosition = null)
    {
        var result = new JsonObject
        {
            ["result_code"] = 1,
            ["extra"] = "",
            ["server_time"] = new DateTimeOffset(Calendar.UtcNow).ToUnixTimeMilliseconds(),
            ["data"] = data,
        };
        // Only the global ranking passes a position; other replies lack the member altogether.
        if (ownPosition is not null)
        {
            result["index_me"] = ownPosition;
        }

        return new CloudReply(result);
    }

    private CloudReply Run(string function, JsonObject parameters)
    {
        // File errors become failed replies. The callback runs outside this block, so its own
        // exceptions are not caught here.
        try
        {
            return function switch
            {
                "Login" or "UpdateUserData" => Store(parameters),
                "GetGlobalRanking" => RankGlobally(parameters),
                "QueryLevelRankFriendsInParse" => RankFriends(parameters),
                _ => CloudReply.Failure("No such function"),
            };
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            return CloudReply.Failure(exception.Message);
        }
    }

    private CloudReply Store(JsonObject parameters)
    {
        // The profile arrives as JSON text inside a string, so it is parsed a second time.
        if (LooseJson.Parse(parameters["user_data_raw"].Text()) is not JsonObject profile)
        {
            return CloudReply.Failure("The profile is not a JSON object");
        }

        // Counts on from the stored revision, whatever the incoming profile says: 4 becomes 5, and
        // without a stored profile it starts at 1.
        int revision = (Load()?.Revision ?? 0) + 1;
        profile["index_update"] = revision;
        AtomicFile.WriteText(path, profile.ToJsonString());
        return Success(new JsonObject { ["index_update"] = revision });
    }

    private CloudReply RankGlobally(JsonObject parameters)
    {
        var player = Load();
        // The only row is on the first page. A skip_index of 20 or a limit of 0 gives no rows;
        // when missing, they count as 0 and 1.
        bool onPage = (parameters["skip_index"].Integer() ?? 0) <= 0 && (parameters["limit"].Integer() ?? 1) > 0;
        JsonArray rows = player is not null && onPage ? [player.ToGlobalRow()] : [];
        // The position does not depend on the page: 1 if the asking user is the stored player,
        // otherwise 0.
        return Success(rows, ownPosition: player is not null && player.Id == parameters["user_id"].Text() ? 1 : 0);
    }

    private CloudReply RankFriends(JsonObject parameters)
    {
        var rows = new JsonObject();
        // The rows form an object keyed by player id, and the player is in it only if the caller's
        // friends_id lists that id.
        if (Load() is { } player && parameters["friends_id"] is JsonArray ids && ids.Any(id => id.Text() == player.Id))
        {
            rows[player.Id] = player.ToFriendRow();
        }

        return Success(rows);
    }

    private StoredPlayer? Load()
    {
        if (!File.Exists(path))
        {
            return null;
        }

        if (LooseJson.Parse(File.ReadAllText(path)) is JsonObject profile)
        {
            return new StoredPlayer(profile);
        }

        // A file that holds no JSON object is set aside and counts as no profile, so the next
        // Store starts again at revision 1.
        AtomicFile.SetAside(path);
        return null;
    }
}
