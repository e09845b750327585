/*
 * Checks the life of objects in a World: the order of component calls, activation, finding,
 * destruction, scene changes, asset loads and faults. Most tests attach a Recorder, run frames by
 * hand and compare the calls it noted. Scene changes and asset loads are only requested by a call
 * and take effect in later RunFrame calls, so the tests look both before and after a frame. Heavy
 * asset builds run on a worker, and those tests wait for them or hold them back with a gate.
 */
using Haulage.Engine.Assets;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    sealed class Recorder : Behaviour
    {
        /// <summary>
        /// One list for all the callbacks, so their order relative to each other can be asserted
        /// and not only their number.
        /// </summary>
        public readonly List<string> Calls = [];
        protected internal override void OnCreate() => Calls.Add("create");
        protected internal override void OnEnabled() => Calls.Add("enable");
        protected internal override void OnFirstFrame() => Calls.Add("first");
        protected internal override void OnStep() => Calls.Add("step");
        protected internal override void OnFrame() => Calls.Add("frame");
        protected internal override void OnLateFrame() => Calls.Add("late");
        protected internal override void OnDisabled() => Calls.Add("disable");
        protected internal override void OnDestroyed() => Calls.Add("destroy");
    }

    [Fact]
    public void A_template_wakes_whole_and_its_calls_come_in_order()
    {
        // Objects made inside Build belong to no world, so their components get no calls until
        // Instantiate brings the finished tree in.
        var template = Template.Build(() =>
        {
            var root = new GameObject("Truck");
            root.AddComponent<Recorder>();
            var child = new GameObject("Cab");
            child.Transform.SetParent(root.Transform);
            child.AddComponent<Recorder>();
            return root;
        });
        Assert.Null(template.World);
        Assert.Empty(template.GetComponent<Recorder>()!.Calls);

        var truck = world.Instantiate(template);
        var cab = truck.Transform.Find("Cab")!.GameObject.GetComponent<Recorder>()!;
        // Both calls come within Instantiate, before any frame has run.
        Assert.Equal(["create", "enable"], cab.Calls);

        world.RunFrame();
        // 1/60 s covers no 20 ms step yet; the second frame brings the first step.
        Assert.Equal(["create", "enable", "first", "frame", "late"], cab.Calls);
        world.RunFrame();
        Assert.Equal(["create", "enable", "first", "frame", "late", "step", "frame", "late"], cab.Calls);
    }

    [Fact]
    public void An_inactive_object_is_created_only_when_first_activated()
    {
        var go = Template.Build(() =>
        {
            var g = new GameObject("Hidden");
            g.AddComponent<Recorder>();
            // Switched off while still outside a world, so the component has never been active by
            // the time it enters one.
            g.SetActive(false);
            return g;
        });
        world.Instantiate(go);
        // Read from the object passed to Instantiate, not from a returned one, so the calls have
        // to reach that very object.
        var recorder = go.GetComponent<Recorder>()!;
        world.RunFrame();
        Assert.Empty(recorder.Calls);

        go.SetActive(true);
        Assert.Equal(["create", "enable"], recorder.Calls);
        go.SetActive(false);
        Assert.Equal("disable", recorder.Calls[^1]);
    }

    [Fact]
    public void Finding_by_name_or_tag_takes_the_first_active_object_depth_first()
    {
        GameObject Child(string name, GameObject parent, string tag = Tags.Untagged)
        {
            var child = new GameObject(name) { Tag = tag };
            child.Transform.SetParent(parent.Transform, keepWorldPose: false);
            return child;
        }
        var yard = new GameObject("Yard");
        var shed = Child("Shed", yard);
        var hidden = Child("Lamp", shed, "Light");
        // This lamp is switched on itself and hidden only through its parent, so a search that
        // looked at each object's own switch would wrongly take it.
        Child("Lamp", Child("Crate", hidden), "Light");
        hidden.SetActive(false);
        GameObject.Destroy(Child("Gate", yard));
        var lamp = Child("Lamp", yard, "Light");
        // A breadth-first search would meet this root before the lamp one level down in the yard.
        _ = new GameObject("Lamp") { Tag = "Light" };

        // Neither the hidden lamp nor the one under it counts; the yard's lamp comes before a later root's.
        Assert.Same(lamp, world.Find("Lamp"));
        Assert.Same(lamp, world.FindWithTag("Light"));
        Assert.Same(shed, world.Find("Shed"));
        Assert.Null(world.Find("Gate"));
        Assert.Null(world.FindWithTag("Nothing"));
    }

    [Fact]
    public void A_destroyed_object_is_gone_from_finding_at_once_and_ends_at_the_end_of_the_frame()
    {
        var go = new GameObject("Crate");
        var recorder = go.AddComponent<Recorder>();
        world.RunFrame();
        Assert.Same(go, world.Find("Crate"));

        // Only marks the object: finding skips it from here on, but its component gets disable and
        // destroy in the next RunFrame.
        GameObject.Destroy(go);
        Assert.Null(world.Find("Crate"));
        Assert.DoesNotContain("destroy", recorder.Calls);
        world.RunFrame();
        Assert.Equal(["disable", "destroy"], recorder.Calls[^2..]);
        Assert.Empty(world.ActiveScene.Roots);
    }

    [Fact]
    public void Steps_stop_while_the_time_scale_is_zero_and_frames_go_on()
    {
        var recorder = new GameObject("Clock").AddComponent<Recorder>();
        world.Time.TimeScale = 0;
        for (var i = 0; i < 10; i++)
            world.RunFrame();
        Assert.DoesNotContain("step", recorder.Calls);
        Assert.Equal(10, recorder.Calls.Count(c => c == "frame"));

        world.Time.TimeScale = 1;
        for (var i = 0; i < 60; i++)
            world.RunFrame();
        // Sixty frames of 1/60 s make 1 s, or 50 steps of 20 ms. Had the ten frames at scale zero
        // banked their time, about eight more steps would show.
        Assert.Equal(50, recorder.Calls.Count(c => c == "step"));
    }

    [Fact]
    public void A_scene_left_behind_holds_nothing_alive_once_the_next_has_loaded()
    {
        var left = LeaveAScene();
        world.RunFrame();
        // An object with a finalizer survives the collection that finds it dead, and so does what
        // it refers to; repeating the collection after the finalizers have run clears those too.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(left.IsAlive, "a component of the old scene still keeps its tree alive");
    }

    /// <summary>A scene of one running component, left for another; out of line so no local of the test holds it.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference LeaveAScene()
    {
        // The scene's factory stays registered in the world, so it may capture only this weak
        // reference; a captured strong local would itself keep the tree alive.
        var tree = new WeakReference(null);
        world.Scenes.Add("A", () =>
        {
            var root = new GameObject("Root");
            root.AddComponent<Recorder>();
            tree.Target = root;
            return [root];
        });
        world.Scenes.Add("B", () => []);
        world.Start("A");
        world.RunFrame();
        _ = world.LoadScene("B");
        world.RunFrame();
        return tree;
    }

    [Fact]
    public void A_scene_load_unloads_the_old_scene_but_keeps_the_persistent_objects()
    {
        world.Scenes.Add("A", () => [new GameObject("OnlyInA")]);
        world.Scenes.Add("B", () => [new GameObject("OnlyInB")]);
        world.Start("A");
        // Made after the start, so it belongs to scene A and would go with it if it were not kept.
        var kept = new GameObject("Kept");
        world.KeepAcrossScenes(kept);

        var load = world.LoadScene("B");
        // The request alone changes nothing; the swap happens in the next frame.
        Assert.False(load.IsCompleted);
        world.RunFrame();
        Assert.True(load.IsCompleted);
        Assert.Null(world.Find("OnlyInA"));
        Assert.NotNull(world.Find("OnlyInB"));
        Assert.Same(kept, world.Find("Kept"));
        Assert.Equal("B", world.ActiveScene.Name);
    }

    [Fact]
    public void Loads_complete_in_a_later_frame_in_the_order_asked_and_a_scene_change_drops_them()
    {
        world.Scenes.Add("A", () => []);
        world.Assets.AddTemplate("slow", () => new GameObject("Slow"), heavy: true);
        world.Assets.AddTemplate("quick", () => new GameObject("Quick"));
        world.Start("A");

        var order = new List<string>();
        // The scheduler posts the continuations to the current synchronization context, so the
        // list is only touched by this thread as frames run. It throws if no context is current,
        // so the world must exist first.
        _ = world.Assets.Instantiate("slow").ContinueWith(t => order.Add(t.Result!.Name), TaskScheduler.FromCurrentSynchronizationContext());
        _ = world.Assets.Instantiate("quick").ContinueWith(t => order.Add(t.Result!.Name), TaskScheduler.FromCurrentSynchronizationContext());
        // Starts as a real object, so that the null at the end proves the continuation ran and the
        // unknown address gave a null result instead of a failed task.
        GameObject? missing = new("Placeholder");
        _ = world.Assets.Instantiate("nothing-here").ContinueWith(t => missing = t.Result, TaskContinuationOptions.ExecuteSynchronously);
        Assert.Empty(order);
        // The heavy build needs real time on a worker, so each turn sleeps 1 ms; the cap of 200
        // turns makes a lost load fail the test instead of hanging it.
        for (var i = 0; i < 200 && order.Count < 2; i++)
        {
            Thread.Sleep(1);
            world.RunFrame();
        }
        // The light load was ready sooner but had to wait its turn behind the heavy one.
        Assert.Equal(["Slow", "Quick"], order);
        Assert.Null(missing);

        var dropped = world.Assets.Instantiate("quick");
        _ = world.LoadScene("A");
        world.RunFrame();
        world.RunFrame();
        // A dropped load's task is neither completed nor cancelled, as IsCompleted would be true
        // for both; code awaiting it does not resume.
        Assert.False(dropped.IsCompleted);
        Assert.Null(world.Find("Quick"));
    }

    /// <summary>Asks for a load in its first frame, and for the next one as each comes in.</summary>
    sealed class Asker : Behaviour
    {
        public string[] Chain = [];
        int next;

        protected internal override void OnFirstFrame() => AskNext();

        /// <summary>
        /// The continuation runs synchronously, so the next request is made while the last load is
        /// still completing. Left to the default scheduler it would come later from a pool thread,
        /// and the scene could count as arrived in between.
        /// </summary>
        void AskNext()
        {
            if (next < Chain.Length)
                _ = GameObject.World!.Assets.Instantiate(Chain[next++]).ContinueWith(_ => AskNext(), TaskContinuationOptions.ExecuteSynchronously);
        }
    }

    static GameObject AskingRoot(string[] chain)
    {
        var root = new GameObject("Root");
        // The chain can be set after the component is added because it is first read in
        // OnFirstFrame.
        root.AddComponent<Asker>().Chain = chain;
        return root;
    }

    /// <summary>
    /// Each load comes in one frame after it was asked for. With three addresses, frame 1 asks for
    /// the garage, frame 2 for the truck and frame 3 for the page, which is in by frame 4: three
    /// frames held.
    /// </summary>
    [Theory]
    [InlineData(new[] { "page" }, 1)]
    [InlineData(new[] { "garage", "truck", "page" }, 3)]
    public void A_new_scene_is_arriving_until_the_loads_its_first_frames_asked_for_are_in(string[] chain, int framesHeld)
    {
        foreach (var address in chain)
            world.Assets.AddTemplate(address, () => new GameObject(address));
        world.Scenes.Add("Front", () => [AskingRoot(chain)]);
        world.Start("Front");

        var held = 0;
        for (var frame = 0; frame < World.LongestArrival + 5; frame++)
        {
            world.RunFrame();
            if (world.SceneArriving)
                held++;
        }
        Assert.Equal(framesHeld, held);
        Assert.All(chain, address => Assert.NotNull(world.Find(address)));
    }

    [Fact]
    public void A_scene_is_shown_anyway_after_the_longest_arrival_or_while_a_map_builds_on_a_worker()
    {
        // A page that asks for itself again every time it comes in never stops loading.
        world.Assets.AddTemplate("again", () => new GameObject("again"));
        // The chain has to outlast the LongestArrival + 3 frames run below, or the scene would be
        // shown simply because its loads had ended.
        world.Scenes.Add("Busy", () => [AskingRoot([.. Enumerable.Repeat("again", 100)])]);
        world.Start("Busy");
        var arriving = new List<bool>();
        for (var frame = 0; frame < World.LongestArrival + 3; frame++)
        {
            world.RunFrame();
            arriving.Add(world.SceneArriving);
        }
        Assert.True(arriving[0]);
        Assert.False(arriving[^1]);

        using var gate = new ManualResetEventSlim();
        world.Assets.AddTemplate("map", () =>
        {
            // Blocks the worker until the test has made its checks, so the build is certain to be
            // still going. On the frame thread this would hang RunFrame.
            gate.Wait();
            return new GameObject("map");
        }, heavy: true);
        world.Scenes.Add("Run", () => []);
        _ = world.LoadScene("Run");
        world.RunFrame();
        _ = world.Assets.Instantiate("map");
        world.RunFrame();
        Assert.True(world.Assets.Building);
        Assert.False(world.SceneArriving);
        gate.Set();
    }

    [Fact]
    public void A_heavy_build_hands_the_freed_native_memory_back_before_it_starts()
    {
        // The hook is the whole process's: only what this test's own build does is written down.
        var mine = new AsyncLocal<bool> { Value = true };
        var order = new List<string>();
        // Kept for the finally block, since the static hook would otherwise outlive this test and
        // serve later ones.
        var kept = AssetLoader.HandBackNativeMemory;
        AssetLoader.HandBackNativeMemory = () =>
        {
            if (mine.Value)
                lock (order)
                    order.Add("handed back");
        };
        try
        {
            world.Scenes.Add("A", () => []);
            world.Assets.AddTemplate("map", () =>
            {
                // The build runs on a worker, so writes to the shared list are locked.
                lock (order)
                    order.Add("built");
                return new GameObject("map");
            }, heavy: true);
            world.Start("A");
            var built = world.Assets.Instantiate("map");
            for (var i = 0; i < 200 && !built.IsCompleted; i++)
            {
                Thread.Sleep(1);
                world.RunFrame();
            }
            Assert.True(built.IsCompleted);
        }
        finally
        {
            AssetLoader.HandBackNativeMemory = kept;
        }
        Assert.Equal(["handed back", "built"], order);
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_failing_component_does_not_stop_the_others_and_fails_the_test_world()
    {
        new GameObject("Bad").AddComponent<Thrower>();
        var good = new GameObject("Good").AddComponent<Recorder>();
        // The policy lets the frame run on and throws at its end, with the component's own
        // exception as the inner one.
        var error = Assert.Throws<ComponentFaultException>(world.RunFrame);
        Assert.Equal("boom", error.InnerException!.Message);
        Assert.Contains("frame", good.Calls);
    }
}
