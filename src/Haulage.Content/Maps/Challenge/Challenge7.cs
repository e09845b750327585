using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Maps.Challenge;

/// <summary>Rice across the roofs: broad flat roofs joined by wide skybridges, in easy sweeps high over the streets.</summary>
public static class Challenge7
{
    public const string Way = "屋顶大道";

    public static readonly MapNames Names = new("米仓楼顶", "粮店天台");

    /// <summary>Metres of the street under the roofs: the roads run some ten storeys up.</summary>
    const float Street = 0;

    public static MapPlan Plan => new MapPlan("Challenge7", 420, 420)
        .Course(MapTheme.Rooftops, floor: Street, seed: 7)
        .Land(MapTheme.Rooftops, roll: 0, seed: 7)
        .Road(Way, 3.8f,
            P(-180, 36, -230), P(-180, 36, -180), P(-165, 36, -130), P(-120, 36, -100), P(-60, 36, -100), P(-10, 36, -80),
            P(20, 36, -40), P(30, 36, 10), P(10, 36, 60), P(-20, 36, 110), P(-10, 36, 160), P(30, 36, 200), P(90, 36, 210), P(150, 36, 200))
        .Deck(Way, 17, 72, DeckKind.Roof)
        .Deck(Way, 72, 128, DeckKind.Bridge)
        .Deck(Way, 128, 250, DeckKind.Roof)
        .Deck(Way, 250, 330, DeckKind.Bridge)
        .Deck(Way, 330, 500, DeckKind.Roof)
        .Deck(Way, 500, 560, DeckKind.Bridge)
        .Deck(Way, 560, 704, DeckKind.Roof)
        .With(new SignPiece(Way, 8, RoadSide.Right, "屋顶大道", "天桥相连 请慢行"))
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SkylinePiece())
        .With(new RoofClutterPiece());

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
