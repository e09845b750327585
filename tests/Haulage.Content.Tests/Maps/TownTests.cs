/*
 * Checks the town of the Lv4 map: how densely it is built, that its buildings keep off roads,
 * junctions and yards, and that lit windows wait for dusk. Buildings picks out the solid boxes by
 * object name, and Footprint turns a box into its four ground corners for the clearance tests.
 * Each test loads its own MapWorld and disposes of it at the end.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Sky;

namespace Haulage.Content.Tests.Maps;

public sealed class TownTests
{
    /// <summary>
    /// These must equal the names of the map's objects, since Buildings finds a building by nothing
    /// else.
    /// </summary>
    static readonly string[] BuildingNames = ["Shops", "Flats", "Office Tower", "Works"];

    /// <summary>The material of the windows lit from inside after dark.</summary>
    const string LitWindow = "Lit Window";

    /// <summary>Metres past the asphalt where the kerb ends and the pavement begins.</summary>
    const float Kerb = 1.2f;

    [Fact]
    public void The_town_is_built_up_close_along_its_streets_with_office_towers_among_the_flats_and_shops()
    {
        using var world = MapWorld.Of(MapWorld.Lv4);

        var buildings = Buildings(world).ToList();
        var kinds = buildings.GroupBy(b => b.GameObject.Name).ToDictionary(g => g.Key, g => g.Count());
        // A kind missing from the map counts as 0 here and fails with a message rather than a key
        // error.
        Assert.All(BuildingNames, name => Assert.True(kinds.GetValueOrDefault(name) >= 15, $"only {kinds.GetValueOrDefault(name)} of {name}"));
        Assert.True(buildings.Count > 250, $"only {buildings.Count} buildings in town");
        // Along the way a driver passes building fronts all the time, but where a crossing and a station come together.
        var way = world.Layout.Way;
        // Keeps buildings whose centre is within 40 m of the way, as sorted distances along it.
        // Fronts at 10, 50 and 200 would give gaps of 40 and 150, and the second would fail.
        var fronts = buildings.Select(b => way.Project(b.Transform.Position.X, b.Transform.Position.Z)).Where(p => p.Distance < 40).Select(p => p.Along).Order().ToList();
        var gaps = fronts.Zip(fronts.Skip(1), (a, b) => b - a);
        Assert.True(gaps.Max() < 120, $"a stretch of {gaps.Max():0} m of the way has no building beside it");
    }

    [Fact]
    public void No_building_stands_on_a_road_a_junction_or_a_yard()
    {
        using var world = MapWorld.Of(MapWorld.Lv4);
        var layout = world.Layout;

        foreach (var box in Buildings(world))
            foreach (var corner in Footprint(box))
            {
                for (var r = 0; r < layout.Paths.Count; r++)
                {
                    // The corner is a ground point whose Y holds the world's z.
                    var at = layout.Paths[r].Project(corner.X, corner.Y);
                    Assert.True(at.Distance > layout.Plan.Roads[r].HalfWidth + Kerb, $"{box.GameObject.Name} at {box.Transform.Position} reaches onto {layout.Plan.Roads[r].Name}");
                }
                Assert.All(layout.Junctions, j => Assert.True(Vector2.Distance(corner, new Vector2(j.Node.X, j.Node.Z)) > JunctionLayout.StopLine, $"{box.GameObject.Name} stands in {j.Name}"));
                // A distance above zero means outside the yard.
                Assert.All(layout.Yards, y => Assert.True(y.DistanceTo(corner.X, corner.Y) > 0, $"{box.GameObject.Name} stands in the {y.Kind} yard"));
            }
    }

    [Fact]
    public void Lit_windows_are_dark_by_day_each_block_s_under_a_switch_that_lights_them_at_dusk()
    {
        using var world = MapWorld.Of(MapWorld.Lv4);

        // Inactive objects must be asked for, because the windows sought are switched off by day.
        var lit = world.Map.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.SharedMaterial?.Name == LitWindow).ToList();
        Assert.True(lit.Count >= 20, $"only {lit.Count} blocks have lit windows");
        Assert.All(lit, r => Assert.False(r.GameObject.ActiveInHierarchy, "a lit window shines by day"));
        // Pools the targets of the switches found, so a window passes whichever of them holds it.
        var switched = world.Map.GetComponentsInChildren<NightSwitch>().SelectMany(s => s.Targets).ToHashSet();
        Assert.All(lit, r => Assert.Contains(r.GameObject, switched));
    }

    static IEnumerable<BoxCollider> Buildings(MapWorld world) =>
        world.Map.GetComponentsInChildren<BoxCollider>().Where(b => !b.IsTrigger && BuildingNames.Contains(b.GameObject.Name));

    static IEnumerable<Vector2> Footprint(BoxCollider box)
    {
        foreach (var x in new[] { -0.5f, 0.5f })
            foreach (var z in new[] { -0.5f, 0.5f })
            {
                // Half the size either way from the box's centre gives its corners, and the
                // transform carries the box's rotation into them. Height is dropped afterwards, so
                // 0 will do for y.
                var p = Vector3.Transform(box.Center + new Vector3(x * box.Size.X, 0, z * box.Size.Z), box.Transform.LocalToWorld);
                yield return new Vector2(p.X, p.Z);
            }
    }
}
