/*
 * Maps each exact type to its instance: FindOrCreate serves scene components and GetOrConstruct
 * plain objects. A component that is no longer alive counts as missing and its entry is replaced,
 * while a plain object stays.
 */
namespace Velbrook.Utils;

/// <summary>The one instance of each singleton type, behind all the singleton bases.</summary>
internal static class Instances
{
    private static readonly Dictionary<Type, object> ByType = [];

    public static bool Exists<T>()
        where T : Component => ByType.GetValueOrDefault(typeof(T)) is T { IsAlive: true };

    public static T FindOrCreate<T>(bool keepCreated = false)
        where T : Component, new()
    {
        if (ByType.GetValueOrDefault(typeof(T)) is T { IsAlive: true } cached)
        {
            return cached;
        }

        var component = Scene.Find<T>();
        if (component is null)
        {
            component = new SceneObject($"[@{typeof(T).Name}]").Add<T>();
            // Only a component made here is kept across scenes; one found in the scene keeps the
            // lifetime it had.
            if (keepCreated)
            {
                component.Owner.KeepAcrossScenes();
            }
        }

        ByType[typeof(T)] = component;
        return component;
    }

    public static T GetOrConstruct<T>()
        where T : class, new()
    {
        if (!ByType.TryGetValue(typeof(T), out object? instance))
        {
            ByType[typeof(T)] = instance = new T();
        }

        return (T)instance;
    }
}
