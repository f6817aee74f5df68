namespace Brightfall.Game;

/// <summary>Slides a layout's items between the centre and a side, one after the other, or drops some out of view.</summary>
public class AnimScrollviewHorizontal : Component
{
    /// <summary>The slot that the layout is in, or on its way to.</summary>
    public PosCache posCacheType = PosCache.CENTER;

    /// <summary>Hidden once the layout has settled off the centre.</summary>
    public SceneObject? objActive;
    public ScrollView? scrollView;
    public float duration = 0.25f;
    public float delayStep = 0.03f;
    public float distanDown = 1500;
    public float timeAnim = 0.25f;
    public SceneObject centerPos = null!;
    public SceneObject rightPos = null!;
    public SceneObject leftPos = null!;

    /// <summary>Items at this height or above it stay where they are.</summary>
    public SceneObject topPos = null!;
    public SceneObject bottomPos = null!;

    /// <summary>Where the layout goes when it leaves the centre.</summary>
    public PosCache swichType = PosCache.RIGHT;
    public PosCache posNextType = PosCache.RIGHT;

    /// <summary>What slides along with this object's own children.</summary>
    public List<SceneObject> lBaseTrans = [];
    public SceneObject[] baseUpdown = [];

    /// <summary>The layout has settled in view.</summary>
    public bool activeInScene;

    public void SetRef()
    {
        centerPos ??= Scene.FindObject("CenterPos")!;
        rightPos ??= Scene.FindObject("RightPos")!;
        leftPos ??= Scene.FindObject("LeftPos")!;
        topPos ??= Scene.FindObject("TopPos")!;
        bottomPos ??= Scene.FindObject("BottomPos")!;
    }

    /// <summary>Puts the layout into a slot at once.</summary>
    public virtual void init(PosCache defaultPos)
    {
        SetChildMove(SetDefaultPos, defaultPos, sort: false);
        if (defaultPos != PosCache.CENTER)
        {
            HideContent();
        }
    }

    public PosCache GetNext() => posNextType = posCacheType != PosCache.CENTER ? PosCache.CENTER
        : swichType == PosCache.RIGHT ? PosCache.RIGHT
        : PosCache.LEFT;

    public float GetPosNext(PosCache next) => next switch
    {
        PosCache.LEFT => leftPos.Position.X,
        PosCache.CENTER => centerPos.Position.X,
        PosCache.RIGHT => rightPos.Position.X,
        _ => 0,
    };

    public void SwitchTo()
    {
        scrollView?.StopMovement();
        activeInScene = false;
        SetChildMove(MoveAnim, GetNext(), sort: true);
    }

    public void SetDefaultPos(SceneObject trans, int i, PosCache pos, bool isLastItem) =>
        trans.Position = trans.Position with { X = GetPosNext(pos) };

    public void MoveAnim(SceneObject trans, int i, PosCache pos, bool isLastItem)
    {
        Tween.KillAll(trans);
        var slide = trans.MoveXTo(GetPosNext(pos), duration).After(i * delayStep);
        if (isLastItem)
        {
            slide.OnComplete(() => Arrive(pos));
        }
    }

    public void SwitchDown(bool down)
    {
        scrollView?.StopMovement();
        scrollView?.Enabled = false;
        AnimDown(down);
    }

    public void AnimDown(bool down)
    {
        Tween? last = null;
        foreach (var item in baseUpdown)
        {
            item.SetActive(item.ActiveSelf || !down);
            last = item.MoveLocalYTo(HeightAfter(item, down), timeAnim);
        }

        last?.OnComplete(down ? () => baseUpdown[^1].SetActive(false) : ComeBack);

        void ComeBack()
        {
            activeInScene = true;
            scrollView?.Enabled = true;
        }
    }

    public void SetDefaultPos(bool down)
    {
        foreach (var item in baseUpdown)
        {
            item.LocalPosition = new Vector3(item.LocalPosition.X, HeightAfter(item, down), 0);
        }
    }

    public void FlipTypeHorizontal() => swichType = swichType == PosCache.LEFT ? PosCache.RIGHT : PosCache.LEFT;

    /// <summary>Nothing moves now, but a layout that is off the centre will come back from the new side.</summary>
    public void SetSwitchType(PosCache type)
    {
        swichType = type;
        if (posCacheType != PosCache.CENTER)
        {
            posNextType = posCacheType = type;
        }
    }

    public void HideContent() => objActive?.SetActive(false);

    protected override void OnCreate() => SetRef();

    private float HeightAfter(SceneObject item, bool down) => item.LocalPosition.Y + (down ? -distanDown : distanDown);

    private void Arrive(PosCache pos)
    {
        if (pos == PosCache.CENTER)
        {
            activeInScene = true;
        }
        else
        {
            HideContent();
        }
    }

    private void SetChildMove(Action<SceneObject, int, PosCache, bool> move, PosCache posType, bool sort)
    {
        var items = lBaseTrans.Concat(Owner.Children)
            .Where(item => item.ActiveSelf && item.Position.Y < topPos.Position.Y)
            .OrderBy(item => sort ? -item.Position.Y : item.Position.Y)
            .ToList();
        foreach (var (i, item) in items.Index())
        {
            SetDefaultPos(item, 0, posCacheType, false);
            move(item, i, posType, i == items.Count - 1);
        }

        posCacheType = posType;
        if (items.Count == 0)
        {
            Arrive(posType);
        }
        else
        {
            objActive?.SetActive(true);
        }
    }
}
