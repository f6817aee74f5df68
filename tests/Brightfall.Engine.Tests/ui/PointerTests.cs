namespace Brightfall.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly SceneObject canvas = new SceneObject("canvas").Add<UiCanvas>().Owner;

    [Fact]
    public void TheTopmostControlTakesAClickUnlessItIsClippedOrLetsItThrough()
    {
        AddButton(canvas, "below");
        var window = canvas.AddChild("window");
        window.Rect.Size = new Vector2(100);
        window.Add<ClipMask>();
        var group = window.Add<OpacityGroup>();
        AddButton(window, "above");

        Game.Click(Middle);
        Game.Click(Middle + new Vector2(120, 0));
        Game.Click(Middle + new Vector2(220, 0));
        AssertTrace("above below");

        group.Interactable = false;
        Game.Click(Middle);
        AssertTrace("");

        group.BlocksPointer = false;
        Game.Click(Middle);
        AssertTrace("below");
    }

    [Fact]
    public void ADragTakesTheFingerFromAButtonOnlyPastTheThreshold()
    {
        var list = canvas.AddChild("list").Add<PointerRelay>();
        list.DragBegan += _ => Trace.Add("drag");
        list.DragEnded += _ => Trace.Add("drop");
        AddButton(list.Owner, "click");

        Game.Drag(Middle, Middle + new Vector2(0, 10));
        Game.Drag(Middle, Middle + new Vector2(0, 100));
        AssertTrace("click drag drop");
    }

    [Fact]
    public void LiftingElsewhereOrBeingInterruptedIsNoClick()
    {
        AddButton(canvas, "click");
        Game.Drag(Middle, Vector2.One);
        Game.PressMouse(Middle);
        Game.Step();
        App.SetPaused(true);
        App.SetPaused(false);
        Game.ReleaseMouse(Middle);
        Game.Step();
        AssertTrace("");
    }

    [Fact]
    public void AFingerIsReportedEveryFrameAndAQuickTapInBothPhases()
    {
        AddButton(canvas, "button");
        HostInput.Touch(3, FingerPhase.Began, new Vector2(0.5f));
        HostInput.Touch(4, FingerPhase.Began, new Vector2(0.1f));
        HostInput.Touch(4, FingerPhase.Ended, new Vector2(0.1f));
        Game.Step();
        Assert.Equal([(3, FingerPhase.Began), (4, FingerPhase.Began), (4, FingerPhase.Ended)], Fingers.All.Select(f => (f.Id, f.Phase)));
        Assert.Equal((true, false), (Fingers.IsOverControl(3), Fingers.IsOverControl(4)));

        Game.Step();
        Assert.Equal([new Finger(3, FingerPhase.Stationary, Middle)], Fingers.All);
    }

    [Fact]
    public void AModalCanvasKeepsFingersAndKeysFromEverythingBeneath()
    {
        AddButton(canvas, "beneath");
        new SceneObject("modal").Add(new UiCanvas { Depth = 1, IsModal = true });
        Game.PressMouse(Middle);
        Game.ReleaseMouse(Middle);
        HostInput.KeyDown(Key.D);
        Game.Step();

        Assert.Empty(Fingers.All);
        Assert.Empty(Keyboard.Events);
        AssertTrace("");
    }

    private void AddButton(SceneObject parent, string name)
    {
        var button = parent.AddChild(name).Add<Button>();
        button.Owner.Rect.Size = new Vector2(400);
        button.Clicked += () => Trace.Add(name);
    }
}
