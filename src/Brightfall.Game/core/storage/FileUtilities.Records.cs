/*
 * Stores records as encrypted JSON files and reads them back. SerializeObjectToFile passes a
 * record through the serializer and EncodeData to SaveFile; the two file and resource readers go
 * through ReadStoredRecord, which decrypts and then parses with ReadRecord. Both directions use
 * the same local key, so changing it makes stored files unreadable. Missing, undecryptable or
 * unparsable data is logged rather than thrown.
 */
using System.Text;

namespace Velbrook.Utils;

public static partial class FileUtilities
{
    public static RecordSerializer JSONSerializer { get; } = new();

    public static string EncodeData(string rawText) => Encryption.Encrypt(rawText, GlobalKey.Instance.GetLocalKey());

    /// <summary>Lenient: a text that is not in the stored form comes back as it is.</summary>
    public static string DecodeData(string encodeText) =>
        Encryption.DecryptToText(encodeText, GlobalKey.Instance.GetLocalKey()) ?? encodeText;

    /// <summary>The leniently decoded text of a file, or null when there is no such file.</summary>
    public static string? LoadDecodedText(string fileName) =>
        LoadFile(fileName) is { } bytes ? DecodeData(Encoding.UTF8.GetString(bytes)) : null;

    public static T? DeserializeObject<T>(string? json)
        where T : class => ReadRecord<T>(json, $"Failed to de-serialize object for data: {json}");

    /// <summary>Strict: a file of plain JSON is rejected.</summary>
    public static T? DeserializeObjectFromFile<T>(string fileName, bool isAbsolutePath = false)
        where T : class => ReadStoredRecord<T>(LoadFile(fileName, isAbsolutePath), fileName);

    /// <summary>
    /// An absent resource gives null without a log line, while an empty one is passed on as null
    /// bytes and logged as not existing.
    /// </summary>
    public static T? DeserializeObjectFromResource<T>(string fileName)
        where T : class => Resources.LoadBytes($"{resource}/{fileName}") is { } bytes
            ? ReadStoredRecord<T>(bytes is [] ? null : bytes, fileName)
            : null;

    public static void SerializeObjectToFile<T>(
        T? data, string fileName, bool isAbsoluteFilePath = false, bool isSaveResource = false)
    {
        // Null data writes nothing, so a file saved earlier under that name stays as it was.
        if (data is not null)
        {
            SaveFile(Encoding.UTF8.GetBytes(EncodeData(JSONSerializer.Serialize(data))), fileName, isAbsoluteFilePath);
        }
    }

    internal static T? ReadRecord<T>(string? json, string failureMessage)
        where T : class
    {
        if (!JSONSerializer.TryDeserialize(json, out T? record, out _))
        {
            Log.Info(failureMessage);
        }

        return record;
    }

    private static T? ReadStoredRecord<T>(byte[]? bytes, string fileName)
        where T : class
    {
        if (bytes is null)
        {
            Log.Info($"{fileName} not exist, returning null");
            return null;
        }

        string json = Encryption.Decrypt(Encoding.UTF8.GetString(bytes), GlobalKey.Instance.GetLocalKey());
        // Decrypt answers with an empty text on failure, so an empty text that was properly
        // encrypted is also reported as undecryptable here.
        if (json.Length == 0)
        {
            Log.Warning($"Can't decrypt file {fileName}");
            return null;
        }

        return ReadRecord<T>(json, $"Failed to de-serialize object for file {fileName}");
    }
}
