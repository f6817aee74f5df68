namespace Brightfall.Engine.Storage;

/// <summary>The app's folders, and the rule that a name from outside never leaves its folder.</summary>
public static class Folders
{
    public static string Data => App.Host.DataFolder;

    public static string Cache => App.Host.CacheFolder;

    /// <summary>Bytes free on the disk of the data folder.</summary>
    public static long FreeSpace => new DriveInfo(Data).AvailableFreeSpace;

    /// <summary>The full path of a relative name, or null when the name would lead out of the folder.</summary>
    public static string? Within(string folder, string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Contains('\0'))
        {
            return null;
        }

        // Both slashes count on every system, so that a name is safe or unsafe everywhere alike.
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(name.Replace('\\', '/'), root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
