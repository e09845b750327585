/*
 * Checks how a river shapes the land and how a road gets over it. Crossing builds a small plan of
 * level land, one road and one RiverPiece, whose heights can be worked out by hand; two tests
 * sample its terrain away from the road and on it. The last test loads the Lv6 map through
 * MapWorld and walks the river's course, comparing the ground with the water, then checks the
 * parapets where the way crosses. Heights are in metres, with the river's y as its water level.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Tests.Maps;

/// <summary>A river cut into level land with a road across it, and the same on the map that has one.</summary>
public sealed class RiverTests
{
    const float Road = 2, Water = 0, HalfWidth = 6, Depth = 2;

    // A road north across flat land at 2 m, a river east to west at water level 0 crossing it.
    static MapLayout Crossing() => new(new MapPlan("river", 300, 300)
        .Land(MapTheme.Plain, roll: 0, seed: 1)
        .Road("road", 4, new Vector3(0, Road, -150), new Vector3(0, Road, 0), new Vector3(0, Road, 150))
        .With(new RiverPiece(HalfWidth, Depth, new Vector3(-180, Water, 0), new Vector3(180, Water, 0))));

    /// <summary>
    /// The four cases step outward from the middle: bed at -2 m, bank top at 6 m, valley side at 16
    /// m, and at 66 m the plain again at 2 m.
    /// </summary>
    [Theory]
    [InlineData(0, Water - Depth)]
    [InlineData(HalfWidth, Water + River.BankTop)]
    [InlineData(HalfWidth + 10, Water + River.BankTop + 10 * River.ValleySlope)]
    [InlineData(HalfWidth + 60, Road)]
    public void Away_from_the_road_the_land_falls_from_the_plain_down_the_valley_side_into_the_channel(float offMiddle, float height)
    {
        var layout = Crossing();

        // Both x values lie at least 90 m from the road at x = 0, so its embankment does not alter
        // the heights.
        foreach (var x in new[] { -100f, 90 })
            foreach (var side in new[] { -1, 1 })
                Assert.Equal(height, layout.Terrain.HeightAt(x, side * offMiddle), 0.05f);
    }

    [Fact]
    public void The_road_crosses_on_an_embankment_that_keeps_its_height_over_the_channel()
    {
        var layout = Crossing();

        // The river's middle is z = 0, so moving along x there crosses the road while staying over
        // the channel.
        foreach (var across in new[] { -4f, 0, 4, 4 + Terrain.Verge })
            Assert.Equal(Road, layout.Terrain.HeightAt(across, 0), 0.01f);
        // Past the verge the embankment falls away to the bed.
        var slope = Enumerable.Range(0, 12).Select(k => layout.Terrain.HeightAt(8 + k * 2, 0)).ToList();
        // Comparing the list with its own sorted copy lets level neighbours pass but fails on any
        // rise between 8 m and 30 m.
        Assert.Equal(slope.OrderDescending(), slope);
        Assert.True(slope[^1] < Water - Depth + 0.2f, $"the bed reaches only {slope[^1]} m beside the road");
    }

    [Fact]
    public void The_lv6_river_keeps_its_water_below_both_banks_and_the_way_crosses_between_two_parapets()
    {
        using var world = MapWorld.Of(MapWorld.Lv6);
        var piece = world.Layout.Plan.Scenery.OfType<RiverPiece>().Single();
        var course = River.CoursesOf(world.Layout.Plan).Single().Path;

        var checkedPlaces = 0;
        // Skips the first and last 80 m of the course, and below any place within 40 m of a road,
        // where an embankment may fill the channel.
        for (var s = 80f; s < course.Length - 80; s += 10)
        {
            var middle = course.PointAt(s);
            if (world.Layout.Paths.Any(road => road.Project(middle.X, middle.Z).Distance < 40))
                continue;
            foreach (var side in new[] { -1, 1 })
            {
                var bank = middle + course.RightAt(s) * (side * (piece.HalfWidth + 1));
                Assert.True(world.Layout.Terrain.HeightAt(bank.X, bank.Z) > middle.Y, $"the bank at {bank} lies under the water");
            }
            Assert.True(world.Layout.Terrain.HeightAt(middle.X, middle.Z) < middle.Y - 1, $"the channel at {middle} holds no water");
            checkedPlaces++;
        }
        // Without this count the loop could skip its way to a pass.
        Assert.True(checkedPlaces > 40, $"only {checkedPlaces} places along the river");

        // A wall down each side of the way where it crosses, each in short solids that follow the road.
        var parapets = world.Named("Parapet").ToList();
        var way = world.Layout.Way;
        var halfWidth = world.Layout.Plan.Way.HalfWidth;
        Assert.All(parapets, p => Assert.InRange(way.Project(p.Position.X, p.Position.Z).Distance, halfWidth, halfWidth + 1.5f));
        // The sign of the offset along the road's right-hand vector tells the sides apart; a solid
        // exactly on the centre line would form a third group and fail the count.
        var sides = parapets.GroupBy(p =>
        {
            var at = way.Project(p.Position.X, p.Position.Z).Along;
            return MathF.Sign(Vector3.Dot(p.Position - way.PointAt(at), way.RightAt(at)));
        }).ToList();
        Assert.Equal(2, sides.Count);
        Assert.All(sides, side => Assert.Contains(side, p => course.Project(p.Position.X, p.Position.Z).Distance < piece.HalfWidth));
    }
}
