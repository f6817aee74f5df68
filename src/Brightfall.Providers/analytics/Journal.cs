/*
 * Appends each event or property as one JSON object on a line of its own, stamped with the UTC
 * time and a destination. Both write methods build a line and pass it to Append, which trims the
 * file first when the line would not fit. File errors are logged and not thrown, so the line is
 * lost but the caller goes on.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Brightfall.Engine;
using Brightfall.Engine.Storage;
using Calendar = Brightfall.Engine.Timing.Calendar;

namespace Brightfall.Providers.Analytics;

/// <summary>
/// A file of JSON lines that takes what would go to the analytics services, and forgets its oldest lines.
/// </summary>
public sealed class Journal(string path, int maxBytes = 512 * 1024)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// Set by the first failed write and cleared by the next good one, so each run of failures is
    /// logged once.
    /// </summary>
    private bool failing;

    public void WriteEvent(string destination, string name, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        var line = NewLine(destination);
        line["event"] = name;
        if (parameters is not null)
        {
            line["parameters"] =
                new JsonObject(parameters.Select(pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value))));
        }

        Append(line);
    }

    public void WriteProperty(string destination, string name, string value)
    {
        var line = NewLine(destination);
        line["property"] = name;
        line["value"] = value;
        Append(line);
    }

    private static JsonObject NewLine(string destination) => new() { ["time"] = Calendar.UtcNow, ["to"] = destination };

    /// <summary>
    /// JSON has no NaN or infinity, so these fall through to the last case and are written as text,
    /// as is any type not listed.
    /// </summary>
    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        bool truth => truth,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private void Append(JsonObject line)
    {
        // The serializer escapes line breaks inside strings, so the one added here is the only one
        // in the record.
        byte[] bytes = Encoding.UTF8.GetBytes(line.ToJsonString() + "\n");
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                file.Directory?.Create();
            }
            else if (file.Length + bytes.Length > maxBytes)
            {
                DropOlderHalf();
            }

            File.AppendAllBytes(path, bytes);
            failing = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Said once, since a full disk fails every event alike.
            if (!failing)
            {
                failing = true;
                Log.Error($"Could not write the analytics journal: {exception.Message}");
            }
        }
    }

    private void DropOlderHalf()
    {
        ReadOnlySpan<byte> all = File.ReadAllBytes(path);
        // Keeps the last maxBytes / 2 bytes, 262,144 by default. That cut may fall inside a line,
        // or even a character, so everything up to the first line break goes as well.
        var newer = all[Math.Max(0, all.Length - maxBytes / 2)..];
        AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
