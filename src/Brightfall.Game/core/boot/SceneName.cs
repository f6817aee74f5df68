/*
 * Names the scenes for loading; MAIN_GAME reads the first entry of ABTestScenes, so reordering
 * that list changes it.
 */
namespace Velbrook.Wrax;

/// <summary>The names of the scenes.</summary>
public static class SceneName
{
    public const string PROTOTYPE = "prototype";
    public const string MAP = "Map";

    public static readonly IReadOnlyList<string> ABTestScenes = ["GameNewUI1", "GameNewUI"];
    public static bool runABSceneTest;

    public static string MAIN_GAME => ABTestScenes[0];
}
