namespace Brightfall.Engine.Scenes;

/// <summary>A recipe for an object tree: <paramref name="build"/> fills a fresh object named <paramref name="name"/>.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy. Its components are created only when the whole copy stands.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = new SceneObject(name, parent);
        Lifecycle.Build(() => build(copy));
        return copy;
    }

    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).Require<T>();
}
