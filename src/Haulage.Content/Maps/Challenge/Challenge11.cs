using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Computers round the coil: the way winds in a spiral across the roofs to the middle of the
/// city, turns back through an S between two towers, and winds out again between its own turns.
/// </summary>
public static class Challenge11
{
    public const string Way = "盘旋路";

    public static readonly MapNames Names = new("电脑城楼顶", "数码港天台");

    /// <summary>Metres the roofs stand over the street.</summary>
    const float Height = 40;

    /// <summary>
    /// The spiral: its radius where it meets the S in the middle, metres more for each radian it
    /// winds out (a turn in, a turn out and 25 m between them), and the angle each arm winds.
    /// </summary>
    const float Inner = 50, Spread = 7.9f, Winding = 1.5f * MathF.PI;

    /// <summary>Metres between the points the way is drawn through, and of straight road in and out.</summary>
    const float Step = 14, Lead = 70;

    public static MapPlan Plan => new MapPlan("Challenge11", 420, 420)
        .Course(MapTheme.Rooftops, floor: 0, seed: 11)
        .Land(MapTheme.Rooftops, roll: 0, seed: 11)
        .Road(Way, 2.2f, Coil())
        .Deck(Way, 17, 40, DeckKind.Roof)
        .Deck(Way, 40, 112, DeckKind.Bridge)
        .Deck(Way, 112, 200, DeckKind.Roof)
        .Deck(Way, 200, 256, DeckKind.Bridge)
        .Deck(Way, 256, 376, DeckKind.Roof)
        .Deck(Way, 376, 576, DeckKind.Roof)
        .Deck(Way, 576, 696, DeckKind.Roof)
        .Deck(Way, 696, 752, DeckKind.Bridge)
        .Deck(Way, 752, 840, DeckKind.Roof)
        .Deck(Way, 840, 904, DeckKind.Bridge)
        .Deck(Way, 904, 928, DeckKind.Roof)
        .Fatal(0.5f, 948)
        .With(new SignPiece(Way, 8, RoadSide.Right, "盘旋路", "路窄弯多 掉下即失败"))
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new TowerPiece(new Vector2(Inner / 2, 0), 16, 90))
        .With(new TowerPiece(new Vector2(-Inner / 2, 0), 16, 78))
        .With(new SkylinePiece())
        .With(new RoofClutterPiece());

    /// <summary>The way's points: straight in, a spiral arm inward, two half circles through the middle, the other arm outward, straight out.</summary>
    static Vector3[] Coil()
    {
        var inward = Arm(1);
        var half = Inner / 2;
        var bends = (int)MathF.Round(MathF.PI * half / Step);
        var middle = new List<Vector2>();
        for (var k = 0; k <= bends; k++)
            middle.Add(new Vector2(half + half * MathF.Cos(-MathF.PI * k / bends), half * MathF.Sin(-MathF.PI * k / bends)));
        for (var k = 1; k <= bends; k++)
            middle.Add(new Vector2(-half + half * MathF.Cos(MathF.PI * k / bends), half * MathF.Sin(MathF.PI * k / bends)));
        var outward = Arm(-1);
        outward.Reverse();
        var coil = inward.Concat(middle).Concat(outward).ToList();
        var into = Vector2.Normalize(coil[0] - coil[1]);
        var onward = Vector2.Normalize(coil[^1] - coil[^2]);
        var points = new List<Vector2>();
        points.AddRange(new[] { 70f, 42, 14 }.Select(d => coil[0] + into * (d * Lead / 70)));
        points.AddRange(coil);
        points.AddRange(new[] { 14f, 42, 70 }.Select(d => coil[^1] + onward * (d * Lead / 70)));
        return [.. points.Select(p => new Vector3(MathF.Round(p.X, 1), Height, MathF.Round(p.Y, 1)))];
    }

    /// <summary>An arm of the spiral from its outer end in to the middle; the other arm is the same turned half round.</summary>
    static List<Vector2> Arm(float side)
    {
        var arm = new List<Vector2>();
        for (var angle = Winding; angle > Step / (2 * Inner);)
        {
            var radius = Inner + Spread * angle;
            arm.Add(side * radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            angle -= Step / radius;
        }
        return arm;
    }
}
