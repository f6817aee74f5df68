/*
 * Reads a JSON file once and keeps both its text, for output, and its parsed root, for lookups.
 * Load reports a syntax error, and Get a missing or mistyped key, as a ContentException that names
 * the file.
 */
using System.Text.Json;

namespace Brightfall.ContentBuilder;

/// <summary>A JSON source, checked for syntax and passed on exactly as it was written.</summary>
public sealed record SourceJson(SourceLine Where, string Text, JsonElement Root)
{
    public static SourceJson Load(string file)
    {
        // Line endings become \n, so the output does not depend on how the source was checked out.
        var text = File.ReadAllText(file).ReplaceLineEndings("\n");
        try
        {
            return new SourceJson(new SourceLine(file), text, JsonSerializer.Deserialize<JsonElement>(text));
        }
        catch (JsonException error)
        {
            throw new ContentException(new SourceLine(file, (int)(error.LineNumber ?? 0) + 1), error.Message);
        }
    }

    /// <summary>
    /// The test for an object comes first because TryGetProperty throws on any other kind of root.
    /// </summary>
    public JsonElement Get(string key, JsonValueKind kind) =>
        Root.ValueKind == JsonValueKind.Object && Root.TryGetProperty(key, out var value) && value.ValueKind == kind
            ? value
            : throw new ContentException(Where, $"\"{key}\" is missing or is no {kind}");

    public string GetText(string key) => Get(key, JsonValueKind.String).GetString()!;
}
