using System.Reflection;

namespace Morvanti;

/// <summary>Finds the public members of view-models and models by name.</summary>
public static partial class ReflectUtils
{
    private static readonly Dictionary<Type, MemberInfo[]> CachedMembers = [];
    private static readonly Dictionary<Type, object?> CachedInstance = [];

    /// <summary>The runtime keeps one descriptor a class, so no object has to be held on to for this.</summary>
    public static Type GetCachedType(object obj) => obj.GetType();

    /// <summary>An empty filter lets every kind of member through, here and below.</summary>
    public static string[]? GetAllMembers(IObservable? observable, params MemberTypes[]? memberTypes) =>
        NamesOf(GetAllMembersInfo(observable, memberTypes));

    public static string[]? GetAllMembers(PropertyInfo? property, params MemberTypes[]? memberTypes) =>
        NamesOf(GetAllMembersInfo(property, memberTypes));

    public static MemberInfo[]? GetAllMembersInfo(IObservable? observable, params MemberTypes[]? memberTypes) =>
        observable is null ? null : MembersOf(GetCachedType(observable), memberTypes);

    public static MemberInfo[]? GetAllMembersInfo(PropertyInfo? property, params MemberTypes[]? memberTypes) =>
        property is null ? null : MembersOf(property.PropertyType, memberTypes);

    public static MemberInfo? GetMemberInfo(IObservable? observable, string memberName, params MemberTypes[]? memberTypes) =>
        GetAllMembersInfo(observable, memberTypes)?.FirstOrDefault(member => member.Name == memberName);

    public static FieldInfo? ToField(this MemberInfo? member) => member as FieldInfo;

    public static PropertyInfo? ToProperty(this MemberInfo? member) => member as PropertyInfo;

    public static MethodInfo? ToMethod(this MemberInfo? member) => member as MethodInfo;

    /// <summary>The value of a field or a property.</summary>
    public static object? ReadFrom(this MemberInfo member, object target) =>
        member is FieldInfo field ? field.GetValue(target) : member.ToProperty()?.GetValue(target);

    /// <summary>One shared instance a class. A class that could not be made is tried again each time.</summary>
    public static object? GetCachedTypeInstance(Type type) =>
        CachedInstance[type] = CachedInstance.GetValueOrDefault(type) ?? GetDefaultValue(type);

    /// <summary>A new instance, or null for a class without a usable default constructor.</summary>
    public static object? GetDefaultValue(Type type)
    {
        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception exception) when (exception is MemberAccessException or TargetInvocationException or ArgumentException)
        {
            return null;
        }
    }

    internal static MemberInfo[] MembersOf(Type type, params MemberTypes[]? kinds)
    {
        if (!CachedMembers.TryGetValue(type, out var members))
        {
            CachedMembers[type] = members = type.GetMembers();
        }

        return Array.FindAll(members, member => kinds is null or [] || kinds.Contains(member.MemberType));
    }

    /// <summary>Where a class hides an inherited property, this is the class's own.</summary>
    internal static PropertyInfo? PropertyOf(Type type, string? name) =>
        MembersOf(type, MemberTypes.Property).FirstOrDefault(member => member.Name == name).ToProperty();

    private static string[]? NamesOf(MemberInfo[]? members) => members?.Select(member => member.Name).ToArray();
}
