using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Maps;

/// <summary>A highway's dressing on a small map: a straight way east, a local road across it and a filling station beside it.</summary>
public sealed class HighwayTests
{
    const string Way = "快速路", Crossing = "支路";
    const float HalfWidth = 7.5f, Shoulder = 2;

    /// <summary>Where the station stands along the way, metres, and so its middle's x: the way starts at x = -250.</summary>
    const float StationAlong = 380, StationX = StationAlong - 250;

    static readonly MapPlan Plan = new MapPlan("highway", 320, 200)
        .Land(MapTheme.Highway, roll: 0, seed: 1)
        .Road(Way, HalfWidth, new(-250, 0, 0), new(-125, 0, 0), new(0, 0, 0), new(125, 0, 0), new(250, 0, 0))
        .Road(Crossing, 3.5f, new(0, 0, -120), new(0, 0, 0), new(0, 0, 120))
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        // The way heads east, so its right is the south (-z).
        .Yard(YardKind.FillingStation, along: StationAlong, side: RoadSide.Right)
        .With(new HighwayPiece(Way, Shoulder));

    static readonly MapLayout Layout = new(Plan);
    static readonly GameObject Map = MapBuilder.Build(Plan, new MapNames("甲", "乙"));

    static Vector3[] Vertices(string part) =>
        Map.Transform.SelfAndDescendants().Single(t => t.Name == part).GameObject.GetComponent<MeshFilter>()!.Mesh!.Vertices;

    [Fact]
    public void Crash_barriers_stand_on_the_verges_and_stay_open_at_the_junction_and_the_station()
    {
        var barriers = Vertices("Crash Barriers");
        var station = Layout.Yard(YardKind.FillingStation);

        Assert.All(barriers, v => Assert.InRange(MathF.Abs(v.Z), HalfWidth + 0.3f, HalfWidth + 1.3f));
        Assert.All(barriers, v => Assert.True(new Vector2(v.X, v.Z).Length() > JunctionLayout.StopLine + 4, $"a barrier at {v} stands in the junction"));
        Assert.All(barriers, v => Assert.True(station.DistanceTo(v.X, v.Z) > 4, $"a barrier at {v} closes the station's way in"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Crash_barriers_run_unbroken_wherever_nothing_meets_the_way(int side)
    {
        var barriers = Vertices("Crash Barriers").Where(v => MathF.Sign(v.Z) == -side).ToList();
        var open = new List<float>();
        for (var x = -235f; x <= 235; x += 2)
        {
            var besideStation = side > 0 && MathF.Abs(x - StationX) < 30;
            if (MathF.Abs(x) < 30 || besideStation)
                continue;
            if (!barriers.Any(v => MathF.Abs(v.X - x) < 2.5f))
                open.Add(x);
        }
        Assert.Empty(open);
    }

    [Fact]
    public void The_shoulder_line_is_solid_but_broken_where_the_station_s_slip_road_leaves()
    {
        // The right-hand shoulder line of an eastbound way lies at z = -(half width - shoulder).
        var line = Vertices("Shoulder Lines").Where(v => MathF.Abs(v.Z + HalfWidth - Shoulder) < 0.3f).ToList();
        bool Painted(float x) => line.Any(v => v.X <= x + 0.01f && v.X >= x - 2.01f) && line.Any(v => v.X >= x - 0.01f && v.X <= x + 2.01f);

        Assert.All(Enumerable.Range(0, 60).Select(i => StationX + 40 + i), x => Assert.True(Painted(x), $"no shoulder line at x = {x}"));
        Assert.Contains(Enumerable.Range(-10, 20).Select(i => StationX + i), x => !Painted(x));
    }
}
