using System.ComponentModel;
using System.Reflection;

namespace Morvanti;

/// <summary>Reads what is attached to the members of an enumeration.</summary>
public static class EnumExtensions
{
    private static readonly Dictionary<Enum, string> Caches = [];

    public static T? GetAttribute<T>(this Enum value)
        where T : Attribute =>
        ReflectUtils.GetCachedType(value).GetField(value.ToString())?.GetCustomAttributes<T>().FirstOrDefault();

    /// <summary>The member's description, or else its name.</summary>
    public static string ToName(this Enum value)
    {
        if (!Caches.TryGetValue(value, out string? name))
        {
            Caches[value] = name = value.GetAttribute<DescriptionAttribute>()?.Description ?? value.ToString();
        }

        return name;
    }
}
