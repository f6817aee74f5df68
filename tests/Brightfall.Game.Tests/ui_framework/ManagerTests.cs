/*
 * Drives the view manager through screens, dialogs, popups, scene loads and the loading indicator,
 * and checks the order in which shows and hides complete. The constructor registers small
 * templates and two callbacks that append "+Name" or "-Name" to the shared events list; some tests
 * add entries of their own. AssertSettled then lets motions end, compares the list, checks that no
 * transition or loading cover remains, and empties the list for the next stage. A test must
 * therefore expect just what happened since its previous check.
 */
using Brightfall.Game.Views;

namespace Brightfall.Game.Tests.Framework;

public sealed class ManagerTests : FrameworkTest
{
    private readonly List<string> events = [];

    public ManagerTests()
    {
        ManagedViews.AddScreen<Home>((root, _) => root.PrimaryButton("onward", 100, () => Manager.ShowScreen<Detail>()));
        ManagedViews.AddScreen<Detail>((root, screen) =>
        {
            (screen.motionShow, screen.motionHide) = (UIMotion.MOVE_RIGHT_TO_LEFT, UIMotion.MOVE_BOTTOM_TO_TOP);
            root.Title(400, "detail");
        });
        ManagedViews.AddDialog<A>((root, _) => root.DialogCard(900, 900, "A"));
        // B has no card and asks for no cover, which lets the tests tell a cover that belongs to A
        // or C from one left behind.
        ManagedViews.AddDialog<B>((root, dialog) => dialog.useCover = false);
        ManagedViews.AddDialog<C>((root, dialog) => root.DialogCard(500, 500, "C", dialog.HideMe));
        Manager.RegisterOnShowUIComplete((ui, _) => events.Add("+" + ui.UIType.Name));
        Manager.RegisterOnHideUIComplete(ui => events.Add("-" + ui.UIType.Name));
    }

    private static Ulvar Manager => Ulvar.Instance;

    [Fact]
    public void ScreensGoForwardAndBackAndTheLastAsksBeforeQuitting()
    {
        // With no screen up yet, back must do nothing; no entry for it appears in the first check.
        Game.Press(Key.Escape);
        Manager.RegisterOnBack((left, back, _) => events.Add($"{left?.UIType.Name}>{back.UIType.Name}"));
        Manager.ShowScreen<Home>();
        Game.Click("onward");
        // Pressed while Detail is still on its way in. The check below has neither a back entry
        // nor a second +Home, so a press during a transition is dropped, not kept for later.
        Game.Press(Key.Escape);
        Assert.False(Game.Shows("detail"));
        AssertSettled("+Home -Home +Detail");
        Assert.Equal(["detail"], Game.VisibleTexts());

        Game.Press(Key.Escape);
        AssertSettled("Detail>Home +Home -Detail", anyOrder: true);
        // Detail hides with MOVE_BOTTOM_TO_TOP, so it comes to rest 1000 up from its place.
        Assert.Equal(new Vector2(0, 1000), Manager.GetHandler<Detail>()!.RectTrans.AnchoredPosition);

        // Home is the last screen, so back opens the quit question instead of leaving it. PLAY ON
        // just closes the popup; QUIT sets the flag.
        Game.Press(Key.Escape);
        Game.Click("PLAY ON");
        AssertSettled("+UIPopupDialog -UIPopupDialog");
        Assert.False(App.QuitRequested);

        Game.Press(Key.Escape);
        Game.Click("QUIT");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void RequestsWaitTheirTurnAndIdleOrImpossibleOnesHoldNothingUp()
    {
        Manager.ShowDialog<A>();
        Manager.ShowDialog<A>();
        Manager.ShowDialog<Unbuilt>();
        Manager.ShowDialog<B>();
        Game.Step(3);
        Manager.HideDialog<C>();
        Manager.HideDialog<B>();
        Manager.ShowDialog<B>();
        // After three frames even A is not up, so the requests made since then must queue behind
        // it. The second A, Unbuilt and the hide of C leave no event, and B is shown, hidden and
        // shown again in the order asked.
        Assert.False(Manager.IsShowingDialog<A>());

        AssertSettled("+A +B -B +B");
        Assert.True(Game.HasLogged("ShowDialog  duplicate : A"));
        Assert.True(Game.HasLogged("no template for Unbuilt"));
        Assert.IsType<B>(Manager.TopDialog);
    }

    [Fact]
    public void HidingADialogRemovesThatOneAndLeavesTheCoverUnderTheTop()
    {
        Manager.ShowDialog<B>();
        Manager.ShowDialog<A>();
        Manager.ShowDialog<C>();
        AssertSettled("+B +A +C");

        // A lies between B and C, so this removes a dialog that is not on top. The cover must end
        // up directly below C, one sibling index lower.
        Manager.HideDialog<A>();
        AssertSettled("-A");
        Assert.True(Manager.cover.ActiveSelf);
        Assert.Equal(Manager.GetHandler<C>()!.Owner.SiblingIndex - 1, Manager.cover.SiblingIndex);

        // The second press falls within C's hide and must not take B as well, hence a single "-C".
        // B uses no cover, so the cover goes with C.
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        AssertSettled("-C");
        Assert.False(Manager.cover.ActiveSelf);

        // Down and up within one frame, twice: the second must not be lost.
        Manager.ShowDialog<A>();
        // The first pass confirms that A is up and sends Escape; the second confirms that A is
        // gone and sends it again, which takes B in the check after the loop.
        foreach (string expected in new[] { "+A", "-A" })
        {
            AssertSettled(expected);
            HostInput.KeyDown(Key.Escape);
            HostInput.KeyUp(Key.Escape);
        }

        AssertSettled("-B");
    }

    [Fact]
    public void ADialogThatArrivesDuringAnothersHideStaysUnseenUntilItsTurn()
    {
        Manager.ShowDialog<B>();
        AssertSettled("+B");

        // A is requested before B's hide, yet "-B" must come before "+A". Eight frames in, A must
        // not show through.
        Manager.ShowDialog<A>();
        Manager.HideDialog<B>();
        Game.Step(8);

        Assert.False(Game.Shows("A"));
        AssertSettled("-B +A");
    }

    [Fact]
    public void APopupAnswersByButtonAndItsCallbackMayOpenItAgain()
    {
        Manager.ShowPopup("Title", "First?", "Sure", "Never", _ => events.Add("yes"), args =>
        {
            // The callback runs before the first popup has finished hiding, so the new request for
            // the same dialog has to wait: "no:why" comes before "-UIPopupDialog", and the second
            // "+" after it. "Never" must be gone because the second popup has one button.
            events.Add($"no:{args![0]}");
            Manager.ShowPopup("Title", "Second", "Fine", _ => events.Add("fine"));
        }, ["why"]);

        Game.Click("Never");
        Game.RunUntil(() => Game.Shows("Second"));
        Assert.False(Game.Shows("Never"));
        Game.Click("Fine");

        AssertSettled("+UIPopupDialog no:why -UIPopupDialog +UIPopupDialog fine -UIPopupDialog");
        Assert.Empty(Game.VisibleTexts());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(60)]
    public void ASceneLoadClearsTheStageWhateverIsUnderWay(int framesBefore)
    {
        // The frame counts stop the sequence at different stages, from barely begun to 60 frames
        // in.
        Scene.Register(90, "elsewhere", () => { });
        Manager.ShowScreen<Home>();
        Manager.ShowDialog<A>();
        Manager.ShowDialog<C>();
        Game.Step(framesBefore);

        Manager.LoadEngineScene("elsewhere");
        // Requested while the load is under way, B must be dropped with the rest, since no "+B"
        // follows.
        Manager.ShowDialog<B>();
        Game.RunUntilScene("elsewhere");
        // What completed before the load depends on framesBefore, so it is discarded; the check
        // after it proves that nothing arrives late.
        events.Clear();
        AssertSettled("");
        Assert.Empty(Game.VisibleTexts());
        Assert.Null(PointerRouter.HitTest(Screen.Size / 2));

        Manager.ShowDialog<A>();
        AssertSettled("+A");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneLoadCanEndInAScreen(bool showLoading)
    {
        Scene.Register(90, "elsewhere", () => { });

        Manager.LoadEngineScene("elsewhere", typeof(Home), showLoading);

        AssertSettled("+Home");
        Assert.False(Ulvar.Loading.isLoading);
    }

    [Theory]
    [InlineData(UIMotion.CUSTOM_SCRIPT_ANIMATION)]
    [InlineData(UIMotion.CUSTOM_CONTROLLER_ANIMATION)]
    public void ACustomShowFreesThePointerAtItsEnd(UIMotion motion)
    {
        // Registers Home again, with a template that has a custom motion in place of the
        // constructor's plain one. The Animator is assigned first because the state is attached to
        // it.
        ManagedViews.AddScreen<Home>((root, screen) =>
        {
            (screen.motionShow, screen.animRoot) = (motion, root.Add<Animator>());
            new UIAnimationState().Attach(screen.animRoot, new AnimationState(UlvarDefine.ANIM_SHOW, 0.2f, _ => { }));
            root.PrimaryButton("press", 100, () => events.Add("pressed"));
        });

        Manager.ShowScreen<Home>();
        Game.Click("press");

        // The click must get through once the animation of 0.2 seconds ends. No "+Home" is
        // expected here, unlike with the other motions.
        AssertSettled("pressed");
    }

    [Fact]
    public void AScreenThatIsMissingOrHiddenOnItsWayInLeavesNoCover()
    {
        Manager.ShowScreen<UlvarScreen>();
        AssertSettled("");

        Manager.ShowScreen<Detail>();
        Game.Step(5);
        // Hidden five frames into its show, Detail reports a hide without ever reporting a show,
        // and its cover must go too.
        Manager.HideScreen<Detail>();
        AssertSettled("-Detail");
    }

    [Fact]
    public void APreloadedDialogWaitsUnseenAndThenForItsOwnWord()
    {
        Manager.Preload<A>();
        AssertSettled("");
        Assert.Null(PointerRouter.HitTest(Screen.Size / 2));
        var dialog = Manager.GetHandler<A>()!;
        // While this is set, ShowDialog alone does not reveal the dialog; it appears once
        // OnPreloadCompleted is called.
        dialog.IsPreload = true;

        Manager.ShowDialog<A>();
        Game.Run(1);
        Assert.False(Game.Shows("A"));

        dialog.OnPreloadCompleted();
        AssertSettled("+A");
    }

    [Fact]
    public void ASecondManagerGivesWayToTheFirst()
    {
        var (first, indicator) = (Manager, Ulvar.Loading);

        // One frame is enough for the second instance to destroy itself, and neither static
        // reference may have moved to it.
        var second = Templates.Find(nameof(Ulvar))!.Instantiate();
        Game.Step();

        Assert.False(second.IsAlive);
        Assert.Equal((first, indicator), (Manager, Ulvar.Loading));
    }

    [Fact]
    public void TheIndicatorCoversTheSceneUntilItsWorkIsDoneAndCallsBackOnce()
    {
        Scene.Register(90, "elsewhere", () => { });

        Ulvar.Loading.Show(
            Scene.LoadInBackground("elsewhere"), true, true, false, true, "tip", args => events.Add($"{args![0]}"), "x");
        Assert.Equal(["0%", "tip"], Game.VisibleTexts());
        Assert.NotNull(PointerRouter.HitTest(Vector2.One));
        Game.RunUntilScene("elsewhere");
        // The callback has already run when the load ended, so this extra call must add no second
        // "x".
        Ulvar.Loading.DoCallback();

        AssertSettled("x");
        Assert.Empty(Game.VisibleTexts());
        Assert.Null(PointerRouter.HitTest(Vector2.One));
    }

    [Theory]
    [InlineData(0, "OK")]
    [InlineData(1, "No Yes")]
    [InlineData(2, "")]
    public void TheMessageBoxShowsTheButtonsOfItsTypeAndHidesBeforeAnswering(int type, string buttons)
    {
        var panel = Canvas.MessageBox();
        Show();
        Assert.Equal(buttons, string.Join(' ', Game.ReachableControls().Select(control => control.Owner.Name)));

        foreach (string button in buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Show();
            Game.Click(button);
        }

        AssertSettled(buttons);

        void Show() => panel.ShowPopup("message", type, Answer("OK"), Answer("Yes"), Answer("No"));

        // Looks at the panel when the button answers, not when the answer is made. A box still
        // active then would record "still up" and fail the comparison with the button names.
        Action Answer(string name) => () => events.Add(panel.Owner.ActiveSelf ? "still up" : name);
    }

    /// <summary>
    /// Lets every motion end, and checks what completed since the last check and that nothing is left blocked.
    /// </summary>
    private void AssertSettled(string expected, bool anyOrder = false)
    {
        Game.Run(1.5f);
        var wanted = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Sorting both sides is for steps whose completions may come in either order, such as one
        // screen leaving while another enters.
        Assert.Equal(anyOrder ? [.. wanted.Order()] : wanted, anyOrder ? [.. events.Order()] : events);
        Assert.False(Manager.IsInDialogTransition || Manager.IsLoadingDialog || Manager.dialogLoading.ActiveSelf);
        Assert.False(Manager.IsInScreenTransition || Manager.IsLoadingScreen || Manager.screenLoading.ActiveSelf);
        events.Clear();
    }

    private sealed class Home : UlvarScreen;

    private sealed class Detail : UlvarScreen;

    private sealed class A : UlvarDialog;

    private sealed class B : UlvarDialog;

    private sealed class C : UlvarDialog;

    private sealed class Unbuilt : UlvarDialog;
}
