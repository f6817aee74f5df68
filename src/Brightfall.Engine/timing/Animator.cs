namespace Brightfall.Engine.Timing;

/// <summary>Plays one of several named motions at a time.</summary>
public sealed class Animator : Component
{
    private float elapsed;
    private bool ended;

    public List<AnimationState> States { get; } = [];

    /// <summary>The state to play whenever the animator is enabled without having been told another.</summary>
    public string? InitialState { get; set; }

    public bool UsesRealTime { get; set; }

    public AnimationState? Current { get; private set; }

    /// <summary>Plays a state from its start; an unknown name changes nothing.</summary>
    public void Play(string name) => Enter(name, static state => state.Name);

    /// <summary>Enables the animator and plays its first state from the start.</summary>
    public void Replay()
    {
        Enabled = true;
        Play(States[0].Name);
    }

    public void SetTrigger(string trigger) => Enter(trigger, static state => state.Trigger);

    protected override void OnEnable()
    {
        if (Current is null && InitialState is not null)
        {
            Play(InitialState);
        }
    }

    protected override void OnDisable() => Current = null;

    protected override void OnUpdate()
    {
        if (Current is not { } state || ended)
        {
            return;
        }

        elapsed += UsesRealTime ? Clock.RealDelta : Clock.Delta;
        float passes = state.Duration > 0 ? elapsed / state.Duration : 1;
        state.Pose(state.Loops ? passes % 1 : MathF.Min(passes, 1));
        if (passes >= 1 && !state.Loops)
        {
            ended = true;
            state.Ended?.Invoke();

            // Unless the callback has already chosen what comes next.
            if (ended && Current is not null && state.Next is not null)
            {
                Play(state.Next);
            }
        }
    }

    private void Enter(string key, Func<AnimationState, string?> keyOf)
    {
        foreach (var state in States)
        {
            if (keyOf(state) == key)
            {
                (Current, elapsed, ended) = (state, 0, false);
                state.Pose(0);
                return;
            }
        }

        Log.Warning($"{this} has no state for \"{key}\"");
    }
}
