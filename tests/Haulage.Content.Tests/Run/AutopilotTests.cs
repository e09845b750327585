/*
 * Drives the first map as far as the goods, stands a body on the route ahead, and checks that the
 * pilot stops short of it and delivers once it is gone. The route is found from where the truck is
 * after loading, and the van must stay until the gap and the pilot's counts have been read.
 */
using System.Numerics;
using Haulage.Content.Tests.Maps;
using Haulage.Dev.Drive;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Content.Tests.Run;

/// <summary>The autopilot sees what moves on the road by its body, as it will see the traffic.</summary>
public sealed class AutopilotTests
{
    static readonly TimeSpan Leg = TimeSpan.FromMinutes(6);

    [Fact]
    public void The_autopilot_waits_behind_a_vehicle_standing_in_its_lane_and_drives_on_when_it_has_gone()
    {
        using var run = DriveRun.Start(DriveMap.Find(MapWorld.Lv1)!);
        var root = run.Root!;
        Assert.True(run.PlayUntil(() => root.CurrentState == GamingMachineEnum.GameGetGood, Leg), run.Pilot.Doing);
        var body = root.VehicleCtr!.CarObject!.GetComponent<Rigidbody>()!;

        // A van-sized body stopped in the lane a little way ahead on the road.
        var graph = root.GameObject.GetComponentInChildren<LaneNetwork>()!.Graph!;
        var end = Tool.FindGameObjectByName(CarEntity.EndTrigger, root.GameObject)!.Transform.Position;
        var route = LaneRoute.Find(graph, body.Position, body.GameObject.Transform.Forward, end)!;
        var ahead = PointAlong(route, 90);
        var van = new GameObject("Standing Van");
        van.Transform.SetParent(root.Transform, keepWorldPose: false);
        // Raised by 1.2, half the box's height of 2.4, so that its underside lies at the level of
        // the lane.
        van.Transform.Position = ahead + Vector3.UnitY * 1.2f;
        van.AddComponent<Rigidbody>().IsKinematic = true;
        van.AddComponent<BoxCollider>().Size = new Vector3(2, 2.4f, 5);
        run.Game.Frames(2);

        var waited = 0;
        // Counts checks in a row with the truck all but still; any faster reading sets the count
        // back to zero, so a short halt does not pass for waiting.
        run.PlayUntil(() => (waited = body.Speed < 0.05f ? waited + 1 : 0) > 300, TimeSpan.FromSeconds(60));
        // Measured between the two positions, not bumper to bumper, so the van's half length of
        // 2.5 is part of the gap.
        var gap = Vector3.Distance(body.Position, ahead);
        Assert.True(gap is > 5 and < 16, $"stopped {gap} m from the van");
        Assert.Equal(0, run.Pilot.Hits);
        Assert.Equal(0, run.Pilot.Resets);

        GameObject.Destroy(van);
        var outcome = run.PlayToEnd(Leg);
        Assert.True(outcome.Delivered, run.Pilot.Doing);
        Assert.Equal(0, outcome.Hits);
    }

    /// <summary>
    /// Walks the route leg by leg, taking each length off the distance left. With legs of 40 and
    /// 60, a distance of 90 leaves 50 for the second leg and lands 50/60 along it. A route that is
    /// too short gives its last point.
    /// </summary>
    static Vector3 PointAlong(LaneRoute route, float metres)
    {
        for (var i = 1; i < route.Points.Count; i++)
        {
            var step = Vector3.Distance(route.Points[i - 1], route.Points[i]);
            if (step >= metres)
                return Vector3.Lerp(route.Points[i - 1], route.Points[i], metres / step);
            metres -= step;
        }
        return route.Points[^1];
    }
}
