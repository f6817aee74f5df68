/*
 * Drives LocalCloud through its named functions and checks the JSON that comes back. The tests go
 * through Call, which builds a new LocalCloud on the same file, and through Data, which unwraps
 * the "data" part of a reply. What a later call knows must therefore have been stored by an
 * earlier one.
 */
using System.Text.Json.Nodes;
using Brightfall.Providers.Cloud;

namespace Brightfall.Providers.Tests;

public sealed class LocalCloudTests : IDisposable
{
    private const string Profile = """
        {"facebook_id":"me","facebook_name":"Ada","level":3,
         "song_data":[{"Key":1,"Value":{"star":3,"crown":2}},{"Key":2,"Value":{"star":2,"crown":0}}]}
        """;

    private readonly GameRig game = GameRig.StartEmpty();

    private string FilePath => Path.Combine(game.DataFolder, LocalCloud.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void RanksTheStoredPlayerAndNobodyElse()
    {
        Assert.Empty(Data("GetGlobalRanking", []).AsArray());

        // The index goes from 1 to 2 across two separate instances, so the count has to come from
        // the file.
        Assert.Equal(1, (int)Data("Login", new() { ["user_data_raw"] = Profile })["index_update"]!);
        Assert.Equal(2, (int)Data("UpdateUserData", new() { ["user_data_raw"] = Profile })["index_update"]!);

        // The songs hold 3 and 2 stars, yet total_star is 2, so it is not their plain sum;
        // total_crown is 2 + 0.
        Assert.Equal(
            """[{"user_id":"me","user_name":"Ada","country":"","level":3,"total_star":2,"total_crown":2,"total_ranking":20300}]""",
            Data("GetGlobalRanking", new() { ["skip_index"] = 0, ["limit"] = 100 }).ToJsonString());
        // Skipping 100 goes past the one stored player and gives an empty list, not an error.
        Assert.Empty(Data("GetGlobalRanking", new() { ["skip_index"] = 100 }).AsArray());
        var friends = Data("QueryLevelRankFriendsInParse", new() { ["friends_id"] = new JsonArray("me", "other") });
        Assert.Equal("me", Assert.Single(friends.AsObject()).Key);
    }

    [Fact]
    public void RefusesWhatItCannotDoAndSetsABrokenCopyAside()
    {
        File.WriteAllText(FilePath, "{broken");

        Assert.NotNull(Call("GetTotalUser", []).Error);
        // The text is valid JSON but an array, where a profile has to be an object.
        Assert.NotNull(Call("Login", new() { ["user_data_raw"] = "[]" }).Error);
        Assert.Null(Call("Login", new() { ["user_data_raw"] = Profile }).Error);

        // The Login that succeeded must have kept the unreadable text under another name instead
        // of losing it.
        Assert.Equal("{broken", File.ReadAllText(FilePath + ".unreadable"));
    }

    private JsonNode Data(string function, JsonObject parameters) => Call(function, parameters).Result!["data"]!;

    // A new one for each call, so that nothing but the file can carry over.
    private CloudReply Call(string function, JsonObject parameters)
    {
        List<CloudReply> replies = [];
        new LocalCloud(FilePath).Call(function, parameters, replies.Add);
        // Fails unless the callback has run exactly once by the time Call returns.
        return Assert.Single(replies);
    }
}
