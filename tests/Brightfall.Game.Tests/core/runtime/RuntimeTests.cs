/*
 * Pins down how singletons, the message bus and the main-thread queue behave across scenes, frames
 * and threads. Nothing queued runs until the game is stepped, so each test queues its work, checks
 * that nothing has happened yet where that matters, and then steps. The order of subscribing,
 * announcing and stepping is part of what is tested.
 */
namespace Brightfall.Game.Tests;

public sealed class RuntimeTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASingletonGoesWithItsSceneUnlessItIsKeptAndAKeptNameStaysTaken()
    {
        Scene.Register(9, "with hub", () =>
        {
            var hub = new SceneObject("hub");
            hub.Add<GlobalData>();
            hub.Add<GameManager>();
        });
        // Has to come before the first use of Instance, which creates the object when there is
        // none.
        Assert.False(CacheManager.IsInstanceValid());
        var loose = CacheManager.Instance;
        Assert.Equal("[@CacheManager]", loose.Owner.Name);

        Scene.Load(9);
        game.Step();
        var kept = GameManager.Instance;
        // The second load builds another hub. The kept one already holds the name, so the new one
        // is destroyed and GameManager stays the same object.
        Scene.Load(9);
        game.Step();

        Assert.NotSame(loose, CacheManager.Instance);
        Assert.Same(kept, Assert.Single(Scene.FindAll<GameManager>()));
        Assert.True(game.HasLogged("Object [hub] exists. Destroy new one"));
    }

    [Fact]
    public void TheBusDropsWhatCameBeforeItsStartAndALeaverMakesTheNextHandlerMissOneMessage()
    {
        List<string> heard = [];
        var bus = MessageBus.Instance;
        bus.Subscribe(MessageBusType.SelectSong, Leaver);
        bus.Subscribe(MessageBusType.SelectSong, message => heard.Add($"next {message.data}"));
        // Announced before the bus has had its first frame, so it is dropped and never reaches
        // heard.
        MessageBus.Annouce(new Message(MessageBusType.SelectSong, 0));
        game.Step();

        MessageBus.Annouce(new Message(MessageBusType.SelectSong, 1));
        MessageBus.Annouce(new Message(MessageBusType.SelectSong, 2));
        Assert.Empty(heard);
        game.Run(0.05f);

        // Leaver removes itself while message 1 is being handed out, which makes the handler
        // behind it miss that message. Message 2 then finds only that handler.
        Assert.Equal(["leaver 1", "next 2"], heard);

        void Leaver(Message message)
        {
            heard.Add($"leaver {message.data}");
            bus.Unsubscribe(MessageBusType.SelectSong, Leaver);
        }
    }

    [Fact]
    public void TheBusSpreadsABurstOverFrames()
    {
        List<int> frames = [];
        MessageBus.Instance.Subscribe(MessageBusType.SelectSong, _ =>
        {
            // Makes each message cost 1 ms of game time, so a frame stops handing out after 17.
            // The 100 messages take 5 * 17 + 15, six of the eight frames.
            frames.Add(Clock.Frame);
            game.Calendar.Now += TimeSpan.FromMilliseconds(1);
        });
        game.Step();

        for (int i = 0; i < 100; i++)
        {
            MessageBus.Annouce(new Message(MessageBusType.SelectSong));
        }

        game.Step(8);
        Assert.Equal([17, 17, 17, 17, 17, 15], frames.CountBy(frame => frame).Select(pair => pair.Value));
    }

    [Fact]
    public void QueuedActionsRunOnTheMainThreadAndAFailureDelaysTheRestByOneFrame()
    {
        var queue = new SceneObject("queue").Add<DoOnMainThread>();
        List<int> threads = [];
        var worker = new Thread(() =>
        {
            queue.QueueOnMainThread(() => throw new InvalidOperationException());
            // The failure before it ends the first frame's work, so this waits for the second. The
            // action it queues in turn still runs in that same frame.
            queue.QueueOnMainThread(() => queue.QueueOnMainThread(() => threads.Add(Environment.CurrentManagedThreadId)));
        });
        worker.Start();
        worker.Join();

        game.ExpectException(() => game.Step());
        Assert.Empty(threads);
        game.Step();

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }
}
