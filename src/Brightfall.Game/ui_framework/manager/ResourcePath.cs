namespace Morvanti;

/// <summary>Builds the paths of packed resources, which use forward slashes on every system.</summary>
internal static class ResourcePath
{
    public static string Join(string folder, string name) =>
        folder.Length == 0 || folder.EndsWith('/') ? folder + name : $"{folder}/{name}";

    /// <summary>A configured folder may be a project path, of which only the end lies among the resources.</summary>
    public static string WithinResources(string folder)
    {
        int marker = folder.LastIndexOf(UlvarDefine.RESOURCES_FOLDER, StringComparison.Ordinal);
        return marker < 0 ? folder : folder[(marker + UlvarDefine.RESOURCES_FOLDER.Length)..];
    }
}
