/*
 * Builds the plan of a snow course that zig-zags from height 80 down to 34 and leaves over a
 * bridge. Plan chains the calls on a new MapPlan at each read, and the pieces set along the road
 * share its name and its distances, so a changed traverse shifts the places of those below it.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Timber down the snow bowl: from the rim the road zig-zags down the bowl's side in four long
/// traverses joined by broad level hairpins, then runs out across a bridge over the gully at its foot.
/// </summary>
public static class Challenge17
{
    public const string Way = "雪碗弯道";

    public static readonly MapNames Names = new("碗口林场", "谷底木料场");

    /// <summary>
    /// The three hairpins are level at 70, 58 and 46, and each traverse after the first drops 12 m
    /// over about 150 m. CoursePiece ranges cover the hairpins, and the pole ranges stop 5 m either
    /// side: poles to 200, hairpin 205 to 285, poles from 290. The first three fir stands are
    /// centred between neighbouring traverses.
    /// </summary>
    public static MapPlan Plan => new MapPlan("Challenge17", 450, 450)
        .Course(MapTheme.Snowfield, floor: -10, seed: 17)
        .Road(Way, 3.6f,
            P(-150, 80, -170), P(-90, 80, -170), P(-20, 75, -168), P(45, 70, -165), P(72, 70, -145), P(65, 70, -118),
            P(35, 70, -108), P(-40, 64, -104), P(-115, 58, -102), P(-145, 58, -82), P(-138, 58, -55), P(-110, 58, -44),
            P(-35, 52, -40), P(40, 46, -38), P(70, 46, -18), P(62, 46, 10), P(32, 46, 22), P(-40, 40, 28), P(-110, 34, 32),
            P(-170, 34, 40), P(-230, 34, 45), P(-280, 34, 40))
        .Deck(Way, 990, 1040, DeckKind.Bridge)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 30, Right, "雪碗弯道", "连续下坡 · 减速慢行"))
        .With(new CoursePiece(Way, 205, 285))
        .With(new CoursePiece(Way, 450, 530))
        .With(new CoursePiece(Way, 700, 780))
        .With(new SignPiece(Way, 960, Right, "前方桥梁", "谷底冰河"))
        .With(new SnowPolesPiece(Way, 0, 200))
        .With(new SnowPolesPiece(Way, 290, 445))
        .With(new SnowPolesPiece(Way, 535, 695))
        .With(new SnowPolesPiece(Way, 785, 985))
        .With(new PeakPiece(new Vector2(-60, -300), 150, 80))
        .With(new PeakPiece(new Vector2(180, -140), 120, 60))
        .With(new PeakPiece(new Vector2(170, 110), 100, 60))
        .With(new PeakPiece(new Vector2(-300, -110), 110, 60))
        .With(new FirsPiece(new Vector2(-40, -135), 20, 10))
        .With(new FirsPiece(new Vector2(-50, -72), 18, 9))
        .With(new FirsPiece(new Vector2(-40, -5), 20, 10))
        .With(new FirsPiece(new Vector2(-150, 90), 35, 20));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
