/*
 * Builds the plan of a rooftop course at height 48, where five bridges of 96 to 120 m link six
 * shorter roofs. Plan chains the calls on a new MapPlan at each read, placing decks and fatal
 * stretches by distance along the road named in Way.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Maps.Challenge;

/// <summary>A giant pig over the skybridge chain: long bridges in wide sweeps from one small roof to the next, high over the avenues.</summary>
public static class Challenge16
{
    public const string Way = "天桥长链";

    public static readonly MapNames Names = new("养猪场楼顶", "肉联厂天台");

    /// <summary>
    /// Fatal ranges start and end half a metre past a deck boundary and may span several decks:
    /// 200.5 to 464.5 takes in two bridges and the roof at 312 to 368 between them. The roofs at
    /// 136 and 464 stay outside them.
    /// </summary>
    public static MapPlan Plan => new MapPlan("Challenge16", 480, 480)
        .Course(MapTheme.Rooftops, floor: 0, seed: 16)
        .Land(MapTheme.Rooftops, roll: 0, seed: 16)
        .Road(Way, 2.9f,
            P(-250, 48, -260), P(-250, 48, -200), P(-235, 48, -140), P(-185, 48, -100), P(-115, 48, -90), P(-50, 48, -65), P(-15, 48, -10), P(-20, 48, 60),
            P(-55, 48, 115), P(-70, 48, 180), P(-40, 48, 240), P(20, 48, 270), P(90, 48, 265), P(150, 48, 235), P(200, 48, 235))
        .Deck(Way, 17, 40, DeckKind.Roof)
        .Deck(Way, 40, 136, DeckKind.Bridge)
        .Deck(Way, 136, 200, DeckKind.Roof)
        .Deck(Way, 200, 312, DeckKind.Bridge)
        .Deck(Way, 312, 368, DeckKind.Roof)
        .Deck(Way, 368, 464, DeckKind.Bridge)
        .Deck(Way, 464, 520, DeckKind.Roof)
        .Deck(Way, 520, 640, DeckKind.Bridge)
        .Deck(Way, 640, 696, DeckKind.Roof)
        .Deck(Way, 696, 816, DeckKind.Bridge)
        .Deck(Way, 816, 904, DeckKind.Roof)
        .Fatal(40.5f, 136.5f)
        .Fatal(200.5f, 464.5f)
        .Fatal(520.5f, 816.5f)
        .With(new SignPiece(Way, 8, RoadSide.Right, "天桥长链", "桥长路窄 挂车当心"))
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SkylinePiece())
        .With(new RoofClutterPiece());

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
