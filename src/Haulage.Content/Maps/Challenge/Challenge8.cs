/*
 * Builds the rooftop course from fixed data: each read of Plan runs the whole chain again on a new
 * MapPlan. The road is laid first under the name Way, then cut by distance along it into
 * alternating roofs and bridges, with a Fatal range to match each bridge. Those distances depend
 * on the road's points, so reshaping a bend means measuring the later ranges again.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Maps.Challenge;

/// <summary>Parcels by roof hop: narrow skybridges zigzag from roof to roof, each bend on a small roof high over the street.</summary>
public static class Challenge8
{
    public const string Way = "天桥跳";

    public static readonly MapNames Names = new("快递楼顶", "收件天台");

    /// <summary>
    /// The decks join end to end from 17 to 896, so moving one boundary means editing both
    /// neighbours. Each Fatal range is a bridge's range shifted by half a metre: the bridge from 40
    /// to 88 pairs with 40.5 to 88.5.
    /// </summary>
    public static MapPlan Plan => new MapPlan("Challenge8", 540, 540)
        .Course(MapTheme.Rooftops, floor: 0, seed: 8)
        .Land(MapTheme.Rooftops, roll: 0, seed: 8)
        .Road(Way, 2.3f,
            P(-20, 44, -335), P(-20, 44, -283), P(13, 44, -244), P(58, 44, -238), P(84, 44, -198), P(72, 44, -153), P(32, 44, -127), P(6, 44, -88),
            P(20, 44, -42), P(65, 44, -23), P(104, 44, 10), P(104, 44, 62), P(65, 44, 94), P(26, 44, 120), P(26, 44, 172), P(58, 44, 211),
            P(110, 44, 224), P(150, 44, 256), P(150, 44, 315))
        .Deck(Way, 17, 40, DeckKind.Roof)
        .Deck(Way, 40, 88, DeckKind.Bridge)
        .Deck(Way, 88, 160, DeckKind.Roof)
        .Deck(Way, 160, 192, DeckKind.Bridge)
        .Deck(Way, 192, 256, DeckKind.Roof)
        .Deck(Way, 256, 288, DeckKind.Bridge)
        .Deck(Way, 288, 352, DeckKind.Roof)
        .Deck(Way, 352, 384, DeckKind.Bridge)
        .Deck(Way, 384, 448, DeckKind.Roof)
        .Deck(Way, 448, 488, DeckKind.Bridge)
        .Deck(Way, 488, 552, DeckKind.Roof)
        .Deck(Way, 552, 592, DeckKind.Bridge)
        .Deck(Way, 592, 656, DeckKind.Roof)
        .Deck(Way, 656, 696, DeckKind.Bridge)
        .Deck(Way, 696, 760, DeckKind.Roof)
        .Deck(Way, 760, 800, DeckKind.Bridge)
        .Deck(Way, 800, 864, DeckKind.Roof)
        .Deck(Way, 864, 888, DeckKind.Bridge)
        .Deck(Way, 888, 896, DeckKind.Roof)
        .Fatal(40.5f, 88.5f)
        .Fatal(160.5f, 192.5f)
        .Fatal(256.5f, 288.5f)
        .Fatal(352.5f, 384.5f)
        .Fatal(448.5f, 488.5f)
        .Fatal(552.5f, 592.5f)
        .Fatal(656.5f, 696.5f)
        .Fatal(760.5f, 800.5f)
        .Fatal(864.5f, 888.5f)
        .With(new SignPiece(Way, 8, RoadSide.Right, "天桥跳", "桥窄无栏 掉下即失败"))
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SkylinePiece())
        .With(new RoofClutterPiece());

    /// <summary>
    /// Height is the middle argument; the course stays level because each point passes 44.
    /// </summary>
    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
