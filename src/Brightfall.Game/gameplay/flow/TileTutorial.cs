namespace Brightfall.Game;

/// <summary>The tutorial's tile, which falls again and again until it is tapped well.</summary>
public sealed class TileTutorial : Component
{
    public Image sprite = null!;

    /// <summary>The seconds of one fall.</summary>
    public float speedMove = 1.5f;
    public float halfSizeNote = 240;

    private bool isHit;
    private bool isloop = true;
    private Vector2 cachePos;

    /// <summary>Raised on the first tap of a fall, with the tile's height on its canvas.</summary>
    public event Action<float>? OnTutorialHit;

    public bool IsFalling => meTf.AnchoredPosition.Y < cachePos.Y;

    private UiRect meTf => Owner.Rect;

    public void Setup(float y)
    {
        cachePos = new Vector2(0, y);
        SetLane();
        Owner.SetActive(true);
    }

    public void SetLane()
    {
        sprite.Alpha = 1;
        isHit = false;
        meTf.AnchoredPosition = cachePos;
    }

    public void SetSize(Vector2 size) => meTf.Size = size;

    public void SetSizeX(float x) => meTf.Width = x;

    public void OnPointerDown(PointerEvent pointer) => Hide();

    public void Hide()
    {
        if (!isHit)
        {
            sprite.Alpha = 0.2f;
            isHit = true;
            OnTutorialHit?.Invoke(meTf.AnchoredPosition.Y);
        }
    }

    public void Play() => Tween
        .Value(this, cachePos.Y, -halfSizeNote, speedMove, y => meTf.AnchoredPosition = cachePos with { Y = y })
        .Eased(Ease.Linear)
        .OnComplete(Loop);

    public void Loop()
    {
        if (isloop)
        {
            SetLane();
            Play();
        }
    }

    public void StopLoop() => isloop = false;

    protected override void OnUpdate()
    {
        if (IsFalling && LaneKeys.AnyWasPressed)
        {
            Hide();
        }
    }
}
