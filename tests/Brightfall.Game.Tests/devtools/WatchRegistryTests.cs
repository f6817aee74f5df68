/*
 * Tests the registry that keeps watched values per sender, each with named entries and a history.
 * Values go in through Watches.Log and are read back from the static Watches.entries, where Named
 * unpacks the dictionary of one sender. The cases cover the limit on history, the naming of
 * entries, the owner of a sender and the limit on senders.
 */
using PyneStudio.Console;
using Watches = PyneStudio.Console.Console;

namespace Brightfall.Game.Tests;

public sealed class WatchRegistryTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWatchedValueSet130TimesKeeps128EarlierValuesNewestFirst()
    {
        var sender = new SceneObject("Watched").Add<TestFunction>();
        for (int i = 1; i <= 130; i++)
        {
            Watches.Log(sender, "speed", i);
            // A step between the logs moves the clock on, so that the times compared below differ.
            game.Step();
        }

        var speed = Named(sender)["speed"];
        Assert.Equal(130, speed.Value);
        // 130 is the current value, so the history runs from 129 down to 2 and the first value has
        // dropped out.
        Assert.Equal(Enumerable.Range(2, 128).Reverse().Cast<object>(), speed.history.Select(earlier => earlier.Value));
        Assert.True(speed.history[0].lastTime < speed.lastTime);
        Assert.True(speed.history[0].lastTime > speed.history[1].lastTime);
    }

    [Fact]
    public void SendersAreKeptWithTheirOwnersAndNamedEntriesUpToTheCapacity()
    {
        var component = new SceneObject("Watched").Add<TestFunction>();
        var plain = new object();
        var red = new Color(1, 0, 0);
        Watches.Log(component, "speed", 1.5f, red);
        Watches.Log(component, "", "first");
        Watches.Log(component, "", "second");
        Watches.Log(component, "gone", null);
        Watches.Log(plain, "count", 3);

        // Logs without a name are numbered from #0, and the null value leaves no entry.
        Assert.Equal(["speed", "#0", "#1"], Named(component).Keys);
        Assert.Equal(red, Named(component)["speed"].color);
        Assert.Equal((component.Owner, false), (Watches.entries[component].owner, Watches.entries[component].noMonobeh));
        Assert.Equal((null, true), (Watches.entries[plain].owner, Watches.entries[plain].noMonobeh));

        Watches.entries[component].RemoveEntry("#0");
        Assert.Equal(["speed", "#1"], Named(component).Keys);

        var senders = Enumerable.Range(0, 200).Select(_ => new object()).ToList();
        senders.ForEach(sender => Watches.Log(sender, "n", 0));
        Assert.Equal(Watches.Capacity, Watches.entries.Count);
        Assert.Contains(component, Watches.entries.Keys);
        // Two senders were there already, so senders 0 to 125 fill the 128 places. Later ones are
        // turned away and no earlier one is evicted.
        Assert.Contains(senders[125], Watches.entries.Keys);
        Assert.DoesNotContain(senders[126], Watches.entries.Keys);

        Watches.ClearAll();
        Assert.Empty(Watches.entries);
    }

    private static Dictionary<string, DebugObject> Named(object sender) =>
        (Dictionary<string, DebugObject>)Watches.entries[sender].Value!;
}
