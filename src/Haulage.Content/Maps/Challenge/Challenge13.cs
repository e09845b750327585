using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Apples down to the harbour: from an orchard on the cliff top, a road that steps down the
/// cliffs in ramps and level landings, swings hard round a sharp bend halfway and runs out
/// onto the quay at the water's edge, under the harbour light on its stack.
/// </summary>
public static class Challenge13
{
    public const string Way = "崖道";
    const float HalfWidth = 3.5f;

    public static readonly MapNames Names = new("崖顶果园", "渔港终点");

    public static MapPlan Plan => new MapPlan("Challenge13", 420, 420)
        .Course(MapTheme.SeaCliffs, floor: -6, seed: 13)
        .Road(Way, HalfWidth,
            P(-250, 44, 200), P(-200, 44, 204), P(-150, 44, 198), P(-110, 42.5f, 184), P(-70, 39.5f, 166), P(-30, 36.5f, 148), P(10, 33.5f, 132),
            P(50, 31, 122), P(85, 30, 118), P(115, 30, 112),
            P(142, 28, 96), P(160, 25, 70), P(168, 22, 40), P(170, 20, 12), P(168, 19.5f, -12), P(158, 19, -34), P(138, 18.5f, -46), P(112, 17.5f, -48),
            P(80, 15, -44), P(50, 13, -42), P(25, 12.6f, -43), P(0, 12.5f, -46),
            P(-30, 10, -54), P(-60, 7, -62), P(-90, 4.2f, -70), P(-115, 3.2f, -76), P(-150, 3, -80), P(-180, 3, -82))
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 30, Right, "崖道下山", "长下坡，低速慢行"))
        .With(new SignPiece(Way, 470, Right, "前方急弯", "减速慢行"))
        .With(new CoursePiece(Way, 505, 600))
        .With(new OutcropPiece(new Vector2(-120, -150), Top: 10, Radius: 9, Outcrop.SeaStack))
        .With(new LighthousePiece(new Vector2(-120, -150), Yaw: 200, On: 10))
        .With(new OutcropPiece(new Vector2(60, 40), Top: 16, Radius: 8, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(-60, 60), Top: 22, Radius: 10, Outcrop.SeaStack))
        .With(new BoatPiece(new Vector2(-200, -150), Yaw: 100))
        .With(new BoatPiece(new Vector2(-170, -142), Yaw: 75))
        .With(new BoatPiece(new Vector2(-150, -20), Yaw: 260))
        .With(new BoatPiece(new Vector2(-230, -20), Yaw: 10));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
