/*
 * Builds the plan of a cloud course whose road is drawn through twenty points and crosses between
 * rocks on four hung slabs. Reading Plan starts a new MapPlan and hands it down one chain of
 * calls, with P making the road's points. Slabs, fatal stretches and signs find their place by the
 * road's name and a distance along it, so moving a point shifts what lies beyond it.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// Computers across the sky islands: tall rocks standing out of the cloud, the road bending over
/// each one's top and crossing to the next on a narrow slab hung in the air. A fall off a slab ends the run.
/// </summary>
public static class Challenge12
{
    public const string Way = "浮岛栈道";

    public static readonly MapNames Names = new("云上起点", "云端机房");

    /// <summary>
    /// The Fatal ranges repeat the Slab ranges number for number, so change them in pairs. Each
    /// slab lies where the height holds still and the climbs fall on rock: points 380 to 454 m
    /// along rise from 14 to 18, between the slabs ending at 370 and starting at 470.
    /// </summary>
    public static MapPlan Plan => new MapPlan("Challenge12", 450, 450)
        .Course(MapTheme.Clouds, floor: -60, seed: 12)
        .Road(Way, 2.3f,
            P(-260, 10, -230), P(-258, 10, -180), P(-240, 10, -145), P(-200, 10, -128), P(-150, 10, -122), P(-115, 12, -102),
            P(-102, 14, -72), P(-80, 14, -45), P(-40, 14, -22), P(0, 14, -5), P(25, 16, 22), P(30, 18, 58), P(15, 18, 95),
            P(-10, 18, 128), P(-12, 18, 162), P(12, 16, 188), P(50, 16, 198), P(100, 16, 198), P(135, 16, 212), P(160, 16, 245))
        .Deck(Way, 110, 170, DeckKind.Slab)
        .Deck(Way, 310, 370, DeckKind.Slab)
        .Deck(Way, 470, 550, DeckKind.Slab)
        .Deck(Way, 630, 710, DeckKind.Slab)
        .Fatal(110, 170)
        .Fatal(310, 370)
        .Fatal(470, 550)
        .Fatal(630, 710)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 25, Right, "浮岛栈道", "窄桥 · 坠落即失败"))
        .With(new SignPiece(Way, 440, Right, "弯桥", "桥上转弯 · 慢行"))
        .With(new CloudPiece(new Vector2(-175, -150), 2, 16))
        .With(new CloudPiece(new Vector2(-60, 0), 4, 20))
        .With(new CloudPiece(new Vector2(-30, -60), -6, 24))
        .With(new CloudPiece(new Vector2(60, 110), 6, 18))
        .With(new CloudPiece(new Vector2(60, 240), 0, 22))
        .With(new CloudPiece(new Vector2(-120, 60), 12, 26))
        .With(new CloudPiece(new Vector2(150, -60), -2, 30))
        .With(new SkyIslandPiece(new Vector2(-180, 40), 40, 22))
        .With(new SkyIslandPiece(new Vector2(120, -150), 30, 28))
        .With(new SkyIslandPiece(new Vector2(200, 80), 55, 18))
        .With(new SkyIslandPiece(new Vector2(-80, 260), 35, 24))
        .With(new SkyIslandPiece(new Vector2(-300, -40), 25, 20));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
