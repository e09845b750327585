using Haulage.Content.Maps;

namespace Haulage.Content.Tests.Maps;

/// <summary>Where a course's way runs from the land onto a deck, or off it, the wheels meet no dip and no lip.</summary>
public sealed class DeckEndTests
{
    public static TheoryData<string> Courses => [.. MapTemplates.Maps.Where(m => m.Plan().IsCourse).Select(m => m.Name)];

    /// <summary>Metres of land before and after a deck's end that are looked at, closer than the land's grid.</summary>
    const float Approach = 10, Step = 0.5f;

    [Theory]
    [MemberData(nameof(Courses))]
    public void The_land_at_each_end_of_a_deck_is_level_with_the_road_right_up_to_it(string map)
    {
        using var world = MapWorld.Of(map);
        var layout = world.Layout;
        var faults = new List<string>();
        foreach (var deck in layout.Decks)
        {
            var path = layout.Paths[deck.Road];
            var w = layout.Plan.Roads[deck.Road].HalfWidth;
            foreach (var (from, to) in new[] { (deck.From - Approach, deck.From), (deck.To, deck.To + Approach) })
                for (var s = from; s <= to; s += Step)
                {
                    if (s < 0 || s > path.Length || layout.OnDeck(deck.Road, s))
                        continue;
                    foreach (var across in new[] { -w + 0.5f, 0, w - 0.5f })
                    {
                        var p = path.PointAt(s) + path.RightAt(s) * across;
                        if (world.Down(p.X, p.Z) is not { } hit || MathF.Abs(hit.Point.Y - p.Y) > 0.1f)
                            faults.Add($"{s:0.0} m, {across:0.0} across: the surface is at {world.Down(p.X, p.Z)?.Point.Y}, the road at {p.Y}");
                    }
                }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }
}
