using System.Text;

namespace Brightfall.Engine.Storage;

/// <summary>The one writer of files: whatever happens, a file holds either its old content or its new.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a temporary file, flushes it and renames it, making the folder if need be.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Renames a file that failed to load, so that no later save overwrites what might be rescued.</summary>
    public static void SetAside(string path)
    {
        string aside = path + ".unreadable";
        for (int n = 2; Path.Exists(aside); n++)
        {
            aside = FormattableString.Invariant($"{path}.unreadable{n}");
        }

        try
        {
            File.Move(path, aside);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not set {path} aside: {exception.Message}");
        }
    }

    /// <summary>Whether an exception is one of the ordinary ways in which a disk says no.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
