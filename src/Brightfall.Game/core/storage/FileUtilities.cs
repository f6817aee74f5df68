namespace Velbrook.Utils;

/// <summary>The gate to the writable data folder. A relative name that leads up or out of it is refused.</summary>
/// <remarks>A refused name reads as a missing file, and writing to it fails as on a read-only disk.</remarks>
public static partial class FileUtilities
{
    private const string resource = "GameData";

    public static string GetWritableFolder() => Path.TrimEndingDirectorySeparator(Folders.Data);

    /// <exception cref="UnauthorizedAccessException">The name leads out of the folder.</exception>
    public static string GetWritablePath(string relativeFilePath) => Resolve(relativeFilePath, isAbsolutePath: false)
        ?? throw new UnauthorizedAccessException($"\"{relativeFilePath}\" is not inside the data folder.");

    public static string CreateDirectory(string folder)
    {
        string path = GetWritablePath(folder);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>Also makes the file's folder, ready for the write that usually follows.</summary>
    public static bool IsFileExist(string? filePath, bool isAbsolutePath = false)
    {
        if (Resolve(filePath, isAbsolutePath) is not { } path)
        {
            return false;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return File.Exists(path);
    }

    /// <summary>Writes all or nothing and gives the full path. A failure reaches the caller.</summary>
    public static string? SaveFile(
        byte[] bytes, string? filePath, bool isAbsolutePath = false, bool isSaveResource = false) =>
        string.IsNullOrEmpty(filePath)
            ? null
            : SaveFileOtherThread(bytes, isAbsolutePath ? filePath : GetWritablePath(filePath));

    /// <summary>Takes a full path, and touches nothing that belongs to the main thread.</summary>
    public static string? SaveFileOtherThread(byte[] bytes, string? filePath)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            return null;
        }

        AtomicFile.Write(filePath, bytes);
        return filePath;
    }

    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath = false) =>
        Resolve(filePath, isAbsolutePath) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    public static bool DeleteFile(string? filePath, bool isAbsolutePath = false)
    {
        if (Resolve(filePath, isAbsolutePath) is not { } path || !File.Exists(path))
        {
            return false;
        }

        File.Delete(path);
        return true;
    }

    public static string[]? GetFiles(string? directoryPath, bool isAbsolutePath = false) =>
        Resolve(directoryPath, isAbsolutePath) is { } path && Directory.Exists(path) ? Directory.GetFiles(path) : null;

    /// <summary>Copies the packed file of that name, if there is one, into the data folder.</summary>
    public static void SaveFileFromResources(string fileName)
    {
        if (Resources.LoadBytes($"{resource}/{fileName}") is { } bytes)
        {
            SaveFile(bytes, fileName);
        }
    }

    /// <summary>Does nothing: the packed files are written by the content builder alone.</summary>
    public static void SaveFileToResource(byte[] bytes, string fileName, bool refresh = false) { }

    public static string LoadFileFromResource(string fileName) => Resources.LoadText($"{resource}/{fileName}") ?? "";

    private static string? Resolve(string? name, bool isAbsolutePath) =>
        string.IsNullOrEmpty(name) ? null
        : isAbsolutePath ? name
        : name.Split('/', '\\').Contains("..") || Folders.Within(Folders.Data, name.TrimStart('/')) is null ? null
        : $"{GetWritableFolder()}/{name}";
}
