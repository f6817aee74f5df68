namespace Brightfall.Desktop;

/// <summary>Where the game keeps what it must not lose, and what it can fetch again.</summary>
internal sealed record UserFolders(string Data, string Cache)
{
    /// <summary>Everything under one folder of the player's choosing.</summary>
    public static UserFolders Under(string folder)
    {
        string data = Path.GetFullPath(folder);
        return new UserFolders(data, Path.Combine(data, "cache"));
    }

    /// <summary>The folders that the operating system sets aside for this user.</summary>
    public static UserFolders OfThisUser()
    {
        string data = Special(Environment.SpecialFolder.LocalApplicationData);
        if (OperatingSystem.IsWindows())
        {
            return Under(Path.Combine(data, "Brightfall"));
        }

        string home = Special(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return new UserFolders(Path.Combine(data, "Brightfall"), Path.Combine(home, "Library", "Caches", "Brightfall"));
        }

        string? caches = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return new UserFolders(
            Path.Combine(data, "brightfall"),
            Path.Combine(Path.IsPathRooted(caches) ? caches : Path.Combine(home, ".cache"), "brightfall"));
    }

    /// <summary>Creates the folders and keeps other instances out of them until the result is disposed.</summary>
    public IDisposable Claim()
    {
        string lockFile = Path.Combine(Data, "instance.lock");
        try
        {
            Directory.CreateDirectory(Data);
            Directory.CreateDirectory(Cache);

            // A lock file left from an earlier run opens even where nothing new can be written.
            File.OpenHandle(Path.Combine(Data, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write,
                options: FileOptions.DeleteOnClose).Dispose();

            // The system lets go of this lock however the process ends, so it is never stale.
            return File.OpenHandle(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StartupException($"the data folder {Data} is in use by another instance", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot write to the data folder {Data}:\n{error.Message}", error);
        }
    }

    private static bool IsSharingViolation(IOException error)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020);
        const int macWouldBlock = 35;
        const int linuxWouldBlock = 11;
        return error.HResult == (OperatingSystem.IsWindows() ? windowsSharingViolation
            : OperatingSystem.IsMacOS() ? macWouldBlock
            : linuxWouldBlock);
    }

    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } path
            ? path
            : throw new StartupException("this user has no home folder; name a data folder with --data-dir");
}
