/*
 * Decides when components are created, started, called and destroyed. Wake brings them in line
 * with their object's activity, at once or, inside Build, when the outermost builder is done. A
 * component that goes live comes through Enlist into the queue for its start and into the call
 * lists of the frame callbacks that it overrides. Run works off that queue and then one list;
 * DestroyDoomed carries out what Doom has queued.
 */
using System.Reflection;

namespace Brightfall.Engine.Scenes;

/// <summary>Keeps the lists of components to call each frame, and what is to be woken or destroyed.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// The index here is also the index in CallLists, the bit in Component.Listings and the number
    /// of the phase given to Run, so all four must keep the same order.
    /// </summary>
    private static readonly string[] FrameCallbacks = ["OnFixedUpdate", "OnUpdate", "OnLateUpdate"];
    private static readonly List<Component>[] CallLists = [[], [], []];
    private static readonly Dictionary<Type, int> OverridesByType = [];
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<object> Doomed = new();
    private static List<SceneObject> unwoken = [];
    private static int buildDepth;

    /// <summary>Runs a builder, holding back every callback of what it makes until all of it stands.</summary>
    public static void Build(Action builder)
    {
        buildDepth++;
        try
        {
            builder();
        }
        finally
        {
            // Only the outermost build wakes objects, and it does so even if the builder threw.
            if (--buildDepth == 0)
            {
                // The list is swapped out first, because a callback may start a build of its own,
                // which would otherwise add to the list being walked.
                var built = unwoken;
                unwoken = [];
                // Creation runs over all objects before the first is refreshed, so enabling comes
                // after the whole build's creation.
                built.ForEach(item => item.CreateComponents());
                built.ForEach(item => item.RefreshComponents());
            }
        }
    }

    /// <summary>Brings the components of an object and its descendants in line with its activity.</summary>
    public static void Wake(SceneObject item)
    {
        if (buildDepth > 0 && item.ActiveInHierarchy)
        {
            unwoken.Add(item);
            return;
        }

        item.CreateComponents();
        item.RefreshComponents();
    }

    public static void Wake(Component component)
    {
        if (buildDepth > 0)
        {
            unwoken.Add(component.Owner);
            return;
        }

        component.CreateIfDue();
        component.RefreshRunning();
    }

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Unstarted.Enqueue(component);
        }

        // A component disabled and enabled again between two runs is still listed. With overrides
        // 6 and listings 2, missing is 4, so it joins only the late list and isn't called twice.
        int missing = Overrides(component.GetType()) & ~component.Listings;
        component.Listings |= missing;
        for (int list = 0; list < CallLists.Length; list++)
        {
            if ((missing & (1 << list)) != 0)
            {
                CallLists[list].Add(component);
            }
        }
    }

    public static void Run(Phase phase)
    {
        while (Unstarted.TryDequeue(out var fresh))
        {
            // Skips what was disabled before its start, which enabling queues again, and second
            // entries of what has started.
            if (fresh is { IsLive: true, HasStarted: false })
            {
                fresh.HasStarted = true;
                fresh.Call(Phase.Start);
            }
        }

        // Callbacks may append to the list; it is compacted in the same pass.
        var list = CallLists[(int)phase];
        // Live components move down over the gaps: of A, a disabled B and C, C moves to index 1
        // and the last slot is cut off.
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                // Without clearing the bit, Enlist would take the component for listed and never
                // add it again.
                component.Listings &= ~(1 << (int)phase);
                continue;
            }

            list[kept++] = component;
            // One that went live during this pass is kept, but not called until a later Run has
            // started it.
            if (component.HasStarted)
            {
                component.Call(phase);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Calls every component of every active object, disabled ones too.</summary>
    public static void Broadcast(Phase phase)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            component.Call(phase);
        }
    }

    public static void Doom(object objectOrComponent) => Doomed.Enqueue(objectOrComponent);

    public static void DestroyDoomed()
    {
        // Runs until the queue is empty, so what gets doomed during a destruction goes in the same
        // pass.
        while (Doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
            {
                component.Owner.RemoveNow(component);
            }
            else
            {
                ((SceneObject)doomed).DestroyNow();
            }
        }
    }

    public static void Reset()
    {
        Array.ForEach(CallLists, list => list.Clear());
        Unstarted.Clear();
        Doomed.Clear();
    }

    private static int Overrides(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out int bits))
        {
            for (int i = 0; i < FrameCallbacks.Length; i++)
            {
                var method = type.GetMethod(FrameCallbacks[i], BindingFlags.Instance | BindingFlags.NonPublic, []);
                // The lookup finds the most derived version; if Component itself declares it,
                // nothing overrides it. Overriding only OnUpdate gives 2.
                bits |= method?.DeclaringType == typeof(Component) ? 0 : 1 << i;
            }

            OverridesByType[type] = bits;
        }

        return bits;
    }
}
