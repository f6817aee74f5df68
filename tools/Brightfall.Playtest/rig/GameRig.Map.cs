namespace Brightfall.Playtest;

// Getting about on the map, with the wheel and the mouse.
public sealed partial class GameRig
{
    /// <summary>The map of the loaded scene.</summary>
    public MapNodes Map => Scene.Find<MapNodes>() ?? throw Failure("There is no map");

    /// <summary>Waits for the map and for the quest panel that it may open by itself, and closes that.</summary>
    public void SettleOnMap()
    {
        RunUntilScene(SceneName.MAP);
        Run(1.1f);
        if (Map.UIHolding)
        {
            Press(Key.Escape);
        }
    }

    /// <summary>Scrolls to a song's node and clicks it.</summary>
    public void ClickSong(int songId) =>
        Click(ScrollToNode((Map.GetNodeData(songId) ?? throw Failure($"The map has no song {songId}")).DataIndex));

    /// <summary>Turns the wheel until a node stands still near the camera. Returns its place on the screen.</summary>
    public Vector2 ScrollToNode(int position)
    {
        const float Near = 1.5f;
        var camera = Map.CameraMoveControl.targetMove;
        var limits = Map.CameraMoveControl.YLimitMove;
        float goal = Math.Clamp(Map.HeightOf(position), limits.X, limits.Y);
        for (int turns = 0; MathF.Abs(goal - camera.LocalPosition.Y) > Near || turns == 0; turns++)
        {
            float way = goal - camera.LocalPosition.Y;
            if (turns > 20 || !Map.Enabled)
            {
                throw Failure($"The map does not scroll to node {position}");
            }

            TurnWheel(Screen.Size / 2, notches: MathF.Round(way / 2));
            RunUntilStill(camera);
        }

        var view = Map.nodeUIs.Find(view => view.myData.DataIndex == position)
            ?? throw Failure($"Node {position} is not drawn");
        return camera.Require<Camera>().WorldToScreen(view.transform.Position);
    }

    private void RunUntilStill(SceneObject item)
    {
        for (Vector3? last = null; last != item.Position; Step())
        {
            last = item.Position;
        }
    }
}
