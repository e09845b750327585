/*
 * Steps junction lights frame by frame and checks their states. The first test follows both Lv1
 * controllers through two cycles, comparing each group's lamps with its state and collecting the
 * states seen. The second builds a bare controller by hand and shows that a time scale of zero
 * stops its cycle.
 */
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Tests.Maps;

public sealed class LightCycleTests
{
    [Fact]
    public void Crossing_streets_never_show_green_together_and_every_way_in_gets_its_turn()
    {
        using var world = MapWorld.Of(MapWorld.Lv1);
        var controllers = world.Map.GetComponentsInChildren<TrafficLightController>().ToList();
        Assert.Equal(2, controllers.Count);

        foreach (var controller in controllers)
        {
            var groups = controller.Phases.SelectMany(p => p.Groups).ToList();
            Assert.Equal(4, groups.Count);
            // Gathers the distinct states of each group; three at the end means it has shown red,
            // yellow and green.
            var seen = groups.ToDictionary(g => g, _ => new HashSet<LightState>());
            var start = controller.CycleTime;
            // Two whole cycles at the physics clock's pace.
            for (var step = 0; step < controller.CycleSeconds * 2 / Clock.StepSeconds; step++)
            {
                world.World.RunFrame();
                foreach (var group in groups)
                {
                    seen[group].Add(group.State);
                    // A lit lamp for exactly the colour shown, none for the others.
                    Assert.Equal(group.State == LightState.Red, group.RedLights.All(l => l.ActiveSelf));
                    // All is true for an empty list, so a group with no green lamps fails here as
                    // soon as it shows another colour.
                    Assert.Equal(group.State == LightState.Green, group.GreenLights.All(l => l.ActiveSelf));
                    Assert.Equal(group.State == LightState.Yellow, group.YellowLights.All(l => l.ActiveSelf));
                }
                // Yellow counts as open too, so one street must be fully red before the other
                // leaves red. No open phase at all is allowed.
                var open = controller.Phases.Where(p => p.Groups.Any(g => g.State != LightState.Red)).ToList();
                Assert.True(open.Count <= 1, "two crossing streets may go at once");
            }
            Assert.NotEqual(start, controller.CycleTime);
            Assert.All(seen.Values, states => Assert.Equal(3, states.Count));
        }
    }

    [Fact]
    public void A_paused_game_holds_the_lights()
    {
        // Faults raised inside a frame are thrown again after it, so they fail the test.
        using var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        world.Scenes.Add("Empty", () => []);
        world.Start("Empty");
        var controller = new GameObject("Junction").AddComponent<TrafficLightController>();
        var group = new StopGroup([], []);
        controller.Phases.Add(new SignalPhase([group]));
        // A second phase gives the cycle somewhere to go, so a green that lasts is due to the
        // pause.
        controller.Phases.Add(new SignalPhase([new StopGroup([], [])]));
        controller.StartPhase(0);
        // Set after StartPhase has turned the first group green; frames still run from here, but
        // scaled time stands still.
        world.Time.TimeScale = 0;

        for (var i = 0; i < 600; i++)
            world.RunFrame();

        Assert.Equal(0, controller.CycleTime);
        Assert.Equal(LightState.Green, group.State);
    }
}
