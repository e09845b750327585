using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The lights of every signalled junction. Each approach gets a mast arm with a head over its
/// lane and a head on the pole at eye height at its stop line, and a third head across the
/// junction for a driver waiting at the line; a warning trigger well before the line; and a
/// trigger where its lane enters the box. The map's holder of intersections lists one
/// intersection per approach, whose first red lamp is the one over that approach's lane: a
/// truck entering the box from an approach is nearer that lamp than any other approach's, so
/// the light that decides a fine is always the one facing the driver.
/// </summary>
static class SignalBuilder
{
    /// <summary>Metres before the stop line at which the driver is warned.</summary>
    public const float WarningDistance = 45;

    const float MastHeight = 5.6f, PedestalHeight = 3.1f, PoleOffset = 1.4f;

    /// <summary>
    /// The junction trigger straddles the edge of the box, this deep, and keeps this far off the
    /// middle of the road: a truck turning left out of the box across the way in beside it has
    /// straightened up in its own lane by the time it gets here.
    /// </summary>
    const float BoxTriggerDepth = 2, BoxTriggerClear = 0.6f;

    /// <summary>Seconds between the cycles of neighbouring junctions.</summary>
    const float JunctionOffset = 11;

    public sealed record Approach(JunctionLayout Junction, JunctionArm Arm, StopGroup Group);

    public static List<Approach> Build(MapLayout layout, Transform root, Transform triggers)
    {
        var holder = new GameObject(MapObjectNames.IntersectionsHolder);
        holder.Transform.SetParent(root, keepWorldPose: false);
        var signals = new GameObject("Signals");
        signals.Transform.SetParent(root, keepWorldPose: false);
        var approaches = new List<Approach>();
        var index = 0;
        foreach (var junction in layout.Junctions.Where(j => j.Signalled))
        {
            var controlled = new GameObject(junction.Name);
            controlled.Transform.SetParent(signals.Transform, keepWorldPose: false);
            var controller = controlled.AddComponent<TrafficLightController>();
            controller.Offset = index++ * JunctionOffset;
            var groups = new List<StopGroup>();
            for (var a = 0; a < junction.Arms.Count; a++)
            {
                var arm = junction.Arms[a];
                var group = Heads(layout, junction, arm, controlled.Transform);
                groups.Add(group);
                var approach = new GameObject($"{junction.Name} 进口{a + 1}");
                approach.Transform.SetParent(holder.Transform, keepWorldPose: false);
                approach.Transform.LocalPosition = junction.Node;
                var intersection = approach.AddComponent<Intersection>();
                intersection.StopGroups = [group];
                intersection.Controller = controller;
                Triggers(layout, arm, triggers);
                approaches.Add(new Approach(junction, arm, group));
            }
            foreach (var pair in junction.StraightPairs())
                controller.Phases.Add(new SignalPhase([.. pair.Select(i => groups[i])]));
            controller.SetTime(controller.Offset);
        }
        return approaches;
    }

    /// <summary>Distance along the arm's road, metres from the node towards the arm.</summary>
    static float Along(JunctionArm arm, float metres) => arm.NodeAlong + (arm.TowardsEnd ? metres : -metres);

    /// <summary>Stands the approach's three heads and its stop waypoint, and gives the group of their lamps.</summary>
    static StopGroup Heads(MapLayout layout, JunctionLayout junction, JunctionArm arm, Transform parent)
    {
        var (red, yellow, green) = (new List<GameObject>(), new List<GameObject>(), new List<GameObject>());
        void Collect(Transform head)
        {
            red.Add(head.Find(SignalHead.Red)!.GameObject);
            yellow.Add(head.Find(SignalHead.Yellow)!.GameObject);
            green.Add(head.Find(SignalHead.Green)!.GameObject);
        }

        var path = layout.Paths[arm.Road];
        var w = layout.Plan.Roads[arm.Road].HalfWidth;
        var at = Along(arm, JunctionLayout.StopLine + 0.6f);
        var right = path.RightAt(at) * (arm.TowardsEnd ? -1 : 1);
        var facing = MathF.Atan2(arm.Outward.X, arm.Outward.Z) * 180 / MathF.PI;
        var foot = path.PointAt(at) + right * (w + PoleOffset);
        var laneMiddle = path.PointAt(at) + right * (w / 2);

        var pole = new ModelNode("Signal Pole");
        var reach = Vector3.Distance(foot, laneMiddle) + 0.3f;
        pole.Add(Palette.Steel, Shapes.Cylinder(0.13f, MastHeight + 0.4f, 10).Translate(0, (MastHeight + 0.4f) / 2, 0)
            .Append(Shapes.Cylinder(0.28f, 0.3f, 10).Translate(0, 0.15f, 0))
            .Append(Shapes.Cylinder(0.07f, reach, 8).Rotate(0, 0, 90).Translate(reach / 2, MastHeight + 0.25f, 0))
            .Tint(Palette.Colors.Steel));
        var mast = SignalHead.Model("Mast Head");
        mast.Position = new Vector3(reach - 0.3f, MastHeight - 0.55f, 0.05f);
        pole.Add(mast);
        var pedestal = SignalHead.Model("Pole Head");
        pedestal.Position = new Vector3(0, PedestalHeight, 0.3f);
        pole.Add(pedestal);
        var built = Place(pole.Build(), parent, foot, facing);
        Collect(built.Transform.Find("Mast Head")!);
        Collect(built.Transform.Find("Pole Head")!);
        Solid(built, MastHeight);

        // Across the box, on the driver's right, for the driver waiting at the line.
        var far = junction.Node - arm.Outward * (JunctionLayout.BoxRadius + 2.5f) + arm.IncomingRight * (w + PoleOffset + 1);
        far.Y = layout.Terrain.HeightAt(far.X, far.Z);
        var across = new ModelNode("Signal Post");
        across.Add(Palette.Steel, Shapes.Cylinder(0.11f, 3.4f, 10).Translate(0, 1.7f, 0).Tint(Palette.Colors.Steel));
        var head = SignalHead.Model("Far Head");
        head.Position = new Vector3(0, 3.9f, 0);
        across.Add(head);
        var post = Place(across.Build(), parent, far, facing);
        Collect(post.Transform.Find("Far Head")!);
        Solid(post, 3.4f);

        var stop = new GameObject(MapObjectNames.StopWaypoint);
        stop.Transform.SetParent(parent, keepWorldPose: false);
        stop.Transform.LocalPosition = path.PointAt(Along(arm, JunctionLayout.StopLine)) + right * (w / 2);
        stop.Transform.LocalRotation = Angles.FromEuler(0, facing + 180, 0);
        return new StopGroup([stop], red) { YellowLights = yellow, GreenLights = green };
    }

    // Turned to face the approach, the pole's arm (local +x) reaches over the road.
    static GameObject Place(GameObject built, Transform parent, Vector3 at, float facing)
    {
        built.Transform.SetParent(parent, keepWorldPose: false);
        built.Transform.LocalPosition = at;
        built.Transform.LocalRotation = Angles.FromEuler(0, facing, 0);
        return built;
    }

    static void Solid(GameObject pole, float height)
    {
        var box = pole.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.4f, height, 0.4f);
        box.Center = new Vector3(0, height / 2, 0);
    }

    static void Triggers(MapLayout layout, JunctionArm arm, Transform parent)
    {
        var path = layout.Paths[arm.Road];
        var w = layout.Plan.Roads[arm.Road].HalfWidth;
        var heading = path.HeadingAt(arm.NodeAlong);
        var sign = arm.TowardsEnd ? -1 : 1;

        var warn = Along(arm, JunctionLayout.StopLine + WarningDistance);
        var warnRight = path.RightAt(warn) * sign;
        TriggerBoxes.Add(parent, MapObjectNames.LightWarning, path.PointAt(warn) + warnRight * (w / 2) + Vector3.UnitY * 1.5f, path.HeadingAt(warn),
            new Vector3(w - 0.4f, 4, 4));

        var inBox = Along(arm, JunctionLayout.BoxRadius);
        var boxRight = path.RightAt(inBox) * sign;
        var across = w - BoxTriggerClear - 0.2f;
        TriggerBoxes.Add(parent, MapObjectNames.LightJunction, path.PointAt(inBox) + boxRight * (BoxTriggerClear + across / 2) + Vector3.UnitY * 1.5f, heading,
            new Vector3(across, 4, BoxTriggerDepth));
    }
}
