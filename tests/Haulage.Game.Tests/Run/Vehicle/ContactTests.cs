/*
 * Feeds collisions and triggers straight into the truck's entity and checks what it raises on the
 * bus, what it costs in condition and what the player feels and hears. No real contact is needed:
 * the tests call the OnCollision and OnTrigger handlers themselves with objects made for the
 * purpose. Physics steps are run only where time matters, as for the second during which a traffic
 * light stays quiet. The fixture's Heard list records the events, and tests clear it between
 * phases to tell them apart.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>Hard impacts and the task map's triggers, which the truck tells apart by their object's name.</summary>
public sealed class ContactTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with a fresh
    /// truck, full condition and an empty event list.
    /// </summary>
    readonly TruckFixture truck = new TruckFixture().Started();

    public void Dispose() => truck.Dispose();

    static Collision Hit(Vector3 impulse) => new() { GameObject = new GameObject("Wall"), Impulse = impulse };

    /// <summary>
    /// The limit applies to the length of the impulse: (1500, 2000) has length 2500 and counts,
    /// while (1400, 2000) has about 2441 and does not, though both share the same larger part.
    /// </summary>
    [Theory]
    [InlineData(2500f, 0f, true)]
    [InlineData(0f, -2500f, true)]
    [InlineData(1500f, 2000f, true)]
    [InlineData(2499.9f, 0f, false)]
    [InlineData(1400f, 2000f, false)]
    public void An_impact_counts_from_an_impulse_of_2500_whichever_way_it_pushes(float x, float z, bool counts)
    {
        truck.Entity.OnCollisionEnter(Hit(new Vector3(x, 0, z)));

        // One counted impact costs 0.05 of condition, whatever its strength above the limit.
        Assert.Equal(counts ? 0.95f : 1f, truck.Entity.Fatigue, 1e-6f);
        Assert.Equal(counts ? 1 : 0, truck.Platform.Vibrations);
    }

    [Fact]
    public void The_last_hard_impact_breaks_the_truck_down_once_and_a_broken_truck_takes_no_more()
    {
        // Less than the 0.05 an impact costs, so the condition has to stop at 0 and not fall to
        // -0.02.
        truck.Entity.Fatigue = 0.03f;
        var hard = Hit(new Vector3(0, 0, 3000));

        truck.Entity.OnCollisionEnter(hard);
        truck.Game.Frames(2);

        Assert.Equal(0f, truck.Entity.Fatigue);
        // The order is part of the check: the new condition is reported before the call to the
        // service station.
        Assert.Equal(["FatigueUpdate", "ServingStation"], truck.Heard.Raised);
        Assert.Equal([0f], truck.Heard.Last("FatigueUpdate"));
        Assert.True(truck.Engine.Flameout);
        Assert.Equal(1, truck.Platform.Vibrations);
        Assert.Equal("Collision", truck.Channel.Clip?.Name);
        Assert.False(truck.Channel.Loop);

        // The channel is silenced and the list emptied, so any sound or event after this could
        // only come from the second impact.
        truck.Channel.Stop();
        truck.Heard.Clear();
        truck.Entity.OnCollisionEnter(hard);
        truck.Game.Frames(2);

        Assert.Empty(truck.Heard.Raised);
        Assert.Equal(1, truck.Platform.Vibrations);
        Assert.False(truck.Channel.IsPlaying);
    }

    /// <summary>
    /// Each row lists the events for entering, staying and leaving. The rows with a lower-case name
    /// and a trailing space prove that names are compared exactly, without folding case or
    /// trimming.
    /// </summary>
    public static TheoryData<string, string[], string[], string[]> Triggers => new()
    {
        { "StartTrigger", ["EnterStartTrigger"], ["StayStartTrigger"], ["LeaveStartTrigger"] },
        { "EndTrigger", ["EnterEndTrigger"], ["StayEndTrigger"], ["LeaveEndTrigger"] },
        { "DropTrigger", ["GameResult"], [], [] },
        { "ResetDropTrigger", ["GameStateResetGetGood"], [], [] },
        { "TraffLightTrigger", ["TraffLightTrigger"], [], [] },
        { "TraffLightIntersections", ["TraffLightIntersections"], [], [] },
        { "starttrigger", [], [], [] },
        { "StartTrigger ", [], [], [] },
        { "Road", [], [], [] },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Triggers_are_told_apart_by_the_exact_name_of_their_object(string name, string[] entering, string[] staying, string[] leaving)
    {
        var trigger = TruckFixture.Trigger(name);

        truck.Entity.OnTriggerEnter(trigger);
        Assert.Equal(entering, truck.Heard.Raised);
        truck.Heard.Clear();
        truck.Entity.OnTriggerStay(trigger);
        Assert.Equal(staying, truck.Heard.Raised);
        truck.Heard.Clear();
        truck.Entity.OnTriggerExit(trigger);
        Assert.Equal(leaving, truck.Heard.Raised);
    }

    [Fact]
    public void Falling_off_the_road_reports_a_lost_run()
    {
        truck.Entity.OnTriggerEnter(TruckFixture.Trigger("DropTrigger"));

        Assert.Equal([false], truck.Heard.Last("GameResult"));
    }

    /// <summary>
    /// The first station looks at the fuel alone, calling below 100, and the second at the
    /// condition alone, calling below 1. The rows with numbersOn false show that switching the
    /// numbers off does not silence either.
    /// </summary>
    [Theory]
    [InlineData("jiayouzhan", 99, 1f, true, "GasStation")]
    [InlineData("jiayouzhan", 100, 0.5f, true, null)]
    [InlineData("jiayouzhan", 10, 1f, false, "GasStation")]
    [InlineData("weixiu", 100, 0.99f, true, "ServingStation")]
    [InlineData("weixiu", 50, 1f, true, null)]
    [InlineData("weixiu", 100, 0.5f, false, "ServingStation")]
    public void A_station_calls_the_truck_in_only_when_it_has_something_to_give_even_in_a_challenge(
        string station, int oil, float fatigue, bool numbersOn, string? called)
    {
        (truck.Entity.Oil, truck.Entity.Fatigue, truck.Entity.OpenNumericalSystem) = (oil, fatigue, numbersOn);

        truck.Entity.OnTriggerEnter(TruckFixture.Trigger(station));

        Assert.Equal(called is null ? [] : [called], truck.Heard.Raised);
    }

    [Fact]
    public void A_traffic_light_warns_once_however_often_it_is_entered_within_a_second()
    {
        var light = TruckFixture.Trigger("TraffLightTrigger");

        // The entries fall at steps 0, 10 and 40, all inside the 50 steps that make a second, so
        // only the first may warn.
        truck.Entity.OnTriggerEnter(light);
        truck.Game.Steps(10);
        truck.Entity.OnTriggerEnter(light);
        truck.Game.Steps(30);
        truck.Entity.OnTriggerEnter(light);

        Assert.Equal(1, truck.Heard.Count("TraffLightTrigger"));
        Assert.True(truck.Entity.IsTraffLightTrigger);
    }

    [Fact]
    public void The_warning_and_the_fine_each_clear_a_second_after_their_own_entry()
    {
        var warning = TruckFixture.Trigger("TraffLightTrigger");
        var intersection = TruckFixture.Trigger("TraffLightIntersections");

        // The warning starts at step 0 and the fine at step 25, so they run out at steps 50 and
        // 75; a shared timer would clear both together.
        truck.Entity.OnTriggerEnter(warning);
        truck.Game.Steps(25);
        truck.Entity.OnTriggerEnter(intersection);
        Assert.Equal(["TraffLightTrigger", "TraffLightIntersections"], truck.Heard.Raised);

        truck.Game.Steps(25);
        Assert.False(truck.Entity.IsTraffLightTrigger);
        Assert.True(truck.Entity.IsTraffLightIntersections);

        truck.Game.Steps(25);
        Assert.False(truck.Entity.IsTraffLightIntersections);

        // With both flags cleared, a new entry counts again, which brings each total to 2.
        truck.Entity.OnTriggerEnter(warning);
        truck.Entity.OnTriggerEnter(intersection);
        Assert.Equal(2, truck.Heard.Count("TraffLightTrigger"));
        Assert.Equal(2, truck.Heard.Count("TraffLightIntersections"));
    }
}
