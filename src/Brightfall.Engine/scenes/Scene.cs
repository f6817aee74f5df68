namespace Brightfall.Engine.Scenes;

/// <summary>The loaded scene, and the scenes that can replace it.</summary>
public static class Scene
{
    private static readonly List<(int Index, string Name, Action Build)> Known = [];
    private static SceneLoad? pending;

    /// <summary>Empty until the first scene has loaded.</summary>
    public static string CurrentName { get; private set; } = "";

    /// <summary>The objects without a parent, kept ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Makes a scene known. <paramref name="build"/> makes its objects, which wake together afterwards.</summary>
    public static void Register(int index, string name, Action build)
    {
        Known.RemoveAll(scene => scene.Name == name);
        Known.Add((index, name, build));
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name) => Request(name, frames: 1);

    public static SceneLoad Load(int index) => Load(Known.Find(scene => scene.Index == index).Name ?? $"#{index}");

    /// <summary>Replaces the scene after the present one has had another frame.</summary>
    public static SceneLoad LoadInBackground(string name) => Request(name, frames: 2);

    /// <summary>The first such component in tree order, created or about to be.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => RootList
            .Where(root => includeInactive || root.ActiveSelf)
            .Select(root => root.GetInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList.Where(root => includeInactive || root.ActiveSelf))
        {
            root.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) => RootList
        .SelectMany(root => root.SelfAndDescendants())
        .FirstOrDefault(item => item.Name == name && item.ActiveInHierarchy);

    internal static void FinishLoading()
    {
        if (pending is not { } load || Clock.Frame < load.DueFrame)
        {
            return;
        }

        pending = null;
        DestroyRoots(root => !root.IsKept);
        CurrentName = load.Name;
        Log.Guard(() => Lifecycle.Build(Known.Find(scene => scene.Name == load.Name).Build));
        load.IsDone = true;

        // Left to itself, the collector lets old scenes and songs pile up, and then runs in the middle of a round.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    internal static void Reset()
    {
        DestroyRoots(root => !root.IsKept);
        DestroyRoots(_ => true);
        Known.Clear();
        pending = null;
        CurrentName = "";
    }

    private static SceneLoad Request(string name, int frames)
    {
        if (!Known.Exists(scene => scene.Name == name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        pending?.IsDone = true;
        return pending = new SceneLoad(name, Clock.Frame + frames);
    }

    private static void DestroyRoots(Predicate<SceneObject> which)
    {
        // A farewell callback may bring a manager back to life, so sweep until nothing is left.
        const int MaxSweeps = 8;
        for (int sweep = 0; sweep < MaxSweeps && RootList.Exists(which); sweep++)
        {
            RootList.FindAll(which).ForEach(root => root.DestroyNow());
        }
    }
}
