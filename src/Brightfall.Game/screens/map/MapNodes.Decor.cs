namespace Brightfall.Game;

// What lies behind the nodes: a background that drifts, or two tiles of decoration that leapfrog.
public sealed partial class MapNodes
{
    /// <summary>The height of a tile of decoration.</summary>
    public const float MaptempDistance = 75.6f;

    /// <summary>From a tile's origin up to the point that is compared with the camera.</summary>
    private const float alignCamPosCompare = 33.2f;

    private const float NearTopDistance = 18;

    private readonly List<SceneObject> mapDecorsItems = [];
    private readonly List<SceneObject> itemCheckVisibleEndTop = [];
    private bool hasDecor;
    private bool shouldCheckVisibleOverTop;
    private bool topReachChange;
    private SceneObject endTopUI = null!;

    public void UpdateVisibleDecor()
    {
        if (!hasDecor)
        {
            return;
        }

        float y = CameraTarget.LocalPosition.Y;
        bool nearTop = y - endTopUI.LocalPosition.Y > -NearTopDistance;
        topReachChange |= nearTop != shouldCheckVisibleOverTop;
        shouldCheckVisibleOverTop = nearTop;

        foreach (var tile in mapDecorsItems)
        {
            float height = tile.LocalPosition.Y;
            if (MathF.Abs(y - height - alignCamPosCompare) > MaptempDistance * 1.3f)
            {
                tile.LocalPosition += new Vector3(0, (y > height ? 2 : -2) * MaptempDistance, 0);
            }
        }

        if (topReachChange)
        {
            foreach (var item in itemCheckVisibleEndTop)
            {
                item.SetActive(!nearTop || item.Position.Y <= endTopUI.Position.Y);
            }
        }
    }

    private void MoveBGParalax(float y)
    {
        if (EnableBGParalax)
        {
            Renderer.Offset = scrollSpeed * y - MathF.Floor(scrollSpeed * y);
        }
    }

    // The road ends on a middle position, and those are the odd ones.
    private void LoadEndTopUI()
    {
        int count = data.realMapUseData.Count;
        endTopUI = PlaceDecor("topEnd", HeightOf(count + count % 2 + 1));
    }

    private void LoadMapDecor()
    {
        mapDecorsItems.Add(PlaceDecor("Maptemp1", 0));
        mapDecorsItems.Add(PlaceDecor("Maptemp2", MaptempDistance));
        PlaceDecor("BotDecor", -MAP_PADDING_RANGE);
        itemCheckVisibleEndTop.AddRange(mapDecorsItems.SelectMany(tile => tile.Children));
    }

    private SceneObject PlaceDecor(string name, float height)
    {
        var decor = YResourceManager.Load<Template>($"NewMapDecor/{name}")!.Instantiate(Owner);
        decor.LocalPosition = new Vector3(0, height, 0);
        return decor;
    }
}
