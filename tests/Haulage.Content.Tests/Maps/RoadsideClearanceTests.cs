/*
 * Measures how near solid scenery comes to the roads of each map that MapBuilderTests lists. The
 * test takes the non-trigger boxes under "Scenery", has Outline walk the foot of each one, and
 * projects those points onto the road paths. Distances are taken on the ground plane, so height
 * plays no part.
 */
using System.Numerics;
using Haulage.Engine.Physics;

namespace Haulage.Content.Tests.Maps;

public sealed class RoadsideClearanceTests
{
    /// <summary>Metres past the asphalt's edge a rig's trailer may sweep as it cuts the inside of a bend.</summary>
    const float TrailerSweep = 0.8f;

    /// <summary>Metres between the points tried round each solid's footprint.</summary>
    const float Step = 0.5f;

    [Theory]
    [MemberData(nameof(MapBuilderTests.Maps), MemberType = typeof(MapBuilderTests))]
    public void No_tree_sign_or_building_stands_where_a_trailer_cutting_a_bend_would_strike_it(string map)
    {
        using var world = MapWorld.Of(map);
        var scenery = world.Map.Transform.Find("Scenery")!;
        var plan = world.Layout.Plan;

        foreach (var box in scenery.GameObject.GetComponentsInChildren<BoxCollider>().Where(b => !b.IsTrigger))
            foreach (var point in Outline(box))
                for (var r = 0; r < world.Layout.Paths.Count; r++)
                {
                    // Paths and Roads are read by the same index, so their order must match. The
                    // path is the centre line: a point 5 m from it on a road of half-width 4 is 1
                    // m clear, and a negative result is on the asphalt.
                    var clear = world.Layout.Paths[r].Project(point.X, point.Z).Distance - plan.Roads[r].HalfWidth;
                    Assert.True(clear >= TrailerSweep, $"{box.Transform.Name} at {box.Transform.Position} reaches to {clear:F2} m from the edge of {plan.Roads[r].Name}");
                }
    }

    /// <summary>Points round the foot of a box, on its edges.</summary>
    static IEnumerable<Vector3> Outline(BoxCollider box)
    {
        var (x, z) = (box.Size.X / 2, box.Size.Z / 2);
        Vector2[] corners = [new(-x, -z), new(x, -z), new(x, z), new(-x, z)];
        for (var c = 0; c < 4; c++)
        {
            var (from, to) = (corners[c], corners[(c + 1) % 4]);
            // Rounding up keeps the spacing within Step in the box's own units: a 1.2 side gets 3
            // steps of 0.4. The end corner is left to the next side, which starts there.
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / Step));
            for (var k = 0; k < steps; k++)
            {
                var at = Vector2.Lerp(from, to, k / (float)steps);
                yield return Vector3.Transform(box.Center + new Vector3(at.X, -box.Size.Y / 2, at.Y), box.Transform.LocalToWorld);
            }
        }
    }
}
