namespace Brightfall.Game;

/// <summary>The two ways out of the play scene, with their sounds.</summary>
internal static class PlayScene
{
    public static void Reload()
    {
        AudioEffectManager.Instance.StopBG(true);
        AudioEffectManager.Instance.PlayGoToGame();
        SceneLoadHelper.Instance.LoadSceneAsync(SceneName.MAIN_GAME);
    }

    public static void LeaveForMap()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        SceneLoadHelper.Instance.LoadSceneAsync(SceneName.MAP);
    }
}
