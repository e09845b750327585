/*
 * Checks the event bus: handlers are registered under a name, called in the order they were added,
 * and removed by owner. Listener objects write to a shared list of calls, so each test compares
 * who heard what and in which order. The bus belongs to the current game, and creating another
 * game brings a new, empty one.
 */
using Haulage.Game.Foundation.Events;

namespace Haulage.Game.Tests.Foundation;

public sealed class EventManagerTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// Fields are initialised in the order they are written, so the game above must come first;
    /// otherwise this would take the bus of an earlier game.
    /// </summary>
    readonly EventManager bus = EventManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Real objects with named methods, because the bus tells handlers apart by owner and method.
    /// The plus sign shows which of the two methods ran.
    /// </summary>
    sealed class Listener(List<string> calls, string name)
    {
        public void Heard(object?[] args) => calls.Add(name);
        public void AlsoHeard(object?[] args) => calls.Add(name + "+");
    }

    [Fact]
    public void A_name_nobody_registered_does_nothing_and_leaves_no_entry()
    {
        bus.Brocasts("Nobody");

        Assert.False(bus.Knows("Nobody"));
    }

    [Fact]
    public void The_same_method_of_the_same_owner_is_held_once_and_an_owner_goes_with_all_its_methods()
    {
        var calls = new List<string>();
        var truck = new Listener(calls, "truck");
        var page = new Listener(calls, "page");
        bus.AddListener("GasStation", truck.Heard);
        bus.AddListener("GasStation", truck.Heard);
        bus.AddListener("GasStation", truck.AlsoHeard);
        bus.AddListener("GasStation", page.Heard);
        bus.AddListener("GameOver", truck.Heard);

        bus.Brocasts("GasStation");
        Assert.Equal(["truck", "truck+", "page"], calls);

        calls.Clear();
        bus.RemoveCallAllListener(truck);
        bus.Brocasts("GasStation");
        bus.Brocasts("GameOver");
        Assert.Equal(["page"], calls);
        // Removing the last handler leaves the name known with a count of 0, unlike a name that
        // was only broadcast.
        Assert.True(bus.Knows("GameOver"));
        Assert.Equal(0, bus.ListenerCount("GameOver"));
    }

    [Fact]
    public void A_broadcast_walks_the_handlers_it_started_with()
    {
        var calls = new List<string>();
        var late = new Listener(calls, "late");
        var added = new Listener(calls, "added");
        bus.AddListener("GameResult", _ =>
        {
            calls.Add("first");
            // Both changes wait for the next round: late is still called in this one, and added is
            // not. In the second round this handler adds the same method again, which has no
            // effect.
            bus.RemoveCallAllListener(late);
            bus.AddListener("GameResult", added.Heard);
        });
        bus.AddListener("GameResult", late.Heard);

        bus.Brocasts("GameResult");
        Assert.Equal(["first", "late"], calls);

        calls.Clear();
        bus.Brocasts("GameResult");
        Assert.Equal(["first", "added"], calls);
    }

    [Fact]
    public void Every_handler_gets_the_same_array_and_a_failing_one_stops_the_rest()
    {
        var seen = new List<object?>();
        var args = new object?[] { 1 };
        bus.AddListener("OillUpdate", a => a[0] = 2);
        bus.AddListener("OillUpdate", a => seen.Add(a[0]));
        bus.AddListener("OillUpdate", _ => throw new InvalidOperationException("broken page"));
        bus.AddListener("OillUpdate", a => seen.Add("after the failure"));

        // The exception reaches the caller. Only the second handler has recorded anything by then,
        // and it saw the 2 written by the first, so the array is shared and not copied.
        Assert.Throws<InvalidOperationException>(() => bus.Brocasts("OillUpdate", args));
        Assert.Equal([2], seen);
    }

    [Fact]
    public void A_fresh_game_starts_with_an_empty_bus()
    {
        bus.AddListener("PlayGame", _ => { });
        using var next = new TestGame();

        // Asks for the instance again, because the field still holds the first game's bus.
        Assert.False(EventManager.Instance.Knows("PlayGame"));
    }
}
