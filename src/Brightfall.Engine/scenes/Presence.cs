namespace Brightfall.Engine.Scenes;

/// <summary>Reads a destroyed component as null, for use with <c>?.</c> and <c>??</c>.</summary>
public static class Presence
{
    public static T? IfAlive<T>(this T? component)
        where T : Component => component is { IsAlive: true } ? component : null;
}
