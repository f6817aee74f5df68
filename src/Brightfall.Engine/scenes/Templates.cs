namespace Brightfall.Engine.Scenes;

/// <summary>The templates that the game loads by resource path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByPath = [];

    /// <summary>Registers a template whose copies are named after the last segment of the path.</summary>
    public static void Register(string path, Action<SceneObject> build) =>
        ByPath[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    public static Template? Find(string? path) => path is null ? null : ByPath.GetValueOrDefault(path);

    internal static void Reset() => ByPath.Clear();
}
