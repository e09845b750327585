/*
 * Compares the height of the land with the height of the road beside it, for one road plan laid
 * out under two themes. Beside gathers pairs of heights along the way, and the test checks them
 * close to the road, then 50 m out. It needs only the layouts, so no world is built.
 */
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Day;

namespace Haulage.Content.Tests.Maps;

/// <summary>The mountain map's land against the same roads laid in the outskirts.</summary>
public sealed class MountainLandTests
{
    /// <summary>Heights of the land beside the way, off each side, where no other road, junction or yard is near.</summary>
    static List<(float Road, float Land)> Beside(MapLayout layout, float offRoadEdge)
    {
        var way = layout.Way;
        var half = layout.Plan.Way.HalfWidth;
        var samples = new List<(float, float)>();
        for (var s = 20f; s < way.Length - 20; s += 10)
            foreach (var side in new[] { -1, 1 })
            {
                var p = way.PointAt(s) + way.RightAt(s) * (side * (half + offRoadEdge));
                // The distance to the way itself is checked too, since on the inside of a bend the
                // point may lie nearer to another stretch of it.
                var alone = layout.Paths.Skip(1).All(other => other.Project(p.X, p.Z).Distance > 90)
                    && layout.Paths[0].Project(p.X, p.Z).Distance > half + offRoadEdge - 1
                    && layout.Yards.All(y => y.DistanceTo(p.X, p.Z) > 60)
                    && layout.Junctions.All(j => new System.Numerics.Vector2(j.Node.X - p.X, j.Node.Z - p.Z).Length() > 60);
                if (alone)
                    samples.Add((way.PointAt(s).Y, layout.Terrain.HeightAt(p.X, p.Z)));
            }
        return samples;
    }

    [Fact]
    public void The_land_stays_level_on_a_bench_beside_the_road_then_climbs_away_where_outskirts_land_only_rolls()
    {
        var mountains = new MapLayout(Lv2.Plan);
        // Roll and seed are carried over, so only the theme can account for a difference.
        var outskirts = new MapLayout(Lv2.Plan.Land(MapTheme.Outskirts, mountains.Plan.Roll, mountains.Plan.Seed));

        var bench = Beside(mountains, Terrain.Verge + 4);
        // Guards against passing on an empty or tiny list.
        Assert.True(bench.Count > 40, $"only {bench.Count} places beside the way");
        Assert.All(bench, b => Assert.InRange(b.Land - b.Road, -0.3f, 0.3f));

        static float Rise(List<(float Road, float Land)> samples) => samples.Average(b => b.Land - b.Road);
        var roll = mountains.Plan.Roll;
        Assert.True(Rise(Beside(mountains, 50)) > roll / 2, $"the mountains rise {Rise(Beside(mountains, 50))} m 50 m off the road");
        Assert.InRange(Rise(Beside(outskirts, 50)), -roll / 3, roll / 3);
    }
}
