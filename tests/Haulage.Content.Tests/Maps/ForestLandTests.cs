/*
 * Checks the forest's land at two scales. A small fixture is laid out with and without its lake,
 * so that a height in one can be set against the same place in the other. The built Lv3 map is
 * then searched for plants by name, and each one's ground position is measured against the plan's
 * lakes, glades and sights.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Scenery;

namespace Haulage.Content.Tests.Maps;

/// <summary>Lakes sunk into the land, and the forest's trees kept out of water, glades and the sights' grounds.</summary>
public sealed class ForestLandTests
{
    const float RoadHeight = 3, Level = 2.5f;

    /// <summary>A straight road along z with a lake beside it whose ellipse reaches over the road.</summary>
    static MapLayout ShoreFixture(bool lake)
    {
        // Roll and seed are the same for both variants, so the lake alone accounts for a
        // difference in height.
        var plan = new MapPlan("shore", 400, 400)
            .Land(MapTheme.Forest, roll: 10, seed: 5)
            .Road("Shore Road", 4, new Vector3(0, RoadHeight, -200), new Vector3(0, RoadHeight, 200));
        // The ellipse spans x from -130 to 10 and so crosses the road at x = 0. With changes the
        // plan in place, which is why its result is not used.
        if (lake)
            plan.With(new LakePiece(new Vector2(-60, 0), new Vector2(70, 90), 20, Level));
        return new MapLayout(plan);
    }

    [Fact]
    public void A_lake_sinks_the_land_under_its_water_but_never_a_road_and_its_rim_stays_above_the_water()
    {
        var layout = ShoreFixture(lake: true);
        var dry = ShoreFixture(lake: false);
        var lake = layout.Plan.Scenery.OfType<LakePiece>().Single();

        // Samples at x = -2, on the road's lake side and within its half width of 4, where the
        // basin would pull the surface down.
        for (var z = -150f; z <= 150; z += 5)
            Assert.Equal(RoadHeight, layout.Terrain.HeightAt(-2, z), 3);
        Assert.True(layout.Terrain.HeightAt(-60, 0) < Level - 3, $"the lake's middle lies at {layout.Terrain.HeightAt(-60, 0)} m");
        // Guards the fixture: if the dry land were already below the water, the sunken middle
        // would prove nothing about the lake.
        Assert.True(dry.Terrain.HeightAt(-60, 0) > Level, "without the lake the fixture's land is under water anyway");

        // Along the water's edge the land stands out of the water, so the sheet's rim is hidden,
        // also where the land would lie barely above the water without the lake.
        var (rim, low) = (0, 0);
        for (var x = -160f; x <= 0; x += 1.5f)
            for (var z = -110f; z <= 110; z += 1.5f)
            {
                var reach = lake.Reach(x, z);
                // Keeps a thin band just inside the water's edge, since a grid point hardly ever
                // falls exactly on it.
                if (reach < Terrain.WaterReach - 0.03f || reach > Terrain.WaterReach)
                    continue;
                Assert.True(layout.Terrain.HeightAt(x, z) > Level, $"({x}, {z}) at reach {reach} lies at {layout.Terrain.HeightAt(x, z)} m");
                rim++;
                // Counts rim places where the dry land lies below 3.1 m, the ones where the lake
                // itself has to raise its bank.
                low += dry.Terrain.HeightAt(x, z) < Level + 0.6f ? 1 : 0;
            }
        // Without these two counts the loop could pass with no rim place, or no difficult one,
        // ever looked at.
        Assert.True(rim > 100, $"only {rim} places on the rim");
        Assert.True(low > 20, $"only {low} places on the rim would lie within 0.6 m of the water without the lake");
    }

    [Fact]
    public void The_forest_map_is_wooded_but_no_tree_stands_in_its_lake_its_glades_or_on_its_sights_grounds()
    {
        using var world = MapWorld.Of(MapWorld.Lv3);
        var scenery = world.Layout.Plan.Scenery;
        string[] plants = ["Camphor", "Canopy Tree", "Bamboo", "Fern"];

        // Flattened to the ground plane: the vector's Y holds the world's z, hence Reach(at.X,
        // at.Y) below.
        var placed = world.All.Where(t => plants.Contains(t.Name)).Select(t => new Vector2(t.Position.X, t.Position.Z)).ToList();

        Assert.True(placed.Count > 2000, $"only {placed.Count} forest plants");
        foreach (var at in placed)
        {
            Assert.All(scenery.OfType<LakePiece>(), lake => Assert.True(lake.Reach(at.X, at.Y) > 1, $"a plant at {at} stands in the lake"));
            Assert.All(scenery.OfType<ClearingPiece>(), glade => Assert.True(Vector2.Distance(glade.At, at) > glade.Radius, $"a plant at {at} stands in a glade"));
            Assert.All(scenery.OfType<ForestSightPiece>(), sight => Assert.True(Vector2.Distance(sight.At, at) > 15, $"a plant at {at} stands on the {sight.Kind}"));
        }
        // The total could be reached by one kind alone, and a kind missing from the map would go
        // unchecked above.
        foreach (var name in plants)
            Assert.Contains(world.All, t => t.Name == name);
    }
}
