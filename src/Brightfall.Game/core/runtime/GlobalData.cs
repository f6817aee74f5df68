namespace Velbrook.Utils;

/// <summary>Keeps its object across scene loads and destroys any later object of the same name.</summary>
/// <remarks>Add it first, so that a duplicate is gone before its other components are created.</remarks>
public sealed class GlobalData : Component
{
    private static readonly Dictionary<string, SceneObject> cache = [];

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (!cache.TryAdd(Owner.Name, Owner))
        {
            Log.Warning($"Object [{Owner.Name}] exists. Destroy new one");
            Owner.DestroyNow();
        }
    }
}
