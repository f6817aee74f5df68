/*
 * Reads and writes records as JSON through the shared serializer, and can write a second text form
 * that serves as a check on the first. FromJson loads the data and, when given that second text,
 * has CrossCheck parse it with ParseJson and walk both results with Compare. ToJsonEngine builds
 * the second form: Plain writes the fields that are not maps, and one DicData per map field adds
 * the rest.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brightfall.Game;

/// <summary>A front over the shared serializer, with a second text form that a result can be checked against.</summary>
public static partial class Json2Helper
{
    public const string KEY_JSON = "{\"Key\":";
    public const string VALUE_JSON = "\"Value\":";
    /// <summary>
    /// The quotes are needed because the field name is put in raw. Template has none, since its key
    /// is already serialized: key 5 with value 1 gives 5:1, and key "a" gives "a":1.
    /// </summary>
    public const string TemplateKeyName = "\"{0}\":{1}";
    public const string Template = "{0}:{1}";
    public const string TemplateKEY_VALUE = "\"Key\":{0},\"Value\":{1}";
    public const char CO = '[';
    public const char CC = ']';
    public const string VALIDATE_FILE_NAME = "_validate";
    public const string PARSE_FAIL_EVENT_NAME = "json.parse_fail";
    public const string COMPARE_FAIL_EVENT_NAME = "json.compare_fail";
    public const string COMPARE_SUCCESS_EVENT_NAME = "json.compare_success";

    /// <summary>
    /// Maps are left out because ToJsonEngine appends them itself; otherwise they would appear
    /// twice. Reading takes no notice of this option.
    /// </summary>
    private static readonly RecordSerializer Plain = new() { OmitsMaps = true };

    public static bool IsCompare2JsonSystem => true;

    // A text, to be stepped over, or a number where a member's name belongs.
    [GeneratedRegex("""
        "(?:[^"\\]|\\.)*"|(?<=[{,])(?<bareKey>-?[\d.]+)(?=:)
        """)]
    private static partial Regex TextOrBareKey { get; }

    public static int getOption() => 0;

    /// <summary>Never throws. The outcome of a cross-check with <paramref name="jsonValidate"/> is only logged.</summary>
    public static bool FromJson<T>(
        string? json,
        [NotNullWhen(true)] out T? data,
        string fileName = "",
        bool useSharedSerializer = true,
        string? jsonValidate = "")
    {
        if (!FileUtilities.JSONSerializer.TryDeserialize(json, out data, out _))
        {
            return false;
        }

        // By default there is no second text, so an ordinary load is not parsed twice. getTempJson
        // likewise gives an empty text when it finds nothing.
        if (!string.IsNullOrEmpty(jsonValidate))
        {
            CrossCheck(data, jsonValidate);
        }

        return true;
    }

    public static string ToJson<T>(T p_data, bool useSharedSerializer = true) =>
        useSharedSerializer ? FileUtilities.JSONSerializer.Serialize(p_data) : ToJsonEngine(p_data);

    /// <summary>The second form: maps come last, and those of plain values have bare numbers for keys.</summary>
    public static string ToJsonEngine<T>(T p_data)
    {
        // Map fields are looked up on T, while Plain goes by the run-time type, so T must be the
        // record's own type.
        var maps = PublicFields(typeof(T))
            .Where(field => RecordSerializer.IsMap(field.FieldType))
            .Select(field => new DicData(field))
            .Select(map => Fill(TemplateKeyName, map.name, map.TextIn(p_data)));
        // The range strips the braces from Plain's text so that the maps can join it inside one
        // new pair. A record with n = 1 and a map m from 5 to 1 gives {"n":1,"m":{5:1}}. Empty
        // parts are dropped, or a record with only maps would begin with a comma.
        return $"{{{string.Join(',', maps.Prepend(Plain.Serialize(p_data)[1..^1]).Where(part => part.Length > 0))}}}";
    }

    /// <summary>Reads what <see cref="ToJsonEngine"/> writes.</summary>
    public static T ParseJson<T>(string json, T? p_data = default) => Plain.Deserialize<T>(
        TextOrBareKey.Replace(json, match => match.Groups["bareKey"].Success ? $"\"{match.Value}\"" : match.Value));

    public static string List2Json<T>(List<T>? list) => list is null ? "" : Plain.Serialize(list);

    public static string getTempJson(string fileName) => FileUtilities.LoadDecodedText(fileName + VALIDATE_FILE_NAME) ?? "";

    /// <summary>Structural equality, in which an absent value equals an empty text or list and nothing else.</summary>
    public static bool Compare(object? obj1, object? obj2) => (obj1, obj2) switch
    {
        (null, _) or (_, null) => (obj1 ?? obj2) is "" or IList { Count: 0 },
        _ when obj1.GetType() != obj2.GetType() => false,
        (IConvertible, _) => obj1.Equals(obj2),
        (IList left, IList right) =>
            left.Count == right.Count && Enumerable.Range(0, left.Count).All(i => Compare(left[i], right[i])),
        _ => PublicFields(obj1.GetType()).All(field => Compare(field.GetValue(obj1), field.GetValue(obj2))),
    };

    private static FieldInfo[] PublicFields(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static string Fill(string template, string first, string second) =>
        string.Format(CultureInfo.InvariantCulture, template, first, second);

    private static void CrossCheck<T>(T data, string jsonValidate)
    {
        try
        {
            // ParseJson first puts quotes around bare number keys, so {5:1} is parsed as {"5":1};
            // the parser would reject the text without them.
            if (!Compare(data, ParseJson<T>(jsonValidate)))
            {
                LogEventCompareFail(typeof(T));
                return;
            }
        }
        catch (JsonException)
        {
            LogEventParseFail(typeof(T));
        }

        LogEventCompareSuccess(typeof(T));
    }

    private static void LogEventParseFail(Type type) => Log.Info($"{PARSE_FAIL_EVENT_NAME}: {type.Name}");

    private static void LogEventCompareFail(Type type) => Log.Info($"{COMPARE_FAIL_EVENT_NAME}: {type.Name}");

    private static void LogEventCompareSuccess(Type type) => Log.Info($"{COMPARE_SUCCESS_EVENT_NAME}: {type.Name}");

    /// <summary>One map field of a record type, and how the second form writes it.</summary>
    private sealed record DicData(FieldInfo f)
    {
        public string name => f.Name;

        private Type kType => f.FieldType.GenericTypeArguments[0];

        private Type vType => f.FieldType.GenericTypeArguments[1];

        private bool useKeyValue => IsRecord(kType) || IsRecord(vType);

        public string TextIn(object? record)
        {
            var map = (IDictionary?)f.GetValue(record);
            // A null map yields no keys, so it is written like an empty one and map![key] is not
            // reached.
            var entries = (map?.Keys.Cast<object>() ?? []).Select(key =>
                Fill(useKeyValue ? TemplateKEY_VALUE : Template, Plain.Serialize(key), Plain.Serialize(map![key])));
            return useKeyValue
                ? CO + string.Join(',', entries.Select(entry => $"{{{entry}}}")) + CC
                : $"{{{string.Join(',', entries)}}}";
        }

        /// <summary>
        /// Lists and maps count as records too, being classes; structs and enumerations do not. A
        /// map from int to List&lt;int&gt; is thus written as [{"Key":5,"Value":[1]}].
        /// </summary>
        private static bool IsRecord(Type type) => type.IsClass && type != typeof(string);
    }
}
