/*
 * Drives components through creation, enabling, first frame, timed calls and destruction for one
 * world. Waking, sleeping and changes of the enabled flag all lead to Refresh, which compares what
 * a behaviour should be doing with isEnabledNow and acts only on a difference. Behaviours that
 * start wait in pendingStart, and the timed passes skip them until RunPendingStarts has marked
 * them started, so that call must come before a pass that should include them. Destruction is
 * queued and carried out by FlushDestroys, or at once by DestroyNow.
 */
using System.Buffers;
namespace Haulage.Engine.Scenes;

/// <summary>
/// Runs the components' calls in order: creation when an object first becomes active and
/// live, enabling and disabling, the first-frame call, the per-frame and per-step calls, and
/// destruction at the end of the frame.
/// </summary>
internal sealed class Lifecycle(World world)
{
    /// <summary>
    /// Kept in the order behaviours were first enabled. Disabled ones stay until Compact, so an
    /// entry counts as running only if isEnabledNow is true.
    /// </summary>
    readonly List<Behaviour> running = [];
    readonly HashSet<Behaviour> inRunningList = [];
    readonly List<Behaviour> pendingStart = [];
    readonly List<GameObject> pendingObjects = [];
    readonly List<Component> pendingComponents = [];
    /// <summary>
    /// Counts disablings since the last Compact, not dead entries: a behaviour switched off twice
    /// adds 2 though it has one entry.
    /// </summary>
    int stale;

    /// <summary>Gives creation calls to every active object in the tree that has not had them.</summary>
    public void WakeTree(GameObject root)
    {
        if (root.IsDestroyed || !root.ActiveInHierarchy)
            return;
        Walk(root);

        void Walk(GameObject gameObject)
        {
            // ActiveSelf is enough here, because the root was checked through its parents and the
            // walk goes down only through active objects.
            if (gameObject.IsDestroyed || !gameObject.ActiveSelf)
                return;
            var components = Borrow(gameObject.Components, out var count);
            try
            {
                for (var i = 0; i < count; i++)
                {
                    Wake(components[i]);
                    // A callback may have switched off or destroyed the object; its remaining
                    // components and its children are then left alone.
                    if (gameObject.IsDestroyed || !gameObject.ActiveInHierarchy)
                        return;
                }
            }
            finally
            {
                GiveBack(components);
            }
            var children = Borrow(gameObject.Transform.Children, out var childCount);
            try
            {
                // An earlier sibling's callback may have moved this child elsewhere, so the copied
                // list is checked against the present parent.
                for (var i = 0; i < childCount; i++)
                    if (children[i].Parent == gameObject.Transform)
                        Walk(children[i].GameObject);
            }
            finally
            {
                GiveBack(children);
            }
        }
    }

    /// <summary>
    /// A copy of a list to walk while callbacks may change it, borrowed from a pool: lamps and
    /// traffic are switched on and off all run long, and fresh copies would be garbage.
    /// </summary>
    static T[] Borrow<T>(IReadOnlyList<T> list, out int count)
    {
        // The rented array can be longer than asked for, so callers must loop to count and not to
        // the array's length.
        count = list.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            copy[i] = list[i];
        return copy;
    }

    static void GiveBack<T>(T[] copy)
    {
        // Clearing keeps the shared pool from holding on to destroyed objects and components.
        if (copy.Length > 0)
            ArrayPool<T>.Shared.Return(copy, clearArray: true);
    }

    public void Wake(Component component)
    {
        if (component.destroyed)
            return;
        if (!component.created)
        {
            // Set before the call, so that a callback which wakes the same component again cannot
            // run OnCreate twice.
            component.created = true;
            world.Guard(component, static c => c.OnCreate(), component);
        }
        if (component is Behaviour behaviour)
            Refresh(behaviour);
    }

    /// <summary>Starts or stops a behaviour's calls to match its enabled flag and its object.</summary>
    public void Refresh(Behaviour behaviour)
    {
        var go = behaviour.GameObject;
        var shouldRun = behaviour.created && behaviour.Enabled && !behaviour.destroyed && !go.IsDestroyed && go.World == world && go.ActiveInHierarchy;
        if (shouldRun == behaviour.isEnabledNow)
            return;
        // Set before the callbacks, so a nested Refresh compares against the new state.
        behaviour.isEnabledNow = shouldRun;
        if (shouldRun)
        {
            // A behaviour enabled again before Compact still has its entry and keeps its old
            // place.
            if (inRunningList.Add(behaviour))
                running.Add(behaviour);
            // Toggling before the first frame can queue a behaviour twice; RunPendingStarts skips
            // the second entry because started is set by then.
            if (!behaviour.started)
                pendingStart.Add(behaviour);
            world.Guard(behaviour, static b => b.OnEnabled(), behaviour);
        }
        else
        {
            stale++;
            world.Guard(behaviour, static b => b.OnDisabled(), behaviour);
        }
    }

    public void ActivationChanged(GameObject gameObject, bool active)
    {
        if (active)
        {
            WakeTree(gameObject);
            return;
        }
        Sleep(gameObject.Transform);
    }

    void Sleep(Transform node)
    {
        var components = Borrow(node.GameObject.Components, out var count);
        try
        {
            for (var i = 0; i < count; i++)
                if (components[i] is Behaviour b)
                    Refresh(b);
        }
        finally
        {
            GiveBack(components);
        }
        var children = Borrow(node.Children, out var childCount);
        try
        {
            for (var i = 0; i < childCount; i++)
                Sleep(children[i]);
        }
        finally
        {
            GiveBack(children);
        }
    }

    public void RunPendingStarts()
    {
        // Behaviours enabled by an OnFirstFrame call land in the emptied list and are started by
        // another round of this loop.
        while (pendingStart.Count > 0)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var b in batch)
            {
                if (!b.isEnabledNow || b.started)
                    continue;
                b.started = true;
                world.Guard(b, static started => started.OnFirstFrame(), b);
            }
        }
    }

    public void Frame() => RunAll(static b => b.OnFrame());
    public void Step() => RunAll(static b => b.OnStep());
    public void LateFrame() => RunAll(static b => b.OnLateFrame());

    void RunAll(Action<Behaviour> call)
    {
        // The count is fixed up front, so behaviours enabled during the pass wait for the next
        // one.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var b = running[i];
            if (b.isEnabledNow && b.started)
                world.Guard(b, call, b);
        }
        // With 200 entries, 100 disablings are not enough and 101 are; with 40 entries it still
        // takes 65.
        if (stale > 64 && stale > running.Count / 2)
            Compact();
    }

    /// <summary>Drops the components no longer enabled from the running list; never called while the list is being run.</summary>
    public void Compact()
    {
        running.RemoveAll(b =>
        {
            if (b.isEnabledNow)
                return false;
            inRunningList.Remove(b);
            return true;
        });
        stale = 0;
    }

    public void ScheduleDestroy(GameObject gameObject)
    {
        gameObject.MarkDestroyed();
        pendingObjects.Add(gameObject);
    }

    public void ScheduleDestroy(Component component)
    {
        component.destroyed = true;
        pendingComponents.Add(component);
    }

    public void FlushDestroys()
    {
        // Callbacks may schedule more destruction, so this repeats until both queues are empty.
        while (pendingObjects.Count > 0 || pendingComponents.Count > 0)
        {
            var components = pendingComponents.ToArray();
            pendingComponents.Clear();
            foreach (var c in components)
                EndComponent(c, detach: true);

            var objects = pendingObjects.ToArray();
            pendingObjects.Clear();
            foreach (var go in objects)
                DestroyNow(go);
        }
    }

    /// <summary>Destroys a whole tree now: every component is disabled, then ended, and the tree leaves its parent.</summary>
    public void DestroyNow(GameObject gameObject)
    {
        // Makes a second request harmless: a child queued along with its parent has already left
        // the world when its turn comes.
        if (gameObject.World != world)
            return;
        var all = gameObject.Transform.SelfAndDescendants().Select(t => t.GameObject).ToArray();
        // Marking the tree first makes Refresh find that nothing in it should run, so every
        // OnDisabled comes before the first OnDestroyed.
        gameObject.MarkDestroyed();
        foreach (var go in all)
            foreach (var c in go.Components.ToArray())
                if (c is Behaviour b)
                    Refresh(b);
        foreach (var go in all)
            foreach (var c in go.Components.ToArray())
                EndComponent(c, detach: false);
        gameObject.Transform.DetachDestroyed();
        gameObject.scene?.RemoveRoot(gameObject);
        // Done last, since OnDisabled still needs the world, as when a Rigidbody takes itself out
        // of its registry.
        foreach (var go in all)
            go.LeaveWorld();
    }

    void EndComponent(Component component, bool detach)
    {
        // A component scheduled by itself is normally still enabled at this point, as scheduling
        // only sets its destroyed flag.
        if (component is Behaviour b && b.isEnabledNow)
        {
            b.isEnabledNow = false;
            stale++;
            world.Guard(b, b.OnDisabled);
        }
        var wasCreated = component.created;
        component.destroyed = true;
        if (wasCreated)
        {
            // Cleared so that ending the same component again does not repeat OnDestroyed.
            component.created = false;
            world.Guard(component, component.OnDestroyed);
        }
        if (detach && component.GameObject.World is not null)
            component.GameObject.RemoveComponent(component);
    }
}
