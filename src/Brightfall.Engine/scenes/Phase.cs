namespace Brightfall.Engine.Scenes;

/// <summary>The callbacks of a <see cref="Component"/>.</summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
