/*
 * Turns JSON text into records by reflection. Deserialize parses the text and hands its root to
 * Read, which chooses by the declared type and the kind of JSON, and calls itself again through
 * ReadRecord, ReadList and ReadMap. Misfits are raised as JsonException. TryRead catches it at the
 * nearest enclosing record field, which then keeps its value, and TryDeserialize catches what
 * reaches the top.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velbrook.Utils;

public sealed partial class RecordSerializer
{
    private static readonly JsonDocumentOptions Tolerant =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Fills a newly constructed record. A key that is absent or of the wrong type keeps the constructor's value, and
    /// unknown keys are ignored. As <c>object</c>, JSON reads as maps, lists, texts, longs, doubles and truth values.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or its top level is no <typeparamref name="T"/>.</exception>
    public T Deserialize<T>(string? json)
    {
        // A null text becomes an empty one, which the parser rejects with the JsonException that
        // callers expect. A leading byte order mark is cut off because the parser does not accept
        // it.
        using var document = JsonDocument.Parse((json ?? "").TrimStart('\uFEFF'), Tolerant);
        try
        {
            // A top-level null makes Read return null, which is reported as a mismatch, so a
            // caller gets a value or an exception.
            return (T?)Read(document.RootElement, typeof(T)) ?? throw Mismatch(document.RootElement, typeof(T));
        }
        catch (InvalidOperationException exception)
        {
            // The parser lets an escape for half a character pass, which fails only when its text is read.
            throw new JsonException(exception.Message, exception);
        }
    }

    public bool TryDeserialize<T>(string? json, [NotNullWhen(true)] out T? value, out string error)
    {
        try
        {
            (value, error) = (Deserialize<T>(json)!, "");
            return true;
        }
        catch (JsonException exception)
        {
            (value, error) = (default, exception.Message);
            return false;
        }
    }

    private static JsonException Mismatch(JsonElement json, Type type) =>
        new($"Expected {type.Name}, found {json.ValueKind}.");

    private static object? Read(JsonElement json, Type declared, object? initial = null)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        bool isScalar = type.IsAssignableTo(typeof(IConvertible));
        // The order of the cases matters: enumerations by name and whole numbers must come before
        // the general scalar case. An int accepts 3.0 as 3, while 2.5 falls through to the
        // serializer, which throws. A null for a plain int ends there too, since only reference
        // and nullable types take the first case.
        return json.ValueKind switch
        {
            JsonValueKind.Null when !declared.IsValueType || type != declared => null,
            _ when type == typeof(object) => ReadUntyped(json),
            JsonValueKind.String when type.IsEnum =>
                Enum.TryParse(type, json.GetString(), out object? name) ? name : throw Mismatch(json, type),
            JsonValueKind.Number when type == typeof(int) && json.TryGetDecimal(out decimal whole)
                && decimal.IsInteger(whole) && Math.Abs(whole) <= int.MaxValue => (int)whole,
            _ when isScalar => json.Deserialize(type),
            JsonValueKind.Object or JsonValueKind.Array when IsMap(type) => ReadMap(json, type),
            JsonValueKind.Array when type.IsAssignableTo(typeof(IList)) => ReadList(json, type),
            JsonValueKind.Object when !type.IsAssignableTo(typeof(IEnumerable)) =>
                ReadRecord(json, initial ?? Construct(type)),
            _ => throw Mismatch(json, type),
        };
    }

    /// <summary>
    /// Null does not get here, because Read has already answered it for object. The cast to object
    /// stops a long from being widened to double: 5 stays a long, and 5.0 becomes a double.
    /// </summary>
    private static object? ReadUntyped(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => ReadMap(json, typeof(Dictionary<string, object?>)),
        JsonValueKind.Array => ReadList(json, typeof(List<object?>)),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number => json.TryGetInt64(out long whole) ? whole : (object)json.GetDouble(),
        _ => json.GetBoolean(),
    };

    /// <summary>
    /// Without a public parameterless constructor, no constructor or field initializer runs, and
    /// the fields start at zero or null.
    /// </summary>
    private static object Construct(Type type) => type.GetConstructor([]) is { } constructor
        ? constructor.Invoke([])
        : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// Nested records are filled in place, so their own defaults survive for missing keys; lists
    /// and maps are replaced whole.
    /// </summary>
    private static object ReadRecord(JsonElement json, object record)
    {
        foreach (var (field, allowsNull) in FieldsOf(record.GetType()))
        {
            // A null for a field declared non-nullable is ignored: with salt = "" in the class,
            // "salt":null leaves the empty text. If a key occurs twice, the last one counts.
            if (json.TryGetProperty(field.Name, out var member)
                && TryRead(member, field.FieldType, field.GetValue(record), out object? value)
                && (value is not null || allowsNull))
            {
                // Needed even for a nested record that was filled in place, because a struct was
                // changed only in its boxed copy.
                field.SetValue(record, value);
            }
        }

        return record;
    }

    /// <summary>
    /// One bad list element or map entry rejects the whole field: [1,"x"] for a List&lt;int&gt;
    /// leaves the old list. Inside a nested record, only the bad member is skipped.
    /// </summary>
    private static bool TryRead(JsonElement json, Type type, object? initial, out object? value)
    {
        try
        {
            value = Read(json, type, initial);
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    // A null among typed elements is dropped, so that readers need not guard every one.
    private static IList ReadList(JsonElement json, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = json.EnumerateArray().Select(item => Read(item, itemType))
            .Where(item => item is not null || itemType == typeof(object)).ToArray();
        // The list constructor needs an array of the exact element type and would not accept an
        // object[] for a List<int>.
        var array = Array.CreateInstance(itemType, items.Length);
        Array.Copy(items, array, items.Length);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private static IDictionary ReadMap(JsonElement json, Type type)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Both written forms are accepted: an object with the keys as names, or an array of Key
        // and Value entries.
        var entries = json.ValueKind == JsonValueKind.Object
            ? json.EnumerateObject().Select(member => (Key: ReadKey(member.Name, keyType), member.Value))
            : json.EnumerateArray()
                .Select(entry => (Key: Read(Member(entry, "Key"), keyType), Value: Member(entry, "Value")));
        var map = (IDictionary)Construct(type);
        foreach (var entry in entries)
        {
            object? value = Read(entry.Value, valueType);
            if (entry.Key is not null && (value is not null || valueType == typeof(object)))
            {
                // Assigning by index lets the last of several equal keys win, where Add would
                // throw.
                map[entry.Key] = value;
            }
        }

        return map;
    }

    /// <summary>
    /// JSON names are texts, so "5" is made a number again for an int key and then follows Read's
    /// usual rules. A name such as that of an enumeration member stays a text.
    /// </summary>
    private static object? ReadKey(string name, Type type) => type == typeof(string) ? name
        : decimal.TryParse(name, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal number)
            ? Read(JsonSerializer.SerializeToElement(number), type)
            : Read(JsonSerializer.SerializeToElement(name), type);

    private static JsonElement Member(JsonElement entry, string name) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(name, out var member)
            ? member
            : throw new JsonException($"A map entry lacks its {name}.");
}
