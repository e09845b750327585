/*
 * Checks TimeManager, which keeps one timer per owner, the owner being the object whose method is
 * the handler. Time advances in physics steps of 20 ms, so a period in milliseconds divided by 20
 * gives the step of the first firing. Most tests register timers, run a number of steps and
 * compare the steps noted by Owner. Clearing takes effect on removal only at the end of a pass,
 * which several expected results depend on.
 */
using Haulage.Game.Foundation.Timers;

namespace Haulage.Game.Tests.Foundation;

public sealed class TimeManagerTests : IDisposable
{
    readonly TestGame game = new();
    readonly TimeManager timers = TimeManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>An owner with two handlers that note the physics step they fire on.</summary>
    sealed class Owner(TestGame game)
    {
        public readonly List<long> Fired = [];
        public readonly List<long> OtherFired = [];
        public object?[]? Args;

        public void Tick(object?[] args)
        {
            // The step count has not yet moved on while handlers run, so one is added to number
            // the first step 1.
            Fired.Add(game.World.Time.StepCount + 1);
            Args = args;
        }

        public void Other(object?[] args) => OtherFired.Add(game.World.Time.StepCount + 1);
    }

    [Fact]
    public void The_timer_object_is_made_once_and_survives_scene_loads()
    {
        // An empty scene is loaded so that only objects kept across loads can still be there.
        game.World.Scenes.Add("Next", () => []);
        _ = game.World.LoadScene("Next");
        game.Frames(2);

        Assert.Same(timers, TimeManager.Instance);
        Assert.Same(game.World.PersistentScene, timers.GameObject.Scene);
        Assert.Equal("TimeManager", timers.Name);
    }

    /// <summary>
    /// 1000 ms is 50 steps of 20 ms. Running 120 steps goes past step 100, where a wrongly
    /// repeating timer would fire again.
    /// </summary>
    [Fact]
    public void A_one_shot_fires_once_on_the_fiftieth_step_and_is_gone()
    {
        var owner = new Owner(game);
        var args = new object?[] { "toast" };
        timers.One(1000, owner.Tick, args);

        game.Steps(120);

        Assert.Equal([50], owner.Fired);
        Assert.Same(args, owner.Args);
        Assert.Null(timers.TimerOf(owner));
    }

    [Theory]
    [InlineData(0.02f, new long[] { 50, 100, 150 })]
    // 33 steps of 30 ms make 990 ms; the 34th fires and the 20 ms over the period are dropped.
    [InlineData(0.03f, new long[] { 34, 68, 102 })]
    public void A_loop_drops_its_overshoot_at_each_firing(float stepSeconds, long[] expected)
    {
        var owner = new Owner(game);
        timers.Loop(1000, owner.Tick);

        var fired = new List<long>();
        // CheckTime is called directly with the chosen step length, so the world's step count
        // stands still and the passes are counted here instead.
        for (var pass = 1; pass <= expected[^1]; pass++)
        {
            var before = owner.Fired.Count;
            timers.CheckTime(stepSeconds);
            if (owner.Fired.Count > before)
                fired.Add(pass);
        }

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void Registering_the_same_handler_again_is_refused_and_the_timer_keeps_its_count()
    {
        var owner = new Owner(game);
        timers.Loop(1000, owner.Tick);
        game.Steps(30);

        // The repeat comes 30 steps in. Firing at step 50 shows that the count went on; a restart
        // would have moved it to step 80.
        timers.Loop(1000, owner.Tick);
        game.Steps(20);

        Assert.Equal([50], owner.Fired);
        Assert.Contains("请不要重复注册计时器", game.Logged);
    }

    [Fact]
    public void Another_handler_of_the_same_owner_replaces_the_timer()
    {
        var owner = new Owner(game);
        timers.One(1000, owner.Tick);
        game.Steps(30);

        // The new handler starts from nothing at step 30 and so fires at 30 + 50 = 80, while the
        // replaced one never does.
        timers.One(1000, owner.Other);
        game.Steps(100);

        Assert.Empty(owner.Fired);
        Assert.Equal([80], owner.OtherFired);
    }

    [Fact]
    public void A_cleared_timer_stops_at_once_and_clearing_twice_is_harmless()
    {
        var owner = new Owner(game);
        var stranger = new Owner(game);
        timers.Loop(20, owner.Tick);
        game.Steps(2);

        timers.ClearTime(owner);
        timers.ClearTime(owner);
        // This owner never had a timer; clearing it must be accepted as quietly as clearing twice.
        timers.ClearTime(stranger);
        game.Steps(5);

        Assert.Equal([1, 2], owner.Fired);
        Assert.Null(timers.TimerOf(owner));
    }

    /// <summary>
    /// ClearTime marks the owner, and the removal at the end of the pass takes whatever timer that
    /// owner has by then. The zero-period loop fires in step 1 and is then swept away, though it
    /// was registered after the clear.
    /// </summary>
    [Fact]
    public void A_timer_registered_after_a_clear_in_the_same_frame_may_fire_once_then_goes_with_the_owner()
    {
        var owner = new Owner(game);
        timers.Loop(1000, owner.Tick);
        timers.ClearTime(owner);
        timers.Loop(0, owner.Other);

        game.Steps(10);

        Assert.Equal([1], owner.OtherFired);
        Assert.Null(timers.TimerOf(owner));
    }

    [Fact]
    public void A_period_of_zero_fires_on_every_pass_and_a_one_shot_at_once()
    {
        var looping = new Owner(game);
        var once = new Owner(game);
        timers.Loop(0, looping.Tick);
        // A negative period behaves like zero: the timer is due on the first pass.
        timers.One(-5, once.Tick);

        game.Steps(3);

        Assert.Equal([1, 2, 3], looping.Fired);
        Assert.Equal([1], once.Fired);
    }

    [Fact]
    public void Timers_stand_still_while_the_game_is_paused()
    {
        var owner = new Owner(game);
        timers.One(100, owner.Tick);
        game.World.Time.TimeScale = 0;

        // Frames go by with a time scale of 0 and add nothing to the timer; afterwards the full
        // 100 ms, or 5 steps, are still needed.
        game.Frames(120);
        Assert.Empty(owner.Fired);

        game.World.Time.TimeScale = 1;
        game.Steps(5);
        Assert.Single(owner.Fired);
    }

    [Fact]
    public void A_handler_may_arm_its_owner_again_and_the_new_timer_counts_from_the_next_pass()
    {
        var owner = new Rearming(timers);
        timers.One(100, owner.Fire);

        game.Steps(15);

        Assert.Equal(3, owner.Count); // steps 5, 10 and 15: each new timer starts from nothing
        Assert.NotNull(timers.TimerOf(owner));
    }

    sealed class Rearming(TimeManager timers)
    {
        public int Count;

        public void Fire(object?[] args)
        {
            Count++;
            // Registers the same handler from inside its own firing. This is not refused as a
            // repeat, so the chain goes on.
            timers.One(100, Fire);
        }
    }

    /// <summary>
    /// Clear called between passes still lets the next pass run: each 20 ms loop fires in step 1,
    /// and both are gone before step 2.
    /// </summary>
    [Fact]
    public void Clear_drops_every_timer_at_the_end_of_the_pass()
    {
        var a = new Owner(game);
        var b = new Owner(game);
        timers.Loop(20, a.Tick);
        timers.Loop(20, b.Tick);

        timers.Clear();
        game.Steps(3);

        Assert.Equal([1], a.Fired);
        Assert.Equal([1], b.Fired);
    }
}
