namespace Brightfall.Game;

/// <summary>Reads packed texts for the table loader.</summary>
public static class RyxGameObjectUtils
{
    public static string? LoadTextAsset(string path) => Resources.LoadText(path);
}
