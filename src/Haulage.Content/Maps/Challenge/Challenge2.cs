using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Giant sheep round the lighthouse: a wide road out along a headland's north edge, a loop round
/// the lighthouse on its point, back along the south edge and over a bridge to the next headland.
/// Broad and gentle for a heavy rig and its trailer.
/// </summary>
public static class Challenge2
{
    public const string Way = "灯塔岬";
    const float HalfWidth = 3.8f;

    public static readonly MapNames Names = new("灯塔岬起点", "北岬终点");

    public static MapPlan Plan => new MapPlan("Challenge2", 420, 420)
        .Course(MapTheme.SeaCliffs, floor: -6, seed: 2)
        .Road(Way, HalfWidth,
            P(-270, 30, -100), P(-200, 30, -100), P(-120, 31, -94), P(-40, 32, -100), P(40, 33, -104), P(100, 34, -106),
            P(141, 34, -113), P(170, 34, -117), P(194, 34, -100), P(200, 34, -76), P(186, 34, -52), P(158, 34, -42), P(130, 34, -52),
            P(90, 34, -58), P(50, 34, -50), P(20, 34, -20), P(8, 35, 30), P(6, 35, 90), P(0, 35, 140), P(-10, 35, 190))
        .Deck(Way, 775, 870, DeckKind.Bridge)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 25, Right, "灯塔岬", "沿岬角绕灯塔一周"))
        .With(new SignPiece(Way, 380, Right, "前方环线", "减速慢行"))
        .With(new CoursePiece(Way, 430, 620));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
