namespace Morvanti;

/// <summary>Says how a <see cref="SingletonBehaviour{T}"/> is made when the scene has none.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartupAttribute(StartupType type, Type? parentType = null, string prefabURL = "") : Attribute
{
    public StartupType Type => type;

    public Type? ParentType => parentType;

    /// <summary>The resource folder of the template, which is named after the class.</summary>
    public string PrefabURL => prefabURL;
}

/// <summary>Whether a missing singleton becomes a new object or a copy of a template.</summary>
public enum StartupType
{
    NORMAL,
    PREFAB,
}
