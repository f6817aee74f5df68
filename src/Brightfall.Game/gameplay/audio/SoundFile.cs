namespace Brightfall.Game;

/// <summary>Reads sound files for the players, to which a missing or damaged one is an ordinary event.</summary>
internal static class SoundFile
{
    /// <summary>Null, with the reason in the log, when the file gives no sound. Safe on any thread.</summary>
    public static SoundClip? Read(string fullPath)
    {
        try
        {
            return SoundClip.Decode(File.ReadAllBytes(fullPath), Path.GetFileName(fullPath));
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            Log.Error($"Error: {error.Message}");
            return null;
        }
    }
}
