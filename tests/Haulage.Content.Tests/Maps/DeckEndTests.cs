using Haulage.Content.Maps;

namespace Haulage.Content.Tests.Maps;

/// <summary>Where a course's road leaves the land for a deck, or comes back, the wheels roll on without a step.</summary>
public sealed class DeckEndTests
{
    public static TheoryData<string> Courses => [.. MapTemplates.Maps.Where(m => m.Plan().Decks.Count > 0).Select(m => m.Name)];

    /// <summary>Metres either side of a deck's end that are looked at, and between looks.</summary>
    const float Around = 10, Step = 0.5f;

    /// <summary>The most the surface under a wheel may stand below the road: a seam, not a step.</summary>
    const float Seam = 0.08f;

    [Theory]
    [MemberData(nameof(Courses))]
    public void The_surface_under_the_road_has_no_step_where_a_deck_begins_or_ends(string map)
    {
        using var world = MapWorld.Of(map);
        var steps = new List<string>();
        foreach (var deck in world.Layout.Decks)
        {
            var path = world.Layout.Paths[deck.Road];
            var w = world.Layout.Plan.Roads[deck.Road].HalfWidth;
            foreach (var end in new[] { deck.From, deck.To })
                for (var s = end - Around; s <= end + Around; s += Step)
                    foreach (var across in new[] { -w + 0.5f, 0, w - 0.5f })
                    {
                        var p = path.PointAt(s) + path.RightAt(s) * across;
                        var hit = world.Down(p.X, p.Z);
                        if (hit is not { } h)
                            steps.Add($"{s:0.0} m, {across:0.0} across: nothing under the road");
                        else if (p.Y - h.Point.Y > Seam)
                            steps.Add($"{s:0.0} m, {across:0.0} across: {h.Collider.GameObject.Name} at {h.Point.Y:0.00}, road at {p.Y:0.00}");
                    }
        }
        Assert.True(steps.Count == 0, string.Join("\n", steps.Take(12)));
    }
}
