namespace Brightfall.Game;

// The camera, and the few node views that are reused for whichever nodes are near it.
public sealed partial class MapNodes
{
    public const int FIRST_NODE_HEIGHT = -7;

    /// <summary>The camera goes no further than this below height 0.</summary>
    public const float MAP_PADDING_RANGE = 4;

    private const int numCachedNodeUIs = 10;

    /// <summary>The positions left out at the top of the scroll range.</summary>
    private const int expandAlignMul = 6;

    private const float ParkingDistance = 9999;

    private static readonly Vector3 scaleNode = new(0.6f, 0.6f, 0);

    public readonly List<NodeUI> nodeUIs = [];
    public float nodeDistance = 3;

    private readonly Stack<NodeUI> nodeUIsInActive = [];
    private readonly List<int> lstMissingNodeDataShow = [];
    private int curFirstVisibleNodeIndex = 1;

    /// <summary>From the camera down to the first drawn position.</summary>
    private float bottomCameraDisCheck = 9.5f;

    /// <summary>The map is moving the camera itself, so no drag reports the move.</summary>
    private bool realTimeTrackingMapMoving;

    private SceneObject CameraTarget => CameraMoveControl.targetMove;

    private int CurActiveRound => data.curMapIndex + 1;

    /// <summary>Completes a placeholder node.</summary>
    public static void SetupNodeData(MapNodeData node)
    {
        if (!node.IsInited)
        {
            (node.IsOnLeft, node.NodeName, node.IsInited) = (int.IsOddInteger(node.DataIndex), "", true);
        }
    }

    /// <summary>The local height of the node at a position.</summary>
    public float HeightOf(int position) => (position - 1) * nodeDistance + FIRST_NODE_HEIGHT;

    public void RefreshUI() => nodeUIs.ForEach(view => view.UpdateUI());

    public void MoveCameraToNodeInstantly(int nodeRound)
    {
        realTimeTrackingMapMoving = true;
        CameraTarget.LocalPosition = CameraTarget.LocalPosition with { Y = CameraHeightFor(nodeRound) };
        CallAfter(1, () => realTimeTrackingMapMoving = false);
    }

    public void MoveCameraToNode(int nodeRound)
    {
        realTimeTrackingMapMoving = true;
        CameraTarget.MoveLocalYTo(CameraHeightFor(nodeRound), 1).OnComplete(() =>
        {
            Log.Info("turn off realtime map check");
            realTimeTrackingMapMoving = false;
        });
    }

    public void UpdateVisibleNodeIndex()
    {
        float y = CameraTarget.LocalPosition.Y;
        MoveBGParalax(y);
        int first = (int)((y - bottomCameraDisCheck - FIRST_NODE_HEIGHT) / nodeDistance) + 1;
        if (first != curFirstVisibleNodeIndex)
        {
            curFirstVisibleNodeIndex = first;
            RecycleViews(first);
        }

        // After the recycling, so that no view keeps the scale of the node that it has left.
        foreach (var view in nodeUIs)
        {
            view.UpdateScaleByCameraDistance(MathF.Abs(view.transform.LocalPosition.Y - camera.Owner.LocalPosition.Y));
        }
    }

    private float CameraHeightFor(int position) => HeightOf(position) < -MAP_PADDING_RANGE
        ? -MAP_PADDING_RANGE
        : HeightOf(Math.Min(position, data.realMapUseData.Count));

    private void ExpandMap(bool hasTopEndUI)
    {
        const float HighestRange = 99999;
        const float TopPadding = 8;
        int count = data.realMapUseData.Count;
        count += GameManager.Instance.SongData is not null && data.showDiamondNode ? 1 : 0;
        count += hasTopEndUI ? count % 2 + 1 : 0;
        float range = Math.Clamp((count - expandAlignMul) * nodeDistance, FIRST_NODE_HEIGHT, HighestRange);
        CameraMoveControl.YLimitMove = new Vector2(-MAP_PADDING_RANGE, range + TopPadding);
    }

    private void CreateNode(MapNodeData node)
    {
        var view = hasDecor ? new NodeUI2() : new NodeUI();
        view.transform = nodePrefab.Instantiate(Owner);
        view.transform.Name = Numbers.Format(node.DataIndex);
        view.transform.LocalScale = scaleNode;
        view.Init(node, CurActiveRound);
        SetNodePosition(view);
        view.UpdateUI();
        nodeUIs.Add(view);
    }

    private void SetNodePosition(NodeUI view)
    {
        int position = view.myData.DataIndex;
        float x = (hasDecor, position % 4) switch
        {
            (false, _) => view.myData.IsOnLeft ? -1.5f : 1.5f,
            (true, 2) => -3.04f,
            (true, 0) => 3.15f,
            _ => 0,
        };
        view.transform.LocalPosition = new Vector3(x, HeightOf(position), 0);
    }

    private void RecycleViews(int first)
    {
        // Counted afresh: a spare that is listed twice, or is back in the window, would be taken from its node.
        nodeUIsInActive.Clear();
        lstMissingNodeDataShow.Clear();
        lstMissingNodeDataShow.AddRange(Enumerable.Range(first, CameraVisibleNodeCount));
        foreach (var view in nodeUIs)
        {
            int position = view.myData.DataIndex;
            SetNodePosition(view);
            if (position >= first && position <= first + CameraVisibleNodeCount)
            {
                lstMissingNodeDataShow.Remove(position);
            }
            else
            {
                view.transform.LocalPosition += new Vector3(ParkingDistance, 0, 0);
                nodeUIsInActive.Push(view);
            }
        }

        foreach (int position in lstMissingNodeDataShow)
        {
            if (data.realMapUseData.ElementAtOrDefault(position - 1) is { } node && nodeUIsInActive.TryPop(out var view))
            {
                SetUpNodeUI(view, node);
            }
        }
    }

    private void SetUpNodeUI(NodeUI view, MapNodeData node)
    {
        SetupNodeData(node);
        (view.myData, view.curActiveRound) = (node, CurActiveRound);
        SetNodePosition(view);
        view.UpdateUI();
    }
}
