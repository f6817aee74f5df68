using System.Text.Json;

namespace Brightfall.Providers.Sockets;

/// <summary>One frame of Socket.IO 0.9, which reads <c>type:id:endpoint[:data]</c>.</summary>
public sealed record LegacyPacket(LegacyPacketType Type, string Id = "", string Endpoint = "", string Data = "")
{
    /// <summary>An event's name; "connect", "disconnect" or "message" for the other kinds; empty if unreadable.</summary>
    public string EventName => Type switch
    {
        LegacyPacketType.Connect => "connect",
        LegacyPacketType.Disconnect => "disconnect",
        LegacyPacketType.Event => TextOf(Member(ParseJson(Data), "name")) ?? "",
        _ => "message",
    };

    /// <summary>The id of the event that an acknowledgement answers; its data reads <c>id[+arguments]</c>.</summary>
    public string AcknowledgedId => Data.Split('+', 2)[0];

    /// <summary>The first argument of an event or acknowledgement: a string's content, else its JSON; or null.</summary>
    public string? FirstArgument
    {
        get
        {
            var arguments = Type switch
            {
                LegacyPacketType.Event => Member(ParseJson(Data), "args"),
                LegacyPacketType.Acknowledgement when Data.Split('+', 2) is [_, var json] => ParseJson(json),
                _ => default,
            };
            return arguments.ValueKind == JsonValueKind.Array
                ? TextOf(arguments.EnumerateArray().FirstOrDefault())
                : null;
        }
    }

    /// <summary>Reads a frame; null when it is no packet.</summary>
    public static LegacyPacket? Parse(string frame) =>
        frame.Split(':', 4) is [[>= '0' and <= '8' and var digit], var id, var endpoint, .. var rest]
            ? new LegacyPacket((LegacyPacketType)(digit - '0'), id, endpoint, rest.FirstOrDefault(""))
            : null;

    public override string ToString() =>
        $"{Type:D}:{Id}:{Endpoint}" + (Data.Length > 0 ? ":" + Data : "");

    private static JsonElement ParseJson(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    private static string? TextOf(JsonElement value)
    {
        try
        {
            return value.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null ? null : value.ToString();
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair is good JSON but no text.
            return value.GetRawText();
        }
    }
}
