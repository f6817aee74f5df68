/*
 * Scans the loaded assemblies into one static list of exported types, which the queries filter by
 * short name or direct base class. Some queries hand out short names or aliases, and GetTypeByName
 * or GetUlvarTypeByName turns such a name back into the first matching type. No query starts a
 * scan by itself.
 */
namespace Morvanti;

// The catalogue of classes, for authoring tools. It is empty until RefreshAssembly has run.
public static partial class ReflectUtils
{
    private static readonly List<string> CachedAssembly = [];
    private static readonly List<Type> AllTypes = [];
    private static readonly Dictionary<string, Type> CachedTypeName = [];

    public static void RefreshAssembly(bool force)
    {
        // Names from an earlier scan end an unforced call here, so assemblies loaded since then
        // need force.
        if (!force && CachedAssembly.Count > 0)
        {
            return;
        }

        CachedAssembly.Clear();
        AllTypes.Clear();
        // Dynamic assemblies are left out because GetExportedTypes throws NotSupportedException on
        // them.
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic))
        {
            if (!assembly.Location.Contains("Editor", StringComparison.Ordinal))
            {
                CachedAssembly.Add(assembly.FullName ?? "");
            }

            AllTypes.AddRange(assembly.GetExportedTypes());
        }
    }

    public static IReadOnlyList<string> GetAllAssembly() => CachedAssembly;

    public static IReadOnlyList<Type> GetAllTypes() => AllTypes;

    public static List<string> GetAllUlvarType() => ShortNamesOf(IsUlvarType);

    /// <summary>
    /// Matches direct children only: a class two levels below baseType is left out.
    /// </summary>
    public static List<string> GetAllRefType(Type baseType) => ShortNamesOf(type => type.BaseType == baseType);

    public static Type? GetUlvarTypeByName(string typeName) =>
        AllTypes.Find(type => type.Name == typeName && IsUlvarType(type));

    public static Type? GetTypeByName(string name)
    {
        // The alias test lets "int" find Int32. Only hits are stored, so a name missed before a
        // scan can still be found after it.
        var found = CachedTypeName.GetValueOrDefault(name)
            ?? AllTypes.Find(type => type.Name == name || GetAllias(type) == name);
        return found is null ? null : CachedTypeName[name] = found;
    }

    public static string? GetAllias(Type? type) => type?.Name switch
    {
        "String" => "string",
        "Boolean" => "bool",
        "Int32" => "int",
        "Int64" => "long",
        "Single" => "float",
        "Double" => "double",
        var name => name,
    };

    public static bool IsAllias(Type? type) => GetAllias(type) != type?.Name;

    public static bool IsSupportType(Type? type) => type?.Name is "Color" or "Vector3";

    public static List<string> GetAllObservableType(Type? excludeType) =>
    [
        .. AllTypes
            .Where(type => type.BaseType == typeof(ObservableModel) || IsAllias(type) || IsSupportType(type))
            .Where(type => type != excludeType)
            .Select(type => GetAllias(type)!),
    ];

    private static bool IsUlvarType(Type type) =>
        type.BaseType == typeof(UlvarScreen) || type.BaseType == typeof(UlvarDialog)
        || type.BaseType == typeof(ObservableModel);

    /// <summary>
    /// Distinct is needed because classes in different namespaces can share a short name.
    /// </summary>
    private static List<string> ShortNamesOf(Func<Type, bool> matches) =>
        [.. AllTypes.Where(matches).Select(type => type.Name).Distinct()];
}
