using System.Diagnostics.CodeAnalysis;

namespace Brightfall.Game;

/// <summary>The local copy of something that can be fetched again, such as a chart or a note sample.</summary>
internal sealed class CachedFile
{
    // Begins the failure of a write, so that the view of a failed load can tell the player what the disk said.
    private const string Refusal = "The disk refused: ";

    private CachedFile(string fullPath) => FullPath = fullPath.Replace('\\', '/');

    public string FullPath { get; }

    public bool Exists => File.Exists(FullPath);

    /// <summary>Null when the name, which comes from a server's table, would lead out of the folder.</summary>
    public static CachedFile? In(string folder, string name) =>
        Folders.Within(folder, name) is { } path ? new CachedFile(path) : null;

    /// <summary>Null when the file is missing, empty or unreadable.</summary>
    public byte[]? Read()
    {
        try
        {
            return Exists && File.ReadAllBytes(FullPath) is { Length: > 0 } bytes ? bytes : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"Error: {error.Message}");
            return null;
        }
    }

    /// <summary>What the disk said, if a failure that a load reports is a write that it refused, such as on a full disk.</summary>
    public static string? RefusalIn(string failure) =>
        failure.StartsWith(Refusal, StringComparison.Ordinal) ? failure[Refusal.Length..] : null;

    public bool TryWrite(byte[] bytes, [NotNullWhen(false)] out string? failure)
    {
        failure = Attempt(() => AtomicFile.Write(FullPath, bytes)) is { } refused ? Refusal + refused : null;
        return failure == null;
    }

    /// <summary>Deletes a damaged copy, so that the next try fetches a new one.</summary>
    public void Drop()
    {
        if (Exists)
        {
            Attempt(() => File.Delete(FullPath));
        }
    }

    private static string? Attempt(Action change)
    {
        try
        {
            change();
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"Error: {error.Message}");
            return error.Message;
        }
    }
}
