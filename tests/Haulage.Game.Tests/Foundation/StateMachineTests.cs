/*
 * Checks StateMachineBase: adding, changing, updating and removing named states, and what becomes
 * of a state's bus handler and timer when it is left or the machine is destroyed. Each Noting
 * state registers one handler and one 20 ms loop on entry and never removes them itself, so any
 * cleanup seen here is done by the machine or the state's base. States write to the shared calls
 * list, which the tests clear before the part they judge.
 */
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.States;
using Haulage.Game.Foundation.Timers;

namespace Haulage.Game.Tests.Foundation;

public sealed class StateMachineTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// The machine is a component of this object and the states are built on it too, so destroying
    /// it ends the machine.
    /// </summary>
    readonly GameObject root = new("SceneManager");
    readonly StateMachineBase machine;
    readonly List<string> calls = [];

    public StateMachineTests() => machine = root.AddComponent<StateMachineBase>();

    public void Dispose() => game.Dispose();

    /// <summary>A state that notes its calls and, on entry, listens to the bus and starts a timer.</summary>
    sealed class Noting(string name, StateMachineTests test) : StateBase(name, test.root)
    {
        /// <summary>
        /// Both argument arrays stay null until the hook has run, so null also serves as proof that
        /// a hook was not called.
        /// </summary>
        public object?[]? EnteredWith;
        public object?[]? LeftWith;
        public string? NameSeenWhileLeaving;

        public override void OnEnter(object?[] args)
        {
            EnteredWith = args;
            test.calls.Add("enter " + StateType);
            EventManager.Instance.AddListener("EnterEndTrigger", Heard);
            TimeManager.Instance.Loop(20, Ticked);
        }

        public override void OnLeave(object?[] args)
        {
            LeftWith = args;
            // Read inside the hook, because the order in which the machine switches its current
            // name and calls OnLeave can only be seen from there.
            NameSeenWhileLeaving = test.machine.CurrStateType;
            test.calls.Add("leave " + StateType);
        }

        public override void OnUpdate() => test.calls.Add("update " + StateType);

        void Heard(object?[] args) => test.calls.Add("heard " + StateType);

        void Ticked(object?[] args) => test.calls.Add("tick " + StateType);
    }

    [Fact]
    public void A_change_leaves_the_old_state_with_its_handlers_and_timer_then_enters_the_new()
    {
        var start = new Noting("GameStart", this);
        var pickUp = new Noting("GameGetGood", this);
        machine.AddState(start);
        machine.AddState(pickUp);
        machine.ChangeState("GameStart");
        var args = new object?[] { true };

        machine.ChangeState("GameGetGood", args);
        calls.Clear();
        EventManager.Instance.Brocasts("EnterEndTrigger");
        // One physics step lasts 20 ms, which is just enough for the loop to fire once.
        game.Steps(1);

        // The machine already carries the new name while the old state is leaving.
        Assert.Equal("GameGetGood", start.NameSeenWhileLeaving);
        Assert.Same(args, start.LeftWith);
        Assert.Same(args, pickUp.EnteredWith);
        // Repeats are folded and the order is fixed by sorting, so only the kinds of call matter;
        // a surviving registration of the old state would add a GameStart entry.
        Assert.Equal(["heard GameGetGood", "tick GameGetGood", "update GameGetGood"], calls.Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Changing_to_the_current_state_leaves_and_enters_it_with_one_registration_left()
    {
        var start = new Noting("GameStart", this);
        machine.AddState(start);
        machine.ChangeState("GameStart");
        calls.Clear();

        machine.ChangeState("GameStart");
        EventManager.Instance.Brocasts("EnterEndTrigger");

        // A single "heard" shows that the first registration was dropped on leaving, before the
        // second entry added its own.
        Assert.Equal(["leave GameStart", "enter GameStart", "heard GameStart"], calls);
        // Called without arguments, the change still hands one and the same array to both hooks.
        Assert.Same(start.LeftWith, start.EnteredWith);
    }

    [Fact]
    public void Refusals_are_logged_and_change_nothing()
    {
        var first = new Noting("GameStart", this);
        machine.AddState(first);
        // A second object under a taken name is refused, and the first one stays in the map.
        machine.AddState(new Noting("GameStart", this));
        machine.ChangeState("GameStart");
        calls.Clear();

        machine.ChangeState("GameResult");
        machine.RemoveState("GameOver");
        // UpdateState only replaces a state whose name is already in the map; it does not add one.
        machine.UpdateState(new Noting("GameOver", this));

        Assert.Same(first, machine.StateMap["GameStart"]);
        Assert.Same(first, machine.CurrState);
        Assert.Empty(calls);
        Assert.Equal(
        [
            "状态机已经存在GameStart类型的状态，无法添加。",
            "状态机不存在GameResult状态，无法更换。",
            "状态机不存在GameOver状态，无法删除。",
            "状态机不存在GameOver状态，无法更新。",
        ], game.Logged);
    }

    /// <summary>
    /// Removal only takes the state out of the map. It stays current without being left, so two
    /// frames give two updates; the filter skips ticks from its timer.
    /// </summary>
    [Fact]
    public void A_removed_current_state_keeps_running_until_the_next_change()
    {
        machine.AddState(new Noting("GameStart", this));
        machine.ChangeState("GameStart");
        machine.RemoveState("GameStart");
        calls.Clear();

        game.Frames(2);

        Assert.Equal(["update GameStart", "update GameStart"], calls.Where(c => c.StartsWith("update", StringComparison.Ordinal)));
    }

    [Fact]
    public void Destroying_the_machine_drops_every_state_handler_and_timer_without_leaving()
    {
        var start = new Noting("GameStart", this);
        var over = new Noting("GameOver", this);
        machine.AddState(start);
        machine.AddState(over);
        // GameOver is entered and left first, then its OnEnter is called directly below, so it
        // holds a handler and a timer while GameStart is current.
        machine.ChangeState("GameOver");
        machine.ChangeState("GameStart");
        over.OnEnter([]); // a state not current may still hold handlers of its own

        GameObject.Destroy(root);
        game.Frames(1);
        // Cleared after the frame in which the object goes, so calls made before the end of that
        // frame do not count.
        calls.Clear();
        EventManager.Instance.Brocasts("EnterEndTrigger");
        game.Steps(3);

        Assert.Empty(calls);
        // GameStart was current when the machine went, and its OnLeave was not run.
        Assert.Null(start.LeftWith);
    }
}
