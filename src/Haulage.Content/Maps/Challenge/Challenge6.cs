/*
 * Builds the snowfield course from fixed data: reading Plan starts a new MapPlan and chains the
 * road, decks, yards and scenery onto it. The road is laid under the name Way, and decks, signs,
 * course pieces and snow poles refer to it by that name plus distances along it. Moving a road
 * point therefore shifts whatever lies beyond it.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Security doors along the glacier's edge: a wide road on the ice shelf in long easy bends, three
/// short bridges over the crevasses that cut across it, a gentle climb to the pass at the end.
/// </summary>
public static class Challenge6
{
    /// <summary>
    /// The first sign repeats this text as its own literal, so a rename has to change both.
    /// </summary>
    public const string Way = "冰川边路";

    public static readonly MapNames Names = new("冰川营地", "雪岭垭口");

    /// <summary>
    /// Poles and course pieces take turns: poles stop at 200, a course piece runs from 205 to 275,
    /// poles resume at 280. The warning sign at 120 stands 30 before the first bridge.
    /// </summary>
    public static MapPlan Plan => new MapPlan("Challenge6", 450, 450)
        .Course(MapTheme.Snowfield, floor: -30, seed: 6)
        .Road(Way, 3.6f,
            P(-280, 20, -270), P(-282, 20, -210), P(-270, 20, -150), P(-235, 20, -100), P(-185, 20, -70), P(-125, 21, -60),
            P(-65, 23, -40), P(-25, 25, 5), P(0, 26, 60), P(40, 26, 105), P(100, 26, 125), P(160, 26, 150), P(210, 28, 200), P(230, 30, 260))
        .Deck(Way, 150, 190, DeckKind.Bridge)
        .Deck(Way, 500, 530, DeckKind.Bridge)
        .Deck(Way, 590, 625, DeckKind.Bridge)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 30, Right, "冰川边路", "前方冰桥 · 慢行"))
        .With(new SignPiece(Way, 120, Right, "冰裂缝", "过桥请居中"))
        .With(new CoursePiece(Way, 205, 275))
        .With(new CoursePiece(Way, 450, 490))
        .With(new SnowPolesPiece(Way, 0, 200))
        .With(new SnowPolesPiece(Way, 280, 445))
        .With(new SnowPolesPiece(Way, 495, 811))
        .With(new PeakPiece(new Vector2(-150, -230), 90, 50))
        .With(new PeakPiece(new Vector2(60, -120), 110, 60))
        .With(new PeakPiece(new Vector2(-200, 120), 100, 55))
        .With(new PeakPiece(new Vector2(220, 20), 120, 60))
        .With(new PeakPiece(new Vector2(-20, 250), 80, 50))
        .With(new FirsPiece(new Vector2(-240, -250), 20, 12))
        .With(new FirsPiece(new Vector2(-120, -20), 25, 15))
        .With(new FirsPiece(new Vector2(60, 170), 25, 15))
        .With(new FirsPiece(new Vector2(190, 240), 20, 10));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
