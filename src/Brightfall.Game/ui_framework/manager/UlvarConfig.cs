namespace Morvanti;

/// <summary>The resource folders in which the manager looks for templates and pictures.</summary>
public sealed class UlvarConfig : Component
{
    public string dialogPrefabFolder = "";
    public string screenPrefabFolder = "";
    public string backgroundRootFolder = "";
    public string animRootFolder = "";
}
