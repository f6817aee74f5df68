using System.Text;

namespace Brightfall.Game;

/// <summary>Saves texts and records in the stored form, and loads records leniently.</summary>
public static class GenericSaveLoad
{
    public static void SaveTextToFile(string? data, string fileName, bool isSaveResource = false)
    {
        if (data is not null)
        {
            FileUtilities.SaveFile(Encoding.UTF8.GetBytes(FileUtilities.EncodeData(data)), fileName);
        }
    }

    public static void SaveObjectToFile<T>(T? data, string fileName) => FileUtilities.SerializeObjectToFile(data, fileName);

    /// <summary>A new record for a missing file; null for one that cannot be read.</summary>
    public static T? LoadObjectFromFile<T>(string fileName)
        where T : class, new()
    {
        if (FileUtilities.LoadDecodedText(fileName) is { } json)
        {
            return FileUtilities.ReadRecord<T>(json, $"Failed to de-serialize object for file {fileName}");
        }

        Log.Info($"{typeof(T).Name} not exist, create default");
        return new T();
    }
}
