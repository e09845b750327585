/*
 * Builds the plan of a snow course that climbs from 30 to 46 and comes down to 38, with two level
 * stretches laid as rock ridges. Plan chains the calls on a new MapPlan at each read; ridges,
 * poles and signs share the road's name and are placed by distance along it.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Timber over the snow ridges: from peak to peak, climbing on the snowfields of each summit and
/// crossing the saddles between them along broad crests of rock with the gullies on both sides.
/// </summary>
public static class Challenge15
{
    public const string Way = "雪脊路";

    public static readonly MapNames Names = new("雪峰林场", "北峰木料站");

    /// <summary>
    /// Snow poles fill the road outside the ridges and stop 5 m short of them: poles end at 185,
    /// the ridge runs 190 to 340, poles resume at 345. Move a ridge and the poles on both sides
    /// must follow. The points keep 38 across the first ridge and 46 across the second.
    /// </summary>
    public static MapPlan Plan => new MapPlan("Challenge15", 450, 450)
        .Course(MapTheme.Snowfield, floor: -20, seed: 15)
        .Road(Way, 3.5f,
            P(-270, 30, -110), P(-210, 30, -110), P(-150, 34, -95), P(-95, 38, -70), P(-40, 38, -55), P(15, 38, -65), P(70, 38, -50),
            P(110, 42, -10), P(130, 46, 45), P(125, 46, 105), P(100, 46, 160), P(105, 46, 215), P(140, 42, 260), P(195, 38, 280), P(255, 38, 280))
        .Deck(Way, 190, 340, DeckKind.Ridge)
        .Deck(Way, 480, 640, DeckKind.Ridge)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 30, Right, "雪脊路", "山脊路段 · 居中慢行"))
        .With(new SignPiece(Way, 420, Right, "前方山脊", "两侧深谷"))
        .With(new SnowPolesPiece(Way, 0, 185))
        .With(new SnowPolesPiece(Way, 345, 475))
        .With(new SnowPolesPiece(Way, 645, 823))
        .With(new PeakPiece(new Vector2(-160, -260), 120, 70))
        .With(new PeakPiece(new Vector2(-10, 90), 140, 75))
        .With(new PeakPiece(new Vector2(20, -200), 100, 60))
        .With(new PeakPiece(new Vector2(270, 60), 130, 70))
        .With(new PeakPiece(new Vector2(-40, 300), 90, 55))
        .With(new FirsPiece(new Vector2(-230, -80), 25, 14))
        .With(new FirsPiece(new Vector2(110, -50), 20, 12))
        .With(new FirsPiece(new Vector2(160, 230), 25, 14));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
