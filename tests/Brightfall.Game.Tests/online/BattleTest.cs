using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brightfall.Game.Tests.Online;

/// <summary>An empty game whose message bus is running, with a record of the battle messages that it delivers.</summary>
public abstract class BattleTest : IDisposable
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    protected BattleTest()
    {
        foreach (int code in Enumerable.Range(201, 9).Append(1000).Append(2000))
        {
            MessageBus.Instance.Subscribe((MessageBusType)code, Heard.Add);
        }

        Game.Step();
    }

    protected static RyxNetworkManager Battle => RyxNetworkManager.Instance;

    protected GameRig Game { get; } = GameRig.StartEmpty();

    protected List<Message> Heard { get; } = [];

    protected int[] HeardCodes => [.. Heard.Select(message => (int)message.messageType)];

    public void Dispose() => Game.Dispose();

    protected static void AssertJson(string expected, JsonNode? actual) => Assert.True(
        JsonNode.DeepEquals(BattleServer.Json(expected), actual), $"Expected {expected}\nbut got {actual?.ToJsonString()}");

    /// <summary>Compares all the fields of a record that are not zero, false, empty or absent.</summary>
    protected static void AssertRecord(string expected, object? record) =>
        AssertJson(expected, WithoutDefaults(JsonSerializer.SerializeToNode(record, Fields)));

    /// <summary>Checks that the loss of the connection is announced, once, and that nothing else was.</summary>
    protected void AssertLostOnce(BattleServer server)
    {
        server.WaitUntil(() => Heard.Count > 0);
        Game.Run(1);
        Assert.Equal([2000], HeardCodes);
    }

    private static JsonNode? WithoutDefaults(JsonNode? node) => node switch
    {
        JsonArray items => new JsonArray([.. items.Select(WithoutDefaults)]),
        JsonObject fields => new JsonObject(fields
            .Where(field => field.Value?.ToJsonString() is not (null or "0" or "false" or "\"\""))
            .Select(field => KeyValuePair.Create(field.Key, WithoutDefaults(field.Value)))),
        _ => node?.DeepClone(),
    };
}
