namespace Brightfall.Game;

/// <summary>Loads a scene in the background, to replace the present one when it is ready.</summary>
public sealed class SceneLoadHelper : Singleton<SceneLoadHelper>
{
    public void LoadSceneAsync(string scenename) => Scene.LoadInBackground(scenename);
}
