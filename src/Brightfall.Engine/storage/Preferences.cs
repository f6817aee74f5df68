/*
 * Setters and deletions touch only the dictionary in memory and raise a shared flag when something
 * really changes; saving writes the whole dictionary out and lowers the flag. Loading empties the
 * dictionary before it reads the file, so it has to run before other use, or unsaved values are
 * lost. The type of each boxed value decides both which table it is written to and which getter
 * can see it.
 */
using System.Text.Json;

namespace Brightfall.Engine.Storage;

/// <summary>Small typed values by key, kept in one file. Saved on request, on a pause and on quitting.</summary>
public static class Preferences
{
    private const string DeviceIdKey = "device_id";

    // Each value is an int, a float or a string; the file has a table for each type.
    private static readonly SortedDictionary<string, object> Values = new(StringComparer.Ordinal);
    private static bool changed;

    /// <summary>A random name for this installation, made on first use. It says nothing about the machine.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Has(DeviceIdKey))
            {
                // Eight random bytes become 16 hex digits. Saving at once keeps the name the same
                // even if the app ends abruptly.
                SetString(DeviceIdKey, Convert.ToHexStringLower(BitConverter.GetBytes(App.Host.Random.NextInt64())));
                Save();
            }

            return GetString(DeviceIdKey);
        }
    }

    private static string FilePath => Path.Combine(Folders.Data, "preferences.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no NaN or infinity, and the writer would throw on them, so they are stored as 0.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key) => changed |= Values.Remove(key);

    public static void Save()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            AtomicFile.Write(FilePath, Serialize());
            // Reached only when the write succeeded, so after a file error the next save tries
            // again.
            changed = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Could not save the preferences: {exception.Message}");
        }
    }

    internal static void Load()
    {
        Values.Clear();
        changed = false;
        try
        {
            if (File.Exists(FilePath))
            {
                Deserialize(File.ReadAllBytes(FilePath));
            }
        }
        catch (Exception exception) when (
            exception is JsonException or InvalidOperationException or FormatException || AtomicFile.IsFileError(exception))
        {
            Log.Error($"Could not read the preferences: {exception.Message}");
            // Entries read before the failure are dropped too, so a damaged file gives fallbacks
            // and not a partial mix.
            Values.Clear();
            AtomicFile.SetAside(FilePath);
        }
    }

    /// <summary>
    /// A value of another type counts as missing: after SetInt("a", 1), GetFloat("a", 2) gives 2.
    /// </summary>
    private static T Get<T>(string key, T fallback) => Values.TryGetValue(key, out var value) && value is T typed ? typed : fallback;

    private static void Set(string key, object value)
    {
        // Boxed equality compares type as well as value, so replacing int 1 with float 1 counts as
        // a change, as does a new key.
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private static byte[] Serialize()
    {
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes it into the stream before the bytes
        // are taken.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteTable<int>("ints", json.WriteNumber);
            WriteTable<float>("floats", json.WriteNumber);
            WriteTable<string>("strings", json.WriteString);
            json.WriteEndObject();

            void WriteTable<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in Values.Where(pair => pair.Value is T))
                {
                    write(key, (T)value);
                }

                json.WriteEndObject();
            }
        }

        return stream.ToArray();
    }

    private static void Deserialize(byte[] bytes)
    {
        using var json = JsonDocument.Parse(bytes);
        foreach (var table in json.RootElement.EnumerateObject())
        {
            foreach (var entry in table.Value.EnumerateObject())
            {
                // The three arms share no common type, so each value is boxed as its own type,
                // which the getters depend on. A number that does not fit or a wrong kind throws,
                // and the load then fails as a whole.
                Values[entry.Name] = table.Name switch
                {
                    "ints" => entry.Value.GetInt32(),
                    "floats" => entry.Value.GetSingle(),
                    _ => entry.Value.GetString() ?? "",
                };
            }
        }
    }
}
