using System.Text.Json;

namespace Velbrook.Wrax;

/// <summary>The profile on disk, with the previous good version beside it to fall back on.</summary>
public static class ProfileFile
{
    public const string Current = FileName.USER_DATA_PROFILE;
    public const string Previous = Current + ".previous";

    /// <summary>The newest readable profile, or null. An unreadable file is set aside.</summary>
    public static PlayerDataModel? Load() => Load(out _);

    /// <param name="setAside">The full paths that the unreadable files were given.</param>
    public static PlayerDataModel? Load(out List<string> setAside)
    {
        setAside = [];
        if (Read(Current, setAside) is { } current)
        {
            return current;
        }

        var previous = Read(Previous, setAside);
        previous?.NeedSave();
        return previous;
    }

    public static bool TrySave(PlayerDataModel profile)
    {
        try
        {
            // Checked, so that a file damaged while the game runs cannot take the good one's place.
            if (Read(Current) is not null)
            {
                FileUtilities.SaveFile(FileUtilities.LoadFile(Current)!, Previous);
            }

            FileUtilities.SerializeObjectToFile(profile, Current);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Could not save the profile: {exception.Message}");
            return false;
        }
    }

    // A disk that refuses to read says nothing about the content: that failure goes to the caller, who can retry.
    private static PlayerDataModel? Read(string fileName, List<string>? setAside = null)
    {
        if (FileUtilities.LoadDecodedText(fileName) is not { } json)
        {
            return null;
        }

        try
        {
            var profile = FileUtilities.JSONSerializer.Deserialize<PlayerDataModel>(json);
            return profile.level >= 1 ? profile : throw new JsonException("The profile has no level.");
        }
        catch (JsonException exception)
        {
            Log.Error($"Parse PlayerDataModel failed !! \n{exception.Message}");
            if (AtomicFile.SetAside(FileUtilities.GetWritablePath(fileName)) is { } aside)
            {
                setAside?.Add(aside);
            }

            return null;
        }
    }
}
