using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Scenery;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The third day task: security doors from a door factory at the edge of the forest outside 深圳
/// to a housing estate going up on the way to 重庆, for light trucks. The road winds through
/// deep summer woods of broadleaves and bamboo, runs along the shore of a lake, crosses a
/// logging road by a sawmill at the first lights, climbs through wooded hills to the ranger
/// road at the second lights, under a fire lookout tower on its hill, and comes out at the
/// building site among the hills. Bends are moderate; the woods stand close to the road.
/// </summary>
public static class Lv3
{
    public const string Way = "深渝林道", LoggingRoad = "伐木路", RangerRoad = "护林路";
    const float HalfWidth = 3.8f, SideHalfWidth = 3.2f;

    public static readonly MapNames Names = new("深圳", "重庆");

    public static MapPlan Plan => new MapPlan("lv3", 620, 560)
        .Land(MapTheme.Forest, roll: 10, seed: 37)
        .Road(Way, HalfWidth,
            P(-470, 4, -390), P(-400, 4, -385), P(-330, 4, -365), P(-265, 4, -330), P(-215, 2.8f, -280), P(-185, 2, -215), P(-172, 2, -150),
            P(-180, 2, -85), P(-160, 2, -20), P(-115, 3, 30), P(-55, 3, 55), P(15, 4, 65), P(85, 5.5f, 95), P(140, 7, 145), P(175, 10.5f, 210),
            P(230, 11.5f, 255), P(300, 12.5f, 265), P(365, 12.5f, 295), P(415, 12.5f, 345), P(435, 12.5f, 390))
        .Road(LoggingRoad, SideHalfWidth, P(-120, 8, 230), P(-90, 4, 140), P(-55, 3, 55), P(-20, 3, -30), P(30, 4, -110), P(60, 5, -190))
        .Road(RangerRoad, SideHalfWidth, P(280, 7.5f, 60), P(255, 10.5f, 160), P(230, 11.5f, 255), P(215, 12.5f, 340), P(180, 16.5f, 410))
        .Signals(-55, 55)
        .Signals(230, 255)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 200, side: Right)
        .Yard(YardKind.RepairShop, along: 1260, side: Right)
        .With(new LakePiece(new Vector2(-285, -115), new Vector2(110, 125), 10, 0.6f));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
