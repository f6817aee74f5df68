namespace Brightfall.Engine.Scenes;

/// <summary>A named node of the object tree: a place in space that carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private bool destroying;

    /// <summary>Makes an active object, last among its siblings and on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    /// <summary>0 to 31. Cameras and collider queries choose layers by mask.</summary>
    public int Layer { get; set; }

    /// <summary>Adds up down the tree; a higher sum draws later. Equal sums draw in tree order.</summary>
    public int SortOrder { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>False once destroyed; from then on the object counts as absent.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy => ActiveSelf && !destroying && (Parent?.ActiveInHierarchy ?? true);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsKept { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public SceneObject AddChild(string name) => new(name, this);

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Lifecycle.Wake(this);
        }
    }

    /// <summary>Moves this object to the end of another's children, or to the top level.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (parent == Parent || !IsAlive)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new ArgumentException($"{Name} cannot be put inside itself.", nameof(parent));
        }

        var (wasActive, position, scale) = (ActiveInHierarchy, Position, LossyScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPlace)
        {
            Position = position;
            LocalScale = Divide(scale, parent?.LossyScale ?? Vector3.One, LocalScale);
        }

        if (wasActive != ActiveInHierarchy)
        {
            Lifecycle.Wake(this);
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Finds a descendant, active or not, by names joined with slashes.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (string name in path.Split('/'))
        {
            found = found?.children.Find(child => child.Name == name);
        }

        return found;
    }

    /// <summary>This object and everything below it, in tree order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Lets the whole tree that this object belongs to outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        Parent?.KeepAcrossScenes();
    }

    /// <summary>Destroys this object and its descendants at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyAfter(float seconds) => DelayedCall.After(seconds, Destroy);

    public void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        // Everything is disabled before anything is destroyed, so that OnDisable still finds its neighbours.
        destroying = true;
        RefreshComponents();
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        Siblings.Remove(this);
        components.Clear();
        IsAlive = false;
    }

    public override string ToString() => Name;
}
