using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// Under a course's way, a little below the road, a row of catches that a truck falling off the
/// road drops into: on most of the way it is put back on the road behind where it fell, on the
/// stretches the plan calls fatal the run ends. Each catch reaches out on both sides until it
/// would come near another stretch of road, so a truck driving on a road below is never caught.
/// </summary>
public static class FallCatches
{
    /// <summary>Metres below the road where a catch begins, and how deep it is.</summary>
    public const float Below = 3, Depth = 8;

    /// <summary>Metres of way each catch covers, and the most it reaches out beyond the road's edge.</summary>
    public const float Length = 8, Reach = 45;

    /// <summary>Metres kept between a catch and any other road surface, across and over it (a truck's height and more).</summary>
    const float RoadClear = 3, Headroom = 6;

    /// <summary>Stretches of the same road nearer than this along it count as this stretch, not another.</summary>
    const float SameStretch = 25;

    const float ReachStep = 1;

    public static void Build(MapLayout layout, Transform triggers)
    {
        var way = layout.Way;
        var half = layout.Plan.Way.HalfWidth + DeckBuilder.Edge;
        for (var s = 0f; s < way.Length; s += Length)
        {
            var mid = MathF.Min(s + Length / 2, way.Length);
            var centre = way.PointAt(mid);
            var right = way.RightAt(mid);
            var top = centre.Y - Below;
            var left = Extent(layout, centre, -right, half, top, mid);
            var rightReach = Extent(layout, centre, right, half, top, mid);
            if (left + rightReach < 2 * half)
                continue;
            var across = (rightReach - left) / 2;
            var box = centre + right * across - new Vector3(0, Below + Depth / 2, 0);
            var name = layout.Plan.Falls.Any(f => mid >= f.From && mid <= f.To) ? MapObjectNames.Drop : MapObjectNames.ResetDrop;
            // A little longer than the step so that neighbours overlap on the outside of a bend.
            TriggerBoxes.Add(triggers, name, box, way.HeadingAt(mid), new Vector3(left + rightReach, Depth, Length + 2));
        }
    }

    /// <summary>How far out from the road's middle, towards a side, the catch may reach.</summary>
    static float Extent(MapLayout layout, Vector3 centre, Vector3 side, float half, float top, float along)
    {
        var reach = half;
        for (var d = half; d <= half + Reach; d += ReachStep)
        {
            var p = centre + side * d;
            if (NearOtherRoad(layout, p, top, along))
                break;
            reach = d;
        }
        return reach;
    }

    /// <summary>Whether a place at a catch's top lies under, over or beside a stretch of road other than the catch's own.</summary>
    static bool NearOtherRoad(MapLayout layout, Vector3 p, float top, float along)
    {
        for (var r = 0; r < layout.Paths.Count; r++)
        {
            var at = layout.Paths[r].Project(p.X, p.Z);
            if (at.Distance > layout.Plan.Roads[r].HalfWidth + DeckBuilder.Edge + RoadClear)
                continue;
            if (r == 0 && MathF.Abs(at.Along - along) < SameStretch)
                continue;
            if (at.Height > top - Depth - Headroom && at.Height < top + Headroom + Below)
                return true;
        }
        foreach (var yard in layout.Yards)
            if (yard.DistanceTo(p.X, p.Z) < RoadClear && yard.Centre.Y > top - Depth - Headroom)
                return true;
        return false;
    }
}
