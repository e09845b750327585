/*
 * Builds the plan of a canyon course where four level bridges join five mesas and the bends lie on
 * the rock between. Plan chains the calls on a new MapPlan at each read, and bridges, bends and
 * the sign are placed by distance along the road named in Way.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// A truck on a truck across the mesas: five mesa tops joined by four straight bridges high over
/// the canyon's bed, the road climbing a little and bending on each mesa before the next span.
/// </summary>
public static class Challenge3
{
    public const string Way = "桥链";
    const float HalfWidth = 3.6f;

    public static readonly MapNames Names = new("台地起点", "五台终点");

    /// <summary>
    /// Each bridge rests on three points in line at one height, which keeps the span straight and
    /// level: the second runs 310 to 400 between points about 303 and 403 m along. Keep the deck
    /// inside its outer points, or it takes in part of a bend. The climbs, 36 to 38 and 38 to 40,
    /// lie on the second and third mesas. The sign's text states four bridges, so it must change
    /// with their number.
    /// </summary>
    public static MapPlan Plan => new MapPlan("Challenge3", 420, 420)
        .Course(MapTheme.Canyon, floor: 2, seed: 3)
        .Road(Way, HalfWidth,
            P(-260, 36, -230), P(-260, 36, -175), P(-255, 36, -140), P(-245, 36, -112), P(-220, 36, -67), P(-195, 36, -22),
            P(-180, 36.6f, 0), P(-158, 37.4f, 12), P(-130, 38, 16), P(-80, 38, 16), P(-30, 38, 16),
            P(-5, 38.6f, 20), P(15, 39.4f, 36), P(24, 40, 60), P(26, 40, 85), P(26, 40, 135), P(26, 40, 185),
            P(30, 40, 215), P(48, 40, 240), P(80, 40, 254), P(120, 40, 256), P(170, 40, 256), P(220, 40, 256),
            P(250, 40, 250), P(275, 40, 238))
        .Deck(Way, 125, 218, DeckKind.Bridge)
        .Deck(Way, 310, 400, DeckKind.Bridge)
        .Deck(Way, 512, 602, DeckKind.Bridge)
        .Deck(Way, 748, 840, DeckKind.Bridge)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 30, Right, "台地桥链", "四座桥，桥上无护栏"))
        .With(new CoursePiece(Way, 232, 290))
        .With(new CoursePiece(Way, 420, 478))
        .With(new CoursePiece(Way, 648, 690))
        .With(new OutcropPiece(new Vector2(120, -150), Top: 50, Radius: 30, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(-100, -200), Top: 44, Radius: 22, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(200, 100), Top: 38, Radius: 25, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(-150, 150), Top: 55, Radius: 28, Outcrop.Butte))
        .With(new OutcropPiece(new Vector2(-60, -90), Top: 40, Radius: 4, Outcrop.Spire))
        .With(new OutcropPiece(new Vector2(80, 130), Top: 48, Radius: 5, Outcrop.Spire))
        .With(new OutcropPiece(new Vector2(-220, 80), Top: 36, Radius: 4, Outcrop.Spire));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
