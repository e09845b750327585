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
        .With(new CoursePiece(Way, 430, 620))
        .With(new OutcropPiece(new Vector2(163, -80), Top: 33.5f, Radius: 17, Outcrop.SeaStack))
        .With(new LighthousePiece(new Vector2(163, -80), Yaw: 90, On: 33.5f))
        .With(new OutcropPiece(new Vector2(250, -170), Top: 20, Radius: 8, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(235, 15), Top: 14, Radius: 6, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(-120, -175), Top: 18, Radius: 9, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(-70, 70), Top: 24, Radius: 10, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(90, 90), Top: 12, Radius: 6, Outcrop.SeaStack))
        .With(new BoatPiece(new Vector2(70, 20), Yaw: 40))
        .With(new BoatPiece(new Vector2(-150, -200), Yaw: 200));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
