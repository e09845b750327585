using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Maps.Challenge;

/// <summary>A truck on a truck round the towers: the way snakes up and down the city, turning back round a tall tower at each end.</summary>
public static class Challenge18
{
    public const string Way = "绕楼路";

    public static readonly MapNames Names = new("车库楼顶", "双塔天台");

    public static MapPlan Plan => new MapPlan("Challenge18", 420, 420)
        .Course(MapTheme.Rooftops, floor: 0, seed: 18)
        .Land(MapTheme.Rooftops, roll: 0, seed: 18)
        .Road(Way, 3.1f,
            P(90, -170), P(90, -100), P(90, -20), P(90, 50), P(77, 92), P(45, 105), P(13, 92), P(0, 50), P(0, -20),
            P(0, -90), P(-13, -132), P(-45, -145), P(-77, -132), P(-90, -90), P(-90, -20), P(-90, 60), P(-90, 120))
        .Deck(Way, 17, 40, DeckKind.Roof)
        .Deck(Way, 40, 96, DeckKind.Bridge)
        .Deck(Way, 96, 168, DeckKind.Roof)
        .Deck(Way, 168, 216, DeckKind.Bridge)
        .Deck(Way, 216, 384, DeckKind.Roof)
        .Deck(Way, 384, 432, DeckKind.Bridge)
        .Deck(Way, 432, 512, DeckKind.Roof)
        .Deck(Way, 512, 688, DeckKind.Roof)
        .Deck(Way, 688, 744, DeckKind.Bridge)
        .Deck(Way, 744, 872, DeckKind.Roof)
        .Fatal(216.5f, 384.5f)
        .Fatal(512.5f, 688.5f)
        .With(new SignPiece(Way, 8, RoadSide.Right, "绕楼路", "前方绕塔回头弯 弯道无栏"))
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new TowerPiece(new Vector2(45, 52), 28, 96))
        .With(new TowerPiece(new Vector2(-45, -92), 28, 84))
        .With(new SkylinePiece())
        .With(new RoofClutterPiece());

    /// <summary>Metres the roofs stand over the street: a dozen storeys.</summary>
    const float Height = 40;

    static Vector3 P(float x, float z) => new(x, Height, z);
}
