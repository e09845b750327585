using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// Where a truck is set down: along the whole way, every so often, in the right-hand lane on a
/// level stretch away from junctions and yards, facing onward, and last of all the start, since
/// the run puts the truck at the last point it finds and a reset at the nearest.
/// </summary>
static class BirthPoints
{
    /// <summary>
    /// Metres between points along the way. On a course a fall puts the truck back at the nearest
    /// point, so they stand close: never more than half this ahead of where it fell.
    /// </summary>
    const float Every = 110, CourseEvery = 24;

    /// <summary>A stretch is level when the road rises less than this over this many metres each way.</summary>
    const float LevelGrade = 0.025f, LevelReach = 10;

    /// <summary>Metres kept from a junction's node and from a yard.</summary>
    const float ClearOfJunction = JunctionLayout.StopLine + 20, ClearOfYard = 12;

    /// <summary>
    /// Metres from the start yard's back edge to where the truck is set down: a heavy rig's trailer
    /// reaches 13 m behind that point, and the yard's back fence stands just beyond the paving.
    /// </summary>
    const float StartFromBack = 14.5f;

    /// <summary>The truck's root is set this far over the surface, and settles onto its springs.</summary>
    public const float Lift = 0.15f;

    public static void Build(MapLayout layout, Transform parent)
    {
        var holder = new GameObject("BirthPoints");
        holder.Transform.SetParent(parent, keepWorldPose: false);
        var way = layout.Way;
        var course = layout.Plan.IsCourse;
        var lane = course ? 0 : layout.Plan.Way.HalfWidth / 2;
        var every = course ? CourseEvery : Every;
        var next = every;
        for (var s = every; s < way.Length - ClearOfYard; s += RoadPath.Spacing)
        {
            if (s < next || !Suitable(layout, s, lane))
                continue;
            var p = way.PointAt(s) + way.RightAt(s) * lane;
            Add(holder.Transform, p + Vector3.UnitY * Lift, way.HeadingAt(s));
            next = s + every;
        }
        var start = layout.StartYard;
        Add(holder.Transform, start.At(-start.HalfAlong + StartFromBack, 0) + Vector3.UnitY * Lift, start.Heading);
    }

    static bool Suitable(MapLayout layout, float s, float lane)
    {
        var way = layout.Way;
        for (var d = -LevelReach; d <= LevelReach; d += RoadPath.Spacing)
            if (MathF.Abs(way.GradeAt(s + d)) > LevelGrade)
                return false;
        var p = way.PointAt(s) + way.RightAt(s) * lane;
        if (layout.JunctionNear(p, ClearOfJunction) is not null)
            return false;
        return layout.Yards.All(y => y.DistanceTo(p.X, p.Z) > ClearOfYard);
    }

    static void Add(Transform parent, Vector3 at, float heading)
    {
        var point = new GameObject(MapObjectNames.BirthPoint);
        point.Transform.SetParent(parent, keepWorldPose: false);
        point.Transform.LocalPosition = at;
        point.Transform.LocalRotation = Angles.FromEuler(0, heading, 0);
    }
}
