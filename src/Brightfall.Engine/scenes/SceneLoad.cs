namespace Brightfall.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, int dueFrame) => (Name, DueFrame) = (name, dueFrame);

    public string Name { get; }

    /// <summary>Also true when a later request took this one's place.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;

    internal int DueFrame { get; }
}
