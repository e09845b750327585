/*
 * Builds the plan of a canyon course that climbs from height 8 to 44 in legs stacked up the wall
 * and joined by two hairpins. Plan chains the calls on a new MapPlan at each read, and signs and
 * hairpin pieces are placed by distance along the road, so lengthening a ramp means moving those
 * above it.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Logs up the canyon wall: from a yard near the canyon's bed, three long ramps one above the
/// other, each with a level landing halfway, joined by two wide hairpins, to the rim.
/// </summary>
public static class Challenge4
{
    public const string Way = "峡壁之字路";
    const float HalfWidth = 3.6f;

    public static readonly MapNames Names = new("谷底林场", "崖顶终点");

    /// <summary>
    /// The hairpins are half circles drawn at 30 degree steps, level at 26 and 44. The first has
    /// radius 21.5 about (130, -118.5), which carries the road from z -140 to -97; moving either
    /// leg means working out the arc again. Ramps reach about one in ten, broken by a landing at 14
    /// and a nearly flat one around 34.6, and the last leg stays at 44.
    /// </summary>
    public static MapPlan Plan => new MapPlan("Challenge4", 420, 420)
        .Course(MapTheme.Canyon, floor: 0, seed: 4)
        .Road(Way, HalfWidth,
            P(-230, 8, -140), P(-180, 8, -140), P(-140, 10, -140), P(-95, 13, -140), P(-60, 14, -140), P(-30, 14, -140), P(0, 16.5f, -140), P(40, 20.5f, -140), P(80, 24, -140), P(108, 25.7f, -140),
            P(130, 26, -140), P(140.8f, 26, -137.1f), P(148.6f, 26, -129.2f), P(151.5f, 26, -118.5f), P(148.6f, 26, -107.8f), P(140.8f, 26, -99.9f), P(130, 26, -97),
            P(105, 26.8f, -97), P(70, 29.6f, -97.5f), P(30, 32.6f, -98), P(0, 34.4f, -98), P(-20, 34.6f, -98), P(-40, 34.8f, -98), P(-70, 37, -98), P(-100, 39.6f, -98), P(-128, 42.3f, -98), P(-150, 44, -98),
            P(-160.2f, 44, -95.3f), P(-167.8f, 44, -87.8f), P(-170.5f, 44, -77.5f), P(-167.8f, 44, -67.2f), P(-160.2f, 44, -59.7f), P(-150, 44, -57),
            P(-110, 44, -56), P(-60, 44, -58), P(-10, 44, -54), P(40, 44, -50), P(80, 44, -40))
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 30, Right, "峡壁之字路", "上坡路段，两处回头弯"))
        .With(new SignPiece(Way, 320, Right, "前方回头弯", "减速慢行"))
        .With(new CoursePiece(Way, 362, 424))
        .With(new SignPiece(Way, 670, Right, "前方回头弯", "减速慢行"))
        .With(new CoursePiece(Way, 712, 772))
        .With(new OutcropPiece(new Vector2(-50, 60), Top: 60, Radius: 30, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(200, -20), Top: 50, Radius: 25, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(-250, 20), Top: 48, Radius: 22, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(100, -250), Top: 42, Radius: 26, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(40, -200), Top: 34, Radius: 4, Outcrop.Spire))
        .With(new OutcropPiece(new Vector2(-120, -210), Top: 28, Radius: 3.5f, Outcrop.Spire))
        .With(new OutcropPiece(new Vector2(220, -130), Top: 40, Radius: 4, Outcrop.Spire));

    /// <summary>
    /// Height goes in the middle, as the vector's Y; the pieces' Vector2 positions hold x and z.
    /// </summary>
    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
