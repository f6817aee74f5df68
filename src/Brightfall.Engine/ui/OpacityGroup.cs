namespace Brightfall.Engine.UI;

/// <summary>Fades an object and its descendants together, and can keep the pointer from them.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}
