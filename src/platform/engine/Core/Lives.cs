/*
 * Drives components through their lifecycle callbacks. Refresh compares a component's switches
 * with its IsRunning flag and makes the callbacks that bring the two together; inside a batch it
 * only queues the component, and closing the outermost batch refreshes the queue. Enabling offers
 * a component to the three callback lists and queues it for StartNew. Doom only queues as well:
 * DestroyDoomed does the destroying later and then sweeps the index.
 */
namespace Dawdle.Engine;

/// <summary>Takes components through waking, enabling, starting and destruction.</summary>
sealed class Lives
{
    readonly List<Component> deferred = [];
    readonly List<Component> unstarted = [];
    readonly List<Component> doomedComponents = [];
    readonly List<(SceneObject Target, double Time)> doomedObjects = [];
    int batchDepth;
    /// <summary>
    /// How many entries at the front of the deferred list belong to flushes already under way.
    /// </summary>
    int deferredClaimed;

    public List<SceneObject> Roots { get; } = [];
    public CallbackList Steps { get; } = new(Callback.Step, component => component.OnStep());
    public CallbackList Frames { get; } = new(Callback.Frame, component => component.OnFrame());
    public CallbackList LateFrames { get; } = new(Callback.LateFrame, component => component.OnLateFrame());

    /// <summary>Holds back every wake, enable and disable callback until the outermost batch is disposed.</summary>
    public BatchScope Batch()
    {
        batchDepth++;
        return new(this);
    }

    /// <summary>Brings a component in line with its switches.</summary>
    public void Refresh(Component component)
    {
        if (batchDepth > 0)
        {
            // A component may be queued twice, as refreshing it again changes nothing. One
            // switched on and off again within the batch gets neither callback.
            deferred.Add(component);
            return;
        }
        if (!component.IsAwake && !component.IsDestroyed && component.Owner.IsActive)
        {
            component.IsAwake = true;
            Log.Guard(static each => each.OnWake(), component, component);
        }
        // Worked out only after OnWake, which may itself have disabled or destroyed the component.
        var running = component is { IsAwake: true, IsDestroyed: false, Enabled: true, Owner.IsActive: true };
        if (running == component.IsRunning) return;
        if (running) Enable(component);
        else Disable(component);
    }

    public void StartNew()
    {
        // OnStart may enable further components, which join the end of the list and start in this
        // same pass. One that is off by now is skipped and dropped, but Enable queues it again.
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (!component.IsRunning || component.HasStarted) continue;
            component.HasStarted = true;
            Log.Guard(static each => each.OnStart(), component, component);
        }
        unstarted.Clear();
    }

    public void Doom(Component component) => doomedComponents.Add(component);

    public void Doom(SceneObject target, float delay) => doomedObjects.Add((target, World.Current.Time + delay - Scheduler.Tolerance));

    public void DestroyDoomed()
    {
        // Entries still waiting are moved to the front as the loop goes. With times 1, 5 and 2 at
        // time 3, the middle one moves to slot 0 and the last two slots are cut off.
        var kept = 0;
        for (var i = 0; i < doomedObjects.Count; i++)
        {
            var doomed = doomedObjects[i];
            if (doomed.Time <= World.Current.Time) doomed.Target.DestroyNow();
            else if (!doomed.Target.IsDestroyed) doomedObjects[kept++] = doomed;
        }
        doomedObjects.RemoveRange(kept, doomedObjects.Count - kept);

        // Comes after the objects, so that components doomed by their callbacks go in the same
        // pass.
        for (var i = 0; i < doomedComponents.Count; i++)
        {
            var component = doomedComponents[i];
            End(component);
            component.Owner.Detach(component);
        }
        doomedComponents.Clear();
        World.Current.Index.Sweep();
    }

    public void DestroyRoots(bool persistentToo)
    {
        // Dying objects may make new ones, which must not slip into the next scene.
        while (Roots.FindAll(root => !root.IsDestroyed && (persistentToo || !root.KeptAcrossScenes)) is { Count: > 0 } dying)
        {
            foreach (var root in dying) root.Dismantle();
        }
        // Severing waits until all the dying are dismantled, so their callbacks can still reach
        // each other's children and components.
        foreach (var root in Roots)
        {
            if (root.IsDestroyed) root.Sever();
        }
        Roots.RemoveAll(root => root.IsDestroyed);
        World.Current.Index.Sweep();
    }

    public void End(Component component)
    {
        if (component.IsDestroyed) return;
        // Set before the callbacks, so that one which leads back here returns at once.
        component.IsDestroyed = true;
        if (component.IsRunning) Disable(component);
        if (component.IsAwake) Log.Guard(static each => each.OnDestroyed(), component, component);
        World.Current.Index.Forget(component);
    }

    static void Disable(Component component)
    {
        component.IsRunning = false;
        Log.Guard(static each => each.OnDisabled(), component, component);
    }

    void Enable(Component component)
    {
        component.IsRunning = true;
        if (!component.HasStarted) unstarted.Add(component);
        Steps.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
        Log.Guard(static each => each.OnEnabled(), component, component);
    }

    // A callback may open a batch of its own; that one flushes only what it added beyond the claimed part.
    void EndBatch()
    {
        if (--batchDepth > 0) return;
        var (from, to) = (deferredClaimed, deferred.Count);
        // If three entries are being flushed and a callback's batch adds two, the inner flush
        // handles entries 3 and 4, removes them and sets the claim back to 3.
        deferredClaimed = to;
        for (var i = from; i < to; i++) Refresh(deferred[i]);
        deferred.RemoveRange(from, to - from);
        deferredClaimed = from;
    }

    public readonly struct BatchScope(Lives lives) : IDisposable
    {
        public void Dispose() => lives.EndBatch();
    }
}
