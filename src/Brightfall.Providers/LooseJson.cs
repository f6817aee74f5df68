using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brightfall.Providers;

/// <summary>Reads JSON from outside, where anything may be missing or of another type, without throwing.</summary>
public static class LooseJson
{
    /// <summary>Null when the text is no JSON, or is the JSON null.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            var node = JsonNode.Parse(text ?? "", null, new JsonDocumentOptions { AllowDuplicateProperties = false });

            // Strings are decoded lazily. A broken one should fail here, and not wherever it is first read.
            node?.ToJsonString();
            return node;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The member of an object; null when this is no object or lacks it.</summary>
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>The text of a string, number or truth value; null for anything else.</summary>
    public static string? Text(this JsonNode? node) => (node as JsonValue)?.ToString();

    /// <summary>A whole number, also when it came as a string; null for anything else.</summary>
    public static int? Integer(this JsonNode? node) =>
        int.TryParse(node.Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
}
