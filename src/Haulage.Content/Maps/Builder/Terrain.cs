using System.Numerics;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The height of the land. Roads, yards and junctions are level across and the land meets them:
/// beside a road the ground is the road's height, further off it blends between the nearby
/// roads' heights and rolls more and more, and towards the edges of the map it climbs into
/// hills that close the view.
/// </summary>
public sealed class Terrain
{
    /// <summary>Metres of level verge beyond a road's edge or a yard's before the land starts to change.</summary>
    public const float Verge = 2;

    /// <summary>Over this many metres past the verge the land goes from level to its full roll; in the mountains it rises sooner.</summary>
    const float RollDistance = 70, SteepRollDistance = 40;

    /// <summary>Metres of level bench past the verge that a mountain road is cut into before the slope starts.</summary>
    const float Bench = 5;

    /// <summary>How much of the roll in the mountains is a rise: the slopes mostly climb away from a road rather than fall.</summary>
    const float MountainLift = 0.7f;

    /// <summary>Hills begin this far inside the map's edge and reach this height, metres.</summary>
    const float RimStart = 110, RimHeight = 55, RimWidth = 260;

    readonly MapLayout layout;
    readonly float phase1, phase2, phase3;

    public Terrain(MapLayout layout)
    {
        this.layout = layout;
        var random = new MapDice(layout.Plan.Seed);
        (phase1, phase2, phase3) = (random.NextSingle() * 10, random.NextSingle() * 10, random.NextSingle() * 10);
    }

    /// <summary>The ground's height at a place seen from above.</summary>
    public float HeightAt(float x, float z)
    {
        float weighted = 0, weights = 0, nearest = float.MaxValue, nearestHeight = 0;
        void Source(float clear, float height)
        {
            if (clear < nearest)
                (nearest, nearestHeight) = (clear, height);
            var w = 1 / ((clear * clear + 4) * (clear * clear + 4));
            weighted += w * height;
            weights += w;
        }
        foreach (var road in layout.Grounded)
        {
            var at = road.Path.Project(x, z);
            Source(MathF.Max(0, at.Distance - layout.Plan.Roads[road.Road].HalfWidth - Verge), at.Height);
        }
        foreach (var yard in layout.Yards)
            Source(MathF.Max(0, yard.DistanceTo(x, z) - Verge), yard.Centre.Y);
        foreach (var junction in layout.Junctions)
            Source(MathF.Max(0, new Vector2(x - junction.Node.X, z - junction.Node.Z).Length() - JunctionLayout.BoxRadius - Verge), junction.Node.Y);
        if (nearest <= 0)
            return nearestHeight + Rim(x, z);
        if (layout.Plan.IsCourse)
            return CourseHeight(x, z, weighted / weights, nearest);
        var mountains = layout.Plan.Theme == MapTheme.Mountains;
        var roll = mountains ? SmoothStep(MathF.Max(0, nearest - Bench) / SteepRollDistance) : SmoothStep(nearest / RollDistance);
        var swell = mountains ? Roll(x, z) + MountainLift * layout.Plan.Roll : Roll(x, z);
        return weighted / weights + swell * roll + Rim(x, z);
    }

    /// <summary>
    /// A course's land: level with the road at its verge, then over a short reach down to the
    /// floor, so every road on the land runs along a crest or a cliff top with a drop beside it.
    /// </summary>
    float CourseHeight(float x, float z, float roads, float clear)
    {
        // A grid cell of level shoulder, so the land the wheels roll on is level right to the road's edge.
        var drop = SmoothStep(MathF.Max(0, clear - GroundBuilder.Cell) / CliffReach(layout.Plan.Theme));
        var floor = layout.Plan.Floor + Roll(x, z) + Rim(x, z);
        var height = roads + (floor - roads) * drop;
        // The land keeps below every deck, so none of it shows through a bridge or a slab near its ends.
        foreach (var deck in layout.Decks)
        {
            var at = layout.Paths[deck.Road].Project(x, z);
            if (at.Along >= deck.From && at.Along <= deck.To && at.Distance < layout.Plan.Roads[deck.Road].HalfWidth + DeckBuilder.Edge + UnderDeck)
            {
                // Near its ends the land stays just under the deck, so the grid's slope down to below it never dips the road before the deck.
                var end = MathF.Min(at.Along - deck.From, deck.To - at.Along) < DeckEnd;
                height = MathF.Min(height, at.Height - (end ? EndSink : UnderDeck));
            }
        }
        return height;
    }

    /// <summary>Metres the land keeps below a deck, and beyond its edges.</summary>
    const float UnderDeck = 3;

    /// <summary>Metres of a deck from each end, more than a grid cell's diagonal, where the land keeps only this hair below it.</summary>
    const float DeckEnd = GroundBuilder.Cell * 1.5f, EndSink = 0.06f;

    /// <summary>Metres from a road's verge to the foot of the drop beside it, by setting.</summary>
    static float CliffReach(MapTheme theme) => theme switch
    {
        MapTheme.SeaCliffs => 26,
        MapTheme.Canyon => 14,
        MapTheme.Snowfield => 30,
        MapTheme.Rooftops => 3,
        _ => 8,
    };

    /// <summary>Gentle swells of several sizes, metres up and down.</summary>
    float Roll(float x, float z)
    {
        var amount = layout.Plan.Roll;
        return amount * (0.55f * MathF.Sin(x * 0.011f + phase1) * MathF.Cos(z * 0.009f + phase2)
            + 0.3f * MathF.Sin((x + z) * 0.023f + phase3)
            + 0.15f * MathF.Cos((x - 2 * z) * 0.041f + phase1));
    }

    /// <summary>The ring of hills at the edge: 0 in the middle of the map.</summary>
    float Rim(float x, float z)
    {
        var beyond = MathF.Max(MathF.Abs(x) - (layout.Plan.HalfWidth - RimStart), MathF.Abs(z) - (layout.Plan.HalfDepth - RimStart));
        if (beyond <= 0)
            return 0;
        var lumps = 0.75f + 0.25f * MathF.Sin(x * 0.017f + phase2) * MathF.Sin(z * 0.013f + phase3);
        return RimHeight * SmoothStep(beyond / RimWidth) * lumps;
    }

    static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
