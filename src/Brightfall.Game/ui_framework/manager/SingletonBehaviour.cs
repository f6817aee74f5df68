/*
 * Gives each component class deriving from it a single shared instance. Instance returns the
 * remembered object while it is alive, then searches the scene, and only then makes one as the
 * class's StartupAttribute says. A component that is created checks itself against Instance: the
 * chosen one is kept across scenes, any other destroys its object.
 */
using System.Reflection;

namespace Morvanti;

/// <summary>A component of which one exists, found or made on first use and kept across scenes.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    private static T? instance;

    /// <summary>Null only when the class asks for a template that is missing.</summary>
    public static T Instance => (instance = instance.IfAlive() ?? Scene.Find<T>() ?? Make())!;

    /// <summary>
    /// Only looks at the remembered object, so asking neither searches the scene nor creates
    /// anything.
    /// </summary>
    public static bool IsInstance => instance is { IsAlive: true };

    protected override void OnCreate()
    {
        if (Instance == this)
        {
            Owner.KeepAcrossScenes();
        }
        else
        {
            Owner.Destroy();
        }

        Init();
    }

    protected virtual void Init() { }

    private static T? Make()
    {
        // A class without the attribute gets a new object named after it, with no parent.
        var startup = typeof(T).GetCustomAttribute<StartupAttribute>() ?? new StartupAttribute(StartupType.NORMAL);
        var made = startup.Type == StartupType.PREFAB
            ? FromTemplate(startup.PrefabURL)
            : new SceneObject(typeof(T).Name).Add<T>();
        if (made is not null && startup.ParentType is { } parentType)
        {
            // Takes the first component of the parent type; if there is none, the error is logged
            // and the new object is still returned, without that parent.
            if (Scene.FindAll<Component>().Find(parentType.IsInstanceOfType) is { } parent)
            {
                made.Owner.SetParent(parent.Owner, keepWorldPlace: true);
            }
            else
            {
                Log.Error("Parent object could not be found, make sure you have initial parent object before!");
            }
        }

        return made;
    }

    private static T? FromTemplate(string folder)
    {
        if (Templates.Find(ResourcePath.Join(folder, typeof(T).Name)) is { } template)
        {
            return template.Instantiate<T>();
        }

        Log.Error("Manager could not be found, make sure you have put prefab into resources with the right name!");
        return null;
    }
}
