namespace Pyne.GMConsole;

/// <summary>The way from the console into the scenes that play never loads, as in "DevScenes.Battle".</summary>
public static class DevScenes
{
    public const string BattleScene = "BattleTest";
    public const string SamplesScene = "Samples";

    public static void Battle() => Scene.Load(BattleScene);

    public static void Samples() => Scene.Load(SamplesScene);
}
