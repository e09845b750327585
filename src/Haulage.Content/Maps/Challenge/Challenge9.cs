using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Apples over the surf: a low causeway of rock from islet to islet, weaving between sea stacks
/// on its two long reaches, with a level bridge over the channel between them and a sweeping
/// bend at either end.
/// </summary>
public static class Challenge9
{
    public const string Way = "浪花堤";
    const float HalfWidth = 3.5f;

    /// <summary>Metres over the floor that the causeway keeps: low enough to hear the surf.</summary>
    const float Causeway = 6;

    /// <summary>Weaves along each reach, and how far the causeway swings to either side, metres.</summary>
    const int Weaves = 2;
    const float FirstSwing = 5, SecondSwing = 6;

    public static readonly MapNames Names = new("浪花堤起点", "礁岛终点");

    static readonly Vector3 FirstFrom = P(-248, -158), FirstTo = P(-88, -66), SecondFrom = P(-6.9f, 132.9f), SecondTo = P(172.1f, 114.1f);

    public static MapPlan Plan => new MapPlan("Challenge9", 420, 420)
        .Course(MapTheme.SeaCliffs, floor: -4, seed: 9)
        .Road(Way, HalfWidth,
        [
            P(-278, -255), P(-278, -232), P(-278, -210), P(-274.5f, -189.5f), P(-264, -171.4f), FirstFrom,
            .. CourseShapes.Weave(FirstFrom, FirstTo, Weaves, FirstSwing), FirstTo,
            P(-76.9f, -57.6f), P(-68.3f, -46.7f), P(-62.7f, -34), P(-60.4f, -20.2f), P(-59.4f, 9.8f), P(-58, 49.8f), P(-56.6f, 89.7f),
            P(-52.2f, 107.5f), P(-41.2f, 122.1f), P(-25.2f, 131), SecondFrom,
            .. CourseShapes.Weave(SecondFrom, SecondTo, Weaves, SecondSwing), SecondTo,
            P(197, 111.5f), P(222, 108.9f),
        ])
        .Deck(Way, 120, 290, DeckKind.Ridge)
        .Deck(Way, 370, 458, DeckKind.Bridge)
        .Deck(Way, 555, 720, DeckKind.Ridge)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 25, Right, "浪花堤", "堤上弯道，稳住车速"))
        .With(new SignPiece(Way, 300, Right, "前方跨海桥", "桥上无护栏"))
        .With(new CoursePiece(Way, 470, 530))
        .With(new OutcropPiece(new Vector2(-240, -126), Top: 18, Radius: 7, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(-176, -144), Top: 14, Radius: 7, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(-160, -80), Top: 20, Radius: 7, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(-96, -98), Top: 16, Radius: 7, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(18, 154), Top: 15, Radius: 7, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(58, 102), Top: 21, Radius: 7, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(107, 145), Top: 17, Radius: 7, Outcrop.SeaStack))
        .With(new OutcropPiece(new Vector2(147, 93), Top: 19, Radius: 7, Outcrop.SeaStack))
        .With(new BoatPiece(new Vector2(-120, 40), Yaw: 150))
        .With(new BoatPiece(new Vector2(40, 200), Yaw: 80));

    static Vector3 P(float x, float z) => new(x, Causeway, z);
}
