using System.Numerics;
using Haulage.Content.Maps;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Physics;

namespace Haulage.Content.Tests.Maps;

/// <summary>On a challenge course every fall off the way is caught, and a reset never puts the truck far ahead of where it fell.</summary>
public sealed class CourseTests
{
    public static TheoryData<string> Courses => [.. MapTemplates.Maps.Where(m => m.Plan().IsCourse).Select(m => m.Name)];

    /// <summary>Metres ahead of where it fell that a reset may put the truck: a few truck lengths.</summary>
    const float ResetAhead = 20;

    /// <summary>Metres beyond the deck's edge where a falling truck is looked for, and below the road.</summary>
    const float Off = 2.5f, Down = FallCatches.Below + 1.5f;

    sealed record Catch(string Name, Vector3 Centre, Quaternion Rotation, Vector3 Half)
    {
        public bool Holds(Vector3 p)
        {
            var local = Vector3.Transform(p - Centre, Quaternion.Inverse(Rotation));
            return MathF.Abs(local.X) <= Half.X && MathF.Abs(local.Y) <= Half.Y && MathF.Abs(local.Z) <= Half.Z;
        }
    }

    static List<Catch> Catches(MapWorld world) =>
        [.. world.All.Where(t => t.Name is MapObjectNames.Drop or MapObjectNames.ResetDrop && t.Parent?.Name == MapBuilder.TriggersName)
            .Select(t => (t, Box: t.GameObject.GetComponent<BoxCollider>()!))
            // The world's own catch far below everything is not what this is about.
            .Where(c => c.Box.Size.X < 2 * world.Layout.Plan.HalfWidth)
            .Select(c => new Catch(c.t.Name, c.t.Position, c.t.Rotation, c.Box.Size / 2))];

    /// <summary>Places just off each edge of the way, a little below it, every few metres: where a truck that runs off is found as it falls.</summary>
    static IEnumerable<(float Along, Vector3 Place)> FallPlaces(MapLayout layout)
    {
        var way = layout.Way;
        var half = layout.Plan.Way.HalfWidth + DeckBuilder.Edge + Off;
        for (var s = 12f; s < way.Length - 12; s += 4)
            foreach (var side in new[] { -1f, 1f })
            {
                var p = way.PointAt(s) + way.RightAt(s) * (half * side) - new Vector3(0, Down, 0);
                // Where the land stands higher than the fall place, the truck meets a bank, not a drop.
                if (layout.Terrain.HeightAt(p.X, p.Z) < p.Y)
                    yield return (s, p);
            }
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void Every_fall_off_the_way_is_caught_by_the_kind_of_catch_its_stretch_calls_for(string map)
    {
        using var world = MapWorld.Of(map);
        var catches = Catches(world);
        var falls = world.Layout.Plan.Falls;

        var missed = new List<string>();
        foreach (var (along, place) in FallPlaces(world.Layout))
        {
            var caught = catches.FirstOrDefault(c => c.Holds(place));
            var fatal = falls.Any(f => along >= f.From && along <= f.To);
            if (caught is null)
                missed.Add($"{along:0} m: nothing catches a fall at {place}");
            else if ((caught.Name == MapObjectNames.Drop) != fatal)
                missed.Add($"{along:0} m: a fall at {place} lands in {caught.Name}");
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed.Take(12)));
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void A_reset_after_a_fall_puts_the_truck_back_no_more_than_a_few_lengths_ahead(string map)
    {
        using var world = MapWorld.Of(map);
        var way = world.Layout.Way;
        var births = world.Named(MapObjectNames.BirthPoint).Select(t => t.Position).ToList();

        var ahead = new List<string>();
        foreach (var (along, place) in FallPlaces(world.Layout))
        {
            var nearest = births.MinBy(b => Vector3.Distance(b, place));
            var back = way.Project(nearest.X, nearest.Z).Along;
            if (back > along + ResetAhead)
                ahead.Add($"a fall at {along:0} m is put back at {back:0} m");
        }
        Assert.True(ahead.Count == 0, string.Join("\n", ahead.Take(12)));
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void No_catch_reaches_a_truck_driving_on_any_road(string map)
    {
        using var world = MapWorld.Of(map);
        var catches = Catches(world);
        Assert.NotEmpty(catches);

        for (var r = 0; r < world.Layout.Paths.Count; r++)
        {
            var path = world.Layout.Paths[r];
            var w = world.Layout.Plan.Roads[r].HalfWidth;
            for (var s = 0f; s <= path.Length; s += 2)
                foreach (var across in new[] { -w, 0, w })
                    foreach (var up in new[] { 0.3f, 1.5f, 3.5f })
                    {
                        var p = path.PointAt(s) + path.RightAt(s) * across + new Vector3(0, up, 0);
                        Assert.False(catches.Any(c => c.Holds(p)), $"{world.Layout.Plan.Roads[r].Name} at {s} m: a catch reaches {p}");
                    }
        }
    }
}
