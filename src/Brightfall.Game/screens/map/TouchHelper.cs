namespace Brightfall.Game;

/// <summary>Drags an object with the pointer inside limits, lets it glide on, and tells clicks from drags.</summary>
public sealed class TouchHelper
{
    public const float ELASTIC_MAX_DELTA = 1;
    public const float ELASTIC_STRENGTH = 0.3f;
    public const float MOVE_THRESHOLD_CLICK = 0.3f;
    public const float TIME_DEFINE_CLICK = 0.2f;
    public const float TIME_DEFINE_DOUBLE_CLICK = 0.2f;

    private const float SlowestGlide = 0.01f;

    public bool Verticle = true;
    public bool Horizontal;

    /// <summary>World units to a pixel of the pointer's way; it also scales the glide.</summary>
    public float scaleMove = 0.001f;

    /// <summary>The share of its speed that a glide keeps from frame to frame.</summary>
    public float a = 0.9f;

    /// <summary>The lowest and the highest local height of the target.</summary>
    public Vector2 YLimitMove;

    public Vector2 XLimitMove;
    public float smoothTime = 0.3f;
    public bool useSmoothDamp;
    public bool useElastic;
    public SceneObject targetMove = null!;
    public bool DetectClick = true;
    public bool DetectDoubleClick;
    public Action? OnTouchMove;
    public Action? OnClickEvent;
    public Action? OnTouchDown;
    public Action? OnTouchUp;
    public Action? OnDoubleClickEvent;
    public bool ShowDebug;

    /// <summary>The glide speed that one notch of the wheel adds.</summary>
    public float WheelSpeed;

    // World units a frame, against the target's way.
    private float speedMoveX;
    private float speedMoveY;

    private Vector2 deltaMove;
    private Vector2 lastedDeltaMove;
    private bool isMouseDown;
    private Vector2 touchedPos;
    private Vector3 myPos;
    private Vector3 velocity;
    private bool isElasticMove;
    private float timeClicked;
    private float timeBetween2Clicked;
    private int clickCount;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Verticle ? 1 : 0);

    /// <summary>The owner calls this once a frame. A press that lands on the interface is not ours.</summary>
    public void Update()
    {
        ReportLoneClick();
        if (Pointer.WasPressed && !Pointer.IsOverControl)
        {
            (isMouseDown, touchedPos, myPos) = (true, Pointer.Position, targetMove.LocalPosition);
            OnTouchDown?.Invoke();
        }

        if (Pointer.WasReleased && isMouseDown)
        {
            OnTouchUp?.Invoke();
            if (!DetectClick)
            {
                Reset();
            }
            else if (CheckClick())
            {
                return;
            }
        }

        if (isMouseDown)
        {
            Drag();
        }
        else
        {
            Glide();
        }
    }

    /// <summary>Forgets the press and the glide, for an owner that stops and so would miss the release.</summary>
    public void Stop()
    {
        Reset();
        speedMoveX = speedMoveY = 0;
    }

    /// <summary>Whether the release counts as a click, be it the first of two.</summary>
    public bool CheckClick()
    {
        if (timeClicked >= TIME_DEFINE_CLICK || !CheckNotDragged())
        {
            Reset();
            return false;
        }

        if (!DetectDoubleClick)
        {
            Report(OnClickEvent, "click");
            return true;
        }

        timeClicked = 0;
        if (++clickCount >= 2 && timeBetween2Clicked < TIME_DEFINE_DOUBLE_CLICK)
        {
            Report(OnDoubleClickEvent, "double click");
        }

        return true;
    }

    public bool CheckNotDragged() => MathF.Abs(deltaMove.X) + MathF.Abs(deltaMove.Y) < MOVE_THRESHOLD_CLICK;

    /// <summary>Moves the target against the pointer, so that what it looks at follows the finger.</summary>
    public void MoveObject()
    {
        var newPos = (myPos.XY() - deltaMove).WithZ(targetMove.LocalPosition.Z);
        if (Clock.Delta > 0)
        {
            var speed = (deltaMove - lastedDeltaMove) / Clock.Delta * scaleMove;
            (speedMoveX, speedMoveY) = (speed.X, speed.Y);
        }

        CheckOverLimitPos(ref newPos);
        targetMove.LocalPosition = useSmoothDamp ? Follow(targetMove.LocalPosition, newPos) : newPos;
    }

    public void MoveBySpeed()
    {
        if (speedMoveX == 0 && speedMoveY == 0)
        {
            isElasticMove = false;
            return;
        }

        if (isElasticMove)
        {
            speedMoveX = myPos.X >= XLimitMove.X && myPos.X < XLimitMove.Y ? 0 : speedMoveX;
            speedMoveY = myPos.Y >= YLimitMove.X && myPos.Y < YLimitMove.Y ? 0 : speedMoveY;
        }

        myPos = targetMove.LocalPosition - (new Vector2(speedMoveX, speedMoveY) * Axes).WithZ();
        CheckOverLimitPos(ref myPos);
        targetMove.LocalPosition = myPos;
        OnTouchMove?.Invoke();
    }

    public void CheckOverLimitPos(ref Vector3 position)
    {
        float slack = useElastic ? ELASTIC_MAX_DELTA : 0;
        position.X = Math.Clamp(position.X, XLimitMove.X - slack, XLimitMove.Y + slack);
        position.Y = Math.Clamp(position.Y, YLimitMove.X - slack, YLimitMove.Y + slack);
    }

    private void ReportLoneClick()
    {
        if (DetectDoubleClick && clickCount > 0)
        {
            timeBetween2Clicked += Clock.Delta;
            if (timeBetween2Clicked > TIME_DEFINE_DOUBLE_CLICK && CheckNotDragged())
            {
                Report(OnClickEvent, "click");
            }
        }
    }

    private void Report(Action? notification, string name)
    {
        notification?.Invoke();
        Reset();
        if (ShowDebug)
        {
            Log.Info(name);
        }
    }

    private void Reset()
    {
        (timeClicked, timeBetween2Clicked, clickCount, isMouseDown) = (0, 0, 0, false);
        (velocity, deltaMove, lastedDeltaMove) = (default, default, default);
    }

    private void Drag()
    {
        timeClicked += Clock.Delta;
        deltaMove = (Pointer.Position - touchedPos) * scaleMove * Axes;
        MoveObject();
        lastedDeltaMove = deltaMove;
        OnTouchMove?.Invoke();
    }

    private void Glide()
    {
        speedMoveY -= Pointer.Wheel * WheelSpeed;
        if (useElastic)
        {
            SpringBack(targetMove.LocalPosition.X, XLimitMove, ref speedMoveX);
            SpringBack(targetMove.LocalPosition.Y, YLimitMove, ref speedMoveY);
        }

        if (!SlowsToRest(ref speedMoveX) && !SlowsToRest(ref speedMoveY))
        {
            MoveBySpeed();
        }
    }

    private void SpringBack(float position, Vector2 limits, ref float speed)
    {
        if (position < limits.X || position > limits.Y)
        {
            isElasticMove = true;
            speed = position < limits.X ? -ELASTIC_STRENGTH : ELASTIC_STRENGTH;
        }
    }

    private bool SlowsToRest(ref float speed)
    {
        if (speed == 0)
        {
            return false;
        }

        speed = MathF.Abs(speed * a) < SlowestGlide ? 0 : speed * a;
        return speed == 0;
    }

    // A critically damped spring, which arrives in about smoothTime without overshooting.
    private Vector3 Follow(Vector3 from, Vector3 to)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * Clock.Delta);
        var pull = (velocity + stiffness * (from - to)) * Clock.Delta;
        velocity = (velocity - stiffness * pull) * decay;
        return to + (from - to + pull) * decay;
    }
}
