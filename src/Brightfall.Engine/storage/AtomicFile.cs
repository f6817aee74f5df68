using System.Globalization;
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

    /// <summary>How many set-aside copies of one file are kept: a new one deletes those older than that.</summary>
    public const int CopiesKept = 3;

    private const string AsideSuffix = ".unreadable";

    /// <summary>Renames a file that failed to load, so that no later save overwrites what might be rescued.</summary>
    /// <returns>The full path that it now has, or null when it could not be moved.</returns>
    public static string? SetAside(string path)
    {
        try
        {
            // The first copy has no number and counts as 1; each later one takes the next, so the highest is the newest.
            string name = Path.GetFileName(path) + AsideSuffix;
            var copies = Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(Path.GetFullPath(path))!, name + "*")
                .Select(copy => (Path: copy, Number: CopyNumber(Path.GetFileName(copy)[name.Length..])))
                .Where(copy => copy.Number > 0)
                .ToList();
            int number = copies.Count == 0 ? 1 : copies.Max(copy => copy.Number) + 1;
            string aside = number == 1 ? path + AsideSuffix : FormattableString.Invariant($"{path}{AsideSuffix}{number}");
            File.Move(path, aside);
            copies.Where(copy => copy.Number <= number - CopiesKept).ToList().ForEach(copy => DeleteCopy(copy.Path));
            return aside;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not set {path} aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>Whether an exception is one of the ordinary ways in which a disk says no.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>1 for the first copy, the number of a later one, and 0 for a name that is no copy.</summary>
    private static int CopyNumber(string tail) =>
        tail == "" ? 1
        : tail.All(char.IsAsciiDigit) && int.TryParse(tail, CultureInfo.InvariantCulture, out int number) && number >= 2 ? number
        : 0;

    private static void DeleteCopy(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not delete {path}: {exception.Message}");
        }
    }
}
