namespace Brightfall.Engine.Scenes;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneObject"/>, called by the engine through its life.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool creating;
    private bool destroyed;

    /// <summary>The object that carries this component. Not yet set in a constructor or an object initializer.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component gets no frame callbacks, but stays callable and keeps its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>False once destroyed; from then on the component counts as absent.</summary>
    public bool IsAlive => !destroyed;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each of the frame's call lists that holds this component.</summary>
    internal int Listings { get; set; }

    /// <summary>Runs a routine at once to its first wait. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Calls once after a delay in game time, also on an inactive object, unless this is destroyed first.</summary>
    public DelayedCall CallAfter(float seconds, Action action) => DelayedCall.Schedule(this, seconds, null, action);

    public DelayedCall CallRepeating(float firstDelay, float interval, Action action) =>
        DelayedCall.Schedule(this, firstDelay, interval, action);

    public void CancelCalls() => DelayedCall.CancelAll(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void RemoveFromOwner() => Lifecycle.Doom(this);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Called once, when the object is first active and its template has set the fields.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
        {
            throw new InvalidOperationException($"{this} already belongs to an object.");
        }

        Owner = owner;
    }

    internal void CreateIfDue()
    {
        if (!created && !destroyed && Owner.ActiveInHierarchy)
        {
            created = creating = true;
            Call(Phase.Create);
            creating = false;
        }
    }

    internal void RefreshRunning()
    {
        bool due = created && !creating && enabled && !destroyed && Owner.ActiveInHierarchy;
        if (due == IsLive)
        {
            return;
        }

        IsLive = due;
        if (due)
        {
            Lifecycle.Enlist(this);
        }

        Call(due ? Phase.Enable : Phase.Disable);
    }

    internal void DestroyNow()
    {
        if (destroyed)
        {
            return;
        }

        Enabled = false;
        Call(Phase.Destroy);
        destroyed = true;
    }

    internal void Call(Phase phase)
    {
        if (!created || destroyed)
        {
            return;
        }

        try
        {
            Dispatch(phase);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate: OnFixedUpdate(); break;
            case Phase.Update: OnUpdate(); break;
            case Phase.LateUpdate: OnLateUpdate(); break;
            case Phase.Create: OnCreate(); break;
            case Phase.Enable: OnEnable(); break;
            case Phase.Start: OnStart(); break;
            case Phase.Disable: OnDisable(); break;
            case Phase.Destroy: OnDestroy(); break;
            case Phase.Pause or Phase.Resume: OnAppPause(phase == Phase.Pause); break;
            case Phase.Quit: OnAppQuit(); break;
        }
    }
}
