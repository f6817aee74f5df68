namespace Brightfall.Game.Views;

/// <summary>The home scene: the sky, the path of songs, the bars above and below it, and its panels.</summary>
internal static class MapScene
{
    public static void Register()
    {
        Scene.Register(2, SceneName.MAP, Build);
        Templates.Register("MapNodes/node", RopeNodeView.Build);
        Templates.Register($"MapNodes/{MapNodes.DecoratedTemplate}", CoverNodeView.Build);
        MapDecor.Register();
    }

    /// <summary>A closed panel that dims the map and holds it still while it is open. The caller adds its card.</summary>
    public static MapPanel MapPanel(this SceneObject panels, string name, MapNodes map)
    {
        var root = panels.Group(name, At.Fill());
        root.SetActive(false);
        root.FadingDimmer();
        return root.Add(new MapPanel { mapnodes = map });
    }

    private static void Build()
    {
        var map = new SceneObject("MapNodes").Add<MapNodes>();
        map.nodePrefab = Templates.Find("MapNodes/node")!;

        // Enough positions that a node gets its view before it comes onto the screen, in either look.
        map.CameraVisibleNodeCount = 10;

        var camera = new SceneObject("Camera rig").AddChild("Camera").Add(new Camera { Depth = Depths.World });
        WireDrag(map, camera);
        Backgrounds(map, camera);

        var overlay = Widgets.Canvas("Map panels", Depths.Panels);
        var panels = overlay.Group("Panels", At.Fill());
        map.popupPanel = overlay.MessageBox();
        panels.Add(new MapBackKey { popupPanel = map.popupPanel });
        var info = InfoPanelView.Build(panels, map);

        var hud = Widgets.Canvas("Map bars", Depths.Hud);
        MapBars.Top(hud, map, onInfo: info.Open);
        MapBars.Bottom(hud, map, onPets: ShopPanelView.Build(panels, map));
        map.DailyQuest.OnClickEvent = QuestPanelView.Build(panels, map).Open;
        FloatingButtons.Build(hud);
    }

    private static void WireDrag(MapNodes map, Camera camera)
    {
        var drag = map.CameraMoveControl;
        drag.targetMove = camera.Owner;
        drag.WheelSpeed = 0.2f;

        // A node that was pressed for a drag is still held, and must not answer a later click on the sky.
        drag.OnTouchDown += map.CheckHoverNode;
        drag.OnTouchDown += map.CheckTouchNodeDown;
        drag.OnTouchMove += map.UpdateVisibleNodeIndex;
        drag.OnTouchMove += map.UpdateVisibleDecor;
        drag.OnTouchMove += map.CheckHoverNode;
        drag.OnClickEvent += map.CheckClickNodeWithHold;
    }

    // The map shows one of the two when it has chosen its look.
    private static void Backgrounds(MapNodes map, Camera camera)
    {
        var sky = Widgets.Canvas("Map sky", Depths.Sky);

        map.bgLooped = sky.Picture("sky/dusk_plain", At.Fill()).Owner;
        map.Renderer = map.bgLooped.Group("Stars", At.Fill()).Add(new LoopingPicture { Sprite = Widgets.Art("map/stars_loop") });
        map.scrollSpeed = 0.02f;
        map.bgLooped.Picture("sky/hills", At.BottomRow(0, 420, margin: 0));
        map.bgLooped.Add(new MapFraming(camera, map.CameraMoveControl, RopeNodeView.PixelsPerUnit, lift: 0.9f));
        map.bgLooped.SetActive(false);

        map.NewMapBG = sky.Picture("map/sky_decorated", At.Fill()).Owner;
        map.NewMapBG.Add(new MapFraming(camera, map.CameraMoveControl, CoverNodeView.PixelsPerUnit, lift: 1.6f));
        map.NewMapBG.SetActive(false);
    }
}
