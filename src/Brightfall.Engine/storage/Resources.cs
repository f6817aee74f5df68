namespace Brightfall.Engine.Storage;

/// <summary>The files packed with the app, by path with or without the extension. A missing one reads as null.</summary>
public static class Resources
{
    private const int BackdropWidth = 1080;
    private const int SmallDisplayHeight = 1080;

    // By file, so that pictures are shared by everything that shows them.
    private static readonly Dictionary<string, Sprite?> Sprites = [];
    private static readonly Dictionary<string, SoundClip?> Clips = [];

    /// <summary>The file behind a path; null when there is none or the path leads out of the resources.</summary>
    public static string? Locate(string? path)
    {
        if (Folders.Within(App.Host.AssetFolder, path) is not { } file)
        {
            return null;
        }

        string folder = Path.GetDirectoryName(file)!;
        string name = Path.GetFileName(file);
        return File.Exists(file) ? file
            : Directory.Exists(folder) ? Directory.EnumerateFiles(folder).Where(HasName).Min(StringComparer.Ordinal)
            : null;

        bool HasName(string candidate) => Path.GetFileNameWithoutExtension(candidate.AsSpan()).SequenceEqual(name);
    }

    public static byte[]? LoadBytes(string? path) => Read(path, File.ReadAllBytes);

    public static string? LoadText(string? path) => Read(path, File.ReadAllText);

    /// <summary>The picture at that path under <c>art/</c>.</summary>
    public static Sprite? LoadSprite(string? path)
    {
        if (Folders.Within(Path.Combine(App.Host.AssetFolder, "art"), path + ".png") is not { } file)
        {
            return null;
        }

        if (!Sprites.TryGetValue(file, out var sprite))
        {
            sprite = Sprite.DecodeWhenDrawn(LoadBytes($"art/{path}.png"), Path.GetFileNameWithoutExtension(file));

            // Backdrops are most of the art's memory, and a display this small shows the layout at about half size.
            bool isWasted = sprite?.Width >= BackdropWidth && App.Host.DisplayHeight <= SmallDisplayHeight;
            Sprites[file] = sprite = isWasted ? sprite!.IntoHalfDetail() : sprite;
        }

        return sprite;
    }

    /// <summary>The sound at that path. It decodes in the background, so loading many costs a scene next to nothing.</summary>
    public static SoundClip? LoadClip(string? path)
    {
        if (Locate(path) is not { } file)
        {
            return null;
        }

        if (!Clips.TryGetValue(file, out var clip))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            Clips[file] = clip = LoadBytes(path) is { } bytes ? SoundClip.DecodeAhead(bytes, name) : null;
        }

        return clip;
    }

    private static T? Read<T>(string? path, Func<string, T> read)
        where T : class
    {
        try
        {
            return Locate(path) is { } file ? read(file) : null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Could not read the resource {path}: {exception.Message}");
            return null;
        }
    }
}
