namespace Brightfall.Game;

/// <summary>Loads packed resources and keeps them by path for the rest of the run.</summary>
public static class ResourceFactory
{
    private static readonly Dictionary<string, object> cache = [];

    public static void Cache(string path, object value, bool forceOverwrite = false)
    {
        if (forceOverwrite || !cache.ContainsKey(path))
        {
            cache[path] = value;
        }
    }

    /// <summary>Loads the kinds that <see cref="YResourceManager.Load{T}"/> knows.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!cache.ContainsKey(path) && YResourceManager.Load<T>(path) is { } asset)
        {
            Cache(path, asset);
        }

        return cache.GetValueOrDefault(path) as T;
    }

    /// <summary>Answers at once for a cached path, otherwise in a later frame.</summary>
    public static void LoadAsync<T>(string path, Action<T?, object?[]>? onLoaded, params object?[] callbackArgs)
        where T : class
    {
        if (cache.TryGetValue(path, out object? cached))
        {
            onLoaded?.Invoke(cached as T, callbackArgs);
        }
        else
        {
            LoadResourceAsync<T>(path, asset => onLoaded?.Invoke(asset, callbackArgs));
        }
    }

    public static void LoadResourceAsync<T>(string path, Action<T?>? onLoaded)
        where T : class => new SceneObject("AsyncResourceLoader").Add<AsyncResourcesLoader>().Load(path, onLoaded);
}
