using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Tests.Maps;

/// <summary>
/// A truck-sized body driven along the lane graph through every junction of the first day map,
/// from every way in, straight on and turning both ways, with the light facing it green, yellow
/// and red. When it enters the junction's trigger, the run takes the intersection whose first
/// red lamp is nearest the body and fines if that lamp is lit: it must be the driver's own light.
/// </summary>
public sealed class RedLightTests
{
    // A medium truck's box: across, height, length.
    static readonly Vector3 TruckBox = new(2.5f, 3, 7.5f);
    const float Speed = 14;
    const float RunIn = 55, RunOut = 25;

    sealed class Recorder : Behaviour, ITriggerHandler
    {
        public readonly List<(string Name, Vector3 At)> Entered = [];

        public void OnTriggerEnter(Collider trigger) => Entered.Add((trigger.Name, Transform.Position));
        public void OnTriggerStay(Collider trigger) { }
        public void OnTriggerExit(Collider trigger) { }
    }

    /// <summary>The run's rule: the first group of the intersection whose first red lamp is nearest the truck.</summary>
    static StopGroup? Deciding(GameObject map, Vector3 truck)
    {
        var holder = map.Transform.SelfAndDescendants().First(t => t.Name == MapObjectNames.IntersectionsHolder);
        StopGroup? nearest = null;
        var best = float.MaxValue;
        foreach (var child in holder.Children)
        {
            if (child.GameObject.GetComponent<ITrafficIntersection>()?.StopGroups is not [{ RedLights: [var lamp, ..] } first, ..])
                continue;
            var d = Vector3.Distance(lamp.Transform.Position, truck);
            if (best > d)
                (nearest, best) = (first, d);
        }
        return nearest;
    }

    [Theory]
    [InlineData(LightState.Green)]
    [InlineData(LightState.Yellow)]
    [InlineData(LightState.Red)]
    public void From_every_way_in_the_fine_follows_the_light_facing_the_driver(LightState shown)
    {
        using var world = MapWorld.Of(MapWorld.Lv1);
        var graph = world.Map.GetComponent<LaneNetwork>()!.Graph!;
        var controllers = world.Map.GetComponentsInChildren<TrafficLightController>().ToList();
        foreach (var controller in controllers)
            controller.Enabled = false;
        var body = Body();
        var drives = 0;

        foreach (var lane in graph.Lanes.Where(l => l.StopAt is not null))
        {
            var own = lane.StopAt!;
            var controller = controllers.Single(c => c.Phases.Any(p => p.Groups.Contains(own)));
            Show(controller, own, shown);
            foreach (var turn in lane.Next.Select(i => graph.Lanes[i]))
            {
                var route = Tail(lane.Points, RunIn).Concat(turn.Points.Skip(1)).Concat(Head(graph.Lanes[turn.Next[0]].Points, RunOut).Skip(1)).ToList();
                var entered = Drive(world, body, route);
                var entries = entered.Where(e => e.Name == MapObjectNames.LightJunction).ToList();
                var where = $"{turn.Road} from {lane.Road} towards {graph.Lanes[turn.Next[0]].Road}, light {shown}";
                var entry = Assert.Single(entries);
                Assert.Single(entered, e => e.Name == MapObjectNames.LightWarning);
                var deciding = Deciding(world.Map, entry.At);
                Assert.True(deciding == own, $"{where}: another approach's light decides");
                Assert.Equal(shown == LightState.Red, deciding!.ShowsRed);
                drives++;
            }
        }
        Assert.Equal(8 * 3, drives);
    }

    static void Show(TrafficLightController controller, StopGroup group, LightState state)
    {
        var phase = controller.Phases.FindIndex(p => p.Groups.Contains(group));
        var other = (phase + 1) % controller.Phases.Count;
        var into = state switch
        {
            LightState.Green => 1f,
            LightState.Yellow => controller.GreenSeconds + 0.5f,
            _ => 0,
        };
        controller.SetTime((state == LightState.Red ? other : phase) * controller.PhaseSeconds + into);
        Assert.Equal(state, group.State);
    }

    static Rigidbody Body()
    {
        var truck = new GameObject("Truck");
        truck.AddComponent<BoxCollider>().Size = TruckBox;
        var body = truck.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.IsKinematic = true;
        return body;
    }

    /// <summary>Moves the body's middle along a route at a steady speed, frame by frame, and gives what it entered.</summary>
    static List<(string Name, Vector3 At)> Drive(MapWorld world, Rigidbody body, List<Vector3> route)
    {
        var recorder = body.GetComponent<Recorder>() ?? body.GameObject.AddComponent<Recorder>();
        var lengths = new List<float> { 0 };
        for (var i = 1; i < route.Count; i++)
            lengths.Add(lengths[^1] + Vector3.Distance(route[i - 1], route[i]));
        Place(body, route, lengths, 0);
        world.World.RunFrame();
        recorder.Entered.Clear();
        for (var travelled = 0f; travelled <= lengths[^1]; travelled += Speed * Clock.FrameSeconds)
        {
            Place(body, route, lengths, travelled);
            world.World.RunFrame();
        }
        // Away from every trigger before the next drive.
        body.Teleport(new Vector3(0, 500, 0), Quaternion.Identity);
        var entered = recorder.Entered.ToList();
        for (var i = 0; i < 3; i++)
            world.World.RunFrame();
        return entered;
    }

    static void Place(Rigidbody body, List<Vector3> route, List<float> lengths, float travelled)
    {
        var i = Math.Clamp(lengths.FindIndex(l => l >= travelled), 1, route.Count - 1);
        var t = Math.Clamp((travelled - lengths[i - 1]) / MathF.Max(lengths[i] - lengths[i - 1], 1e-4f), 0, 1);
        var at = Vector3.Lerp(route[i - 1], route[i], t);
        var heading = route[i] - route[i - 1];
        var rotation = Angles.FromEuler(0, MathF.Atan2(heading.X, heading.Z) * Angles.Rad2Deg, 0);
        // The body's middle rides this high over the lane, as a truck's hull does.
        body.Teleport(at + new Vector3(0, TruckBox.Y / 2 + 0.3f, 0), rotation);
    }

    static IEnumerable<Vector3> Tail(IReadOnlyList<Vector3> points, float metres)
    {
        var kept = new List<Vector3> { points[^1] };
        var length = 0f;
        for (var i = points.Count - 2; i >= 0 && length < metres; i--)
        {
            length += Vector3.Distance(points[i], points[i + 1]);
            kept.Insert(0, points[i]);
        }
        return kept;
    }

    static IEnumerable<Vector3> Head(IReadOnlyList<Vector3> points, float metres) => Tail([.. points.Reverse()], metres).Reverse();
}
