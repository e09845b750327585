/*
 * Checks LaneRoute.Find on a small hand-drawn map. Roads builds the graph afresh for a call, Ways
 * supplies the trips, and the theory compares the lane ids of the found route with those expected.
 * Two further tests cover a destination off the road and one that no chain of lanes reaches.
 */
using System.Numerics;
using Haulage.Engine.Traffic;

namespace Haulage.Engine.Tests.Traffic;

/// <summary>The way along the lanes keeps to their directions, takes the turn it needs and turns round only when nothing ahead leads there.</summary>
public sealed class LaneRouteTests
{
    // A road east and west along x with a side road north from x = 100, one lane each way,
    // and a lone lane far off that nothing joins.
    static LaneGraph Roads()
    {
        // The id must match the lane's place in the list below, since Next names lanes by id.
        Lane Line(int id, string road, params Vector3[] points) => new(id, road, points, 3.5f);
        var lanes = new List<Lane>
        {
            Line(0, "main", new(0, 0, -2), new(50, 0, -2), new(100, 0, -2)),
            Line(1, "main", new(100, 0, 2), new(50, 0, 2), new(0, 0, 2)),
            Line(2, "main", new(100, 0, -2), new(150, 0, -2), new(200, 0, -2)),
            Line(3, "main", new(200, 0, 2), new(150, 0, 2), new(100, 0, 2)),
            Line(4, "side", new(98, 0, 5), new(98, 0, 100)),
            Line(5, "side", new(102, 0, 100), new(102, 0, 5)),
            Line(6, "lone", new(0, 0, 500), new(50, 0, 500)),
        };
        // Only these joins exist, so lanes 1, 2, 4 and 6 lead nowhere. Lane 0 can run on east to 2
        // or turn into 4, but no chain of joins reaches 6.
        lanes[0].Next.AddRange([2, 4]);
        lanes[3].Next.AddRange([1, 4]);
        lanes[5].Next.AddRange([1, 2]);
        return new LaneGraph(lanes, []);
    }

    /// <summary>
    /// Columns are the case name, start, heading, destination and expected lane ids. The last two
    /// start at z = 0, midway between the lanes at -2 and 2, so heading and destination decide the
    /// side, not nearness.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3, int[]> Ways => new()
    {
        { "straight on along its own lane", new(10, 0, -2), Vector3.UnitX, new(150, 0, -2), [0, 2] },
        { "left into the side road", new(10, 0, -2), Vector3.UnitX, new(98, 0, 60), [0, 4] },
        { "from the side road to the right", new(102, 0, 80), -Vector3.UnitZ, new(150, 0, -2), [5, 2] },
        { "a place just behind, by turning round", new(10, 0, 0), Vector3.UnitX, new(5, 0, 2), [1] },
        { "either way will do without a heading", new(60, 0, 0), Vector3.Zero, new(20, 0, 2), [1] },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_route_runs_the_lanes_in_driving_order_from_the_start_to_the_end(string way, Vector3 from, Vector3 heading, Vector3 to, int[] lanes)
    {
        var route = LaneRoute.Find(Roads(), from, heading, to);

        Assert.NotNull(route);
        Assert.True(lanes.SequenceEqual(route.Lanes.Select(l => l.Id)), $"{way}: {string.Join(",", route.Lanes.Select(l => l.Id))}");
        Assert.True(Vector3.Distance(to, route.Points[^1]) < 0.01f);
        var direct = route.Lanes.Sum(l => l.Length);
        // The route uses only part of its first and last lanes, so their full lengths plus the
        // straight distance bound it from above.
        Assert.InRange(route.Length, 1, direct + Vector3.Distance(from, to));
    }

    [Fact]
    public void The_line_starts_on_the_lane_and_ends_at_a_place_off_it()
    {
        var yard = new Vector3(150, 0, -20);

        var route = LaneRoute.Find(Roads(), new Vector3(10, 0, -2.5f), Vector3.UnitX, yard)!;

        Assert.Equal(new Vector3(10, 0, -2), route.Points[0]);
        Assert.Equal(new Vector3(150, 0, -2), route.Points[^2]);
        Assert.Equal(yard, route.Points[^1]);
        // From x = 10 to 150 is 140 m, then z = -2 to -20 adds 18 m. The half metre from the start
        // point to the lane is not counted.
        Assert.Equal(140 + 18, route.Length, 0.01f);
    }

    [Fact]
    public void Lanes_that_do_not_lead_there_give_no_route() =>
        Assert.Null(LaneRoute.Find(Roads(), new Vector3(10, 0, -2), Vector3.UnitX, new Vector3(20, 0, 500)));
}
