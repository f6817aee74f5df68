namespace Brightfall.Game;

/// <summary>Loads a packed resource by its path and the kind wanted.</summary>
public static class YResourceManager
{
    /// <summary>While set, nothing loads.</summary>
    public static bool useBundle;

    public static void Init() => useBundle = false;

    public static object? Load(string? path) => Load<Template>(path) ?? Load<Sprite>(path) ?? (object?)Load<string>(path);

    /// <summary>A <see cref="Template"/>, a <see cref="Sprite"/>, a text or bytes; null when there is none.</summary>
    public static T? Load<T>(string? path)
        where T : class => useBundle ? null
            : typeof(T) == typeof(Template) ? Templates.Find(path) as T
            : typeof(T) == typeof(Sprite) ? Resources.LoadSprite(path) as T
            : typeof(T) == typeof(string) ? Resources.LoadText(path) as T
            : typeof(T) == typeof(byte[]) ? Resources.LoadBytes(path) as T
            : null;
}
