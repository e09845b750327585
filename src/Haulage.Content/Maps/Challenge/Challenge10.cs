using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Apples along the rock fins: three knife-edge fins of red rock, each a narrow road weaving in
/// tight bends with a sheer drop either side, joined by two buttes the road climbs over. A fall
/// from the first fin puts the truck back; from the other two it ends the run.
/// </summary>
public static class Challenge10
{
    public const string Way = "石脊";
    const float HalfWidth = 2.3f;

    /// <summary>Weaves along each fin, and how far the road swings to either side on them, metres.</summary>
    const int Weaves = 3;
    const float FirstSwing = 2.5f, LaterSwing = 2.6f;

    public static readonly MapNames Names = new("石脊起点", "石脊终点");

    static readonly Vector3 FirstFrom = P(-250, 30, -160), FirstTo = P(-160, 30, -10);
    static readonly Vector3 SecondFrom = P(-75, 36, 24), SecondTo = P(85, 36, 24);
    static readonly Vector3 ThirdFrom = P(128, 42, 72), ThirdTo = P(130, 42, 240);

    public static MapPlan Plan => new MapPlan("Challenge10", 420, 420)
        .Course(MapTheme.Canyon, floor: 0, seed: 10)
        .Road(Way, HalfWidth,
        [
            P(-285, 30, -262), P(-284, 30, -236), P(-278, 30, -210), P(-265.4f, 30, -185.7f), FirstFrom,
            .. CourseShapes.Weave(FirstFrom, FirstTo, Weaves, FirstSwing), FirstTo,
            P(-152.3f, 30.3f, 2.9f), P(-138, 31.8f, 15), P(-118, 33.8f, 22), P(-95, 35.5f, 24), SecondFrom,
            .. CourseShapes.Weave(SecondFrom, SecondTo, Weaves, LaterSwing), SecondTo,
            P(100, 36.8f, 25), P(114, 38.6f, 33), P(123, 40.4f, 48), ThirdFrom,
            .. CourseShapes.Weave(ThirdFrom, ThirdTo, Weaves, LaterSwing), ThirdTo,
            P(130.5f, 42, 262), P(131, 42, 285),
        ])
        .Deck(Way, 115, 288, DeckKind.Ridge)
        .Deck(Way, 395, 558, DeckKind.Ridge)
        .Deck(Way, 638, 808, DeckKind.Ridge)
        .Fatal(395, 558)
        .Fatal(638, 808)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 30, Right, "石脊", "路窄弯急，两侧悬崖"))
        .With(new SignPiece(Way, 340, Right, "前方石脊", "掉落即失败"))
        .With(new CoursePiece(Way, 296, 330))
        .With(new CoursePiece(Way, 566, 630))
        .With(new OutcropPiece(new Vector2(0, -150), Top: 50, Radius: 30, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(-80, 150), Top: 55, Radius: 28, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(250, 120), Top: 46, Radius: 24, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(-250, 120), Top: 40, Radius: 20, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(-160, -120), Top: 44, Radius: 4, Outcrop.Spire))
        .With(new OutcropPiece(new Vector2(-30, -30), Top: 46, Radius: 4.5f, Outcrop.Spire))
        .With(new OutcropPiece(new Vector2(60, 80), Top: 48, Radius: 4, Outcrop.Spire))
        .With(new OutcropPiece(new Vector2(180, 180), Top: 50, Radius: 5, Outcrop.Spire));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
