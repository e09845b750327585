/*
 * Builds whole maps and checks the result from outside, through physics rays, the scene tree and
 * the lane graph. Each test makes its own world with MapWorld.Of, which builds the map and runs a
 * few frames so that its shapes answer rays, and disposes of it at the end. The built objects
 * under world.Map are then measured against world.Layout, a layout computed separately from the
 * same plan. Objects are found by name, so a renamed object fails here. Forward and Corners turn
 * transforms and boxes into world directions and points.
 */
using System.Numerics;
using Haulage.Content.Maps;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Graphics;
using Haulage.Engine.Minimap;
using Haulage.Engine.Physics;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Tests.Maps;

public sealed class MapBuilderTests
{
    /// <summary>
    /// Names of the maps in the templates, so a map added there runs through each test that takes
    /// this data. Tests with InlineData rows need a row of their own for it.
    /// </summary>
    public static TheoryData<string> Maps => [.. MapTemplates.Maps.Select(m => m.Name)];

    /// <summary>
    /// Rays are cast down along the roads, at the middle and half a metre inside both edges, and
    /// the shape hit is compared with what the layout says carries the road there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void The_ground_and_the_decks_are_upward_meshes_without_a_body_and_every_road_lies_on_one(string map)
    {
        using var world = MapWorld.Of(map);

        var meshes = world.Map.GetComponentsInChildren<MeshCollider>().Where(c => !c.IsTrigger).ToList();
        var ground = Assert.Single(meshes, m => m.GameObject.Name == "Ground");
        // A solid mesh must be the ground or a direct child of "Decks"; a mesh collider anywhere
        // else in the map fails, even one no road touches.
        Assert.All(meshes.Where(m => m != ground), m => Assert.Equal("Decks", m.Transform.Parent?.Name));
        Assert.Null(ground.AttachedRigidbody);
        Assert.Empty(world.Map.GetComponentsInChildren<Rigidbody>());
        foreach (var mesh in meshes)
        {
            var data = MeshShapeData.From(mesh.SharedMesh!, convex: false);
            for (var t = 0; t < data.TriangleCount; t++)
            {
                var (a, b, c) = (data.Vertices[data.Triangles[t * 3]], data.Vertices[data.Triangles[t * 3 + 1]], data.Vertices[data.Triangles[t * 3 + 2]]);
                // The cross product points up only for one winding. Corners (0,0,0), (0,0,1),
                // (1,0,0) give (0,1,0) and pass; with the last two swapped they give (0,-1,0) and
                // fail.
                Assert.True(Vector3.Cross(b - a, c - a).Y > 0, $"{mesh.GameObject.Name}: triangle {t} at {a} faces down");
            }
        }
        // One index serves both lists: path r is the laid-out course of road r in the plan, so
        // their orders must match.
        for (var r = 0; r < world.Layout.Paths.Count; r++)
        {
            var path = world.Layout.Paths[r];
            var w = world.Layout.Plan.Roads[r].HalfWidth;
            for (var s = 0f; s <= path.Length; s += 10)
                foreach (var across in new[] { -w + 0.5f, 0, w - 0.5f })
                {
                    var p = path.PointAt(s) + path.RightAt(s) * across;
                    var hit = world.Down(p.X, p.Z);
                    // Where a deck meets the land, and over the abutment where the land eases down under it, both are level with the road.
                    var ends = Terrain.Abutment + 1;
                    // Near a deck's end neither flag is set, and ground or deck will do. With a
                    // deck from 100 m on, a sample at 100 m is not "land", since 104 m is on the
                    // deck, nor "deck", since the place a full margin back is off it.
                    var (deck, land) = (world.Layout.OnDeck(r, s - ends) && world.Layout.OnDeck(r, s + ends), !world.Layout.OnDeck(r, s - 4) && !world.Layout.OnDeck(r, s + 4));
                    Assert.True(hit is { } h && meshes.Contains(h.Collider) && !(deck && h.Collider == ground) && !(land && h.Collider != ground),
                        $"{world.Layout.Plan.Roads[r].Name} at {s} m: {(deck ? "its deck" : "the ground")} is not under {p}: {hit?.Collider.GameObject.Name} at {hit?.Point}");
                    // The right shape is not enough: its surface must also lie within 8 cm of the
                    // road's computed height.
                    Assert.True(MathF.Abs(hit!.Value.Point.Y - p.Y) < 0.08f, $"{world.Layout.Plan.Roads[r].Name} at {s} m: ground at {hit.Value.Point.Y}, road at {p.Y}");
                }
        }
    }

    /// <summary>
    /// Both meshes are reduced to sets of triangle keys in the ground's frame. The solid set must
    /// lie wholly inside the drawn one, and the drawn one must be larger.
    /// </summary>
    [Theory]
    [InlineData(MapWorld.Lv2)]
    [InlineData(MapWorld.Lv4)]
    public void The_ground_the_wheels_roll_on_is_the_ground_drawn_triangle_for_triangle_out_past_the_walls(string map)
    {
        using var world = MapWorld.Of(map);
        var ground = world.Named("Ground").Single().GameObject;
        // Corners to the millimetre, in the ground's own frame, each triangle starting at its least corner so winding counts.
        static (Vector3, Vector3, Vector3) Key(Vector3 a, Vector3 b, Vector3 c)
        {
            // Whole millimetres absorb the rounding that the chunk transforms bring in; without
            // this, equal corners could differ in their last bits and miss each other in the sets.
            static Vector3 Mm(Vector3 v) => Vector3.Round(v * 1000);
            (a, b, c) = (Mm(a), Mm(b), Mm(c));
            // Height is left out, which still gives one least corner as long as no two corners of
            // a triangle stand one above the other.
            static bool Less(Vector3 p, Vector3 q) => p.X < q.X || (p.X == q.X && p.Z < q.Z);
            // The corners are rotated, never sorted. With X values 1, 2, 0 the key reads 0, 1, 2;
            // the same triangle wound the other way, 2, 1, 0, reads 0, 2, 1 and so does not match.
            return Less(a, b) && Less(a, c) ? (a, b, c) : Less(b, c) ? (b, c, a) : (c, a, b);
        }

        var drawn = new HashSet<(Vector3, Vector3, Vector3)>();
        foreach (var filter in ground.GetComponentsInChildren<MeshFilter>())
        {
            // The drawn chunks wait for the card in their small form.
            var (packed, toGround) = (filter.Mesh!.Packed!, filter.Transform.LocalToWorld * ground.Transform.WorldToLocal);
            // The matrix takes a chunk's points to the world and then into the ground's frame,
            // where the collider's vertices already are.
            var points = Enumerable.Range(0, packed.VertexCount).Select(i => Vector3.Transform(packed.Position(i), toGround)).ToArray();
            var list = new int[packed.IndexCount(0)];
            packed.CopyTriangles(0, list);
            for (var i = 0; i < list.Length; i += 3)
                drawn.Add(Key(points[list[i]], points[list[i + 1]], points[list[i + 2]]));
        }
        var solid = ground.GetComponent<MeshCollider>()!.SharedMesh!;
        var rolled = new HashSet<(Vector3, Vector3, Vector3)>();
        for (var i = 0; i < solid.Triangles.Length; i += 3)
            rolled.Add(Key(solid.Vertices[solid.Triangles[i]], solid.Vertices[solid.Triangles[i + 1]], solid.Vertices[solid.Triangles[i + 2]]));

        // A set drops repeats, so equal counts prove that no solid triangle occurs twice.
        Assert.Equal(solid.TriangleCount, rolled.Count);
        Assert.True(rolled.IsSubsetOf(drawn), $"{rolled.Except(drawn).Count()} solid triangles are not drawn");
        // The drawn land goes on into the rim hills; the solid one at least as far as the walls' far side, all round.
        var plan = world.Layout.Plan;
        // A wall's thickness is the smaller of its two horizontal sizes: 4 for a box of 4 by 900.
        // The thickest wall sets how far past the plan's edge the solid ground must reach.
        var reach = world.Named("Wall").Select(t => t.GameObject.GetComponent<BoxCollider>()!).Max(b => MathF.Min(b.Size.X, b.Size.Z));
        var box = solid.Bounds;
        Assert.True(box.Min.X < -plan.HalfWidth - reach && box.Max.X > plan.HalfWidth + reach
            && box.Min.Z < -plan.HalfDepth - reach && box.Max.Z > plan.HalfDepth + reach, $"the solid ground spans {box}, ending inside a wall");
        Assert.True(drawn.Count > rolled.Count, "the rim hills past the walls are solid too");
        // Each grid point once: a corner split for drawing would weigh on the solver for nothing.
        Assert.Equal(solid.Vertices.Length, solid.Vertices.Distinct().Count());
    }

    /// <summary>
    /// Grades are taken as absolute values, so a descent counts as a climb for traffic going the
    /// other way. A limit of 0.08 is 8 m of height in 100 m of road.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void No_road_climbs_more_than_a_loaded_truck_takes_with_ease(string map)
    {
        using var world = MapWorld.Of(map);
        // A course's ramps and humps may be steeper for a short way than any road on a day's run.
        var most = world.Layout.Plan.IsCourse ? 0.12f : 0.08f;

        // Zip pairs each path with its plan by position, and is there only so that a failure can
        // name the road.
        foreach (var (path, plan) in world.Layout.Paths.Zip(world.Layout.Plan.Roads))
            for (var s = 0f; s < path.Length; s += RoadPath.Spacing)
                Assert.True(MathF.Abs(path.GradeAt(s)) <= most, $"{plan.Name} climbs {path.GradeAt(s):P1} at {s} m");
    }

    /// <summary>
    /// The counts are exact for each map, and a count of 0 demands that the name is absent.
    /// Changing a map's junctions or stations means changing its rows here.
    /// </summary>
    [Theory]
    [InlineData(MapWorld.Lv1, "StartTrigger", 1)]
    [InlineData(MapWorld.Lv1, "EndTrigger", 1)]
    [InlineData(MapWorld.Lv1, "jiayouzhan", 1)]
    [InlineData(MapWorld.Lv1, "weixiu", 1)]
    [InlineData(MapWorld.Lv1, "TraffLightTrigger", 8)]
    [InlineData(MapWorld.Lv1, "TraffLightIntersections", 8)]
    [InlineData(MapWorld.Lv1, "ResetDropTrigger", 1)]
    [InlineData(MapWorld.Lv3, "StartTrigger", 1)]
    [InlineData(MapWorld.Lv3, "EndTrigger", 1)]
    [InlineData(MapWorld.Lv3, "jiayouzhan", 1)]
    [InlineData(MapWorld.Lv3, "weixiu", 1)]
    [InlineData(MapWorld.Lv3, "TraffLightTrigger", 8)]
    [InlineData(MapWorld.Lv3, "TraffLightIntersections", 8)]
    [InlineData(MapWorld.Lv3, "ResetDropTrigger", 1)]
    [InlineData(MapWorld.Lv4, "StartTrigger", 1)]
    [InlineData(MapWorld.Lv4, "EndTrigger", 1)]
    [InlineData(MapWorld.Lv4, "jiayouzhan", 1)]
    [InlineData(MapWorld.Lv4, "weixiu", 1)]
    [InlineData(MapWorld.Lv4, "TraffLightTrigger", 36)]
    [InlineData(MapWorld.Lv4, "TraffLightIntersections", 36)]
    [InlineData(MapWorld.Lv4, "ResetDropTrigger", 1)]
    [InlineData(MapWorld.Lv7, "StartTrigger", 1)]
    [InlineData(MapWorld.Lv7, "EndTrigger", 1)]
    [InlineData(MapWorld.Lv7, "jiayouzhan", 1)]
    [InlineData(MapWorld.Lv7, "weixiu", 1)]
    [InlineData(MapWorld.Lv7, "TraffLightTrigger", 8)]
    [InlineData(MapWorld.Lv7, "TraffLightIntersections", 8)]
    [InlineData(MapWorld.Lv7, "ResetDropTrigger", 1)]
    [InlineData(MapWorld.Lv5, "StartTrigger", 1)]
    [InlineData(MapWorld.Lv5, "EndTrigger", 1)]
    [InlineData(MapWorld.Lv5, "jiayouzhan", 1)]
    [InlineData(MapWorld.Lv5, "weixiu", 1)]
    [InlineData(MapWorld.Lv5, "TraffLightTrigger", 12)]
    [InlineData(MapWorld.Lv5, "TraffLightIntersections", 12)]
    [InlineData(MapWorld.Lv5, "ResetDropTrigger", 1)]
    [InlineData(MapWorld.Lv6, "StartTrigger", 1)]
    [InlineData(MapWorld.Lv6, "EndTrigger", 1)]
    [InlineData(MapWorld.Lv6, "jiayouzhan", 1)]
    [InlineData(MapWorld.Lv6, "weixiu", 1)]
    [InlineData(MapWorld.Lv6, "TraffLightTrigger", 8)]
    [InlineData(MapWorld.Lv6, "TraffLightIntersections", 8)]
    [InlineData(MapWorld.Lv6, "ResetDropTrigger", 1)]
    [InlineData(MapWorld.Lv8, "StartTrigger", 1)]
    [InlineData(MapWorld.Lv8, "EndTrigger", 1)]
    [InlineData(MapWorld.Lv8, "jiayouzhan", 1)]
    [InlineData(MapWorld.Lv8, "weixiu", 1)]
    [InlineData(MapWorld.Lv8, "TraffLightTrigger", 8)]
    [InlineData(MapWorld.Lv8, "TraffLightIntersections", 8)]
    [InlineData(MapWorld.Lv8, "ResetDropTrigger", 1)]
    [InlineData(MapWorld.Novice, "StartTrigger", 0)]
    [InlineData(MapWorld.Novice, "EndTrigger", 1)]
    [InlineData(MapWorld.Novice, "jiayouzhan", 0)]
    [InlineData(MapWorld.Novice, "weixiu", 0)]
    [InlineData(MapWorld.Novice, "TraffLightTrigger", 0)]
    [InlineData(MapWorld.Novice, "ResetDropTrigger", 1)]
    public void Triggers_carry_the_names_the_truck_knows(string map, string name, int count)
    {
        using var world = MapWorld.Of(map);

        var triggers = world.Named(name).ToList();
        Assert.Equal(count, triggers.Count);
        // The pattern fails both on a missing box and on a box that is solid.
        Assert.All(triggers, t => Assert.True(t.GameObject.GetComponent<BoxCollider>() is { IsTrigger: true }, $"{name} is not a trigger box"));
        Assert.DoesNotContain(world.All, t => t.Name == "Goods");
    }

    /// <summary>
    /// The four bottom corners of the station's box are tested, so a box that is turned or partly
    /// over the road is caught even when its middle is clear.
    /// </summary>
    [Theory]
    [InlineData("jiayouzhan")]
    [InlineData("weixiu")]
    public void Stations_lie_on_forecourts_well_off_the_through_road(string station)
    {
        using var world = MapWorld.Of(MapWorld.Lv1);
        var way = world.Layout.Way;
        var clear = world.Layout.Plan.Way.HalfWidth + 5;

        var box = Assert.Single(world.Named(station)).GameObject.GetComponent<BoxCollider>()!;
        foreach (var corner in Corners(box))
        {
            var at = way.Project(corner.X, corner.Z);
            Assert.True(at.Distance > clear, $"{station}'s corner {corner} is {at.Distance} m from the way's middle");
            var ground = world.Down(corner.X, corner.Z)!.Value;
            // The bottom must lie at or under the ground, but by no more than the box's height, so
            // the trigger still reaches the surface. A box 6 m high sunk by 1 m gives -1, within
            // -6 to 0.
            Assert.InRange(corner.Y - ground.Point.Y, -box.Size.Y, 0);
        }
    }

    /// <summary>
    /// The order of the points in the scene tree matters: all but the last must follow the way from
    /// its beginning, and the last must be the start in the yard.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void Birth_points_run_the_whole_way_on_level_ground_facing_onward_and_the_last_is_the_start(string map)
    {
        using var world = MapWorld.Of(map);
        var way = world.Layout.Way;
        var points = world.Map.Transform.SelfAndDescendants().Skip(1).Where(t => t.Name == MapObjectNames.BirthPoint).ToList();

        var start = points[^1];
        var yard = world.Layout.StartYard;
        Assert.Equal(0, yard.DistanceTo(start.Position.X, start.Position.Z));
        // For unit directions a dot product above 0.99 means less than about 8 degrees apart.
        Assert.True(Vector3.Dot(Forward(start), yard.Forward) > 0.99f, "the start point does not face out of its yard");
        // Maps without a start bay skip this check; two bays would make SingleOrDefault throw.
        if (world.Named("StartTrigger").SingleOrDefault() is { } bay)
        {
            // Projecting onto the facing direction gives the distance ahead with its sign, so a
            // bay behind the start comes out negative and fails.
            var ahead = Vector3.Dot(bay.Position - start.Position, Forward(start));
            Assert.InRange(ahead, 12, 30);
        }

        var along = new List<float>();
        foreach (var point in points)
        {
            var ground = world.Down(point.Position.X, point.Position.Z)!.Value;
            Assert.True(point.Position.Y - ground.Point.Y is >= 0 and < 0.3f, $"{point.Position} stands {point.Position.Y - ground.Point.Y} m over {ground.Collider.Name}");
            // The upright part of a unit normal is the cosine of the slope, so this allows less
            // than 2 degrees, about 3.5 m in 100 m.
            Assert.True(ground.Normal.Y > MathF.Cos(2 * MathF.PI / 180), $"{point.Position} stands on a slope {ground.Normal}");
            // The start stands in its yard, so the checks against the way, and the spacing below,
            // leave it out.
            if (point == start)
                continue;
            var at = way.Project(point.Position.X, point.Position.Z);
            Assert.True(at.Distance < world.Layout.Plan.Way.HalfWidth, $"{point.Position} is off the way");
            Assert.True(Vector3.Dot(Forward(point), way.TangentAt(at.Along)) > 0.98f, $"{point.Position} does not face onward");
            if (!world.Layout.Plan.IsCourse)
                Assert.True(Vector3.Dot(point.Position - way.PointAt(at.Along), way.RightAt(at.Along)) > 0, $"{point.Position} is not in the right-hand lane");
            along.Add(at.Along);
        }
        // Comparing the list with its sorted self proves that the points already come in driving
        // order.
        Assert.Equal(along.Order(), along);
        // Neighbours are paired to get the gaps: points at 30, 180 and 400 m give 150 and 220.
        // With the two checks below, no stretch of the way longer than 260 m is without a point.
        Assert.All(along.Zip(along.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, world.Layout.Plan.IsCourse ? 20 : 50, 260));
        Assert.InRange(along[0], 0, 260);
        Assert.InRange(way.Length - along[^1], 0, 260);
    }

    /// <summary>
    /// Twelve level rays from the middle, 30 degrees apart, must each meet a wall before anything
    /// else, and no farther out than the plan's edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void The_world_ends_in_walls_and_a_catch_below_everything(string map)
    {
        using var world = MapWorld.Of(map);
        var plan = world.Layout.Plan;

        for (var a = 0; a < 360; a += 30)
        {
            var direction = new Vector3(MathF.Sin(a * MathF.PI / 180), 0, MathF.Cos(a * MathF.PI / 180));
            // High enough to clear the mountain map's slopes on the way out to the walls.
            var origin = new Vector3(0, 90, 0);
            Assert.True(world.Physics.Raycast(origin, direction, 2000, out var hit) && hit.Collider.Name == "Wall", $"nothing stops a truck heading {a}° from the middle");
            Assert.True(MathF.Abs(hit.Point.X) <= plan.HalfWidth + 0.1f && MathF.Abs(hit.Point.Z) <= plan.HalfDepth + 0.1f);
        }
        // Should several objects bear this name, the one with the largest area is taken as the
        // catch under the whole map.
        var catcher = world.Named("ResetDropTrigger").Select(t => t.GameObject.GetComponent<BoxCollider>()!).MaxBy(b => b.Size.X * b.Size.Z)!;
        var lowest = world.Named("Ground").Single().GameObject.GetComponent<MeshCollider>()!.SharedMesh!.Vertices.Min(v => v.Y);
        // The top face of the box is compared, not its middle, so a truck still resting on the
        // lowest ground cannot touch it.
        Assert.True(catcher.Transform.Position.Y + catcher.Size.Y / 2 < lowest, "the catch lies above some of the ground");
        Assert.True(catcher.Size.X >= 2 * plan.HalfWidth && catcher.Size.Z >= 2 * plan.HalfDepth);
    }

    [Theory]
    [InlineData(MapWorld.Lv1, true)]
    [InlineData(MapWorld.Lv3, true)]
    [InlineData(MapWorld.Lv4, true)]
    [InlineData(MapWorld.Lv7, true)]
    [InlineData(MapWorld.Lv5, true)]
    [InlineData(MapWorld.Lv6, true)]
    [InlineData(MapWorld.Lv8, true)]
    [InlineData(MapWorld.Novice, false)]
    public void Only_a_day_map_carries_a_minimap_and_its_flat_picture_lies_on_the_minimap_layer_alone(string map, bool minimap)
    {
        using var world = MapWorld.Of(map);

        Assert.Equal(minimap, world.Map.GetComponent<MinimapRoute>() is not null);
        var sheet = world.Map.Transform.Find("Minimap");
        Assert.Equal(minimap, sheet is not null);
        var drawn = world.Map.GetComponentsInChildren<MeshRenderer>();
        var onSheet = sheet?.GameObject.GetComponentsInChildren<MeshRenderer>() ?? [];
        // This works both ways: a minimap renderer outside the sheet fails, and so does a sheet
        // renderer without the layer. The next check then rules out any further layer bits.
        Assert.Equal(onSheet, drawn.Where(r => (r.Layer & RenderLayers.Minimap) != 0));
        Assert.All(onSheet, r => Assert.Equal((RenderLayers.Minimap, false), (r.Layer, r.CastShadows)));
        if (minimap)
            Assert.NotEmpty(onSheet);
    }

    /// <summary>
    /// Follows each lane that ends at a light through its turns to the lanes beyond, checking that
    /// the links in the graph and the points in space agree.
    /// </summary>
    [Theory]
    [InlineData(MapWorld.Lv1)]
    [InlineData(MapWorld.Lv3)]
    [InlineData(MapWorld.Lv7)]
    [InlineData(MapWorld.Lv5)]
    [InlineData(MapWorld.Lv6)]
    [InlineData(MapWorld.Lv8)]
    public void The_lane_graph_connects_every_way_in_to_every_way_out_and_knows_its_lights(string map)
    {
        using var world = MapWorld.Of(map);
        var graph = world.Map.GetComponent<LaneNetwork>()!.Graph!;
        var holder = Assert.Single(world.Named(MapObjectNames.IntersectionsHolder));

        Assert.Equal(RoadRole.Through, graph.Roads[0].Role);
        Assert.Equal(world.Layout.Plan.Roads.Count, graph.Roads.Count);
        var governed = graph.Lanes.Where(l => l.StopAt is not null).ToList();
        // Each intersection object under the holder must answer to exactly one governed lane, so a
        // light without a lane shows up as a difference in the counts.
        Assert.Equal(holder.Children.Count, governed.Count);
        foreach (var lane in governed)
        {
            // Each way in leads straight on, left and right, and each turn to a lane out of the junction.
            Assert.Equal(3, lane.Next.Count);
            foreach (var turn in lane.Next.Select(i => graph.Lanes[i]))
            {
                Assert.True(turn.InJunction);
                Assert.True(Vector3.Distance(turn.Points[0], lane.Points[^1]) < 0.01f);
                // A turn leads to exactly one lane, and the two must meet within a centimetre or a
                // vehicle would jump between them.
                var next = graph.Lanes[Assert.Single(turn.Next)];
                Assert.True(Vector3.Distance(turn.Points[^1], next.Points[0]) < 0.01f);
            }
            var stop = Assert.Single(lane.StopAt!.Waypoints);
            Assert.True(Vector3.Distance(stop.Transform.Position, lane.Points[^1]) < 0.5f, "the lane does not end at its stop line");
        }
        // Halving suits roads with one lane each way: 1000 m of road has 2000 m of lanes. The
        // total may fall short of the roads only by what the junctions cut out, allowed for below
        // as two stop-line distances at each of 8 junctions.
        var ends = graph.Lanes.Where(l => !l.InJunction).Sum(l => l.Length) / 2;
        var roads = world.Layout.Paths.Sum(p => p.Length);
        Assert.InRange(ends, roads - 8 * JunctionLayout.StopLine * 2, roads);
    }

    /// <summary>
    /// Local +Z is forward here, so a transform's facing is that axis turned by its rotation.
    /// </summary>
    static Vector3 Forward(Engine.Scenes.Transform t) => Vector3.Transform(Vector3.UnitZ, t.Rotation);

    /// <summary>
    /// The bottom corners in world space, with the box's centre, turn and scale applied. A box of
    /// size (10, 4, 6) gives offsets of ±5, -2 and ±3 from its centre.
    /// </summary>
    static IEnumerable<Vector3> Corners(BoxCollider box)
    {
        foreach (var x in new[] { -0.5f, 0.5f })
            foreach (var z in new[] { -0.5f, 0.5f })
                yield return Vector3.Transform(box.Center + new Vector3(x * box.Size.X, -box.Size.Y / 2, z * box.Size.Z), box.Transform.LocalToWorld);
    }
}
