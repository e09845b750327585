/*
 * Builds the plan of a rooftop course, a road held at height 40 and split into roofs and bridges
 * by distance along it. Plan chains the calls on a new MapPlan at each read, with Way tying decks
 * and sign to the road.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Maps.Challenge;

/// <summary>Bicycles along the parapets: a narrow roof that weaves between towers, a long way with no edge to catch a wheel.</summary>
public static class Challenge14
{
    public const string Way = "女儿墙";

    public static readonly MapNames Names = new("车行楼顶", "单车天台");

    /// <summary>
    /// Decks run end to end from 17 to 656, so moving one boundary means changing two calls. Fatal
    /// ranges follow their own bounds: 352.5 to 400.5, from late on the second bridge into the next
    /// roof, is left out.
    /// </summary>
    public static MapPlan Plan => new MapPlan("Challenge14", 480, 480)
        .Course(MapTheme.Rooftops, floor: 0, seed: 14)
        .Land(MapTheme.Rooftops, roll: 0, seed: 14)
        .Road(Way, 2.2f,
            P(0, 40, -330), P(0, 40, -280), P(-11, 40, -230), P(-25, 40, -180), P(-5, 40, -130), P(-17, 40, -80), P(5, 40, -30),
            P(-6, 40, 20), P(16, 40, 70), P(4, 40, 120), P(24, 40, 170), P(11, 40, 220), P(28, 40, 270), P(28, 40, 310))
        .Deck(Way, 17, 160, DeckKind.Roof)
        .Deck(Way, 160, 200, DeckKind.Bridge)
        .Deck(Way, 200, 328, DeckKind.Roof)
        .Deck(Way, 328, 368, DeckKind.Bridge)
        .Deck(Way, 368, 496, DeckKind.Roof)
        .Deck(Way, 496, 544, DeckKind.Bridge)
        .Deck(Way, 544, 656, DeckKind.Roof)
        .Fatal(96.5f, 352.5f)
        .Fatal(400.5f, 640.5f)
        .With(new SignPiece(Way, 8, RoadSide.Right, "女儿墙", "路窄楼高 掉下即失败"))
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SkylinePiece())
        .With(new FlankingTowersPiece())
        .With(new RoofClutterPiece());

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
