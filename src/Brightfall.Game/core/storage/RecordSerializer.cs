/*
 * Writes values as compact JSON by reflection. Serialize hands the value to Write, which picks a
 * form by run-time type and comes back to itself through WriteList, WriteMap and WriteRecord.
 * FieldsOf lists the public fields of a type once and keeps them in a static cache, which all
 * instances and the reading half share.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velbrook.Utils;

/// <summary>
/// The JSON form of stored records: public fields by name, enumerations by name, and maps as objects when their keys
/// are texts, otherwise as arrays of Key and Value.
/// </summary>
public sealed partial class RecordSerializer
{
    private static readonly ConcurrentDictionary<Type, StoredField[]> FieldsByType = new();
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Leaves out the fields that are maps.</summary>
    public bool OmitsMaps { get; init; }

    public string Serialize(object? value)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output and flushes it when disposed, so this block must end
        // before the stream is read.
        using (var json = new Utf8JsonWriter(stream, Compact))
        {
            Write(json, value);
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    internal static bool IsMap(Type type) => type.IsAssignableTo(typeof(IDictionary));

    private static StoredField[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    {
        // A new context for each call, since this class is not made for use by several threads at
        // once. A field without nullability information counts as allowing null.
        var nullability = new NullabilityInfoContext();
        return [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => new StoredField(field, nullability.Create(field).WriteState != NullabilityState.NotNull))];
    });

    private void Write(Utf8JsonWriter json, object? value)
    {
        // The order matters: enumerations and texts are also IConvertible, and texts and maps are
        // also IEnumerable, so the narrower cases come first.
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            // An undefined value, such as a combination of flags without a name, falls through and
            // is written as a number, which Read accepts.
            case Enum name when Enum.IsDefined(name.GetType(), name): json.WriteStringValue(name.ToString()); break;
            // JSON has no form for NaN or infinity. Read back into a plain float field, the null
            // leaves the constructor's value.
            case float number when !float.IsFinite(number): json.WriteNullValue(); break;
            case IConvertible or JsonElement: JsonSerializer.Serialize(json, value); break;
            case IDictionary map: WriteMap(json, map); break;
            case IEnumerable items: WriteList(json, items); break;
            default: WriteRecord(json, value); break;
        }
    }

    private void WriteList(Utf8JsonWriter json, IEnumerable items)
    {
        json.WriteStartArray();
        foreach (object? item in items)
        {
            Write(json, item);
        }

        json.WriteEndArray();
    }

    private void WriteMap(Utf8JsonWriter json, IDictionary map)
    {
        if (map.GetType().GenericTypeArguments is [var keyType, _] && keyType != typeof(string))
        {
            // A map from 5 to "a" becomes [{"Key":5,"Value":"a"}], which keeps the type of the
            // key.
            WriteList(json, map.Keys.Cast<object>().Select(key => new MapEntry { Key = key, Value = map[key] }));
            return;
        }

        json.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            json.WritePropertyName($"{entry.Key}");
            Write(json, entry.Value);
        }

        json.WriteEndObject();
    }

    private void WriteRecord(Utf8JsonWriter json, object record)
    {
        json.WriteStartObject();
        foreach (var (field, _) in FieldsOf(record.GetType()))
        {
            // The declared type decides, so a map held in a list or in an object field is still
            // written.
            if (!(OmitsMaps && IsMap(field.FieldType)))
            {
                json.WritePropertyName(field.Name);
                Write(json, field.GetValue(record));
            }
        }

        json.WriteEndObject();
    }

    private sealed record StoredField(FieldInfo Field, bool AllowsNull);

    /// <summary>
    /// The field names are part of the stored form: ReadMap looks for exactly Key and Value.
    /// </summary>
    private sealed class MapEntry
    {
        public object? Key;
        public object? Value;
    }
}
