using System.Numerics;
using Haulage.Content.Maps;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Physics;

namespace Haulage.Content.Tests.Maps;

/// <summary>The peaks, clouds and islands around a course and its firs keep out of the way of a truck on the road, and the yards' buildings stand on land.</summary>
public sealed class CourseSceneryTests
{
    public static TheoryData<string> Courses => [.. MapTemplates.Maps.Where(m => m.Plan().IsCourse).Select(m => m.Name)];

    /// <summary>How far a crag's corners may reach past its radius, and a cloud's puffs past its size.</summary>
    const float CragSpread = 1.2f, CloudSpread = 1.1f;

    /// <summary>Metres of air kept between a road and anything beside or over it.</summary>
    const float Clear = 3;

    /// <summary>
    /// For each big piece: its middle seen from above, how far it reaches across, and the heights
    /// between which it stands; a road inside that reach must pass wholly above or below it.
    /// </summary>
    static IEnumerable<(CourseScenePiece Piece, Vector2 At, float Reach, float Low, float High)> Bulks(MapLayout layout)
    {
        foreach (var piece in layout.Plan.Scenery.OfType<CourseScenePiece>())
            switch (piece)
            {
                case PeakPiece peak:
                    var foot = layout.Terrain.HeightAt(peak.At.X, peak.At.Y);
                    yield return (piece, peak.At, peak.Radius * CragSpread, foot, foot + peak.Height);
                    break;
                case CloudPiece cloud:
                    yield return (piece, cloud.At, cloud.Size * CloudSpread, cloud.Height - cloud.Size / 2, cloud.Height + cloud.Size / 2);
                    break;
                case SkyIslandPiece island:
                    // The keel hangs 1.6 radii below the top, and firs stand some metres over it.
                    yield return (piece, island.At, island.Radius * CragSpread, island.Height - island.Radius * 1.6f, island.Height + 8);
                    break;
            }
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void Peaks_clouds_and_islands_stand_clear_of_every_road(string map)
    {
        using var world = MapWorld.Of(map);
        var layout = world.Layout;

        var blocked = new List<string>();
        foreach (var (piece, at, reach, low, high) in Bulks(layout))
            for (var r = 0; r < layout.Paths.Count; r++)
            {
                var path = layout.Paths[r];
                for (var s = 0f; s <= path.Length; s += 2)
                {
                    var p = path.PointAt(s);
                    var across = Vector2.Distance(new Vector2(p.X, p.Z), at) - layout.Plan.Roads[r].HalfWidth - Clear;
                    // A truck is some 4 m tall: the road must pass over the piece's top or under its foot.
                    if (across < reach && p.Y < high + Clear && p.Y + 4 + Clear > low)
                    {
                        blocked.Add($"{piece} reaches {layout.Plan.Roads[r].Name} at {s:0} m");
                        break;
                    }
                }
            }
        Assert.True(blocked.Count == 0, string.Join("\n", blocked));
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void Nothing_solid_stands_on_the_road_or_its_verge(string map)
    {
        using var world = MapWorld.Of(map);
        var layout = world.Layout;
        var solids = world.Map.Transform.Find("Scenery")!.GameObject.GetComponentsInChildren<BoxCollider>();

        foreach (var solid in solids)
        {
            var at = solid.Transform.Position;
            for (var r = 0; r < layout.Paths.Count; r++)
                Assert.True(layout.Paths[r].Project(at.X, at.Z).Distance > layout.Plan.Roads[r].HalfWidth + 1,
                    $"{solid.GameObject.Name} at {at} stands on {layout.Plan.Roads[r].Name}");
        }
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void The_buildings_beside_the_yards_stand_on_level_land_and_not_over_the_drop(string map)
    {
        using var world = MapWorld.Of(map);
        var sheds = world.Named("Warehouse").Select(t => t.GameObject.GetComponent<BoxCollider>()!).ToList();
        Assert.NotEmpty(sheds);

        foreach (var shed in sheds)
        {
            // Just outside the walls, so the ray meets the land and not the shed itself.
            var half = shed.Size / 2 + new Vector3(0.5f);
            foreach (var (u, v) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            {
                var corner = shed.Transform.Position + Vector3.Transform(new Vector3(u * half.X, 0, v * half.Z), shed.Transform.Rotation);
                var ground = world.Down(corner.X, corner.Z)!.Value.Point.Y;
                // A corner may be set a little into rising land, but never stand out over falling land.
                Assert.True(corner.Y - ground is > -1 and < 0.5f, $"{map}: the warehouse's corner {corner} stands {corner.Y - ground:0.0} m over the ground");
            }
        }
    }
}
