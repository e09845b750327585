using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// The azure dragon coiled over the clouds: a spiral of slabs in the air that winds inward and
/// upward, rock to rock, each step climbed on a rock between two slabs, to the summit in its
/// middle. Broad bends for the trailer; a fall off the highest slabs ends the run.
/// </summary>
public static class Challenge20
{
    public const string Way = "盘龙道";

    public static readonly MapNames Names = new("龙尾石台", "龙首峰顶");

    public static MapPlan Plan => new MapPlan("Challenge20", 450, 450)
        .Course(MapTheme.Clouds, floor: -60, seed: 20)
        .Road(Way, 3.3f,
            P(0, 0, -165), P(53, 0, -153), P(98, 3, -124), P(130, 3, -83), P(147, 3, -35), P(147, 6, 15), P(131, 6, 60), P(101, 6, 98),
            P(62, 9, 122), P(18, 9, 132), P(-26, 9, 128), P(-64, 12, 109), P(-94, 12, 80), P(-112, 12, 44), P(-116, 15, 4), P(-108, 15, -33),
            P(-88, 15, -64), P(-60, 18, -87), P(-28, 18, -99), P(6, 18, -99), P(37, 21, -88), P(57, 21, -70), P(68, 21, -44), P(70, 21, -15))
        .Deck(Way, 120, 200, DeckKind.Slab)
        .Deck(Way, 280, 340, DeckKind.Slab)
        .Deck(Way, 420, 480, DeckKind.Slab)
        .Deck(Way, 550, 610, DeckKind.Slab)
        .Deck(Way, 680, 720, DeckKind.Slab)
        .Deck(Way, 790, 830, DeckKind.Slab)
        .Fatal(680, 720)
        .Fatal(790, 830)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 25, Right, "盘龙道", "盘旋上坡 · 重车慢行"))
        .With(new SignPiece(Way, 650, Right, "高处石桥", "坠落即失败"))
        .With(new CloudPiece(new Vector2(0, 0), -10, 30))
        .With(new CloudPiece(new Vector2(-40, 40), 4, 18))
        .With(new CloudPiece(new Vector2(210, 40), 2, 26))
        .With(new CloudPiece(new Vector2(-180, -120), 8, 24))
        .With(new CloudPiece(new Vector2(60, 200), -4, 28))
        .With(new SkyIslandPiece(new Vector2(-260, 120), 40, 26))
        .With(new SkyIslandPiece(new Vector2(250, -180), 55, 30))
        .With(new SkyIslandPiece(new Vector2(-120, -260), 30, 22))
        .With(new SkyIslandPiece(new Vector2(140, 260), 65, 20));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
