using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brightfall.Game;

/// <summary>The older client's wire form of a record: a JSON object of its public fields under their names.</summary>
internal static class BattleJson
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Default)
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Null for no text; throws <see cref="JsonException"/> for a text that is not such a record.</summary>
    public static object? Read(string? json, Type type) =>
        json is null ? null : JsonSerializer.Deserialize(json, type, Options);
}
