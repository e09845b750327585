/*
 * Compares two lands made from one seed, one with a frozen lake and one without, to show that the
 * basin stays under the ice and leaves the road and distant land alone. AtReach turns a reach and
 * an angle into a ground position, which the tests then look up in the terrain. The last test uses
 * the built Lv7 map and checks the position of each scenery box collider against its lakes.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Physics;

namespace Haulage.Content.Tests.Maps;

/// <summary>A frozen lake's basin beside a straight road, against the same land without the lake.</summary>
public sealed class FrozenLakeTests
{
    const float RoadHeight = 5, Level = 2;
    /// <summary>
    /// Shared by Land and AtReach, so the places sampled belong to the lake that was dug. Its south
    /// shore lies near z = 40, facing the road along z = 0.
    /// </summary>
    static readonly FrozenLakePiece Lake = new(new Vector2(0, 70), new Vector2(45, 30), 20, Level);

    static MapLayout Land(bool lake)
    {
        var plan = new MapPlan("lake", 400, 400).Land(MapTheme.SnowForest, roll: 7, seed: 5)
            .Road("road", 4.5f, new Vector3(-300, RoadHeight, 0), new Vector3(0, RoadHeight, 0), new Vector3(300, RoadHeight, 0));
        return new MapLayout(lake ? plan.With(Lake) : plan);
    }

    /// <summary>
    /// Bisects along a ray from the lake's middle, which needs a reach that grows outward and is
    /// met within 200 m. Angles turn from +x towards +z, so -π/2 points at the road. For reach 0 no
    /// step counts as inside, and the middle itself comes back.
    /// </summary>
    static Vector2 AtReach(float reach, float angle)
    {
        // Walk out from the middle until the lake's own measure of reach is met, whatever its shore does.
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float inside = 0, outside = 200;
        // Forty halvings of 200 m go well past float precision, so the distance has converged by
        // the end.
        for (var i = 0; i < 40; i++)
        {
            var mid = (inside + outside) / 2;
            var at = Lake.Centre + direction * mid;
            if (Lake.Reach(at.X, at.Y) < reach)
                inside = mid;
            else
                outside = mid;
        }
        return Lake.Centre + direction * inside;
    }

    [Fact]
    public void The_bed_lies_under_the_ice_and_the_land_at_the_ice_edge_stands_over_it_all_round()
    {
        var land = Land(lake: true).Terrain;

        // Twenty-four rays, one every 15 degrees, so that a low spot on one side of the shore is
        // not averaged away.
        for (var a = 0; a < 360; a += 15)
        {
            var angle = a * MathF.PI / 180;
            foreach (var reach in new[] { 0f, 0.5f, 0.95f })
            {
                var bed = AtReach(reach, angle);
                Assert.True(land.HeightAt(bed.X, bed.Y) < Level - 0.5f, $"the bed at {bed} lies at {land.HeightAt(bed.X, bed.Y)}, the ice at {Level}");
            }
            var edge = AtReach(LakeBasin.IceReach, angle);
            Assert.True(land.HeightAt(edge.X, edge.Y) > Level + 0.2f, $"the ice floats over the land at {edge}: {land.HeightAt(edge.X, edge.Y)}");
        }
    }

    [Fact]
    public void The_road_keeps_its_level_and_the_land_away_from_the_lake_is_as_it_was()
    {
        var (with, without) = (Land(lake: true).Terrain, Land(lake: false).Terrain);

        // The road's near edge passes the lake's south shore some twenty metres off.
        for (var x = -60f; x <= 60; x += 5)
            foreach (var z in new[] { 0f, 4.5f + Terrain.Verge })
                Assert.Equal(RoadHeight, with.HeightAt(x, z), 3);
        // Places well outside the basin to the west, to the north-east and across the road, where
        // the lake must leave the height unchanged.
        foreach (var far in new[] { new Vector2(-150, 90), new Vector2(120, 200), new Vector2(0, -80) })
            Assert.Equal(without.HeightAt(far.X, far.Y), with.HeightAt(far.X, far.Y), 4);
        // The bank between road and ice comes down from the road towards the ice.
        var shore = AtReach(LakeBasin.IceReach, -MathF.PI / 2);
        // Samples halfway between the ice's edge and z = 6.5: a shore at z = 40 gives z = 23.25.
        // The height must lie between the ice at 2 and 5.5, just over the road.
        Assert.InRange(with.HeightAt(shore.X, (shore.Y + 6.5f) / 2), Level, RoadHeight + 0.5f);
    }

    [Fact]
    public void Nothing_that_stands_on_the_land_of_the_winter_map_stands_on_its_ice()
    {
        using var world = MapWorld.Of(MapWorld.Lv7);
        var lakes = world.Layout.Plan.Scenery.OfType<FrozenLakePiece>().ToList();
        var solids = world.Map.Transform.Find("Scenery")!.GameObject.GetComponentsInChildren<BoxCollider>();

        Assert.NotEmpty(lakes);
        // Keeps the loop from passing on a nearly empty forest.
        Assert.True(solids.Count > 1000, $"only {solids.Count} trees and buildings in the forest");
        foreach (var solid in solids)
            foreach (var lake in lakes)
                Assert.True(lake.Reach(solid.Transform.Position.X, solid.Transform.Position.Z) > LakeBasin.IceReach,
                    $"{solid.Transform.Name} stands on the ice at {solid.Transform.Position}");
    }
}
