/*
 * Checks when components, objects and scenes get their turn, mostly through Probe components that
 * write their name and callback into Trace. AssertTrace compares what has gathered since the check
 * before it, so an expected string holds only the new entries. On hooks code into a callback and
 * has to be set before that callback runs: for create, that means before Add or inside a
 * template's builder.
 */
namespace Brightfall.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void CallbacksComeInOrderFromCreationToQuit()
    {
        var item = new SceneObject("a");
        item.Add(new Probe("a", Trace));
        AssertTrace("a.create a.enable");

        // Two fixed steps fit into 0.045 s, and both come before the frame's one update.
        Game.StepBy(0.045f);
        AssertTrace("a.start a.fixed a.fixed a.update a.late");

        item.SetActive(true);
        item.SetActive(false);
        Game.Step();
        item.SetActive(true);
        // Being enabled again brings no second start, and a frame of no length brings no fixed
        // step.
        Game.StepBy(0);
        AssertTrace("a.disable a.enable a.update a.late");

        App.Stop();
        AssertTrace("a.pause a.quit a.disable a.destroy");
    }

    [Fact]
    public void ATemplateWakesOnlyWhenWholeAndAnInactiveChildOnlyWhenShown()
    {
        var root = new Template("root", root =>
        {
            root.Add(new Probe("a", Trace)).On["create"] = () => Trace.Add($"sees{Scene.FindAll<Probe>().Count}");
            root.AddChild("b").Add(new Probe("b", Trace));
            root.AddChild("c").Add(new Probe("c", Trace)).Owner.SetActive(false);
        }).Instantiate();
        // While being created, a already finds b, so the tree is built before anything wakes. The
        // inactive c is neither found nor woken, and the creates come before the first enable.
        AssertTrace("a.create sees2 b.create a.enable b.enable");

        root.Find("c")!.SetActive(true);
        AssertTrace("c.create c.enable");
    }

    [Fact]
    public void AComponentIsNotEnabledInTheMiddleOfItsOwnCreation()
    {
        var probe = new Probe("a", Trace);
        probe.On["create"] = () =>
        {
            // Add on a live object wakes the component at once, so b is enabled inside a's
            // creation, while a waits for its own to end.
            probe.Owner.Add(new Probe("b", Trace));
            Trace.Add("done");
        };
        new SceneObject("a").Add(probe);
        AssertTrace("a.create b.create b.enable done a.enable");
    }

    [Fact]
    public void AnObjectDestroyedDuringCreationGetsNothingFurtherAndSkipsNoSibling()
    {
        new Template("root", root =>
        {
            var doomed = root.AddChild("doomed");
            doomed.Add(new Probe("a", Trace)).On["create"] = doomed.DestroyNow;
            doomed.Add(new Probe("b", Trace));
            root.AddChild("c").Add(new Probe("c", Trace));
        }).Instantiate();
        // Without an enable, a gets no disable; b had no create and so gets no destroy either.
        AssertTrace("a.create a.destroy c.create c.enable");
    }

    [Fact]
    public void AnExceptionEndsOneCallbackAndIsReportedWithTheLogOff()
    {
        Log.Enabled = false;
        new SceneObject("a").Add(new Probe("a", Trace)).On["update"] = () => throw new InvalidOperationException("boom");
        new SceneObject("b").Add(new Probe("b", Trace));
        Trace.Clear();

        Assert.Contains("boom", Game.ExpectException(() => Game.StepBy(0)), StringComparison.Ordinal);
        AssertTrace("a.start b.start a.update b.update a.late b.late");
    }

    [Fact]
    public void DeferredAndDelayedDestroysWaitTheirTurn()
    {
        var (soon, later) = (new SceneObject("soon"), new SceneObject("later"));
        var collider = soon.AddChild("child").Add<BoxCollider>();
        soon.Destroy();
        later.DestroyAfter(0.5f);
        Assert.Same(collider, BoxCollider.AtPoint(Vector2.Zero));

        Game.Run(0.45f);
        // The variable still refers to the component after its destruction; IfAlive is what turns
        // it into null.
        Assert.Null(collider.IfAlive());
        Assert.Null(BoxCollider.AtPoint(Vector2.Zero));
        Assert.True(later.IsAlive);
        Game.Run(0.05f);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ASceneLoadsLaterAndReplacesAllButKeptObjects()
    {
        Scene.Register(7, "next", () => _ = new SceneObject("new"));
        _ = new SceneObject("old");
        // Keeping a child keeps its tree from the root down.
        new SceneObject("kept").AddChild("child").KeepAcrossScenes();

        var load = Scene.LoadInBackground("next");
        Game.Step();
        Assert.False(load.IsDone);
        Game.Step();
        Assert.True(load.IsDone);
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void WorldPositionsSurviveRotationScaleAndAFlatZ()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(10, 0, 5), LocalScale = new(2, 4, 0), LocalRotation = 90 };
        var child = new SceneObject("child", parent) { LocalPosition = new(1, 1, 3) };
        // (1, 1, 3) scales to (2, 4, 0), turns to (-4, 2, 0) and moves to (6, 2, 5).
        Assert.True(Vector3.Distance(new(6, 2, 5), child.Position) < 1e-4);

        child.Position = new(2, 6, 9);
        // Backwards, the offset (-8, 6, 4) turns to (6, 8, 4) and scales to (3, 2). A z scale of 0
        // cannot be undone, so the local z becomes 0.
        Assert.True(Vector3.Distance(new(3, 2, 0), child.LocalPosition) < 1e-4);
    }
}
