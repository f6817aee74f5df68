/*
 * Records component callbacks as "name.callback" in a list handed in by the test, so several
 * probes can share one list and show their relative order. Actions stored in On run inside the
 * callback with the same key.
 */
namespace Brightfall.Engine.Tests;

/// <summary>Writes its callbacks into a shared trace, and runs a test's own code in them.</summary>
internal sealed class Probe(string name, List<string> trace) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string callback)
    {
        // Recorded before the action runs, so callbacks that the action sets off appear after
        // their cause.
        trace.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
