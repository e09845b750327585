using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// The giant cow over the knife-edge: a narrow crest of rock that winds between the gullies,
/// over two humps of snow between its rocks, an ice bridge across the gap between two summits, and a
/// last crest to the hut on the far peak. A fall off the crests ends the run.
/// </summary>
public static class Challenge1
{
    public const string Way = "刃脊";

    public static readonly MapNames Names = new("刃脊起点", "远峰牧场");

    public static MapPlan Plan => new MapPlan("Challenge1", 450, 450)
        .Course(MapTheme.Snowfield, floor: -30, seed: 1)
        .Road(Way, 2.9f,
            P(-280, 40, -210), P(-230, 40, -210), P(-180, 40, -195), P(-135, 40, -165), P(-100, 40, -125), P(-85, 40, -80),
            P(-76, 41.5f, -55), P(-62, 41.5f, -25), P(-40, 40, -8), P(-5, 40, 0), P(30, 40, -8), P(60, 40, -25), P(90, 40, -30),
            P(120, 40, -18), P(140, 40, 10), P(148, 41.5f, 32), P(150, 41.5f, 58), P(150, 40, 80), P(155, 40, 120), P(180, 40, 160), P(220, 40, 180), P(270, 40, 185))
        .Deck(Way, 120, 250, DeckKind.Ridge)
        .Deck(Way, 350, 440, DeckKind.Ridge)
        .Deck(Way, 440, 520, DeckKind.Bridge)
        .Deck(Way, 520, 550, DeckKind.Ridge)
        .Deck(Way, 640, 710, DeckKind.Ridge)
        .Fatal(120, 710)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 30, Right, "刃脊", "窄脊 · 坠落即失败"))
        .With(new SignPiece(Way, 95, Right, "前方窄脊", "重车居中 · 慢行"))
        .With(new SnowPolesPiece(Way, 0, 115))
        .With(new SnowPolesPiece(Way, 255, 345))
        .With(new SnowPolesPiece(Way, 555, 635))
        .With(new SnowPolesPiece(Way, 715, 806))
        .With(new PeakPiece(new Vector2(-250, -60), 130, 70))
        .With(new PeakPiece(new Vector2(-60, -250), 110, 60))
        .With(new PeakPiece(new Vector2(60, 130), 150, 70))
        .With(new PeakPiece(new Vector2(160, -170), 120, 65))
        .With(new PeakPiece(new Vector2(300, 40), 140, 70))
        .With(new FirsPiece(new Vector2(-250, -170), 20, 10))
        .With(new FirsPiece(new Vector2(240, 215), 20, 10));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
