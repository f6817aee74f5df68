/*
 * Checks the link between view models and the widgets bound to them, and two helpers beside it:
 * the event controller and the catalogue of types. Most tests build a small view around Holder,
 * change a property and read the visible texts. Publish in the property setters announces a
 * change, and bound widgets then read their values again. Errors in handlers are caught by the
 * framework and reported, so ExpectException is used to see them.
 */
using System.Runtime.CompilerServices;
using Brightfall.Game.Views;

namespace Brightfall.Game.Tests.Framework;

public sealed class BindingTests : FrameworkTest
{
    [Fact]
    public void AModelsChangeReachesEveryViewThatHoldsItNow()
    {
        var (first, second) = (View(), View());
        var (shared, other) = (new Song { Name = "Canon", stars = 2 }, new Song { Name = "Waltz" });
        // Both views hold the same object, so one change of name has to show in both.
        first.Song = second.Song = shared;
        shared.Name = "Gigue";
        Assert.Equal(["Gigue", "2 stars", "Gigue", "2 stars"], Game.VisibleTexts());

        // The second view must stop following the shared song from here on, and so it keeps
        // "Waltz" when that song changes below.
        second.Song = other;
        (shared.stars, shared.Name) = (3, "Air");
        Assert.Equal(["Air", "3 stars", "Waltz", "0 stars"], Game.VisibleTexts());

        Holder View() => Build<Holder>((root, holder) =>
        {
            // Binds the group to whatever Song holds at the time; the titles inside then name
            // members of the song, not of the holder.
            var group = root.Group("song", At.Fill()).BindModel(holder, nameof(holder.Song));
            group.Title(0).BindText(nameof(Song.Name));
            group.Title(100).BindText(nameof(Song.stars), "{0} stars");
        });
    }

    [Fact]
    public void ABindingToNothingIsReported()
    {
        // A misspelt name is reported while the view is built, with the name quoted, instead of
        // leaving an empty text.
        Assert.Contains("\"Nmae\"", Game.ExpectException(() => Build<Holder>((root, _) => root.Title(0).BindText("Nmae"))));
        Assert.Contains(
            "\"Rows\"", Game.ExpectException(() => Build<Holder>((root, _) => root.RecyclingList(At.Fill()).BindItems("Rows"))));
    }

    [Fact]
    public void AFailingHandlerCostsOnlyThoseAfterItThatOneChange()
    {
        var holder = Build<Holder>((root, holder) =>
        {
            root.Title(0).BindText(nameof(holder.Value));
            // Placed between two text bindings on purpose: it fails for a value that is not a
            // bool, and the handlers run in the order they were bound.
            root.AddChild("wants a bool").ShownIf(nameof(holder.Value));
            root.Title(100).BindText(nameof(holder.Value));
        });

        Assert.Contains(nameof(InvalidCastException), Game.ExpectException(() => holder.Value = 7));
        // The first text was set before the failure; the second was not reached and shows nothing.
        Assert.Equal(["7"], Game.VisibleTexts());

        // The failure removed no binding: a valid value reaches both texts again.
        holder.Value = true;
        Assert.Equal(["True", "True"], Game.VisibleTexts());
    }

    [Fact]
    public void ADestroyedViewIsLetGo()
    {
        var view = BuildAndDestroy();
        // Gives the framework frames to finish the destruction, during which it may still hold the
        // view.
        Game.Step(2);

        // Only a collection can show whether a binding or list still refers to the view; if so,
        // the weak reference stays alive.
        GC.Collect();

        Assert.False(view.IsAlive);
    }

    [Fact]
    public void EventsReachListenersInOrderAndRefuseAnotherSignature()
    {
        var controller = new UIEventController();
        List<int> heard = [];
        Action<int> failing = _ => throw new InvalidOperationException("first");
        Action<int> hearing = heard.Add;
        controller.AddEventListener("e", failing);
        controller.AddEventListener("e", hearing);
        controller.AddEventListener("kept", () => { });

        // The exception of the first listener is reported, yet the second still receives 5, unlike
        // the bindings above, where a failure stops the rest.
        Assert.Contains("first", Game.ExpectException(() => controller.TriggerEvent("e", 5)));
        Assert.Equal([5], heard);
        // A wrong argument type is thrown straight at the caller and not merely reported.
        Assert.Throws<EventException>(() => controller.TriggerEvent("e", "text"));
        Assert.EndsWith(
            "type Action`1 and listener being added has type Action",
            Assert.Throws<ListenerException>(() => controller.AddEventListener("e", () => { })).Message);

        controller.RemoveEventListener("e", failing);
        controller.RemoveEventListener("e", hearing);
        // Removing the last listener also removes the event, so another removal is an error.
        Assert.Throws<ListenerException>(() => controller.RemoveEventListener("e", hearing));

        controller.AddEventListener("e", hearing);
        controller.MarkAsPermanent("kept");
        // Drops "e", which has a listener again, and keeps only the event marked as permanent.
        controller.Cleanup();
        Assert.Equal(["kept"], controller.Routers.Keys);
    }

    [Fact]
    public void TheCatalogueKnowsTheGamesClassesOnceRefreshed()
    {
        // The catalogue is not filled on first use; a lookup before RefreshAssembly finds nothing.
        Assert.Empty(ReflectUtils.GetAllUlvarType());

        // Without force the refresh still fills a catalogue that is empty.
        ReflectUtils.RefreshAssembly(force: false);

        Assert.Equal(typeof(UIPopupDialog), ReflectUtils.GetUlvarTypeByName(nameof(UIPopupDialog)));
        Assert.Null(ReflectUtils.GetUlvarTypeByName(nameof(PopupPanel)));
        // Types are found by their C# keyword too, although the runtime calls this one Int32.
        Assert.Equal(typeof(int), ReflectUtils.GetTypeByName("int"));
        Assert.DoesNotContain("long", ReflectUtils.GetAllObservableType(typeof(long)));
    }

    /// <summary>
    /// Kept out of line so that the local variable holder is gone when the test collects; inlined,
    /// it could keep the view alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference BuildAndDestroy()
    {
        var holder = Build<Holder>((root, holder) => root.AddChild("song").BindModel(holder, nameof(holder.Song)));
        holder.Owner.Destroy();
        return new WeakReference(holder);
    }

    private sealed class Holder : ViewModelBehaviour
    {
        public Song? Song { get; set => Publish(ref field, value); }

        /// <summary>
        /// Typed as object so that one test can publish both a number and a bool through the same
        /// bindings.
        /// </summary>
        public object? Value { get; set => Publish(ref field, value); }
    }

    private sealed class Song : ObservableModel
    {
        /// <summary>
        /// A plain field that announces nothing. A new number is shown only when another member
        /// publishes, as when Name is set right after it in the first test.
        /// </summary>
        public int stars;

        public string Name { get; set => Publish(ref field, value); } = "";
    }
}
